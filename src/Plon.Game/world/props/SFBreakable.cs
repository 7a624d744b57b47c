namespace Plon.Game;

/// <summary>A hinged prop that snaps off once it has tipped past an angle.</summary>
public sealed class SFBreakable : Component
{
    public Joint? BreakableJoint;
    public Joint? BreakableJoint2;
    public float BreakAngle = -45;
    public int MoveToLayer = Layers.Broken;
    public float DestroyAfter = 2;

    private float _lastAngle;

    protected override void OnFrame()
    {
        // Close to the tilt in radians, and free of the wrap at 360 degrees.
        var tilt = 2 * Owner.Rotation.Z;
        var limit = BreakAngle * Maths.DegToRad;
        if ((_lastAngle - limit) * (tilt - limit) < 0)
        {
            SnapOff();
        }

        _lastAngle = tilt;
    }

    private void SnapOff()
    {
        BreakableJoint.OrNull()?.Enabled = false;
        BreakableJoint2.OrNull()?.Enabled = false;
        foreach (var part in Owner.Tree())
        {
            part.Layer = MoveToLayer;
        }

        Owner.Destroy(DestroyAfter);
    }
}
