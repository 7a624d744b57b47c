namespace Plon.Game;

/// <summary>What the pointing hand of a tutorial overlay mimes.</summary>
public enum SFHandState
{
    Slide,
    Tap,
}
