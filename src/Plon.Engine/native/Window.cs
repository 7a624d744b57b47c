using SDL;
using static SDL.SDL3;

namespace Plon.Engine;

/// <summary>The desktop window and its OpenGL 3.3 context. Use it only from the thread that opened it.</summary>
public sealed unsafe partial class Window : IDisposable
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;
    private const string OffscreenDriver = "offscreen";

    private SDL_GLContextState* _context;

    private Window()
    {
    }

    public int PixelWidth => PixelSize.Width;

    public int PixelHeight => PixelSize.Height;

    /// <summary>Pixels per window coordinate: more than 1 on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether <see cref="Present"/> waits for the display. Stays false where the driver cannot.</summary>
    public bool VSync
    {
        get;
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    public bool Fullscreen
    {
        get => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>Whether the display is kept from dimming, sleeping or starting its screen saver. A new window keeps it awake.</summary>
    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = Handle != null && (value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver());
    }

    internal SDL_Window* Handle { get; private set; }

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public static Window Open(string title, int width, int height)
    {
        StartVideo();

        // With no display the library falls back on drawing to nowhere, which a player would take for a hang.
        bool driverWasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!driverWasChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException("No display was found.");
        }

        Window window = Create(
            title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        window.VSync = true;
        return window;
    }

    /// <summary>Opens a window that nobody sees and that needs no display, for screenshots and measurements.</summary>
    public static Window OpenOffscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        StartVideo();
        return Create("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (Handle == null)
        {
            return;
        }

        if (_context != null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            LinuxErrorHandlers.IgnoreWindowErrors();
        }

        SDL_DestroyWindow(Handle);
        Handle = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"No display was found: {SDL_GetError()}");
        }
    }

    private static Window Create(string title, int width, int height, SDL_WindowFlags flags)
    {
        LinuxMemory.ShareArenas();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);

        var window = new Window { Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) };
        if (window.Handle != null)
        {
            window._context = SDL_GL_CreateContext(window.Handle);
        }

        if (window._context == null)
        {
            string reason = SDL_GetError() ?? "unknown reason";
            window.Dispose();
            throw new DisplayException($"A window with OpenGL 3.3 could not be opened: {reason}");
        }

        return window;
    }
}
