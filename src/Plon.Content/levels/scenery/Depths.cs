namespace Plon.Content;

/// <summary>How far behind the path each layer of scenery stands, and how far perspective can shift it.</summary>
public static class Depths
{
    public const float Wall = 24;
    public const float Silhouettes = 14;
    public const float Shafts = 8;
    public const float Machines = 5.5f;
    public const float Lamps = 1.6f;
    public const float Hangings = 1.2f;
    public const float Furniture = 1.1f;
    public const float Signs = 0.6f;
    public const float Tufts = 0.25f;
    public const float Foreground = -3;

    public const float HazeStart = 2;
    public const float HazeEnd = 17;

    /// <summary>The sorting layer of scenery at a depth.</summary>
    public static string LayerAt(float depth) => depth switch
    {
        < 0 => Sorting.Foreground,
        < 2 => Sorting.Props,
        < 10 => Sorting.Middle,
        _ => Sorting.Far,
    };

    /// <summary>The most that something at a depth can appear to move against the path while it is in view.</summary>
    public static Vector2 Drift(float depth) => new Vector2(1.25f, 0.7f) * MathF.Abs(depth);
}
