namespace Plon.Game;

/// <summary>Tilts a walker's picture to the ground under it; its body stays upright.</summary>
public sealed class SlopeLean : Component
{
    private const float Reach = 2.5f;
    private const float MostSink = 0.3f;
    private const float DegreesPerSecond = 120;

    /// <summary>The height of the walker's origin on level ground.</summary>
    public float Lift;

    private float _lean;

    protected override void OnFrame()
    {
        Vector2 origin = Owner.Parent!.Position2D;
        bool grounded = Physics.Raycast(origin, -Vector2.UnitY, Reach, Layers.Ground, out RayHit hit) && hit.Normal.Y > 0;
        _lean = Maths.MoveTowards(_lean, grounded ? hit.Normal.Angle - 90 : 0, DegreesPerSecond * Clock.Delta);
        Owner.LocalAngle = _lean;

        // On a slope a long body rests on its uphill end, which would leave its feet in the air.
        float gap = grounded ? hit.Distance - Lift / hit.Normal.Y : 0;
        Owner.LocalPosition = new Vector3(0, -Maths.Clamp(gap, 0, MostSink), 0);
    }
}
