namespace Plon.Game;

/// <summary>How the two handles of a joint of an <see cref="SFBezierSpline"/> follow each other.</summary>
public enum SFBezierControlPointMode
{
    Free,
    Aligned,
    Mirrored,
}
