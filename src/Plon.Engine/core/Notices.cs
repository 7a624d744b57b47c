namespace Plon.Engine;

/// <summary>Something the player must not miss, such as progress that cannot be kept.</summary>
public readonly record struct Notice(string Title, string Message);

/// <summary>
/// Tells the player what the log alone would hide from them. Every notice is logged and kept for the run to read back;
/// it is shown only where <see cref="RuntimeOptions.ShowNotice"/> says how, so that tests never wait on a box.
/// </summary>
public static class Notices
{
    /// <summary>What the player has been told in this run, in order.</summary>
    public static IReadOnlyList<Notice> Told => Runtime.Current.Told;

    public static void Tell(string title, string message)
    {
        var notice = new Notice(title, message);
        Runtime.Current.Told.Add(notice);
        Log.Info($"Told the player: {message.ReplaceLineEndings(" ")}");
        Runtime.Current.Options.ShowNotice?.Invoke(notice);
    }
}
