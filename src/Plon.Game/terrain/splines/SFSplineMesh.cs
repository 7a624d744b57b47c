namespace Plon.Game;

/// <summary>One piece of a built terrain shape: its fill, or a part of an outline strip.</summary>
public sealed class SFSplineMesh
{
    public const int FillStyle = -1;

    public List<int> Tris = [];
    public List<Vector3> Verts = [];
    public List<Vector2> Uvs = [];
    public List<Color> Colors = [];
    public Material? Material;

    /// <summary>The index of the outline style, or <see cref="FillStyle"/>.</summary>
    public int Style = FillStyle;
}
