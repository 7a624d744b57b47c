namespace Plon.Engine;

/// <summary>Maps steady progress from 0 to 1 onto progress with character.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings. "In" starts slowly, "Out" ends slowly.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    /// <summary>Stays at the start until the very end.</summary>
    public static float Hold(float t) => t < 1 ? 0 : 1;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    /// <summary>Draws back before it sets off.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Overshoots and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Overshoots and wobbles like jelly.</summary>
    public static float OutElastic(float t) => 1 - InCubic(1 - t) * MathF.Cos(t * 5 * MathF.PI);
}
