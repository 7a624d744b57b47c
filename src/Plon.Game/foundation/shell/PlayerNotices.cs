namespace Plon.Game;

/// <summary>
/// What the player must hear of when their progress is at risk, in the game's language. It reaches them in a box of the
/// desktop, since it may happen before there is any screen of the game's own to show it on.
/// </summary>
public static class PlayerNotices
{
    /// <summary>The boxes bear the game's name, as its window does.</summary>
    public const string Title = "Plon";

    private static bool _toldProgressCannotBeSaved;

    /// <summary>A sentence, and on a line of its own the file it speaks of.</summary>
    public static string Compose(string sentence, string? path) => path is null ? sentence : $"{sentence}\n{path}";

    /// <summary>After the store was read: what became of progress that could not be read as it was.</summary>
    public static void TellHowProgressLoaded()
    {
        switch (MyDataStore.LoadOutcome)
        {
            case StoreLoadOutcome.SetAside:
                TellProgressWasSetAside(MyDataStore.SetAsidePath ?? MyDataStore.JsonPath);
                break;
            case StoreLoadOutcome.RestoredFromCopy:
                Tell(CTKeys.notice_progress_restored, null);
                break;
        }
    }

    public static void TellProgressWasSetAside(string keptAs) => Tell(CTKeys.notice_progress_set_aside, keptAs);

    /// <summary>Said once in a run: the store tries again at every save, and a box each time would stop the game.</summary>
    public static void TellProgressCannotBeSaved(string path)
    {
        if (!_toldProgressCannotBeSaved)
        {
            _toldProgressCannotBeSaved = true;
            Tell(CTKeys.notice_progress_not_saved, path);
        }
    }

    private static void Tell(string key, string? path)
    {
        CTManager.Initialize();
        Notices.Tell(Title, Compose(CTManager.GetLocString(key), path));
    }
}
