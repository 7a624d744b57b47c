namespace Plon.Engine;

/// <summary>A loose piece that flies and tumbles in three dimensions under gravity and touches nothing.</summary>
public sealed class Debris : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>What the piece turns about: an offset from its position, in world units along its own axes.</summary>
    public Vector3 CenterOfMass { get; set; }

    public float GravityScale { get; set; } = 1;

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        Velocity -= Vector3.UnitY * (Physics.Gravity * GravityScale * delta);
        var center = Owner.Position + Vector3.Transform(CenterOfMass, Owner.Rotation) + Velocity * delta;

        var spin = AngularVelocity.Length();
        if (spin > 0)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, float.DegreesToRadians(spin * delta));
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        }

        Owner.Position = center - Vector3.Transform(CenterOfMass, Owner.Rotation);
    }
}
