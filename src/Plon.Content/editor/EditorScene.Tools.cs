namespace Plon.Content;

// The tools that act on the level: the selection with its gizmos, toggles and property panel, the keyframe tool and
// the three painters. Each tool's panels hang under the tool's own object, so that they show exactly while it does.
public static partial class EditorScene
{
    private const int ToolsOrder = UiOrder.Screen + 2;
    private const float ToolMargin = 20;
    private const float ToolTileHeight = 56;
    private const float TileWidth = 80;
    private const float TileHeight = 76;

    static partial void AddTools(SFPlonEditor editor)
    {
        var styles = Scenes.Find<SFSplineStyles>(includeInactive: true) ?? Surfaces.AddStyleSet();
        var fills = editor.MaterialSelector?.Materials is { Length: > 0 } given ? given : Surfaces.CreateFillMaterials();
        var selection = AddSelection(editor);
        AddKeyframeTool(editor, selection);
        AddFingerPainter(editor, fills[0]);
        AddOutlinePainter(editor, styles);
        AddOrbsPainter(editor);
    }

    /// <summary>A canvas of the tools over the screen, also where it is nested in the editor's own.</summary>
    private static Canvas ToolsCanvas(SceneObject owner, string name)
    {
        var canvas = owner.AddChild(name).AddCanvas(ToolsOrder);
        canvas.Stretched();
        return canvas;
    }

    /// <summary>A pane of glass that keeps its presses from reaching the level.</summary>
    private static UiRect AddBlockingPanel(this Component parent, string name, float width, float height)
    {
        var panel = parent.AddPanel(name, width, height);
        panel.Owner.Add(new SFTouchBlocker());
        return panel;
    }

    /// <summary>A tool's tile: its icon, and its name beneath.</summary>
    private static Toggle AddTile(this Component parent, string name, string icon, Words words, Action<bool> onChange, ToggleSet? set = null, bool isOn = false)
    {
        var toggle = parent.AddToggleButton(name, icon, default, onChange, set, height: ToolTileHeight);
        toggle.Owner.Require<UiRect>().Size = new Vector2(TileWidth, TileHeight);
        toggle.Owner.FindChild("Icon")!.Require<UiRect>().Pin(Anchor.Top, new Vector2(0, -6));
        toggle.Owner.FindChild("Icon")!.Require<UiRect>().Size = new Vector2(36, 36);
        toggle.AddLabel(words, 16, TileWidth - 4).Stretched(new Padding(2, 46, 2, 4));
        toggle.SetSilently(isOn);
        return toggle;
    }

    /// <summary>A hint line in a dark well, readable over any backdrop.</summary>
    private static UiRect AddHintWell(this Component parent, string key, float width)
    {
        var back = parent.AddWell("Hint", width, 44);
        back.AddLabel(key, 22, width - 20).Stretched(new Padding(14, 4));
        back.BlocksPointer = false;
        return back.Area;
    }
}
