namespace Plon.Game;

/// <summary>Keeps a skin's hat on top of the Plon while the body rolls beneath it, leaning back as it gathers speed.</summary>
[UpdateOrder(100)]
public sealed class SkinHeadwear : Component
{
    private const float LeanPerSpeed = 2.4f;
    private const float MaxLean = 24;
    private const float LeanRate = 8;

    /// <summary>The share of the body's half height at which the hat sits, so that it sinks in a little.</summary>
    private const float Seat = 0.89f;

    private SFPlon _plon = null!;
    private float _lean;

    protected override void OnCreated() => _plon = Owner.GetInParents<SFPlon>(includeInactive: true)!;

    protected override void OnAfterFrame()
    {
        float target = Maths.Clamp(_plon.GetAverageVelocity().X * LeanPerSpeed, -MaxLean, MaxLean);
        _lean = Maths.Lerp(_lean, target, LeanRate * Clock.Delta);
        Bounds body = _plon.meshRenderer.Bounds;
        Owner.Position2D = body.Center.XY + Maths.Direction(90 + _lean) * body.Extents.XY * Seat;
        Owner.Rotation = Rotations.AboutZ(_lean);
    }
}
