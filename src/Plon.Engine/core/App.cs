namespace Plon.Engine;

/// <summary>The application as a whole.</summary>
public static class App
{
    public static Platform Platform => Runtime.Current.Options.Platform;

    public static SystemLanguage Language => Runtime.Current.Options.Language;

    public static bool IsDebugBuild => Runtime.Current.Options.IsDebugBuild;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder =>
        Runtime.Current.Options.DataFolder ?? throw new InvalidOperationException("This run has no data folder.");

    /// <summary>True while objects are being destroyed because the application ends.</summary>
    public static bool IsQuitting => Runtime.Current.IsQuitting;

    /// <summary>Asks the launcher to end the application after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
