namespace Plon.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>The particles' picture; a soft dot when neither it nor the material has one.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlayOnStart { get; set; } = true;

    /// <summary>When off, only <see cref="Advance"/> moves the effect on.</summary>
    public bool FollowsGameTime { get; set; } = true;

    public bool Looping { get; set; } = true;

    /// <summary>How long an effect that does not loop keeps up its <see cref="Rate"/>.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Starts the effect as though it had been playing for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Destroys the object once the effect has played and its last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>A switch for <see cref="Rate"/> and <see cref="Burst"/> that leaves the effect playing.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Whether particles stay behind when the object moves, or move and scale with it.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Particles start within this distance of a point in <see cref="Area"/>.</summary>
    public float Radius { get; set; }

    /// <summary>The size of a box centred on the object, within which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Where particles fly, in degrees from the object's right: 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the fan round <see cref="Direction"/>.</summary>
    public float Spread { get; set; } = 360;

    public float Lifetime { get; set; } = 1;

    public float StartSpeed { get; set; } = 1;

    /// <summary>A new particle's width in world units.</summary>
    public float StartSize { get; set; } = 0.3f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle's lifetime, speed and size are less than the set ones by a random share, up to this.</summary>
    public float Variation { get; set; } = 0.5f;

    /// <summary>What a particle's size has been multiplied by when it dies.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>What a particle's colour has been multiplied by when it dies.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The share of its life that a particle spends appearing.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life that a particle spends vanishing.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turning either way, in degrees a second. Spinning particles also start at a random angle.</summary>
    public float Spin { get; set; }

    /// <summary>Above 0, particles point their right along their path and lengthen by this many seconds of travel.</summary>
    public float Stretch { get; set; }

    /// <summary>How far particles sway from side to side.</summary>
    public float Wobble { get; set; }
}
