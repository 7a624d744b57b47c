namespace Plon.Engine;

/// <summary>What the standard vectors lack for a game played in a plane.</summary>
public static class VectorExtensions
{
    private const float Negligible = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The unit vector in this direction, or zero if there is no direction.</summary>
        public Vector2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

        /// <summary>This vector turned a quarter turn anticlockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        /// <summary>The direction in degrees anticlockwise from +x, from −180 to 180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

        public Vector3 WithZ(float z) => new(vector, z);

        public float Cross(Vector2 other) => vector.X * other.Y - vector.Y * other.X;

        public Vector2 Rotated(float degrees)
        {
            var turn = Maths.Direction(degrees);
            return vector * turn.X + vector.Perpendicular * turn.Y;
        }

        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector in this direction, or zero if there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;
    }
}
