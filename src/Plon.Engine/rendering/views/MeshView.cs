namespace Plon.Engine;

/// <summary>Shows a mesh in its object's space.</summary>
public class MeshView : Drawable
{
    public Mesh? Mesh { get; set; }

    /// <summary>One for each submesh. The first is <see cref="Drawable.Material"/>, which also serves any left over.</summary>
    public Material[] Materials
    {
        get => [Material, .. FurtherMaterials];
        set
        {
            Material = value.Length > 0 ? value[0] : DefaultMaterial;
            FurtherMaterials = [.. value.Skip(1)];
        }
    }

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Owner.LocalToWorld) ?? NoBounds;

    private protected override Material DefaultMaterial => Material.Ground;

    private Material[] FurtherMaterials { get; set; } = [];

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        if (Mesh is not { } mesh)
        {
            return;
        }

        // Terrain is far larger than the view, so its triangles are culled one by one.
        Span<Vector3> placed = Place(mesh);
        Span<int> sidesBeyond = RenderWorld.Current.Sides.Take(placed.Length);
        Frustum frustum = camera.Frustum;
        for (int i = 0; i < placed.Length; i++)
        {
            sidesBeyond[i] = frustum.SidesBeyond(placed[i]);
        }

        for (int submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
        {
            Material material = submesh > 0 && submesh <= FurtherMaterials.Length ? FurtherMaterials[submesh - 1] : Material;
            batch.Use(material, null, PropertiesIfAny, mayUseAtlas: false);
            int[] triangles = mesh.Submeshes[submesh];
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                (int a, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                if ((sidesBeyond[a] & sidesBeyond[b] & sidesBeyond[c]) == 0)
                {
                    batch.AddPlaced([Corner(mesh, placed, a), Corner(mesh, placed, b), Corner(mesh, placed, c)]);
                }
            }
        }
    }

    /// <summary>The vertices in world space, in a buffer that the next view will reuse.</summary>
    private protected virtual Span<Vector3> Place(Mesh mesh)
    {
        Span<Vector3> placed = RenderWorld.Current.Points.Take(mesh.Vertices.Length);
        Matrix4x4 toWorld = Owner.LocalToWorld;
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector3.Transform(mesh.Vertices[i], toWorld);
        }

        return placed;
    }

    private static Vertex Corner(Mesh mesh, Span<Vector3> placed, int index) => new(
        placed[index],
        index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero,
        index < mesh.Colors.Length ? mesh.Colors[index] : Color.White);
}
