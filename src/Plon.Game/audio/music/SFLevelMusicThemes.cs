namespace Plon.Game;

/// <summary>The themes that belong to no single scene.</summary>
public sealed class SFLevelMusicThemes
{
    /// <summary>For scenes that have no themes of their own.</summary>
    public SFMusicTheme[]? CommonNormalThemes { get; init; }

    public SFMusicTheme? TimeTrialTheme { get; init; }

    public SFMusicTheme? EndLevelTheme { get; init; }

    public SFMusicTheme? CreditsTheme { get; init; }

    public SFMusicTheme? SelectRandomNormalTheme() => CommonNormalThemes is { Length: > 0 } ? Rng.Pick(CommonNormalThemes) : null;
}
