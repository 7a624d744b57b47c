namespace Plon.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z first, then x, then y.</summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;
    private const float RoundingError = 1e-4f;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn in the plane of play, anticlockwise.</summary>
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

    /// <summary>The rotation that points an object's forward axis along a direction, its top towards <paramref name="up"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up) =>
        Vector3.Cross(forward, up).Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var sinX = Maths.Clamp(-m.M32, -1, 1);
        var (y, z) = MathF.Abs(sinX) < GimbalLockSine
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(MathF.Asin(sinX)), Wrap(y), Wrap(z));
    }

    // An angle a hair below zero must read as 0, not as 360.
    private static float Wrap(float radians) =>
        radians * Maths.RadToDeg is var degrees && degrees < -RoundingError ? degrees + 360 : MathF.Max(degrees, 0);
}
