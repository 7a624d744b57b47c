namespace Plon.Game;

/// <summary>A vehicle that the Plon boards by touching it: a flying craft or a submarine.</summary>
public sealed partial class SFMount : Component
{
    private const string FlashingAnimation = "injureAnim";
    private const float EngineFadeDuration = 0.3f;

    public enum SFMountType
    {
        Enterprise = 0,
        SubMarine = 1,
    }

    public SFMountType Type;

    /// <summary>The seat, to which the middle of the Plon is brought.</summary>
    public SceneObject AttachPoint = null!;
    public Collider MountedCollider = null!;
    public PolygonCollider? UpCollider;

    /// <summary>Seconds from boarding until the controls are handed over.</summary>
    public float ControlTimer = 1.5f;
    public Template? DestroyEffect;
    public float FlashingDuration = 2.5f;
    public float FlashingSpeed = 0.3f;
    public ParticleEmitter? bubbles;
    public SceneObject[] break_parts = [];
    public SceneObject[] destroy_parts = [];

    private SFPlon? _mountedObject;
    private Body _rigidBody = null!;
    private Animator _animator = null!;
    private SpriteView[] _spriteRenderers = [];
    private SoundSource? _audioSource;
    private bool _initialized;

    // The rider's collider is on the mount layer while ridden and on the one that misses the Plon after a dismount.
    private readonly int _ignorePlonLayer = Layers.IgnorePlon;
    private readonly int _mountLayer = Layers.Mount;

    /// <summary>The rider, as hearts and the other things it touches see it.</summary>
    public SFPlon? mountedObject => _mountedObject;

    /// <summary>The rider. It is remembered after a dismount until it has moved away.</summary>
    public SFPlon? GetRider() => _mountedObject;

    protected override void OnStart()
    {
        _rigidBody = Owner.Require<Body>();
        _animator = Owner.Require<Animator>();
        _spriteRenderers = Owner.GetAllInChildren<SpriteView>();
        _audioSource = Owner.GetInChildren<SoundSource>();
        if (Type == SFMountType.SubMarine)
        {
            _rigidBody.GravityScale = 0;
        }

        _prevy = Owner.Position.Y;
        _initialized = true;
        if (_mountedObject.Exists())
        {
            AttachRider(_mountedObject);
        }
    }

    protected override void OnContactEnter(Contact contact) => _mountedObject?.CollisionEnterHandler(contact);

    protected override void OnContactStay(Contact contact) => _mountedObject?.CollisionStayHandler(contact);

    /// <summary>Flashes while the rider is invincible.</summary>
    public void Injure()
    {
        if (!_initialized)
        {
            return;
        }

        float start = Clock.Time;
        SFTimerManager.GetInstance().AddAnimator(1, 0.3f, FlashingSpeed, pingPongEffect: true, id: FlashingAnimation, handler: alpha =>
        {
            bool over = !this.Exists() || Clock.Time - start > FlashingDuration;
            foreach (SpriteView view in _spriteRenderers)
            {
                view.Color = view.Color.WithAlpha(over ? 1 : alpha);
            }

            if (over)
            {
                SFTimerManager.GetInstance().StopAnimator(FlashingAnimation);
            }
        });
    }

    public void LevelEnd()
    {
        if (_audioSource.Exists())
        {
            SFTimerManager.GetInstance().FadeoutAudioSource(_audioSource, EngineFadeDuration, false);
        }
    }

    public void Break() => Wreckage.BreakUp(Owner, break_parts, destroy_parts);
}
