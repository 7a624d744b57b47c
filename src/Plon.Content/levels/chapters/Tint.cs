namespace Plon.Content;

/// <summary>The light of a stretch of level.</summary>
/// <param name="Haze">The backdrop at its brightest; whatever stands behind the path fades toward it.</param>
public sealed record Tint(string Name, Color Haze)
{
    private const float Thickness = 0.7f;

    public SFFogSettings CreateFog() =>
        new() { FogColor = Haze.WithAlpha(Thickness), FogMinDistance = Depths.HazeStart, FogMaxDistance = Depths.HazeEnd };
}
