/*
 * Weights the four control points for a position, and the three steps between them for the
 * derivative, which is the rate of change per unit of t and is not normalised.
 */
namespace Plon.Game;

/// <summary>Evaluates cubic Bezier curves; the parameter is clamped to 0..1.</summary>
public static class SFBezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        float u = 1 - t;
        return 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }
}
