namespace Plon.Game;

/// <summary>
/// The player: a jelly made of a ring of jointed balls. With <see cref="StaticPlon"/> set it is only a display copy for menus.
/// </summary>
public sealed partial class SFPlon : Component
{
    /// <summary>Where the eyes were at the end of the last frame; this is what enemies aim at.</summary>
    public static Vector2 pos;

    public bool StaticPlon;
    public SFHUD HUD = null!;
    public SceneObject? MainCamera;
    public Animator? anim;

    public SoundClip JumpClip = null!;
    public SoundClip LandClip = null!;
    public SoundClip SmashClip = null!;
    public SoundClip SplashClip = null!;
    public SoundClip SquezeClip = null!;
    public SoundClip UnSquezeClip = null!;
    public SoundClip DamageClip = null!;
    public SoundClip DeathClip = null!;

    public Template JumpEffect = null!;
    public ParticleEmitter move_particles = null!;
    public ParticleEmitter jump_particles = null!;
    public ParticleEmitter ImpactParticle = null!;
    public ParticleEmitter DeathParticle = null!;
    public ParticleEmitter water_bubbles = null!;
    public ParticleEmitter water_bubbles2 = null!;
    public ParticleEmitter? fire_effect;
    public SceneObject?[] powerup_effects = new SceneObject?[9];

    private SoundSource _audioSource = null!;
    private SFTentacle[] _legs = [];

    protected override void OnStart()
    {
        if (StaticPlon)
        {
            StartStaticPlon();
        }
        else
        {
            StartLevel();
        }
    }

    protected override void OnFrame()
    {
        if (StaticPlon)
        {
            return;
        }

        CalcAvg();
        ApplyState(HUD.VirtualPadLeft.axis.Y);
        CenterObject.Position = _avgPos;
        CheckAutoReset();
        ThrowDeathBlobs();
    }

    protected override void OnPhysicsStep()
    {
        if (StaticPlon)
        {
            return;
        }

        CalcAvg();
        PollControls();
        CheckInput();
        MeasureJump();
        _airBorne |= Since(_lastGroundedTime) > AirborneDelay;
        UpdateMoveParticles();
        PullMagnetizedOrbs();
    }

    protected override void OnAfterFrame()
    {
        if (StaticPlon)
        {
            return;
        }

        CheckUvRotation();
        CheckEyes();
        pos = Eyes?.Position2D ?? _avgPos.XY;
    }

    public void StartStaticPlon()
    {
        _squezeState = SquezeState.Middle;
        ApplyState(0);
        CreateAll();
        SetTrailsVisible(false);
        Dress();
    }

    // Finds the parts that the finished body has brought, and puts on the skin and the colours.
    private void Dress()
    {
        _eyePos = Eyes is null ? default : Eyes.Position - _avgPos;
        _audioSource = Owner.Require<SoundSource>();
        _legs = Owner.GetAllInChildren<SFTentacle>();
        _dressed = true;
        UpdatePlonSkin();
        ChangeColor(Blob_Color, Blob_Rim, 1);
    }

    private void PlayVaried(SoundClip clip, float pitchSpread = 0.25f, float volume = 1)
    {
        _audioSource.Pitch = Rng.Range(1 - pitchSpread, 1 + pitchSpread);
        _audioSource.PlayOneShot(clip, volume);
    }

    /// <summary>
    /// The time since a stamp taken in a physics step. Motion counts in steps so that it does not depend on the frame rate,
    /// and the slack keeps rounding from deciding whether a whole number of steps has passed.
    /// </summary>
    internal static float Since(float stamp) => Clock.StepTime - stamp + Clock.Step / 4;
}
