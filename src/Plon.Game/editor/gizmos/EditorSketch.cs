namespace Plon.Game;

/// <summary>How the editor's gizmos and painters draw over the main camera's picture, and their shared handles.</summary>
public static class EditorSketch
{
    /// <summary>A handle is hit within this share of the screen's width around it, on either axis.</summary>
    public const float HandleReach = 0.015f;

    /// <summary>Half the side of a drawn handle, as a share of the screen's width.</summary>
    public const float HandleSize = 0.007f;

    /// <summary>The depth at which handles are drawn in the viewport.</summary>
    public const float HandleDepth = 0.5f;

    public static readonly Color DraggedHandle = new(0.8f, 0.4f, 0.4f, 1);
    public static readonly Color IdleHandle = new(0.4f, 0.4f, 0.8f, 1);

    // How long a tool waits for a main camera that is not there yet.
    private const float RetryDelay = 0.1f;

    /// <summary>
    /// Adds a tool's drawing to the world and viewport passes of the main camera, giving the camera a line renderer if it
    /// has none. Without a main camera yet, it tries again a moment later, for as long as the tool exists.
    /// </summary>
    public static void Hook(Component tool, Action<Sketch>? world = null, Action<Sketch>? viewport = null)
    {
        if (Camera.Main is not { } camera)
        {
            SFTimerManager.GetInstance().AddTimer(RetryDelay, () =>
            {
                if (tool.Exists())
                {
                    Hook(tool, world, viewport);
                }
            }, useRealTime: true);
            return;
        }

        var renderer = camera.Owner.Get<SFOpenGlRenderer>() ?? camera.Owner.Add(new SFOpenGlRenderer());

        renderer.OnDrawWorldAction += world;
        renderer.OnDrawViewportAction += viewport;
    }

    /// <summary>A point of the main camera's viewport: 0 to 1 across its width and height.</summary>
    public static Vector3 ToViewport(Vector3 worldPoint) => Camera.Main?.WorldToViewport(worldPoint) ?? worldPoint;

    /// <summary>The viewport point of a screen point, at depth 0.</summary>
    public static Vector3 ScreenToViewport(Vector2 screenPoint) =>
        Camera.Main?.ScreenToViewport(new Vector3(screenPoint, 0)) ?? new Vector3(screenPoint / Screen.Size, 0);

    /// <summary>Whether a viewport point lies within a handle's square, which is square on screen.</summary>
    public static bool HitsHandle(Vector3 touch, Vector3 handle) =>
        MathF.Abs(touch.X - handle.X) < HandleReach && MathF.Abs(touch.Y - handle.Y) < HandleReach * AspectOfScreen;

    /// <summary>One filled square: a strip through its four corners at a depth.</summary>
    public static void DrawSmallRect(Sketch sketch, float x, float y, float z, float sx, float sy, Color color)
    {
        sketch.Color = color;
        sketch.TriangleStrip(new Vector3(x - sx, y + sy, z), new Vector3(x + sx, y + sy, z), new Vector3(x - sx, y - sy, z), new Vector3(x + sx, y - sy, z));
    }

    /// <summary>A handle's square at a viewport point.</summary>
    public static void DrawHandle(Sketch sketch, Vector3 at, bool dragged) =>
        DrawSmallRect(sketch, at.X, at.Y, HandleDepth, HandleSize, HandleSize * AspectOfScreen, dragged ? DraggedHandle : IdleHandle);

    private static float AspectOfScreen => Screen.Width / (float)Math.Max(1, Screen.Height);
}
