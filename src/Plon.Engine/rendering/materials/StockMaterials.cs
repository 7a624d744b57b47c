namespace Plon.Engine;

/// <summary>The materials and textures that views fall back on.</summary>
internal sealed class StockMaterials
{
    private const int SoftSize = 32;

    public Material Lit { get; } = new(Shader.Lit);

    public Material Ground { get; } = new(Shader.Ground);

    public Material Unlit { get; } = new(Shader.Unlit);

    public Material Additive { get; } = new(Shader.Unlit) { Name = "additive", Blend = BlendMode.Additive };

    public Texture White { get; } = Paint(1, _ => 1);

    /// <summary>Fades towards its top and bottom, which smooths the sides of lines.</summary>
    public Texture SoftBand { get; } = Paint(SoftSize, point => 2.5f * (0.95f - Math.Abs(point.Y)));

    public Texture SoftDot { get; } = Paint(SoftSize, point => 1.5f * (0.95f - point.Length()));

    /// <summary>A white square whose opacity is a function of the point, which runs from -1 to 1.</summary>
    private static Texture Paint(int size, Func<Vector2, float> opacity)
    {
        var texture = new Texture(size, size);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                texture.SetPixel(x, y, new Color(1, 1, 1, opacity(new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One)));
            }
        }

        return texture;
    }
}
