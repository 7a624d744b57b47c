namespace Plon.Game.Tests;

/// <summary>A main camera 20 units back from the plane z = 0, and a pointer driven in world points.</summary>
public sealed class ToolStage : IDisposable
{
    public const float CameraDistance = 20;

    private readonly Runtime _runtime = new();

    public ToolStage()
    {
        Camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -CameraDistance), Tag = Engine.Camera.MainTag }.Add(new Camera());
        SFPlonGlobals.Modified = false;

        // The editor's time stands still.
        Clock.Scale = 0;
        Frames.Run();
    }

    public Camera Camera { get; }

    /// <summary>The screen point of a world point.</summary>
    public Vector2 Screen(Vector3 world) => Camera.WorldToScreen(world).XY;

    public Vector2 Screen(float x, float y) => Screen(new Vector3(x, y, 0));

    /// <summary>Sets the editor's pointer as one touch at a world point of the plane z = 0.</summary>
    public void Point(float x, float y, TouchPhase phase) => SFPlonEditor.SetPointer(1, Screen(x, y), phase);

    public static void Lift() => SFPlonEditor.SetPointer(0, Vector2.Zero, TouchPhase.Stationary);

    /// <summary>A square sprite of a side of two units.</summary>
    public static SceneObject Crate(string name, Vector3 at)
    {
        var crate = new SceneObject(name) { Position = at };
        crate.Add(new SpriteView { Sprite = new Sprite(new Texture(2, 2), new Vector2(0.5f, 0.5f)), Size = new Vector2(2, 2) });
        crate.Add(new SFEditorObject());
        return crate;
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}.");

    public void Dispose()
    {
        Lift();
        _runtime.Dispose();
    }
}
