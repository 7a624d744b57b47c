namespace Plon.Game;

/// <summary>The parts of an outline strip, in the order of travel.</summary>
public enum StripPiece
{
    StartCap,
    Middle,
    EndCap,
}
