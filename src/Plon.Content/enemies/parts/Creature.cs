namespace Plon.Content;

/// <summary>
/// The frame that every enemy's template is built on: the enemy component, its animator and voice, and a tree of
/// sprites, drawn facing left, that flinch at a hit and fly apart at death.
/// </summary>
internal sealed class Creature
{
    public const string OnDeath = "OnDeath";

    /// <summary>A wind-up outlasts the warning, so that the attack cuts it short and its poses fall back to rest.</summary>
    public const float WindUpLength = AttackWarning.Lead + 0.5f;

    /// <summary>The motor caps the speed before each step's push, so a walker is this much faster than its cap.</summary>
    public const float PushPerStep = 0.6f;

    /// <summary>Heavy enough that the Plon cannot shove it off its beat.</summary>
    private const float Mass = 40;
    private const float Gravity = 2;
    private const float Thrust = 42;
    private const float TurnPause = 0.7f;

    public Creature(SceneObject root, string achievement = "")
    {
        Root = root;
        root.Layer = Layers.Enemies;
        Enemy = root.Add(new SFEnemy { AchievementId = achievement, die_effect = EnemyEffects.Splat, DeathCollectiblesCount = 3 });
        Animator = root.Add(new Animator { BlendTime = 0.12f });
        Voice = root.AddSound();
        Graphics = Joint(root.AddChild("lean"), "gfx");
        Enemy.destroy_parts = [Graphics];
        Trunk = Joint(AddFlinch(), "trunk");
    }

    public SceneObject Root { get; }

    public SFEnemy Enemy { get; }

    public Animator Animator { get; }

    public SoundSource Voice { get; }

    /// <summary>Turns round with the creature, and is never animated: the place for muzzles and zones.</summary>
    public SceneObject Graphics { get; }

    /// <summary>The default parent of the parts.</summary>
    public SceneObject Trunk { get; }

    /// <summary>An empty child, for parts that move together.</summary>
    public static SceneObject Joint(SceneObject parent, string name, float x = 0, float y = 0)
    {
        SceneObject joint = parent.AddChild(name);
        joint.LocalPosition = new Vector3(x, y, 0);
        return joint;
    }

    /// <summary>A trigger that senses the Plon and is overlooked by markers, buttons and everything else.</summary>
    public static SceneObject AddZone(SceneObject parent, Vector2 size, Vector2 offset = default)
    {
        SceneObject zone = parent.AddChild("attack zone");
        zone.Layer = Layers.Default;
        zone.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = offset, TriggerFilter = other => other.IsPlonLeg() });
        zone.Add<SFCollisionNotifier>();
        return zone;
    }

    public SceneObject Part(string art, float x, float y, int order, SceneObject? on = null, float scale = 1)
    {
        SpriteView view = (on ?? Trunk).AddSprite($"enemies/{art}", x, y, order, scale: scale);
        Enemy.break_parts = [.. Enemy.break_parts, view.Owner];
        return view.Owner;
    }

    /// <summary>A part on the creature's far side, in its shade.</summary>
    public SceneObject FarPart(string art, float x, float y, int order, SceneObject? on = null, float scale = 1)
    {
        SceneObject part = Part(art, x, y, order, on, scale);
        part.Require<SpriteView>().Color = Color.Hex("#b08fa6");
        return part;
    }

    /// <summary>A scowling eye that blinks, and is crossed out at death.</summary>
    public SceneObject Eye(float x, float y, int order, SceneObject? on = null, float scale = 1, bool mirrored = false)
    {
        SceneObject eye = Part("eye", x, y, order, on, scale);
        SpriteView view = eye.Require<SpriteView>();
        view.FlipX = mirrored;
        eye.Add<Animator>().State("Blink", AnimationClip.Looping(3.1f).Scale(eye, (2.9f, 1, 1), (3, 1, 0.15f), (3.1f, 1, 1)));
        Enemy.OnDeath += () => view.Sprite = Art.Sprite("enemies/eye-dead");
        return eye;
    }

    public SceneObject Shadow(float y, float width, float x = 0) =>
        Graphics.AddSprite("enemies/shadow", x, y, -5, scale: width / 2).Owner;

    /// <summary>Makes a clip announce an attack, with a sound and an exclamation mark overhead.</summary>
    public AnimationClip Alarm(AnimationClip clip, string sound, float x, float y)
    {
        SpriteView mark = Graphics.AddSprite("enemies/alert", x, y, layer: Sorting.Effects);
        mark.Material = Material.Unlit;

        // With a machine of its own the mark always goes away again, however the wind-up is interrupted.
        var popUp = mark.Owner.Add<Animator>();
        AnimationState hidden = popUp.State("Hidden", new AnimationClip(0).Switch(shown => mark.Enabled = shown, (0, false)));
        popUp.State("Shown", new AnimationClip(AttackWarning.Lead)
            .Switch(shown => mark.Enabled = shown, (0, true))
            .Scale(mark.Owner, (0, 0.2f), (0.15f, 1.3f), (0.3f, 1))).Then(hidden);
        return clip.Sound(Voice, sound).Event(0, () => popUp.Play("Shown"));
    }

    public void AddHull(float radius, float x = 0, float y = 0) => Root.Add(new CircleCollider
    {
        Radius = radius,
        Offset = new Vector2(x, y),
    });

    public Body AddBody(float gravity) => Root.Add(new Body { Mass = Mass, GravityScale = gravity, FreezeRotation = true });

    /// <summary>Gives it a body and the walking motor. Without a lift, its height above the floor, it walks on air.</summary>
    public SFCrawler AddMotor(float speed, float? lift, string? steps = null)
    {
        Body body = AddBody(lift is null ? 0 : Gravity);
        if (lift is { } height)
        {
            Graphics.Parent!.Add(new SlopeLean { Lift = height });
        }

        return Root.Add(new SFCrawler
        {
            gfx = Graphics,
            Acceleration = Thrust * Mass,
            MaxVelocity = speed - PushPerStep,
            WaitTime = TurnPause,
            MovementSource = steps is null ? null : Graphics.AddLoop(steps, volume: 0.6f, playsByItself: false),

            // The motor only stops pushing at a turn; a fast walker would skid on past its marker and off its ledge.
            OnWait = _ =>
            {
                body.Velocity = body.Velocity with { X = 0 };
                body.FreezeRotation = true;
            },
        });
    }

    /// <summary>Adds the two states that follow the motor.</summary>
    public (AnimationState Idle, AnimationState Walk) AddGait(AnimationClip idle, AnimationClip walk)
    {
        (AnimationState standing, AnimationState walking) = (Animator.State("Idle", idle), Animator.State("Walk", walk));
        standing.GoTo(walking, When.True(SFCrawler.IsMoving));
        walking.GoTo(standing, When.False(SFCrawler.IsMoving));
        return (standing, walking);
    }

    private SceneObject AddFlinch()
    {
        SceneObject flinch = Joint(Graphics, "flinch");
        flinch.Add<Flinch>();
        var animator = flinch.Add<Animator>();
        AnimationState calm = animator.State("Calm");
        AnimationState hurt = animator.State("Hurt", new AnimationClip(0.6f)
            .Sound(Voice, "enemy/hit")
            .Event(0, flinch.AddEffect(Effects.Burst(EnemyEffects.Flame)).Play)
            .Move(flinch, (0, 0, 0), (0.06f, 0, -0.35f), (0.25f, 0, 0.1f), (0.4f, 0, 0))
            .Scale(flinch, (0, 1, 1), (0.06f, 1.35f, 0.55f), (0.25f, 0.88f, 1.15f), (0.4f, 1.06f, 0.95f), (0.6f, 1, 1)));
        animator.AnyState.GoTo(hurt.Then(calm), When.Trigger(Flinch.Hurt));
        return flinch;
    }
}
