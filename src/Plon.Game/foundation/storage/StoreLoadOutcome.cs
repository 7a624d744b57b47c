namespace Plon.Game;

/// <summary>What reading the store found.</summary>
public enum StoreLoadOutcome
{
    /// <summary>No progress yet: the file is missing or empty.</summary>
    Fresh,
    Loaded,

    /// <summary>The file was unreadable and has been kept aside with its bytes; the game starts anew.</summary>
    SetAside,

    /// <summary>The file was damaged, and the last good copy took its place.</summary>
    RestoredFromCopy,
}
