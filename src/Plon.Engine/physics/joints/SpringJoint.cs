using DistanceJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Plon.Engine;

/// <summary>A damped spring between two anchors.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>The length at which the spring rests.</summary>
    public float Distance { get; set => Change(ref field, value); } = 1;

    /// <summary>Oscillations a second; 0 makes it a rigid rod.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 1;

    public float DampingRatio { get; set => Change(ref field, value); }

    private protected override NativeJoint Create(NativeBody own, NativeBody other, Vector2 ownAnchor, Vector2 otherAnchor) =>
        new DistanceJoint(own, other, ownAnchor.ToNative(), otherAnchor.ToNative());

    private protected override void Tune(NativeJoint joint)
    {
        var spring = (DistanceJoint)joint;
        spring.Length = Math.Max(Distance, Shapes.LeastSize);
        spring.Frequency = Frequency;
        spring.DampingRatio = DampingRatio;
    }
}
