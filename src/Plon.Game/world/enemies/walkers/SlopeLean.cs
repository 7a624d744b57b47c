namespace Plon.Game;

/// <summary>Tilts a walker's picture to the ground under it; its body stays upright.</summary>
public sealed class SlopeLean : Component
{
    private const float Reach = 2.5f;
    private const float DegreesPerSecond = 120;

    private float _lean;

    protected override void OnFrame()
    {
        bool grounded = Physics.Raycast(Owner.Position2D, -Vector2.UnitY, Reach, Layers.Ground, out RayHit hit) && hit.Normal.Y > 0;
        _lean = Maths.MoveTowards(_lean, grounded ? hit.Normal.Angle - 90 : 0, DegreesPerSecond * Clock.Delta);
        Owner.LocalAngle = _lean;
    }
}
