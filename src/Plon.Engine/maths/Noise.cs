/*
 * Perlin blends the slopes of the four corners around a point. Each slope depends only on its
 * corner's hashed coordinates and the offset from it, so equal inputs give equal results.
 */
namespace Plon.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with features about one unit apart.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var bottom = Maths.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), Fade(dx));
        var top = Maths.Lerp(Slope(cellX, cellY + 1, dx, dy - 1), Slope(cellX + 1, cellY + 1, dx - 1, dy - 1), Fade(dx));
        // With unit gradients the blend stays within ±0.707, which the division brings to ±0.5.
        // Whole coordinates give exactly 0.5.
        return Maths.Clamp01(0.5f + Maths.Lerp(bottom, top, Fade(dy)) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = unchecked((uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77);
        hash = unchecked((hash ^ (hash >> 15)) * 0xC2B2AE3D);
        return Vector2.Dot(Maths.Direction((hash >> 16) % 360), new Vector2(dx, dy));
    }
}
