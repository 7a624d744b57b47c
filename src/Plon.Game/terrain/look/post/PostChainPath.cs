namespace Plon.Game;

/// <summary>How much of the post-effect chain is worked out at the picture's full size.</summary>
public enum PostChainPath
{
    /// <summary>Depth, grade and depth blur at full size, and the composite straight into the picture.</summary>
    Full,

    /// <summary>
    /// For drawing in software: depth, grade, blur and composite at a quarter of the size, depth and blur only when blur or
    /// noise is on, and one full-size pass that grades the sharp picture and lays the rest over it.
    /// </summary>
    Reduced,
}
