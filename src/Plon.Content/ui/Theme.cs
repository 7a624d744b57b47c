namespace Plon.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float ButtonHeight = 64;
    public const float ButtonWidth = 320;
    public const float FieldHeight = 56;
    public const float Gap = 16;

    public static readonly Color Accent = Color.Hex("#5ff2d0");
    public static readonly Color Text = Color.Hex("#f4fbff");
    public static readonly Color SoftText = Color.Hex("#a9ccd8");
    public static readonly Color Gold = Color.Hex("#ffd45c");
    public static readonly Color Danger = Color.Hex("#ff6f59");

    /// <summary>For text and icons on bright surfaces.</summary>
    public static readonly Color Ink = Color.Hex("#082a36");

    public static readonly TextEffects TextShadow = TextEffects.Shadow(Color.Hex("#020a12").WithAlpha(0.55f), new Vector2(0, -2));

    /// <summary>Keeps text readable over the game or a picture.</summary>
    public static readonly TextEffects TextOutline = TextShadow with { OutlineColor = Color.Hex("#071a29"), OutlineWidth = 3 };
}
