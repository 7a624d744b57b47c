namespace Plon.Engine;

/// <summary>A size and refresh rate that the display offers.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate)
{
    public override string ToString() => $"{Width} x {Height} @ {RefreshRate}Hz";
}

// The graphics settings. Without a window to control they are only remembered.
public static partial class Screen
{
    public static bool VSync
    {
        get => Settings.VSync;
        set
        {
            Settings.VSync = value;
            Settings.Window?.VSync = value;
        }
    }

    /// <summary>Whether the display is kept from dimming, sleeping or starting its screen saver, as it is from the start.</summary>
    public static bool KeepAwake
    {
        get => Settings.KeepAwake;
        set
        {
            Settings.KeepAwake = value;
            Settings.Window?.KeepAwake = value;
        }
    }

    public static bool IsFullscreen => Settings.Window?.Fullscreen ?? Settings.Fullscreen;

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<Resolution> Resolutions => Settings.Window?.Resolutions() ?? [new Resolution(Width, Height, 60)];

    private static ScreenSettings Settings => Runtime.Current.ScreenSettings;

    /// <summary>Lets these settings act on the window.</summary>
    public static void Control(Window window)
    {
        Settings.Window = window;
        window.KeepAwake = Settings.KeepAwake;
    }

    /// <summary>Full screen at the desktop's own size, or back to the window it came from.</summary>
    public static void SetFullscreen(bool fullscreen)
    {
        Settings.Fullscreen = fullscreen;
        Settings.Window?.SetDesktopFullscreen(fullscreen);
    }

    public static void SetResolution(Resolution resolution, bool fullscreen)
    {
        Settings.Fullscreen = fullscreen;
        Settings.Window?.SetResolution(resolution, fullscreen);
    }
}

internal sealed class ScreenSettings
{
    public Window? Window { get; set; }

    public bool VSync { get; set; } = true;

    public bool Fullscreen { get; set; }

    public bool KeepAwake { get; set; } = true;
}

public sealed partial class Runtime
{
    internal ScreenSettings ScreenSettings { get; } = new();
}
