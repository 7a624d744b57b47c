namespace Plon.Game;

/// <summary>
/// Three handles beside the object being scaled: one stretches it vertically, one horizontally, and the corner one
/// both ways alike. The scale follows the finger's place, so dragging past the centre mirrors the object.
/// </summary>
public sealed partial class SFScaleGizmo : Component
{
    /// <summary>How far from the centre the handles stand, in local units.</summary>
    public const float HandleDistance = 5;

    /// <summary>Snapping keeps scales to steps of a quarter.</summary>
    public const float SnapSteps = 4;

    public const int NoHandle = 0;
    public const int YHandle = 1;
    public const int XHandle = 2;
    public const int UniformHandle = 3;

    public Action? OnScaledAction;
    public SceneObject? ScaledTransform;
    public bool Snap = true;

    private int _drag;

    /// <summary>The handle being dragged, <see cref="NoHandle"/> when none.</summary>
    public int Dragged => _drag;

    public void Clear() => (ScaledTransform, _drag) = (null, NoHandle);

    public void CheckInput()
    {
        if (!ScaledTransform.Exists())
        {
            return;
        }

        if (SFPlonEditor.TouchCount != 1)
        {
            _drag = NoHandle;
            return;
        }

        var (centre, yHandle, xHandle, uniform) = Handles(ScaledTransform!);
        var touch = EditorSketch.ScreenToViewport(SFPlonEditor.TouchPos);
        if (SFPlonEditor.TouchPhase == TouchPhase.Began)
        {
            _drag = EditorSketch.HitsHandle(touch, yHandle) ? YHandle : _drag;
            _drag = EditorSketch.HitsHandle(touch, xHandle) ? XHandle : _drag;
            _drag = EditorSketch.HitsHandle(touch, uniform) ? UniformHandle : _drag;
        }

        var scale = ScaledTransform!.LocalScale;
        float y = _drag is YHandle or UniformHandle ? Follow(touch, centre, yHandle, ScaledTransform.Up, scale.Y) : scale.Y;
        float x = _drag is XHandle or UniformHandle ? Follow(touch, centre, xHandle, ScaledTransform.Right, scale.X) : scale.X;
        if (_drag == NoHandle)
        {
            return;
        }

        if (_drag == UniformHandle)
        {
            x = y = Math.Max(x, y);
        }

        ScaledTransform.LocalScale = new Vector3(x, y, scale.Z);
        SFPlonGlobals.Modified = true;
        OnScaledAction?.Invoke();
    }

    /// <summary>The viewport points of the centre and of the Y, X and uniform handles.</summary>
    public static (Vector3 Centre, Vector3 Y, Vector3 X, Vector3 Uniform) Handles(SceneObject scaled)
    {
        var (c, s) = (scaled.Position, scaled.LocalScale);
        var up = scaled.Up * HandleDistance * s.Y;
        var right = scaled.Right * HandleDistance * s.X;
        return (EditorSketch.ToViewport(c), EditorSketch.ToViewport(c + up), EditorSketch.ToViewport(c + right), EditorSketch.ToViewport(c + up + right));
    }

    protected override void OnFrame() => CheckInput();

    protected override void OnStart() => EditorSketch.Hook(this, viewport: DrawHandles);

    // The finger's reach along the handle's axis, as a share of the handle's distance. A snap to nothing keeps the old scale.
    private float Follow(Vector3 touch, Vector3 centre, Vector3 handle, Vector3 axis, float current)
    {
        float reach = Vector3.Distance(handle, centre);
        float scale = reach > 0 ? Vector3.Dot(touch - centre, axis) * MathF.Abs(current) / reach : current;
        if (Snap)
        {
            scale = MathF.Round(scale * SnapSteps, MidpointRounding.ToEven) / SnapSteps;
        }

        return scale == 0 ? current : scale;
    }

    private void DrawHandles(Sketch sketch)
    {
        if (!ScaledTransform.Exists() || !IsRunning)
        {
            return;
        }

        var (centre, yHandle, xHandle, uniform) = Handles(ScaledTransform!);
        EditorSketch.DrawHandle(sketch, yHandle, _drag == YHandle);
        EditorSketch.DrawHandle(sketch, xHandle, _drag == XHandle);
        EditorSketch.DrawHandle(sketch, uniform, _drag == UniformHandle);
        var flat = (Vector3 point) => point with { Z = EditorSketch.HandleDepth };
        sketch.Color = new Color(1, 0, 0);
        sketch.Line(flat(centre), flat(yHandle));
        sketch.Line(flat(centre), flat(xHandle));
        sketch.Color = new Color(0, 0, 1);
        sketch.Line(flat(centre), flat(uniform));
    }
}
