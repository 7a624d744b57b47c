namespace Plon.Game;

/// <summary>Builds a ribbon of varying width and colour along points.</summary>
public sealed class SFLineCreator : Component
{
    public SFLinePoint[] Points = [];
    public Material? LineMaterial;

    /// <summary>Texture repeats for each unit of length.</summary>
    public float VScale = 1;

    /// <summary>Builds the ribbon. Later calls only move and recolour it, so the number of points must stay the same.</summary>
    public void UpdateMesh()
    {
        MeshView view = Owner.GetOrAdd<MeshView>();
        if (view.Mesh == null)
        {
            view.Mesh = CreateTopology();
            view.Material = LineMaterial ?? view.Material;
        }

        var vertices = new Vector3[2 * Points.Length];
        Vector3 behind = Vector3.Zero;
        for (int i = 0; i < Points.Length; i++)
        {
            Vector3 ahead = i + 1 < Points.Length ? SFSplineRenderPoint.NormalOf(Points[i + 1].Pos - Points[i].Pos) : behind;
            Vector3 across = (behind + ahead).Normalized * Points[i].Width / 2;
            vertices[2 * i] = Points[i].Pos - across;
            vertices[2 * i + 1] = Points[i].Pos + across;
            behind = ahead;
        }

        view.Mesh.Vertices = vertices;
        view.Mesh.Colors = [.. Points.SelectMany(static point => Enumerable.Repeat(point.Color, 2))];
    }

    private Mesh CreateTopology()
    {
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        float length = 0;
        for (int i = 0; i < Points.Length; i++)
        {
            uvs.AddRange(new Vector2(0, length * VScale), new Vector2(1, length * VScale));
            if (i + 1 < Points.Length)
            {
                triangles.AddRange(2 * i, 2 * i + 1, 2 * i + 3, 2 * i, 2 * i + 3, 2 * i + 2);
                length += Vector2.Distance(Points[i].Pos.XY, Points[i + 1].Pos.XY);
            }
        }

        return new Mesh { Uvs = [.. uvs], Triangles = [.. triangles] };
    }
}
