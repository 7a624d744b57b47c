namespace Plon.Content;

/// <summary>
/// The Professor, the last boss: he rides a giant of his own making, a reactor-hearted torso that follows the Plon along
/// the floor and two great hands that aim and fire. It shoots, drops spike balls and slams the floor so that two waves run
/// out along it; after a slam its hands lie stunned on the floor with their cores bare, and only then does a smash count.
/// Ten hits; from the fifth on it is angry and quicker.
/// </summary>
public static partial class Professor
{
    /// <summary>Hits after which it loses its temper.</summary>
    public const int HitsBeforeRage = 5;

    public const int Health = 10;

    /// <summary>
    /// How high above the arena's floor his torso hangs: low enough that his head under its glass stays below the boss bar
    /// with the Plon drawn large, high enough that the Plon rolls under his hands.
    /// </summary>
    public const float HangHeight = 13.25f;

    /// <summary>The giant is drawn at this share of its art's size, so that all of it fits in one view of the hall.</summary>
    public const float Size = 0.8f;

    /// <summary>
    /// How far either side of the middle of his hall, whose walls stand 26 out, his torso follows the Plon: as far as it
    /// goes while the Plon keeps to the floor that the waves sweep, and no farther, so that with the Plon against a wall
    /// his outstretched hands stop short of the wall and the balls that drop from his belly land in the hall.
    /// </summary>
    private const float FollowRange = 13.5f;

    private const float ShotSpeed = 11;
    private const float ShotLifetime = 4;
    private const float WaveArmTime = 0.2f;

    public static readonly Template Template = new("The Professor", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Enemies;
        root.LocalScale = new Vector3(Size);
        var enemy = root.Add(new SFEnemy
        {
            IsBoss = true,
            KillPlon = false,
            CanBeKilled = false,
            InjurePlonWhenSmashed = false,
            UseOldCullingSystem = true,
            DeathCollectiblesCount = 0,
            IsBreakable = false,
            boss_hp = Health,
        });
        var animator = root.Add(new Animator { BlendTime = 0.15f });
        var rig = new ProfessorRig(root, enemy);
        var boss = root.Add(new SFFinalBoss
        {
            fixed_parts = rig.Upright,
            hands = rig.Hands,
            guns = rig.Guns,
            anim = animator,
            bullet1 = Shot,
            torso = rig.Torso,
            FollowRange = FollowRange,
            explosion = EnemyEffects.Explosion(3.2f, "boss/explosion"),
            explosion_small = EnemyEffects.SmallExplosion,
            _audioSource = rig.Voice,
            _voiceLaugh = [Sounds.Clip("boss/professor-laugh"), Sounds.Clip("boss/professor-cackle"), Sounds.Clip("boss/professor-laugh")],
            _voiceHurt = [Sounds.Clip("boss/professor-hurt"), Sounds.Clip("boss/professor-ouch"), Sounds.Clip("boss/professor-hurt")],
            spike_ball = SpikeBall,
            spike_ball_spawnpoint = rig.BallPoint,
            hit_sparks = rig.SlamSparks,
            shockwave = Shockwave,
            spring = rig.Spring,
            collisionNotifier = rig.TorsoZone,
            hp = Health,
            CutSceneToPlay = EndingScene.Name,
        });
        foreach (SFCollisionNotifier zone in rig.HandZones)
        {
            zone.TriggerEnterHandler = boss.TriggerEnter2D;
        }

        new ProfessorMoves(rig, boss, animator).Build();
    }

    /// <summary>A hot slug from a hand's barrel; it flies the way the barrel points and bursts on anything solid.</summary>
    private static readonly Template Shot = new("Professor's shot", root =>
    {
        root.Add(new SFProjectile { StartVelocity = new Vector2(ShotSpeed, 0), ExplosionPrefab = EnemyEffects.ShotBurst });
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new CircleCollider { Radius = 0.4f, IsTrigger = true, TriggerFilter = other => !other.IsTrigger });
        root.Add(new SFTrap { InjureEnemies = false });
        root.AddGlow(EnemyEffects.Danger, 2.8f);
        SpriteView slug = root.AddSprite("bosses/professor/bullet", scale: 0.9f);
        slug.Material = Material.Unlit;
        ParticleEmitter embers = root.AddEffect(EnemyEffects.Stream(Effects.Burst(EnemyEffects.Flame), rate: 20));
        (embers.StartSpeed, embers.StartSize, embers.Lifetime) = (1.5f, 0.5f, 0.35f);
        root.Add<Animator>().State("Fly", AnimationClip.Looping(0.16f).Throb(slug.Owner, 1.15f, 0.9f));
        root.Destroy(ShotLifetime);
    });

    /// <summary>A spiked ball dropped from the belly; it bounces, rolls off outward and stings whoever touches it.</summary>
    private static readonly Template SpikeBall = new("Professor's spike ball", root =>
    {
        root.Layer = Layers.Enemies;
        var body = root.Add(new Body { Mass = 3, GravityScale = 2, AngularDrag = 1 });
        root.Add(new CircleCollider { Radius = 0.75f });
        var ball = root.Add(new SFBossSpikeball { rig = body, hit_snd = Sounds.Clip("boss/spike-ball"), aud = root.AddSound() });
        root.Add(new ProfessorBallCourse { Ball = ball });
        var sting = root.AddChild("Sting");
        sting.Add(new CircleCollider { Radius = 1, IsTrigger = true });
        sting.Add(new SFTrap { InjureEnemies = false });
        root.AddGlow(EnemyEffects.Danger.WithAlpha(0.5f), 3);
        root.AddSprite("bosses/professor/spike-ball", scale: 1);
    });

    /// <summary>A surge along the floor from the slam. It harms only a moment after it has left the fists.</summary>
    private static readonly Template Shockwave = new("Shockwave", root =>
    {
        root.Add(new Body { Kind = BodyKind.Kinematic });
        var zone = root.Add(new BoxCollider { Size = new Vector2(0.8f, 1.4f), Offset = new Vector2(0, 0.7f), IsTrigger = true });
        root.Add(new SFTrap { InjureEnemies = false });
        SpriteView crest = root.AddSprite("bosses/professor/wave", 0, 0.8f, layer: Sorting.Effects, scale: 1.1f);
        crest.Material = Material.Additive;
        root.AddGlow(EnemyEffects.Flame.WithAlpha(0.6f), 3.5f, 0, 0.8f, layer: Sorting.Effects);
        ParticleEmitter dust = root.AddEffect(EnemyEffects.Stream(Effects.Sparks(EnemyEffects.Flame), rate: 40), 0, 0.2f);
        root.Add(new SFFinalBossShockwave { parts = dust });
        root.PlaySoundOnSpawn("boss/professor-wave", 0.6f);
        root.Add<Animator>().State("Run", new AnimationClip(WaveArmTime * 2)
            .Switch(armed => zone.Enabled = armed, (0, false), (WaveArmTime, true))
            .Scale(crest.Owner, (0, 0.4f, 0.3f), (WaveArmTime * 2, 1, 1)));
    });
}
