namespace Plon.Content;

/// <summary>
/// The giant's pieces: the torso with the Professor under his glass dome, and on each side a shoulder, a telescopic arm
/// and a hand with a barrel. The hands are drawn pointing right; the left one is the mirrored hand.
/// </summary>
internal sealed class ProfessorRig
{
    private const string Art = "bosses/professor/";

    /// <summary>Where the shoulders sit on the torso, and the arm's reach down to the wrist.</summary>
    public const float ShoulderX = 6.3f;
    public const float ShoulderY = -1;
    public const float ArmLength = 6;

    /// <summary>How far the knuckles reach below the wrist.</summary>
    public const float KnuckleDepth = 1.78f;

    /// <summary>
    /// The solid fist ends this far above its knuckles, a ball's width in the hall, so that a fist on the floor squeezes
    /// nothing into it; the sting round the fist covers the gap.
    /// </summary>
    private const float FistClearance = 0.95f;

    private const float FistWidth = 3.4f;
    private const float FistTop = 1.4f;

    private static readonly Color Cherenkov = Color.Hex("#9fe4ff");

    public ProfessorRig(SceneObject root, SFEnemy enemy)
    {
        Enemy = enemy;
        Voice = root.AddSound();
        Hum = root.AddLoop("boss/professor-hum", volume: 0.5f);
        // The whole giant follows the Plon, so that the level's id names what moves.
        Torso = root;
        Torso.Add(new Body { Kind = BodyKind.Kinematic });
        Torso.Add(new BoxCollider { Size = new Vector2(10.6f, 7.6f), Offset = new Vector2(0, -0.6f), IsTrigger = true });
        TorsoZone = Torso.Add<SFCollisionNotifier>();
        Body = Creature.Joint(Torso, "body");
        Body.AddSprite(Art + "torso", 0, 0, 4, scale: 1);
        Pylons = [Body.AddSprite(Art + "pylon", -4.2f, 5.2f, 1).Owner, Body.AddSprite(Art + "pylon", 4.2f, 5.2f, 1).Owner];
        Core = Body.AddSprite(Art + "core", 0, -1.5f, 6).Owner;
        CoreGlow = Core.AddGlow(Cherenkov, 4.5f, order: 7, layer: Sorting.Effects);
        Core.AddLight(Cherenkov, 9, 1.2f);

        // His head stays upright whatever the torso does.
        Pilot = Creature.Joint(Body, "pilot", 0, 4.6f);
        Head = Pilot.AddSprite(Art + "head", 0, 0.2f, 2, scale: 1.05f).Owner;
        Goggles = Pilot.AddSprite(Art + "goggles", 0, 0.6f, 3, scale: 1.05f);
        Brows = Pilot.AddSprite(Art + "brows", 0, 1.05f, 3, scale: 1.05f).Owner;
        Mouth = Pilot.AddSprite(Art + "mouth", 0, -0.45f, 3, scale: 1.05f).Owner;
        Dome = Body.AddSprite(Art + "dome", 0, 4.4f, 8, scale: 1.1f).Owner;
        Upright = [Pilot];

        Alert = Torso.AddSprite("enemies/alert", -6.8f, 5.4f, layer: Sorting.Effects, scale: 2.6f);
        Alert.Material = Material.Unlit;
        Alert.Enabled = false;

        Shoulders = [Creature.Joint(Body, "left shoulder", -ShoulderX, ShoulderY), Creature.Joint(Body, "right shoulder", ShoulderX, ShoulderY)];
        Arms = [.. Shoulders.Select(shoulder => Creature.Joint(shoulder, "arm"))];
        foreach (SceneObject arm in Arms)
        {
            arm.AddSprite(Art + "arm", 0, -ArmLength / 2, 2, scale: 1.15f);
        }

        Wrists = [.. Shoulders.Select(shoulder => Creature.Joint(shoulder, "wrist", 0, -ArmLength))];
        Hands = [Hand(Wrists[0], mirrored: true), Hand(Wrists[1], mirrored: false)];
        Guns = [.. Hands.Select(hand => Creature.Joint(hand, "muzzle", 2.8f, 0))];
        MuzzleGlows = [.. Guns.Select(gun => gun.AddGlow(EnemyEffects.Danger, 2.6f, order: 9, layer: Sorting.Effects))];
        Array.ForEach(MuzzleGlows, glow => glow.Enabled = false);
        Palms = [.. Hands.Select(hand => hand.AddSprite(Art + "core", -0.4f, 0.1f, 7, scale: 0.42f).Owner)];
        PalmGlows = [.. Palms.Select(palm => palm.AddGlow(Cherenkov, 3.6f, order: 8, layer: Sorting.Effects))];
        Array.ForEach(Palms, palm => palm.Active = false);
        HandZones = [.. Hands.Select(HandZone)];

        // The spring carries the belly's hatch to one side or the other; balls drop from there.
        Spring = Creature.Joint(Torso, "spring", 13, -3);
        BallPoint = Creature.Joint(Spring, "ball point");
        BallWarning = Spring.AddGlow(EnemyEffects.Danger.WithAlpha(0.7f), 3.5f, layer: Sorting.Effects);
        BallWarning.Enabled = false;

        Exhaust = Body.AddEffect(EnemyEffects.Stream(Effects.Smoke(EnemyEffects.Soot), 10), 0, 6.6f);
        Sparks = Body.AddEffect(EnemyEffects.Stream(Effects.Sparks(Cherenkov), 25), 0, -1.5f);
        SlamSparks = Torso.AddEffect(Effects.Sparks(EnemyEffects.Flame), 0, -10);
        (SlamSparks.Spread, SlamSparks.StartSpeed) = (160, 18);
        Steam = Torso.AddEffect(EnemyEffects.Stream(Effects.Dust(EnemyEffects.Steam), 30), 0, -4);
    }

    public SFEnemy Enemy { get; }

    public SoundSource Voice { get; }

    public SoundSource Hum { get; }

    /// <summary>Follows the Plon along the floor; the component moves it, the moves only raise and lower it.</summary>
    public SceneObject Torso { get; }

    public SFCollisionNotifier TorsoZone { get; }

    /// <summary>What the moves tilt and squash, under the torso that the component moves.</summary>
    public SceneObject Body { get; }

    public SceneObject[] Pylons { get; }

    public SceneObject Core { get; }

    public SpriteView CoreGlow { get; }

    public SceneObject Pilot { get; }

    public SceneObject Head { get; }

    public SpriteView Goggles { get; }

    public SceneObject Brows { get; }

    public SceneObject Mouth { get; }

    public SceneObject Dome { get; }

    public SceneObject[] Upright { get; }

    public SpriteView Alert { get; }

    public SceneObject[] Shoulders { get; }

    /// <summary>The telescopic pipes, which stretch down from the shoulders; only their sprites scale.</summary>
    public SceneObject[] Arms { get; }

    /// <summary>Where the pipes end; they move with the stretch, so that the hands keep their shape.</summary>
    public SceneObject[] Wrists { get; }

    /// <summary>[0] the mirrored, left hand; [1] the right.</summary>
    public SceneObject[] Hands { get; }

    public SceneObject[] Guns { get; }

    public SpriteView[] MuzzleGlows { get; }

    /// <summary>The bare cores in the palms while the hands lie stunned: the weak spot.</summary>
    public SceneObject[] Palms { get; }

    public SpriteView[] PalmGlows { get; }

    public SFCollisionNotifier[] HandZones { get; }

    public SceneObject Spring { get; }

    public SceneObject BallPoint { get; }

    public SpriteView BallWarning { get; }

    public ParticleEmitter Exhaust { get; }

    public ParticleEmitter Sparks { get; }

    public ParticleEmitter SlamSparks { get; }

    public ParticleEmitter Steam { get; }

    /// <summary>How far both barrels are turned down from level, outward, while the hands do not aim.</summary>
    public float HandTilt { get; set; }

    /// <summary>The hands' pose at rest, which every move holds and the aiming turns from.</summary>
    public void RestHands()
    {
        Hands[0].LocalEuler = new Vector3(0, 180, -HandTilt);
        Hands[1].LocalEuler = new Vector3(0, 0, -HandTilt);
    }

    private static SceneObject Hand(SceneObject wrist, bool mirrored)
    {
        SceneObject hand = Creature.Joint(wrist, "hand");
        hand.LocalEuler = new Vector3(0, mirrored ? 180 : 0, 0);
        hand.AddSprite(Art + "hand", 0, 0, 5, scale: 1.05f);
        return hand;
    }

    /// <summary>The fist is solid, for the Plon to land and smash on, and stings through a zone just round it.</summary>
    private static SFCollisionNotifier HandZone(SceneObject hand)
    {
        SceneObject fist = Creature.Joint(hand.Parent!, "fist");
        fist.Add(new Body { Kind = BodyKind.Kinematic });
        float bottom = FistClearance - KnuckleDepth;
        fist.Add(new BoxCollider { Size = new Vector2(FistWidth, FistTop - bottom), Offset = new Vector2(0, (FistTop + bottom) / 2) });
        SceneObject zone = Creature.Joint(fist, "sting");
        zone.Add(new BoxCollider { Size = new Vector2(3.9f, 3.3f), IsTrigger = true });
        return zone.Add<SFCollisionNotifier>();
    }
}
