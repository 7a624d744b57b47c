namespace Plon.Engine;

/// <summary>How many screen pixels a canvas unit covers, which decides how large glyphs are rasterised.</summary>
/// <param name="OnPixelGrid">The canvas's world units are pixels, so upright glyphs can be put exactly on them.</param>
/// <param name="Steady">The figure changes only with the window's size, not as a camera moves.</param>
internal readonly record struct TextDensity(float PixelsPerUnit, bool OnPixelGrid = false, bool Steady = true)
{
    private const float StepsPerOctave = 2;
    private const float ScaleTolerance = 0.3f;

    public static TextDensity Through(Camera camera, SceneObject space, bool steady)
    {
        var origin = camera.WorldToScreen(space.Position).XY;
        var unit = Vector2.Distance(origin, camera.WorldToScreen(space.ToWorld(Vector3.UnitY * 100)).XY) / 100;
        return new TextDensity(steady ? MathF.Round(unit, 2) : unit, Steady: steady);
    }

    /// <summary>
    /// The density for an element of some scale. It moves in coarse steps, or every frame of a zoom would need new glyphs.
    /// </summary>
    public float At(float scale) => Steady ? PixelsPerUnit * Stepped(scale) : Stepped(PixelsPerUnit * scale);

    private static float Stepped(float value) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * StepsPerOctave - ScaleTolerance) / StepsPerOctave);
}
