/*
 * Lays a row of vertices across the outline for each render point, with one vertex for each point
 * of the style's profile, and joins neighbouring rows with triangles. JoinLastRows and BorderOf
 * rely on that layout: vertex k of row j has index j * rowSize + k. BlendedSettings gives each row
 * its scale, offset and texture factor, while ProfileVs gives the v coordinates that the rows
 * share.
 */
namespace Plon.Game;

// Sweeps a style's cross-section along a run of render points.
public sealed partial class SFSpline
{
    /// <summary>One piece of a strip, or null when it has no triangles.</summary>
    public SFSplineMesh? BuildInterval(
        int styleIndex, StripPiece piece, List<SFSplineRenderPoint> interval, List<Vector3>? normals, float uScale)
    {
        SFSplineStyle style = Styles!.Styles[styleIndex];
        var mesh = new SFSplineMesh { Style = styleIndex, Material = MaterialOf(style, piece) };
        float[] vs = ProfileVs(style);
        float total = LengthOf(interval);
        float capOffset = piece == StripPiece.StartCap ? style.LeftUOffset : style.RightUOffset;
        float runningU = 0;
        float walked = 0;
        for (int j = 0; j < interval.Count; j++)
        {
            SFSplineRenderPoint point = interval[j];
            (float scale, float offset, float uFactor) = BlendedSettings(point, styleIndex);
            float distance = j > 0 ? Vector3.Distance(point.Pos, interval[j - 1].Pos) : 0;
            // Summed step by step, so a new factor affects only the distance it covers: at uScale
            // 0.5, 2 units at factor 1 and then 1 unit at factor 2 give 1, then 2.
            runningU += (style.ForceExactFit ? 1 : uFactor) * distance * uScale;
            walked += distance;

            Vector3 normal = normals?[j] ?? point.Normal;
            // A cap spreads its texture once over its whole length, so uScale plays no part in it.
            float u = piece == StripPiece.Middle ? offset + runningU : Share(walked, total) + capOffset;
            float shade = 0.5f * normal.Y + 0.5f;
            for (int k = 0; k < style.Points.Length; k++)
            {
                Vector3 profile = style.Points[k];
                // Only y follows the normal and is scaled: offset 0.1, scale 2 and a profile y of
                // 0.2 put the vertex 0.5 along it.
                mesh.Verts.Add(point.Pos + normal * (offset + scale * profile.Y) + profile with { Y = 0 });
                mesh.Uvs.Add(new Vector2(u, vs[k]));
                mesh.Colors.Add(ShadeEdges && k > 0 ? new Color(shade, shade, shade, 1) : Color.White);
            }

            if (j > 0)
            {
                JoinLastRows(mesh, style.Points.Length);
            }
        }

        if (CreateOutlineCollision)
        {
            BuildPolygonCollider(BorderOf(mesh, style.Points.Length));
        }

        // Fewer than two rows, or fewer than two profile points, leave nothing to join.
        return mesh.Tris.Count > 0 ? mesh : null;
    }

    private static float Share(float part, float whole) => whole > 0 ? part / whole : 0;

    private static Material? MaterialOf(SFSplineStyle style, StripPiece piece) => piece switch
    {
        StripPiece.StartCap => style.LeftMaterial,
        StripPiece.EndCap => style.RightMaterial,
        _ => style.MidMaterial,
    };

    private static float[] ProfileVs(SFSplineStyle style)
    {
        var along = new float[style.Points.Length];
        for (int k = 1; k < along.Length; k++)
        {
            // Profile points at heights 0, 1 and 4 end up with v 0, 0.25 and 1, plus VOffset.
            along[k] = along[k - 1] + Vector3.Distance(style.Points[k - 1], style.Points[k]);
        }

        return Array.ConvertAll(along, length => Share(length, along[^1]) + style.VOffset);
    }

    private static void JoinLastRows(SFSplineMesh mesh, int rowSize)
    {
        // Needs two full rows. With three vertices in each, the first call joins 0, 1, 4 and 4, 3,
        // 0, then 1, 2, 5 and 5, 4, 1.
        int first = mesh.Verts.Count - 2 * rowSize;
        for (int k = first; k < first + rowSize - 1; k++)
        {
            mesh.Tris.AddRange(k, k + 1, k + rowSize + 1, k + rowSize + 1, k + rowSize, k);
        }
    }

    // Out along the last row of the profile and back along the first.
    private static Vector2[] BorderOf(SFSplineMesh mesh, int rowSize)
    {
        IEnumerable<Vector3> inner = mesh.Verts.Where((_, i) => i % rowSize == 0);
        // A profile of one point has a single edge, which must not be listed twice. Three rows of
        // two give the order 1, 3, 5, 4, 2, 0.
        IEnumerable<Vector3> outer = mesh.Verts.Where((_, i) => rowSize > 1 && i % rowSize == rowSize - 1);
        return [.. outer.Concat(inner.Reverse()).Select(static vertex => vertex.XY)];
    }

    private (float Scale, float Offset, float UFactor) BlendedSettings(SFSplineRenderPoint point, int style)
    {
        SFSplinePoint from = Points[point.Segment];
        // GetNext wraps, so the last segment blends toward the first control point.
        SFSplinePoint to = Points[GetNext(point.Segment)];
        float alpha = Math.Clamp(point.Alpha, 0, 1);
        return (
            float.Lerp(from.GetScale(style), to.GetScale(style), alpha),
            float.Lerp(from.GetOffset(style), to.GetOffset(style), alpha),
            float.Lerp(from.GetUOffset(style), to.GetUOffset(style), alpha));
    }
}
