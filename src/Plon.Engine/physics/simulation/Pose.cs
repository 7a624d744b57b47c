namespace Plon.Engine;

/// <summary>A place in the simulation's plane: a position and an anticlockwise angle in radians.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    /// <summary>
    /// An object's pose. The angle comes from its up axis, which turning about y to face the other way leaves alone.
    /// </summary>
    public static Pose Of(SceneObject owner)
    {
        var (position, up) = (owner.Position, Vector3.Transform(Vector3.UnitY, owner.Rotation));
        return new Pose(new Vector2(position.X, position.Y), MathF.Atan2(-up.X, up.Y));
    }

    public static Pose Lerp(Pose from, Pose to, float share) =>
        new(from.Position + (to.Position - from.Position) * share, from.Angle + (to.Angle - from.Angle) * share);

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, MathF.Tau);

    /// <summary>
    /// Maps an object's local space into the frame of the pose of itself or an ancestor, which leaves offsets, scales and flips.
    /// Built from local values, so that it does not pick up rounding noise as the two travel together.
    /// </summary>
    public static Matrix3x2 Frame(SceneObject part, SceneObject root)
    {
        var matrix = Matrix4x4.Identity;
        for (var link = part; link != root; link = link.Parent!)
        {
            matrix *= Matrix4x4.CreateScale(link.LocalScale) * Matrix4x4.CreateFromQuaternion(link.LocalRotation)
                * Matrix4x4.CreateTranslation(link.LocalPosition);
        }

        var rootAxes = root.LocalToWorld with { Translation = Vector3.Zero };
        return Flatten(matrix * rootAxes) * Matrix3x2.CreateRotation(-Of(root).Angle);
    }

    public static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
