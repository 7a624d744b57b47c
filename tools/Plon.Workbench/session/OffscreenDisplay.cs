namespace Plon.Workbench;

/// <summary>A window that nobody sees. A process can have only one at a time, so parallel tests take turns.</summary>
internal sealed class OffscreenDisplay : IDisposable
{
    // An interned text is the same object in every load context, which a static field of ours is not.
    private static readonly object Turn = string.Intern("Plon off-screen display");

    private readonly Window? _window;

    public OffscreenDisplay(int width, int height)
    {
        Monitor.Enter(Turn);
        try
        {
            _window = Window.OpenOffscreen(width, height);
            Graphics.Attach(_window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public byte[] CapturePng() => Graphics.CaptureScreen().EncodePng();

    public void Dispose()
    {
        _window?.Dispose();
        Monitor.Exit(Turn);
    }
}
