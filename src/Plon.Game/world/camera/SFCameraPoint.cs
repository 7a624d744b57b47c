namespace Plon.Game;

/// <summary>A box within which the level camera frames a fixed spot, or only changes its zoom.</summary>
public sealed class SFCameraPoint : Component
{
    /// <summary>The zoom outside all points. It outlives the scene; the map clears it.</summary>
    public static float gzoom;

    /// <summary>Half the size of the box.</summary>
    public Vector2 distance = new(10, 10);
    public Vector2 offset;

    /// <summary>Negative values pull the camera back.</summary>
    public float zoom_level;

    /// <summary>Keeps following the Plon instead of framing this object.</summary>
    public bool zoom_point;
    public float global_zoom;

    public bool Captures(Vector2 position) => Vector2.LessThanAll(Vector2.Abs(position - Owner.Position2D), distance);

    protected override void OnStart()
    {
        if (global_zoom != 0)
        {
            gzoom = global_zoom;
        }
    }
}
