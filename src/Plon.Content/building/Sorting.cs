namespace Plon.Content;

/// <summary>The game's sorting layers, back to front.</summary>
public static class Sorting
{
    public const string Backdrop = "Backdrop";
    public const string Far = "Far";
    public const string Middle = "Middle";

    /// <summary>Things that stand in the play layer with their feet behind the ground.</summary>
    public const string Props = "Props";

    /// <summary>The ground, and everything that is placed in the level editor.</summary>
    public const string Default = SortingLayers.Default;

    public const string Actors = "Actors";
    public const string Player = "Player";
    public const string Collectible = "collectible";
    public const string Effects = "Effects";

    /// <summary>Water and whatever else tints the things inside it.</summary>
    public const string Overlay = "overlay";

    public const string Foreground = "Foreground";
    public const string UI = "UI";

    public static void Install() =>
        SortingLayers.Define(Backdrop, Far, Middle, Props, Default, Actors, Player, Collectible, Effects, Overlay, Foreground, UI);
}
