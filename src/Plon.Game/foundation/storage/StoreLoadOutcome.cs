namespace Plon.Game;

/// <summary>What the store found in its file when the game started, so that the player can be told of a loss.</summary>
public enum StoreLoadOutcome
{
    /// <summary>There was no file, or an empty one: nothing to load.</summary>
    Fresh,

    /// <summary>The file was read whole.</summary>
    Loaded,

    /// <summary>The file was unreadable and has been kept aside; with no good copy either, the game starts afresh.</summary>
    SetAside,

    /// <summary>The file was unreadable and has been kept aside; the game starts from the copy kept at the save before.</summary>
    RestoredFromCopy,
}
