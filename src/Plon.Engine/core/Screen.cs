namespace Plon.Engine;

/// <summary>The picture's size in pixels. Screen positions count from its bottom left corner.</summary>
public static partial class Screen
{
    public static int Width => Runtime.Current.ScreenSize.Width;

    public static int Height => Runtime.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => Runtime.Current.ScreenSize = (Math.Max(1, width), Math.Max(1, height));
}
