/*
 * Keeps a mesh in step with an editable list of points. AddPoint and RemovePoint replace the list
 * and call BuildMesh, which picks a plain or skinned view, fills it through CreateMesh and, if
 * skinned, has the object's SFMeshSkinner bind it. Code that changes the fields directly must call
 * BuildMesh itself.
 */
namespace Plon.Game;

/// <summary>Builds a textured mesh from points, with a guide rectangle that shows one repeat of the picture.</summary>
public sealed class SFSpriteMesher : Component
{
    public Vector3[] Points = [];
    public Material? MainMaterial;

    /// <summary>Used when there is no <see cref="MainSprite"/>.</summary>
    public Texture? MainTexture;
    public Sprite? MainSprite;
    public bool DisplayGuide = true;
    public bool Skinned;
    public float Width = 20;
    public float Height = 20;
    public float VScale = 1;
    public float UScale = 1;

    public void AddPoint(Vector3 localPosition)
    {
        Points = [.. Points, localPosition];
        BuildMesh();
    }

    public void RemovePoint(int index)
    {
        Points = [.. Points[..index], .. Points[(index + 1)..]];
        BuildMesh();
    }

    public void BuildMesh()
    {
        if (Points.Length <= 2 && !DisplayGuide)
        {
            return;
        }

        MeshView view = Skinned ? Owner.GetOrAdd<SkinnedMeshView>() : PlainView();
        view.Mesh = CreateMesh();
        view.Material = MainMaterial ?? view.Material;
        view.OwnMaterial.MainTexture = MainSprite?.Texture ?? MainTexture;
        if (Skinned)
        {
            // Blank weights, one for each vertex, stand until a skinner replaces them. ApplySkin
            // reads the view's mesh, so it must come after the mesh is set.
            view.Mesh.BoneWeights = new BoneWeight[view.Mesh.Vertices.Length];
            Owner.Get<SFMeshSkinner>()?.ApplySkin();
        }
    }

    private MeshView PlainView()
    {
        // A SkinnedMeshView is also a MeshView, so it has to go before a plain one is looked up.
        Owner.Get<SkinnedMeshView>()?.DestroyNow();
        return Owner.GetOrAdd<MeshView>();
    }

    private Mesh CreateMesh()
    {
        Vector3[] guide = DisplayGuide ? [Vector3.Zero, new(0, Height, 0), new(Width, Height, 0), new(Width, 0, 0)] : [];
        Vector3[] vertices = [.. Points, .. guide];
        // The guide's corners follow the points, so its triangle indices start at the number of
        // points.
        int first = Points.Length;
        return new Mesh
        {
            Vertices = vertices,
            Uvs = Array.ConvertAll(vertices, vertex => new Vector2(vertex.X * UScale / Width, vertex.Y * VScale / Height)),
            Submeshes = DisplayGuide ? [[first, first + 1, first + 2, first + 2, first + 3, first]] : [],
        };
    }
}
