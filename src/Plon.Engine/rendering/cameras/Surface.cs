namespace Plon.Engine;

/// <summary>A rectangle of pixels to draw into: part of a render target or, without one, of the picture in the window.</summary>
public readonly record struct Surface(RenderTarget? Target, int X, int Y, int Width, int Height)
{
    internal static Surface WholeScreen => new(null, 0, 0, Screen.Width, Screen.Height);

    /// <summary>The whole window, bars and all.</summary>
    internal static Surface WholeWindow =>
        new(null, -(int)Screen.PictureOrigin.X, -(int)Screen.PictureOrigin.Y, Screen.WindowWidth, Screen.WindowHeight);

    public static implicit operator Surface(RenderTarget target) => new(target, 0, 0, target.Width, target.Height);
}
