using SDL;
using static SDL.SDL3;

namespace Plon.Engine;

/// <summary>
/// A message in a box of the desktop's own, which needs neither the game's window nor its drawing: the one way left to
/// reach a player who started the game from an icon, when it cannot start or has to stop.
/// </summary>
public static unsafe class DesktopMessageBox
{
    private static readonly string[] DriversWithoutDesktop = ["offscreen", "dummy", "evdev"];

    /// <summary>Whether a box can appear here: not where drawing goes off screen, nor on Linux without a display.</summary>
    public static bool CanShow
    {
        get
        {
            string? driver = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") ?? SDL_GetHint(SDL_HINT_VIDEO_DRIVER);
            if (driver is not null && DriversWithoutDesktop.Contains(driver, StringComparer.OrdinalIgnoreCase))
            {
                return false;
            }

            return !OperatingSystem.IsLinux() || HasValue("DISPLAY") || HasValue("WAYLAND_DISPLAY");
        }
    }

    /// <summary>Shows an error and waits until the player closes it.</summary>
    /// <returns>Whether a box was shown.</returns>
    public static bool Show(string title, string message) =>
        CanShow && SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    private static bool HasValue(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
