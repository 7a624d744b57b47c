/*
 * Hangs one opaque, textured rectangle at the wall depth, reaching well past the level's edges.
 */
namespace Plon.Content;

/// <summary>The lit wall behind everything. It takes its colour from the fog, so look zones retint it.</summary>
public static class Backdrop
{
    /// <summary>
    /// World units for each repeat of the picture. Uvs are world corners divided by this, so x=88
    /// gives 2, and the texture has to wrap.
    /// </summary>
    private const float RepeatSize = 44;
    private const float Margin = 160;

    public static void Add(SceneObject parent, string picture, Rect level)
    {
        Rect area = level.Inflated(Margin);
        // The order runs around the rectangle; the triangle indices rely on it to split it along
        // the diagonal from Min to Max.
        Vector2[] corners = [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)];
        parent.AddChild("Backdrop", 0, 0, Depths.Wall).Add(new MeshView
        {
            Mesh = new Mesh
            {
                Vertices = Array.ConvertAll(corners, corner => corner.WithZ(0)),
                Uvs = Array.ConvertAll(corners, corner => corner / RepeatSize),
                Triangles = [0, 1, 2, 2, 3, 0],
            },
            Material = new Material(Shader.Load("backdrop"))
            {
                MainTexture = Art.Texture(picture, TextureWrap.Repeat),
                Blend = BlendMode.Opaque,
            },
            SortingLayer = Sorting.Backdrop,
        });
    }
}
