using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using RevoluteJoint = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Plon.Engine;

/// <summary>How far a hinged body may turn from where it began, in degrees anticlockwise.</summary>
public readonly record struct AngleLimits(float Min, float Max);

/// <summary>Pins two anchors together and lets the body turn about them.</summary>
public sealed class HingeJoint : Joint
{
    public HingeJoint() => CollideConnected = false;

    /// <summary>None lets it turn freely. Assigning them, even unchanged, wakes both bodies.</summary>
    public AngleLimits? Limits
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    private protected override NativeJoint Create(NativeBody own, NativeBody other, Vector2 ownAnchor, Vector2 otherAnchor) =>
        new RevoluteJoint(own, other, ownAnchor.ToNative(), otherAnchor.ToNative()) { ReferenceAngle = RestAngle };

    private protected override void Tune(NativeJoint joint)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LimitEnabled = Limits.HasValue;
        if (Limits is var (min, max))
        {
            // The library measures the other body's turn against this one's, which is the opposite sign.
            hinge.SetLimits(float.DegreesToRadians(-Math.Max(min, max)), float.DegreesToRadians(-Math.Min(min, max)));
        }
    }
}
