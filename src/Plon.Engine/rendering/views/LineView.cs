namespace Plon.Engine;

/// <summary>A band through given points, which may be edited in place.</summary>
public sealed class LineView : RibbonView
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>Whether the points are in the world or in the object's space.</summary>
    public bool WorldSpace { get; set; }

    private protected override ReadOnlySpan<Vector3> WorldPoints()
    {
        if (WorldSpace)
        {
            return Points;
        }

        Span<Vector3> placed = RenderWorld.Current.Points.Take(Points.Length);
        Matrix4x4 toWorld = Owner.LocalToWorld;
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector3.Transform(Points[i], toWorld);
        }

        return placed;
    }
}
