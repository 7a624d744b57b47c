namespace Plon.Content;

/// <summary>A moving piece of a <see cref="Prop"/>, which turns about its own origin.</summary>
/// <param name="X">From the prop's origin, as is <paramref name="Y"/>.</param>
public sealed record PropPart(string Picture, float X, float Y, float Scale = 1)
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Makes the part a light of this colour that swells and fades.</summary>
    public Color? Pulse { get; init; }

    public bool IsBehind { get; init; }
}
