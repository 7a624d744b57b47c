/*
 * Lists the resolutions a player can choose and applies the choice to the window. Sizes are in
 * pixels throughout, while SDL takes window coordinates, so they are converted with the pixel
 * density on the way in and out.
 */
using SDL;
using static SDL.SDL3;

namespace Plon.Engine;

public sealed unsafe partial class Window
{
    // Many desktops offer only their own mode, but a window can have any size that fits.
    private static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    internal Resolution[] Resolutions()
    {
        SDL_DisplayID display = SDL_GetDisplayForWindow(Handle);
        Resolution desktop = Describe(SDL_GetDesktopDisplayMode(display));
        // A set, since the desktop, the window's present size, the fixed sizes and the display's
        // modes often coincide.
        HashSet<Resolution> found = [desktop, desktop with { Width = PixelWidth, Height = PixelHeight }];
        found.UnionWith(WindowSizes
            .Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height)
            .Select(size => desktop with { Width = size.Width, Height = size.Height }));

        // Stays 0 if the modes cannot be read, and the loop is skipped.
        int count = 0;
        SDL_DisplayMode** modes = SDL_GetFullscreenDisplayModes(display, &count);
        for (int i = 0; i < count; i++)
        {
            found.Add(Describe(modes[i]));
        }

        SDL_free(modes);
        return [.. found.Where(mode => mode.Width >= SmallestWidth && mode.Height >= SmallestHeight)
            .OrderBy(mode => (mode.Width, mode.Height, mode.RefreshRate))];
    }

    internal void SetResolution(Resolution resolution, bool fullscreen)
    {
        // Without an exact mode, full screen keeps the desktop's.
        SDL_DisplayMode mode;
        // The closest mode may be a larger one, so its size is compared before it is used.
        bool exact = SDL_GetClosestFullscreenDisplayMode(
                SDL_GetDisplayForWindow(Handle), resolution.Width, resolution.Height, resolution.RefreshRate, false, &mode)
            && (mode.w, mode.h) == (resolution.Width, resolution.Height);
        SDL_SetWindowFullscreenMode(Handle, exact ? &mode : null);
        Fullscreen = fullscreen;
        // Waits for the window to leave full screen before it is resized below.
        SDL_SyncWindow(Handle);
        if (!fullscreen)
        {
            // At a density of 1.5, a width of 1920 pixels is 1280 in window coordinates.
            SDL_SetWindowSize(Handle, (int)(resolution.Width / PixelDensity), (int)(resolution.Height / PixelDensity));
        }
    }

    internal void SetDesktopFullscreen(bool fullscreen)
    {
        SDL_SetWindowFullscreenMode(Handle, null);
        Fullscreen = fullscreen;
        SDL_SyncWindow(Handle);
    }

    /// <summary>
    /// A missing mode gives a zero size, which Resolutions filters out. An unspecified refresh rate
    /// counts as 60, and 59.94 rounds to 60.
    /// </summary>
    private static Resolution Describe(SDL_DisplayMode* mode) => mode == null
        ? default
        : new Resolution(
            (int)(mode->w * mode->pixel_density),
            (int)(mode->h * mode->pixel_density),
            mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : 60);
}
