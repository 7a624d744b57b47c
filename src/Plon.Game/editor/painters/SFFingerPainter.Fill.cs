namespace Plon.Game;

// Writing the mask: dabs, boxes, and a shape's triangles filled back in; and the shape made from a traced outline.
public sealed partial class SFFingerPainter
{
    public const string ShapeName = "Shape";
    public const float ShapeFillScale = 0.13f;

    // Below this height a triangle is taken as flat and left unfilled.
    private const float FlatTriangle = 0.01f;

    /// <summary>
    /// Fills a shape's triangles into the emptied mask so that it can be repainted. A shape that does not fit inside the
    /// canvas would lose what lies beyond it, so it is refused: the mask stays empty and the answer is false.
    /// </summary>
    public bool Rasterize(SFSpline shape)
    {
        ClearShape();
        if (!Fits(shape))
        {
            SFDebug.LogWarning($"The shape {shape.Owner.Name} is larger than the painting area, so it cannot be repainted.");
            return false;
        }

        var (corners, triangles) = TrianglesOf(shape);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            FillTriangle(corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]], _fillColor);
        }

        return true;
    }

    /// <summary>Whether a shape lies wholly inside the painting area, so that repainting it loses nothing.</summary>
    public bool Fits(SFSpline shape) =>
        TrianglesOf(shape).Corners.All(corner => corner.X >= 0 && corner.X <= Width && corner.Y >= 0 && corner.Y <= Height);

    // The fill's triangles in texture positions; a shape shown without its fill has them worked out from its outline.
    private (Vector2[] Corners, int[] Triangles) TrianglesOf(SFSpline shape)
    {
        var owner = shape.Owner;
        if (owner.Get<MeshView>()?.Mesh is { Submeshes.Length: > 0 } mesh)
        {
            return ([.. mesh.Vertices.Select(vertex => WorldPosToImagePos(owner.ToWorld(vertex)))], mesh.Submeshes[0]);
        }

        Vector2[] path = [.. shape.RenderPoints.Select(point => point.Pos.XY)];
        int[] triangles = path.Length >= 3 ? [.. new SFTriangulator(path).Triangulate()] : [];
        return ([.. path.Select(point => WorldPosToImagePos(owner.ToWorld(point.WithZ(0))))], triangles);
    }

    /// <summary>A new shape from a traced outline, at the painter's place, with the editable part every placed object has.</summary>
    public SceneObject CreateSplineObject(List<SFSplineRenderPoint> renderPoints)
    {
        var placed = new SceneObject(ShapeName) { Position = Owner.Position };
        var spline = placed.Add(new SFSpline
        {
            FillUScale = ShapeFillScale,
            FillVScale = ShapeFillScale,
            FillMaterial = FillMaterial,
            Styles = Scenes.Find<SFSplineStyles>(includeInactive: true),
        });
        spline.BuildMesh(renderPoints);
        placed.Add(new SFEditorObject());
        return placed;
    }

    /// <summary>Gives each new outline point the outline styles of the old edge nearest to it.</summary>
    public static void TransferStyle2(
        List<SFSplineRenderPoint> oldRenderPoints,
        SFSplinePoint[] oldPoints,
        Matrix4x4 oldMatrix,
        List<SFSplineRenderPoint> newRenderPoints,
        SFSplinePoint[] newPoints,
        Matrix4x4 newMatrix)
    {
        int count = oldRenderPoints.Count;
        if (count == 0)
        {
            return;
        }

        var old = oldRenderPoints.Select(point => Vector3.Transform(point.Pos, oldMatrix).XY).ToArray();
        for (int i = 0; i < newRenderPoints.Count && i < newPoints.Length; i++)
        {
            var p = Vector3.Transform(newRenderPoints[i].Pos, newMatrix).XY;
            int nearest = 0;
            float best = float.MaxValue;
            for (int j = 0; j < count; j++)
            {
                float distance = DistanceToSegment(p, old[j], old[(j + 1) % count]);
                if (distance < best)
                {
                    (best, nearest) = (distance, j);
                }
            }

            if (nearest < oldPoints.Length)
            {
                newPoints[i].Styles = [.. oldPoints[nearest].Styles];
            }
        }
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float t = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, from + along * t);
    }

    // A disc of pixels, measured from the fractional centre.
    private void Dab(Vector2 at, float radius, Color color)
    {
        var (cx, cy) = ((int)at.X, (int)at.Y);
        for (int y = (int)(cy - radius); y <= (int)MathF.Ceiling(cy + radius); y++)
        {
            for (int x = (int)(cx - radius); x <= (int)MathF.Ceiling(cx + radius); x++)
            {
                if (x >= 0 && x < Width && y >= 0 && y < Height && (x - at.X) * (x - at.X) + (y - at.Y) * (y - at.Y) < radius * radius)
                {
                    Texture.SetPixel(x, y, color);
                }
            }
        }
    }

    // Both end rows and columns are inside; the corners are cut round with radius b.
    private void RoundedBox(int x1, int y1, int x2, int y2, int b, Color color)
    {
        for (int y = y1; y <= y2; y++)
        {
            for (int x = x1; x <= x2; x++)
            {
                if (x < 0 || x >= Width || y < 0 || y >= Height)
                {
                    continue;
                }

                int cornerX = x < x1 + b ? x1 + b : x > x2 - b ? x2 - b : x;
                int cornerY = y < y1 + b ? y1 + b : y > y2 - b ? y2 - b : y;
                bool inCorner = cornerX != x && cornerY != y;
                if (!inCorner || (x - cornerX) * (x - cornerX) + (y - cornerY) * (y - cornerY) < b * b)
                {
                    Texture.SetPixel(x, y, color);
                }
            }
        }
    }

    // Row by row between the long edge and the short edge it faces.
    private void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Vector2[] corners = [a, b, c];
        int lo = 0, hi = 0;
        for (int k = 1; k < 3; k++)
        {
            lo = corners[k].Y < corners[lo].Y ? k : lo;
            hi = corners[k].Y > corners[hi].Y ? k : hi;
        }

        int mid = Enumerable.Range(0, 3).Last(k => k != lo && k != hi);
        var (low, middle, high) = (corners[lo], corners[mid], corners[hi]);
        var longEdge = high - low;
        for (int u = (int)low.Y; u <= (int)high.Y; u++)
        {
            if (u < 0 || u >= Height || longEdge.Y < FlatTriangle)
            {
                continue;
            }

            float xLong = low.X + Math.Clamp(u - low.Y, 0, longEdge.Y) * longEdge.X / longEdge.Y;
            var (from, edge, t) = middle.Y > u
                ? (low, middle - low, Math.Clamp(u - low.Y, 0, middle.Y - low.Y))
                : (middle, high - middle, Math.Clamp(u - middle.Y, 0, high.Y - middle.Y));
            if (edge.Y == 0)
            {
                continue;
            }

            float xShort = from.X + t * edge.X / edge.Y;
            int start = (int)MathF.Round(Math.Min(xLong, xShort), MidpointRounding.ToEven);
            int end = (int)MathF.Round(Math.Max(xLong, xShort), MidpointRounding.ToEven);
            for (int x = Math.Max(0, start); x < Math.Min(Width, end); x++)
            {
                Texture.SetPixel(x, u, color);
            }
        }
    }
}
