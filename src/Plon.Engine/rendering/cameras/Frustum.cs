namespace Plon.Engine;

/// <summary>The part of the world that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    /// <summary>A bit for each side of the view that the point lies beyond. Points that share a bit span nothing visible.</summary>
    public int SidesBeyond(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, worldToClip);
        return (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0);
    }

    public bool Touches(Bounds bounds)
    {
        // Each plane is the sum or difference of two columns; the box is out when even its innermost corner is behind one.
        var columns = Matrix4x4.Transpose(worldToClip);
        var centre = new Vector4(bounds.Center, 1);
        var reach = new Vector4(bounds.Extents, 0);
        Vector4 w = columns.GetRow(3);
        for (int axis = 0; axis < 3; axis++)
        {
            Vector4 column = columns.GetRow(axis);
            if (IsBehind(w + column, centre, reach) || IsBehind(w - column, centre, reach))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Vector4 centre, Vector4 reach) =>
        Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0;
}
