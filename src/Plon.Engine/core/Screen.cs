namespace Plon.Engine;

/// <summary>
/// The picture's size in pixels. Screen positions count from its bottom left corner. In a window of a shape that the
/// game was not laid out for, the picture is the middle of it, with bars beside it or above and below.
/// </summary>
public static partial class Screen
{
    public static int Width => Runtime.Current.ScreenSize.Width;

    public static int Height => Runtime.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Makes the picture this size, filling a window of the same size.</summary>
    public static void Resize(int width, int height)
    {
        Runtime.Current.ScreenSize = (Math.Max(1, width), Math.Max(1, height));
        Runtime.Current.PictureOrigin = (0, 0);
        Runtime.Current.WindowSize = Runtime.Current.ScreenSize;
    }
}
