namespace Plon.Engine;

/// <summary>A shader, values for it and a way of blending. Views that share one are drawn together and change together.</summary>
public sealed class Material(Shader shader) : PropertyBlock
{
    internal const string MainTextureName = "_MainTex";
    internal const string MappingName = "_MainTexMapping";
    private const string ColorName = "_Color";

    /// <summary>Shared: takes ambient light, fog, and point lights at its corners. Copy it before changing it.</summary>
    public static Material Lit => RenderWorld.Current.Stock.Lit;

    /// <summary>Shared: like <see cref="Lit"/>, with point lights found for every pixel, as large triangles need.</summary>
    public static Material Ground => RenderWorld.Current.Stock.Ground;

    /// <summary>Shared: ignores light and fog.</summary>
    public static Material Unlit => RenderWorld.Current.Stock.Unlit;

    /// <summary>Shared: brightens what is behind it.</summary>
    public static Material Additive => RenderWorld.Current.Stock.Additive;

    public string Name { get; set; } = shader.Name;

    public Shader Shader { get; } = shader;

    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    public Color Color
    {
        get => GetColor(ColorName);
        set => Set(ColorName, value);
    }

    /// <summary>The picture to draw. When set, it also replaces the picture of a sprite drawn with this material.</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => Set(MainTextureName, value);
    }

    public Vector2 TextureScale
    {
        get => new(Mapping.X, Mapping.Y);
        set => Set(MappingName, Mapping with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(Mapping.Z, Mapping.W);
        set => Set(MappingName, Mapping with { Z = value.X, W = value.Y });
    }

    internal static Vector4 PlainMapping => new(1, 1, 0, 0);

    internal Vector4 Mapping => TryGet(MappingName, out ShaderValue value) ? value.Vector : PlainMapping;

    /// <summary>Whether the material has a value of that name or its shader could take one.</summary>
    public bool Has(string name) => IsSet(name) || Shader.Declares(name);

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, Blend = Blend };
        copy.CopyFrom(this);
        return copy;
    }
}

/// <summary>How a material's pixels combine with those already drawn.</summary>
public enum BlendMode
{
    /// <summary>Replaces them, which is the fastest.</summary>
    Opaque,
    Additive,
    Alpha,
}
