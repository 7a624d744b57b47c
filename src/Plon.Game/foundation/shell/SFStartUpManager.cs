/*
 * Passes the switches and filters to SFDebug at start; a switch flipped later does not reach it by
 * itself.
 */
namespace Plon.Game;

/// <summary>Configures logging from its authored switches.</summary>
public sealed class SFStartUpManager : Component
{
    public bool TurnOffEverything;
    public bool GoogleNativeDebug = true;
    public bool GooglePlayDebug = true;
    public bool GooglePlayWarning = true;
    public bool FacebookDebug = true;
    public bool LogMessages = true;
    public bool LogWarnings = true;
    public bool LogErrors = true;
    public string[] Filters = [];

    /// <summary>
    /// The eight switches go by position, so swapping two would still compile.
    /// </summary>
    protected override void OnStart() => SFDebug.Configure(
        TurnOffEverything, GoogleNativeDebug, GooglePlayDebug, GooglePlayWarning, FacebookDebug,
        LogMessages, LogWarnings, LogErrors, Filters);
}
