namespace Plon.Engine;

/// <summary>The narrowest and the widest shape, width over height, that a picture may take.</summary>
public readonly record struct AspectRange(float Narrowest, float Widest);

// Fitting the picture into a window of any shape.
public static partial class Screen
{
    public static int WindowWidth => Runtime.Current.WindowSize.Width;

    public static int WindowHeight => Runtime.Current.WindowSize.Height;

    /// <summary>Where the picture's bottom left corner lies in the window, in pixels from the window's.</summary>
    public static Vector2 PictureOrigin => new(Runtime.Current.PictureOrigin.X, Runtime.Current.PictureOrigin.Y);

    public static bool HasBars => (Width, Height) != (WindowWidth, WindowHeight);

    /// <summary>The shapes that the game's layouts hold; a window outside them shows the nearest, between bars.</summary>
    public static AspectRange? LaidOutAspects
    {
        get => Runtime.Current.LaidOutAspects;
        set
        {
            Runtime.Current.LaidOutAspects = value;
            FitWindow(WindowWidth, WindowHeight);
        }
    }

    /// <summary>Gives the picture the window's shape, or the nearest laid-out shape, centred between bars.</summary>
    public static void FitWindow(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        (int pictureWidth, int pictureHeight) = (width, height);
        if (LaidOutAspects is { } aspects)
        {
            float aspect = width / (float)height;
            pictureWidth = aspect > aspects.Widest ? Maths.RoundToInt(height * aspects.Widest) : width;
            pictureHeight = aspect < aspects.Narrowest ? Maths.RoundToInt(width / aspects.Narrowest) : height;
        }

        Runtime.Current.ScreenSize = (Math.Max(1, pictureWidth), Math.Max(1, pictureHeight));
        Runtime.Current.PictureOrigin = ((width - pictureWidth) / 2, (height - pictureHeight) / 2);
        Runtime.Current.WindowSize = (width, height);
    }

    /// <summary>A point of the window, in pixels from its bottom left corner, as a point of the picture.</summary>
    public static Vector2 WindowToPicture(Vector2 point) => point - PictureOrigin;
}
