namespace Plon.Game;

/// <summary>A piece of music and how it is played.</summary>
public sealed class SFMusicTheme
{
    public required SoundClip Clip { get; init; }

    public bool Loopable { get; init; }

    /// <summary>While this is the current theme, a fading stop leaves the music playing.</summary>
    public bool PlayUntilEnd { get; init; }
}
