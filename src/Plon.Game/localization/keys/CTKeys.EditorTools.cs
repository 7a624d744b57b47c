namespace Plon.Game;

// The selection toolbar and the keyframe tool.
public static partial class CTKeys
{
    public const string editor_chk_movex = "editor_chk_movex";
    public const string editor_chk_movey = "editor_chk_movey";
    public const string editor_txt_keyframe = "editor_txt_keyframe";
    public const string editor_txt_hintkeyframes = "editor_txt_hintkeyframes";
}
