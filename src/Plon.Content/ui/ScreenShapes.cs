namespace Plon.Content;

/// <summary>
/// The window shapes that the screens and levels were laid out for. Narrower, the start screen's title runs off its
/// edges and a level shows too little of what lies ahead; wider, the backdrops end before the window does.
/// </summary>
public static class ScreenShapes
{
    public const float Narrowest = 1.5f;
    public const float Widest = 2.4f;

    public static void Install() => Screen.LaidOutAspects = new AspectRange(Narrowest, Widest);
}
