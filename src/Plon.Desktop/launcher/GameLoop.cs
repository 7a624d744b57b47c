/*
 * Repeats one turn until a stop is asked for: wait for the pacer, pump the window's events, then
 * run and draw a frame unless paused. The constructor opens the sound output and attaches graphics
 * and screen to the window. Dispose releases the speakers and event pump, while the runtime and
 * window remain the caller's to dispose.
 */
namespace Plon.Desktop;

/// <summary>Runs the game in its window: events, a frame, drawing, and a pause while there is nothing to draw on.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly Runtime _runtime;
    private readonly Window _window;
    private readonly EventPump _events;
    private readonly IDisposable _speakers;
    private readonly FramePacer _pacer = new();
    private readonly LaunchTimes _launchTimes = new();
    private bool _paused;

    public GameLoop(Runtime runtime, Window window)
    {
        _runtime = runtime;
        _window = window;
        _events = new EventPump(window);
        _speakers = Sounds.OpenOutput();
        Graphics.Attach(window);
        PostChainChoice.Choose();
        Screen.Control(window);
    }

    /// <summary>Returns when asked to, when the window is closed or when the game quits.</summary>
    public void RunUntil(Func<bool> shouldStop)
    {
        while (!shouldStop() && !_events.CloseRequested && !_runtime.QuitRequested)
        {
            // Waits even while paused, which keeps the loop from spinning; the time measured then
            // is dropped, so the game does not advance.
            float elapsed = _pacer.WaitForFrame();
            _events.Pump();
            SetPaused(_events.IsMinimised || _window.PixelWidth <= 1 || _window.PixelHeight <= 1);
            if (!_paused)
            {
                RunFrame(elapsed);
            }
        }
    }

    public void Dispose()
    {
        _speakers.Dispose();
        _events.Dispose();
    }

    private void RunFrame(float elapsed)
    {
        // Comes first, so that the game's frame and the drawing both use the window's current
        // size.
        Screen.Resize(_window.PixelWidth, _window.PixelHeight);
        _runtime.RunFrame(elapsed);
        _events.WantsText = Ui.IsTyping;
        Graphics.DrawFrame();
        _window.Present();
        _launchTimes.FrameDrawn();
    }

    private void SetPaused(bool paused)
    {
        // Passes on changes only, so sound and runtime hear of each pause once.
        if (_paused != paused)
        {
            _paused = paused;
            Sounds.Paused = paused;
            _runtime.NotifyPaused(paused);
        }
    }
}
