namespace Plon.Engine;

/// <summary>The game's pictures: the SVG files under <c>content/art</c>, named by their path without the extension.</summary>
public static class Art
{
    /// <exception cref="FileNotFoundException">There is no such picture.</exception>
    public static Sprite Sprite(string name)
    {
        Dictionary<string, Sprite> loaded = RenderWorld.Current.Art;
        if (!loaded.TryGetValue(name, out Sprite? sprite))
        {
            sprite = Load(name);
            loaded.Add(name, sprite);
        }

        sprite.Texture.Prepare();
        return sprite;
    }

    /// <summary>The picture as a texture for a material. The wrap, when given, holds for all its users.</summary>
    public static Texture Texture(string name, TextureWrap? wrap = null)
    {
        Texture texture = Sprite(name).Texture;
        texture.Wrap = wrap ?? texture.Wrap;
        return texture;
    }

    public static bool Exists(string name) => ContentFiles.Exists(FileOf(name));

    private static Sprite Load(string name)
    {
        string path = ContentFiles.FullPath(FileOf(name));
        if (!Exists(name))
        {
            throw new FileNotFoundException($"There is no picture '{name}': {path} is missing.", path);
        }

        var header = SvgHeader.Read(path);
        return new Sprite(new ArtTexture(name, path, header), header.Frame, header.Border);
    }

    private static string FileOf(string name) => $"art/{name}.svg";
}
