namespace Plon.Engine;

/// <summary>Where finished batches go.</summary>
internal interface IBatchSink
{
    /// <summary>The place of a picture in an atlas, packing it when it is new; null when it needs a texture of its own.</summary>
    AtlasSlot? FindInAtlas(ArtTexture art);

    void Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices);
}

/// <summary>Everything that triangles must have in common to be drawn in one call.</summary>
internal readonly record struct DrawState(
    Shader Shader, BlendMode Blend, Material Material, PropertyBlock? Properties, Texture Texture);

/// <summary>Where a picture lies on an atlas page, in texture coordinates.</summary>
internal sealed record AtlasSlot(Texture Page, Vector2 Offset, Vector2 Scale);

/// <summary>Draws only what has a shader with the tag, and draws that with another shader.</summary>
internal sealed record ShaderReplacement(Shader Shader, string Tag);
