using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Desktop;

/// <summary>Holds the game to 60 frames a second, whatever the display does, and measures each frame.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The pacer measures the real frames that feed the game's clock.")]
internal sealed class FramePacer
{
    // A shade under a sixtieth, so that on a 60 Hz display the vertical sync sets the pace and no frame is skipped.
    private const double Period = 1 / 60.5;

    // After a stall, such as a level being built, fades and countdowns carry on instead of jumping ahead.
    private const float LongestFrame = 0.1f;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float WaitForFrame()
    {
        double now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(_due + Period, now - Period);
        if (_due > now)
        {
            Window.Sleep(TimeSpan.FromSeconds(_due - now));
            now = _watch.Elapsed.TotalSeconds;
        }

        float elapsed = (float)(now - _lastFrame);
        _lastFrame = now;
        return MathF.Min(elapsed, LongestFrame);
    }
}
