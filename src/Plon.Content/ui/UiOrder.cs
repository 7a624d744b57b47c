namespace Plon.Content;

/// <summary>The sort orders of the overlay canvases, from back to front.</summary>
public static class UiOrder
{
    public const int Screen = 0;

    /// <summary>The gears panel, which stands in for the HUD; the crystal that it unlocks draws just above it.</summary>
    public const int LevelEnd = 4;
    public const int Hud = 10;
    public const int Dialog = 100;
    public const int Tutorial = 200;
    public const int Message = 300;
    public const int Fader = 400;
    public const int AboveFader = 500;
    public const int Loading = 600;
    public const int Host = 1000;
}
