namespace Plon.Game;

/// <summary>The direction in which the focus moves through a menu.</summary>
public enum SFNavigationOrientation
{
    Horizontal,
    Vertical,
}
