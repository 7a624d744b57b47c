namespace Plon.Content;

/// <summary>A stretch of open air on a vertical line, from a floor up to the roof above it.</summary>
public readonly record struct Gap(float X, float Floor, float Roof)
{
    public float Height => Roof - Floor;
}
