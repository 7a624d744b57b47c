namespace Plon.Game;

/// <summary>A circle that shows how far the selected light reaches. It only draws.</summary>
public sealed class SFRadiusGizmo : Component
{
    public const int Segments = 36;

    private static readonly Color Ring = new(1, 1, 0);

    public Vector3 Center;
    public float Radius = 2;

    /// <summary>When set, its range and place are read at every draw.</summary>
    public Light? TheLight;

    /// <summary>The circle's points, the first repeated at the end.</summary>
    public Vector3[] Outline()
    {
        bool lit = TheLight.Exists();
        float radius = lit ? TheLight!.Range : Radius;
        var centre = lit ? TheLight!.Owner.Position : Center;
        return [.. Enumerable.Range(0, Segments + 1).Select(step =>
        {
            float angle = float.DegreesToRadians(step * 360f / Segments);
            return centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius;
        })];
    }

    protected override void OnStart() => EditorSketch.Hook(this, world: DrawGizmo);

    private void DrawGizmo(Sketch sketch)
    {
        if (!IsRunning)
        {
            return;
        }

        var points = Outline();
        sketch.Color = Ring;
        for (int i = 1; i < points.Length; i++)
        {
            sketch.Line(points[i - 1], points[i]);
        }
    }
}
