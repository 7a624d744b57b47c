namespace Plon.Game;

/// <summary>The themes of one scene.</summary>
public sealed class SFLevelMusic
{
    public required string LevelName { get; init; }

    public SFMusicTheme[]? MusicThemes { get; init; }

    public float SecondThemeStartSecond { get; init; }

    /// <summary>When false, the scene's music starts at full volume and stops at once.</summary>
    public bool UseFadeEffects { get; init; } = true;

    /// <summary>The theme at an index, or the first one when the index is out of range.</summary>
    public SFMusicTheme? GetMusicTheme(int themeIndex) =>
        MusicThemes?.ElementAtOrDefault(themeIndex) ?? MusicThemes?.FirstOrDefault();
}
