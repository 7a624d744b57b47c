namespace Plon.Engine;

/// <summary>Drawing as a whole. Until a window is attached, everything here quietly draws nothing.</summary>
public static class Graphics
{
    /// <summary>Raised after all cameras have drawn, to draw over the whole screen in pixels.</summary>
    public static event Action<Batcher> Overlay
    {
        add => RenderWorld.Current.Overlay += value;
        remove => RenderWorld.Current.Overlay -= value;
    }

    public static bool HasDevice => RenderWorld.Current.Device != null;

    /// <summary>The driver's name for the renderer that draws, such as "llvmpipe"; empty without a device.</summary>
    public static string RendererName => RenderWorld.Current.Device?.RendererName ?? "";

    /// <summary>The temporary targets that the last frame drew into and gave back, which shows what a frame needs.</summary>
    public static IReadOnlyList<RenderTarget> PooledTargets => RenderWorld.Current.Targets.Idle;

    /// <summary>Makes the current runtime draw into the window, which must stay open for as long as it runs.</summary>
    public static void Attach(Window window)
    {
        Screen.Resize(window.PixelWidth, window.PixelHeight);
        RenderWorld.Current.Attach(new GlDevice(RenderWorld.Current.Globals));
    }

    public static void DrawFrame() => RenderWorld.Current.Renderer?.DrawFrame();

    /// <summary>Waits until the device has done all that it was given, as a measurement of drawing time must.</summary>
    public static void Finish() => RenderWorld.Current.Device?.Finish();

    /// <summary>Draws a frame and returns it.</summary>
    public static Texture CaptureScreen()
    {
        DrawFrame();
        return ReadBack(Surface.WholeScreen);
    }

    /// <summary>Replaces the destination's pixels with the source, passed through the material as "_MainTex".</summary>
    public static void Blit(Texture source, Surface destination, Material material) =>
        RenderWorld.Current.Renderer?.Blit(source, destination, material);

    internal static Texture ReadBack(Surface surface)
    {
        var image = new PixelImage(surface.Width, surface.Height);
        RenderWorld.Current.Device?.ReadPixels(surface, image);
        for (int alpha = 3; alpha < image.Bytes.Length; alpha += PixelImage.BytesPerPixel)
        {
            image.Bytes[alpha] = byte.MaxValue;
        }

        return new Texture(image);
    }
}
