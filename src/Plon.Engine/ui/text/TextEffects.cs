namespace Plon.Engine;

/// <summary>An outline round the letters and a shadow under them. The default is neither.</summary>
public readonly record struct TextEffects(Color OutlineColor, float OutlineWidth, Color ShadowColor, Vector2 ShadowOffset)
{
    public static TextEffects Outline(Color color, float width) => new(color, width, Color.Clear, Vector2.Zero);

    public static TextEffects Shadow(Color color, Vector2 offset) => new(Color.Clear, 0, color, offset);
}
