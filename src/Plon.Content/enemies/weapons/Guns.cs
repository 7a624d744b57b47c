/*
 * Builds the templates of three fixed guns and the idle, wind-up and fire cycle that drives them.
 * The turret and the torpedo tube take their mount from AddSwivel and the rest from AddGun, which
 * calls Arm for the spawner and AddCycle for the animation; the bomb dropper has no swivel and
 * calls Arm and AddCycle itself. Two signals move a gun: AttackWarning.WindUp starts the wind-up,
 * and the spawner's OnAttack starts the fire clip. The spawner must exist before its fire clip,
 * because Recoil takes the muzzle from it.
 */
namespace Plon.Content;

/// <summary>The fixed guns, which cannot be destroyed, and the firing cycle that they share with the cannon frog.</summary>
public static class Guns
{
    public const float Lift = 1.12f;

    /// <summary>
    /// Aim looks this name up among the gun's direct children, and First throws on a gun made
    /// without AddSwivel, such as the bomb dropper. The art points left, hence the 180 degrees that
    /// Aim takes off: 90 becomes -90, which swings the barrel from left to straight up.
    /// </summary>
    private const string AimJoint = "aim";
    private const float Interval = 3;
    /// <summary>
    /// What Arm gives each spawner unless its caller overrides it afterwards: the torpedo tube sets
    /// 6 and the bomb dropper 10.
    /// </summary>
    private const float FlightTime = 4;

    public static readonly Template Turret = new("Turret", root =>
    {
        SceneObject aim = AddSwivel(root, "dome");
        SceneObject barrel = aim.AddSprite("enemies/weapons/barrel", -0.2f, order: 1).Owner;
        AddGun(root, barrel, Munitions.Shot, "enemy/shoot");
    });

    public static readonly Template TorpedoTube = new("Torpedo tube", root =>
    {
        SceneObject tube = AddSwivel(root, housing: null).AddSprite("enemies/weapons/tube", order: 1).Owner;
        // AddGun returns its spawner so that the slower torpedo can be given a longer life here.
        AddGun(root, tube, Munitions.Torpedo, "enemy/torpedo-launch", muzzleDistance: 1.9f).AutoDestructTime = 6;
    });

    /// <summary>Hangs from the roof and lets lit bombs fall.</summary>
    public static readonly Template BombDropper = new("Bomb dropper", root =>
    {
        root.Add(new BoxCollider { Size = new Vector2(1.8f, 1.5f), Offset = new Vector2(0, 0.35f) });
        SceneObject hopper = root.AddSprite("enemies/weapons/hopper", order: 3).Owner;
        hopper.AddSprite("enemies/eye", 0, 0.3f, 4);
        // Only a picture of the coming bomb, drawn behind the hopper. The wind-up lowers it
        // through the flaps; the fire clip hides it at the moment the spawner drops a real one,
        // and shows it again at 0.6 s, when the flaps have closed.
        SceneObject next = root.AddSprite("enemies/weapons/bomb", 0, 0.1f, -1, scale: 0.95f).Owner;
        SceneObject left = root.AddSprite("enemies/weapons/flap", -0.74f, -0.58f, 2).Owner;
        SpriteView right = root.AddSprite("enemies/weapons/flap", 0.74f, -0.58f, 2);
        right.FlipX = true;

        SFProjectileSpawner spawner = Arm(root, Munitions.LitBomb, Creature.Joint(root, "muzzle", 0, -1.05f));
        (spawner.Intervals, spawner.AutoDestructTime) = ([4], 10);
        SoundSource voice = root.AddSound();
        AddCycle(
            spawner.anim = root.Add(new Animator { BlendTime = 0.05f }),
            idle: AnimationClip.Looping(1.5f).Throb(hopper, 1.02f, 1),
            windUp: Charge(root.AddGlow(Color.Clear, 3, 0, 0.3f, 5)).Sound(voice, "enemy/turret-aim").Bob(hopper, 0.05f, 0, 12)
                .Move(next, (0.2f, 0, 0), (AttackWarning.Lead, 0, -1.1f))
                .Turn(left, (0, 0), (0.4f, -100)).Turn(right.Owner, (0, 0), (0.4f, 100)),
            fire: new AnimationClip(0.6f).Sound(voice, "enemy/pop").Show(next, (0, false), (0.6f, true))
                .Turn(left, (0.3f, -100), (0.6f, 0)).Turn(right.Owner, (0.3f, 100), (0.6f, 0)));
    });

    /// <summary>Points a turret or a tube, in degrees anticlockwise from the world's right.</summary>
    public static void Aim(SceneObject gun, float degrees) =>
        gun.Children.First(child => child.Name == AimJoint).Angle = degrees - 180;

    /// <summary>Adds a spawner whose timetable starts with it, so that even its first shot is announced.</summary>
    internal static SFProjectileSpawner Arm(SceneObject root, Template ammunition, SceneObject muzzle)
    {
        root.Add<AttackWarning>();
        return root.Add(new SFProjectileSpawner
        {
            SpawnablePrefab = ammunition,
            SpawnPosition = muzzle,
            Intervals = [Interval],
            AutoDestructTime = FlightTime,
            GlobalTiming = false,
        });
    }

    /// <summary>
    /// The animator must sit on an object that Arm has prepared, since both signals used here
    /// belong to what Arm adds.
    /// </summary>
    internal static void AddCycle(Animator animator, AnimationClip idle, AnimationClip windUp, AnimationClip fire)
    {
        AnimationState waiting = animator.State("Idle", idle);
        waiting.GoTo(animator.State("WindUp", windUp), When.True(AttackWarning.WindUp));
        // Starting from any state lets a shot play its fire clip even if the wind-up has not run
        // to its end. WindUp has no way back to Idle of its own; the cycle closes only through
        // Fire.
        animator.AnyState.GoTo(animator.State("Fire", fire).Then(waiting), When.Trigger(SFProjectileSpawner.OnAttack));
    }

    /// <summary>The start of a wind-up: a glow that heats up until the shot.</summary>
    internal static AnimationClip Charge(SpriteView glow) => new AnimationClip(Creature.WindUpLength)
        .Value(heat => glow.Color = EnemyEffects.Flame.WithAlpha(heat),
            (0, 0.3f), (AttackWarning.Lead, 1), (Creature.WindUpLength, 0));

    /// <summary>
    /// The kick goes towards positive x because the barrel points left: 0.4 back within 0.06 s,
    /// then home by 0.35 s. The smoke emitter is made once, with the clip, and replayed by each
    /// shot.
    /// </summary>
    internal static AnimationClip Recoil(SceneObject barrel, SFProjectileSpawner spawner)
    {
        ParticleEmitter smoke = spawner.SpawnPosition!.AddEffect(Effects.Dust(EnemyEffects.Steam));
        (smoke.Spread, smoke.Burst) = (360, 5);
        return new AnimationClip(0.35f).Event(0, smoke.Play)
            .Move(barrel, (0, 0, 0), (0.06f, 0.4f, 0), (0.35f, 0, 0)).Scale(barrel, (0, 1.2f, 0.85f), (0.2f, 1, 1));
    }

    /// <summary>
    /// The collider, the mount and the housing hang on the root, so only what is put on the
    /// returned joint turns with Aim. The housing's order of 2 lays it over a barrel of order 1.
    /// </summary>
    private static SceneObject AddSwivel(SceneObject root, string? housing)
    {
        root.Add(new CircleCollider { Radius = 0.75f });
        root.AddSprite("enemies/weapons/mount");
        if (housing is not null)
        {
            root.AddSprite($"enemies/weapons/{housing}", order: 2);
        }

        return Creature.Joint(root, AimJoint);
    }

    private static SFProjectileSpawner AddGun(
        SceneObject root, SceneObject barrel, Template ammunition, string report, float muzzleDistance = 1.7f)
    {
        // The barrel must already be a child of the aim joint, which also gets the muzzle and the
        // glow so that they turn with it.
        SceneObject aim = barrel.Parent!;
        SceneObject eye = root.AddSprite("enemies/eye", order: 3, scale: 1.1f).Owner;
        // The muzzle sits on the joint and not on the barrel, so the squeeze of the wind-up and
        // the recoil do not shift the point where shots appear.
        SFProjectileSpawner spawner = Arm(root, ammunition, Creature.Joint(aim, "muzzle", -muzzleDistance));
        SoundSource voice = root.AddSound();
        AddCycle(
            spawner.anim = root.Add(new Animator { BlendTime = 0.05f }),
            idle: AnimationClip.Looping(2).Swing(eye, -10, 10),
            windUp: Charge(aim.AddGlow(Color.Clear, 2.8f, -1.5f, 0, 4)).Sound(voice, "enemy/turret-aim")
                .Scale(barrel, (0, 1, 1), (AttackWarning.Lead, 0.8f, 1.25f)).Throb(eye, 1.3f, 1.3f, 6),
            fire: Recoil(barrel, spawner).Sound(voice, report));
        return spawner;
    }
}
