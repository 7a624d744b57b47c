namespace Plon.Engine;

/// <summary>The way an image grows with its fill amount.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>Like the hand of a clock, starting at twelve.</summary>
    Clockwise,
}
