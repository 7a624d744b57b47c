using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>A corner of a triangle. The colour has straight alpha. The device reads the three members in this order.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, color)
    {
    }

    internal static Vertex Lerp(in Vertex a, in Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Color.Lerp(a.Color, b.Color, t));
}
