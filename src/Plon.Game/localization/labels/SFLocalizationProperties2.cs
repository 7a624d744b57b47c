namespace Plon.Game;

/// <summary>A label's own font or largest size in one language.</summary>
public sealed record SFLocalizationProperties2
{
    public string Language { get; init; } = "Localization Properties";

    public Font? OverrideFont { get; init; }

    /// <summary>Turns best fit on with this maximum; 0 or less leaves the size alone.</summary>
    public int OverrideMaxSize { get; init; }
}
