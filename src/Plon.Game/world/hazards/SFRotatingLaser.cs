namespace Plon.Game;

/// <summary>Stretches a beam's end and its harmful zone along the object's x axis to the first obstacle.</summary>
[UpdateOrder(1)] // After whatever turns it, or the end would trail behind the muzzle.
public sealed class SFRotatingLaser : Component
{
    private const float ZoneWidth = 0.2f;

    public SceneObject? start_point;
    public SceneObject end_point = null!;
    public BoxCollider coll = null!;

    /// <summary>What stops the laser.</summary>
    public LayerMask mask;

    protected override void OnFrame()
    {
        if (Physics.Raycast(Owner.Position2D, Owner.Right.XY, float.PositiveInfinity, mask, out var hit))
        {
            end_point.Position = hit.Point.WithZ(0);
            coll.Size = new Vector2(hit.Distance, ZoneWidth);
            coll.Offset = new Vector2(hit.Distance / 2, 0);
        }
    }
}
