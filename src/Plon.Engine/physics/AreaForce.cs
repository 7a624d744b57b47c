namespace Plon.Engine;

/// <summary>Pushes every dynamic body that is inside a trigger collider of its object, once for each collider inside.</summary>
public sealed class AreaForce : Component
{
    public float Magnitude { get; set; }

    /// <summary>The direction of the push in the world, in degrees anticlockwise from the x axis.</summary>
    public float Angle { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    protected override void OnPhysicsStep()
    {
        var force = Maths.Direction(Angle) * Magnitude;
        foreach (var pair in Physics.World.Triggers.Pairs)
        {
            Push(pair.First, pair.Second, force);
            Push(pair.Second, pair.First, force);
        }
    }

    private void Push(Collider zone, Collider visitor, Vector2 force)
    {
        if (zone.Owner == Owner && zone.IsTrigger && !visitor.IsTrigger && Mask.Contains(visitor.Owner.Layer))
        {
            visitor.Carrier?.AddForce(force);
        }
    }
}
