/*
 * Formats the game's log lines and passes them to the engine's log. Log, LogWarning and LogError
 * each decide whether their level is on and call Write, which applies the master switch and the
 * word filters before adding colour, time and caller. The switches are static, so one Configure
 * call affects every caller; JavascriptLog goes past them all.
 */
using System.Runtime.CompilerServices;

namespace Plon.Game;

/// <summary>The game's logging front end. Messages and warnings appear in debug builds only, errors always.</summary>
public static class SFDebug
{
    private static string?[] _debugFilters = [];
    private static bool _turnOffEverything;
    private static bool _logMessages = true;
    private static bool _logWarnings = true;
    private static bool _logErrors = true;

    /// <summary>Sets the switches. The four platform-service flags mean nothing here; without filters the old ones stay.</summary>
    public static void Configure(
        bool turnOffEverything,
        bool googlePlayGamesDebugLogEnabled,
        bool googlePlayGamesWarningLogEnabled,
        bool googlePlayNativeDebug,
        bool faceBookLogging,
        bool logMessages,
        bool logWarnings,
        bool logErrors,
        string?[]? debugFilters)
    {
        (_turnOffEverything, _logMessages, _logWarnings, _logErrors) = (turnOffEverything, logMessages, logWarnings, logErrors);
        // An empty array, unlike null, replaces the old filters and so lets every message through.
        _debugFilters = debugFilters ?? _debugFilters;
    }

    /// <summary>
    /// The compiler fills in file and method at the call site, so callers pass only the message.
    /// </summary>
    public static void Log(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        Write(App.IsDebugBuild && _logMessages, SFLogTypes.VERBOSE, message, file, method);

    public static void LogWarning(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        Write(App.IsDebugBuild && _logWarnings, SFLogTypes.WARNING, message, file, method);

    /// <summary>
    /// Does not depend on a debug build, but _logErrors, the master switch and the filters can
    /// still hold an error back.
    /// </summary>
    public static void LogError(string message, [CallerFilePath] string file = "", [CallerMemberName] string method = "") =>
        Write(_logErrors, SFLogTypes.ERROR, message, file, method);

    /// <summary>Meant for a hosting web page's console; without one the line goes to the ordinary log.</summary>
    public static void JavascriptLog(string msg) => Engine.Log.Info("console.log: " + msg);

    private static void Write(bool isOn, SFLogTypes level, string message, string path, string method)
    {
        if (!isOn || _turnOffEverything)
        {
            return;
        }

        // The path comes from the machine that compiled the code, and only Windows treats a
        // backslash as a separator. "C:\game\SFDebug.cs" gives "SFDebug" on any system.
        var file = Path.GetFileNameWithoutExtension(path.Replace('\\', '/'));
        if (!PassesFilters(message, file, method))
        {
            return;
        }

        var color = level switch { SFLogTypes.ERROR => "red", SFLogTypes.WARNING => "yellow", _ => "green" };
        var source = file.Length > 0 ? file : "no name";
        var line = $"<color={color}> <b>[{Clock.LocalNow:G}] [{level}]</b> {source} {method}()</color><b>  {message}</b>\n";
        if (level == SFLogTypes.ERROR)
        {
            Engine.Log.Error(line);
        }
        else
        {
            // Warnings also go out as Info, so only their colour and level tag tell them apart.
            Engine.Log.Info(line);
        }
    }

    /// <summary>
    /// One filter word found in the message, file name or method name is enough, whatever its case:
    /// "loader" lets through all that SFLevelLoader logs. Null entries are skipped but still count
    /// towards the length, so an array of nulls blocks everything.
    /// </summary>
    private static bool PassesFilters(params string[] texts) =>
        _debugFilters.Length == 0
        || _debugFilters.OfType<string>().Any(word => texts.Any(text => text.Contains(word, StringComparison.OrdinalIgnoreCase)));
}
