namespace Plon.Engine;

/// <summary>An upright box in space, given by its lowest and highest corners.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    /// <summary>The box seen along z.</summary>
    public Rect Rect => Rect.FromCorners(Min.XY, Max.XY);

    public static Bounds FromCenter(Vector3 center, Vector3 size) => new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Union(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The upright box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var (center, half) = (Vector3.Transform(Center, m), Extents);
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
