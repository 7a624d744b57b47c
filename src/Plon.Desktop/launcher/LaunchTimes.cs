using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Desktop;

/// <summary>
/// Logs how long after the process started the first frame was drawn, and the start screen was drawn ready for input,
/// so that a slow launch shows in a player's log and the benchmark can read it.
/// </summary>
internal sealed class LaunchTimes
{
    public const string FirstFrame = "First frame drawn";
    public const string StartScreen = "Start screen ready";

    private readonly DateTime _launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private bool _firstFrameSeen;
    private bool _startScreenSeen;

    public void FrameDrawn()
    {
        if (_startScreenSeen)
        {
            return;
        }

        if (!_firstFrameSeen)
        {
            _firstFrameSeen = true;
            Report(FirstFrame);
        }

        if (Scenes.CurrentName == SFPlonGlobals.MainSceneName && Scenes.Find<SFStartScreen>() is not null)
        {
            _startScreenSeen = true;
            Report(StartScreen);
        }
    }

    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "Launch times are measured from the process's start, by the wall clock.")]
    private void Report(string moment) =>
        Log.Info(FormattableString.Invariant($"{moment} {(DateTime.UtcNow - _launched).TotalSeconds:0.000} s after launch"));
}
