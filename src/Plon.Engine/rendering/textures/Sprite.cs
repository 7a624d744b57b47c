namespace Plon.Engine;

/// <summary>A texture with a size and a pivot, measured in art units: a hundred to the world unit, one to the canvas unit.</summary>
public sealed class Sprite
{
    public const float ArtUnitsPerWorldUnit = 100;

    /// <summary>Shows a whole texture, one art unit to the pixel. The pivot runs from (0, 0), bottom left, to (1, 1).</summary>
    public Sprite(Texture texture, Vector2 pivot)
        : this(texture, new Rect(-pivot.X * texture.Width, -pivot.Y * texture.Height, texture.Width, texture.Height), default)
    {
    }

    internal Sprite(Texture texture, Rect frame, SpriteBorder border)
    {
        Texture = texture;
        Frame = frame;
        Border = border;
    }

    public string Name => Texture.Name;

    public Texture Texture { get; }

    /// <summary>The picture's rectangle when its pivot is at the origin.</summary>
    public Rect Frame { get; }

    public SpriteBorder Border { get; }

    public Vector2 Size => new(Frame.Width, Frame.Height);

    public Vector2 WorldSize => Size / ArtUnitsPerWorldUnit;

    /// <summary>Where the pivot lies, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot => new Vector2(-Frame.X, -Frame.Y) / Size;
}

/// <summary>The margins of a sprite, in art units, that keep their size when it is sliced or tiled.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>How a sprite fills a rectangle of another size than its own.</summary>
public enum SpriteFit
{
    Stretch,

    /// <summary>The borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>The borders keep their size and the middle repeats.</summary>
    Tiled,
}
