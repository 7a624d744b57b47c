using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using NativeWheel = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Plon.Engine;

/// <summary>Keeps the connected body on a line through the anchor, sprung along that line and free to turn.</summary>
public sealed class WheelJoint : Joint
{
    /// <summary>The line's direction, in degrees from this body's own x axis.</summary>
    public float SuspensionAngle { get; set => Change(ref field, value); } = 90;

    /// <summary>Oscillations a second along the line.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 2;

    public float DampingRatio { get; set => Change(ref field, value); } = 0.7f;

    private protected override NativeJoint Create(NativeBody own, NativeBody other, Vector2 ownAnchor, Vector2 otherAnchor) =>
        new NativeWheel(own, other, default, default)
        {
            LocalAnchorA = ownAnchor.ToNative(),
            LocalAnchorB = otherAnchor.ToNative(),
        };

    private protected override void Tune(NativeJoint joint)
    {
        // The library takes the axis in world space.
        var wheel = (NativeWheel)joint;
        wheel.Axis = wheel.BodyA.GetWorldVector(Maths.Direction(SuspensionAngle).ToNative());
        wheel.Frequency = Frequency;
        wheel.DampingRatio = DampingRatio;
    }
}
