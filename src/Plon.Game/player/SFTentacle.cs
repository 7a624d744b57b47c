/*
 * Decides how one leg looks and whether it grips. Contact callbacks note when the leg last touched
 * something, and OnFrame combines that time with the leg's direction from the body's centre to
 * pick the leg material and the physics material. Step emits puffs at a limited rate, and
 * UpdateLegMaterial puts a skin's textures on both looks.
 */
namespace Plon.Game;

/// <summary>One leg of the Plon, on each ball of its ring. It grips only while it points down, so walls cannot be climbed.</summary>
public sealed class SFTentacle : Component
{
    private const float TouchWindow = 0.1f;
    /// <summary>
    /// A sideways contact normal (Y of 0) still counts as a touch; one pointing down (Y of -1) does
    /// not.
    /// </summary>
    private const float MinTouchNormal = -0.1f;
    /// <summary>
    /// Compared with the Y of a unit vector, so a leg grips from 30 degrees below the horizontal
    /// downwards: -0.7 grips, -0.3 slides.
    /// </summary>
    private const float MaxGripDirection = -0.5f;
    private const float PuffSpeed = 5;
    private const float PuffInterval = 0.5f;
    private const float MaxPuffVelocity = 10;

    /// <summary>The look while the leg stands.</summary>
    public Material LegMaterial1 = null!;

    /// <summary>The look otherwise.</summary>
    public Material LegMaterial2 = null!;
    public PhysicsMaterial PhysicsMaterialNormal = null!;
    public PhysicsMaterial PhysicsMaterialSlide = null!;
    public ParticleEmitter parts = null!;
    public Collider? coll1;
    public bool InWater;

    private Drawable _renderer = null!;
    private Collider? _collider;
    private Collider[] _colliders = [];
    /// <summary>
    /// Measured in Clock.StepTime, whereas step_time uses Clock.Time; the two must not be compared.
    /// </summary>
    private float _lastTouchTime;
    private bool _visible;
    private bool _slippery;
    private bool _forceVisibility;
    private bool _materialsDuplicated;
    private float step_time;

    public Body? rig2d { get; private set; }

    public SFPlon? plon { get; private set; }

    protected override void OnCreated()
    {
        _renderer = Owner.GetInChildren<Drawable>()!;
        _collider = Owner.GetInChildren<Collider>();
        _colliders = Owner.GetAllInChildren<Collider>();
        rig2d = Owner.GetInChildren<Body>();
        rig2d?.CenterOfMass = Vector2.Zero;
        plon = Owner.GetInParents<SFPlon>();
    }

    protected override void OnFrame()
    {
        // A static Plon or a forced look skips the whole check, so the grip stays as it was too.
        if (plon is { StaticPlon: false } && !_forceVisibility)
        {
            CheckVisibility(plon);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        OnContactStay(contact);
        if (plon.Exists() && MathF.Abs(plon.GetAverageVelocity().X) > PuffSpeed && Rng.Range(0, 4) == 0)
        {
            Step(1);
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        foreach (ContactPoint point in contact.Points)
        {
            if (point.Normal.Y > MinTouchNormal)
            {
                _lastTouchTime = Clock.StepTime;
            }
        }
    }

    /// <summary>
    /// Passing false does not keep the standing look off: it ends the override, and the next
    /// frame's check decides again unless the Plon is static.
    /// </summary>
    public void ForceTentacleVisible(bool visible)
    {
        _forceVisibility = visible;
        SetTentacleVisible(visible);
    }

    public void Step(int amount)
    {
        if (Clock.Time - step_time > PuffInterval)
        {
            // Twice the horizontal speed, capped: 3 gives 6, while 8 gives 16 and is cut to 10.
            // Without a body it is 0.
            parts.StartSpeed = Maths.Clamp(2 * (rig2d?.Velocity.X ?? 0), -MaxPuffVelocity, MaxPuffVelocity);
            parts.Emit(amount);
            step_time = Clock.Time;
        }
    }

    public void UpdateLegMaterial(SFPlonSkin? skin, bool staticPlon)
    {
        if (skin is null)
        {
            return;
        }

        // A static Plon's leg gets its own materials before the textures are set; the flag makes
        // later skins reuse those copies.
        if (staticPlon && !_materialsDuplicated)
        {
            _materialsDuplicated = true;
            LegMaterial1 = SFPlon.DuplicateMaterial(LegMaterial1, Owner, skin);
            LegMaterial2 = SFPlon.DuplicateMaterial(LegMaterial2, Owner, skin);
        }

        SFPlon.SetTextures(LegMaterial1, skin.LegInnerTexture, skin.LegRimTexture);
        SFPlon.SetTextures(LegMaterial2, skin.LegExpandedInnerTexture, skin.LegExpandedRimTexture);
    }

    private void CheckVisibility(SFPlon body)
    {
        Vector2 outward = (Owner.Position - body.GetAveragePos()).XY.Normalized;
        // The standing look needs a grounded body and either a recent touch or a leg below the
        // centre. The grip depends on direction alone.
        SetTentacleVisible((SFPlon.Since(_lastTouchTime) < TouchWindow || outward.Y < 0) && body.IsGrounded);
        SetTentacleSlippery(outward.Y > MaxGripDirection);
    }

    /// <summary>
    /// Nothing is hidden here: "visible" only chooses between the two leg materials, and the
    /// renderer is written to only on a change.
    /// </summary>
    private void SetTentacleVisible(bool visible)
    {
        if (visible != _visible)
        {
            _visible = visible;
            _renderer.Material = visible ? LegMaterial1 : LegMaterial2;
        }
    }

    private void SetTentacleSlippery(bool slippery)
    {
        if (slippery == _slippery)
        {
            return;
        }

        _slippery = slippery;
        foreach (Collider collider in _colliders)
        {
            collider.Material = slippery ? PhysicsMaterialSlide : PhysicsMaterialNormal;
        }
    }
}
