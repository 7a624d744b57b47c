using static SDL.SDL3;

namespace Plon.Engine;

public sealed partial class Window
{
    /// <summary>Sleeps more exactly than the runtime's own sleep, which on Windows can overshoot by a whole frame.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);
}
