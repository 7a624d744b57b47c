namespace Plon.Engine;

/// <summary>Where a canvas lives.</summary>
public enum CanvasKind
{
    /// <summary>Over everything the cameras draw. Its world units are screen pixels, from the bottom left.</summary>
    Overlay,

    /// <summary>Filling a camera's view at a set distance, sorted among the other things that camera draws.</summary>
    Camera,

    /// <summary>An ordinary object in the scene, with a size and a scale of its own.</summary>
    World,
}
