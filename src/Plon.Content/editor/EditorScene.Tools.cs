namespace Plon.Content;

// The tools that act on the level: the selection with its gizmos, toolbar and property panel, the keyframe tool and
// the three painters. Each tool's panels hang under the tool's own object, so that they show exactly while it does.
public static partial class EditorScene
{
    private const int ToolsOrder = UiOrder.Screen + 2;
    private const float Margin = 20;
    private const float ToolHeight = 56;

    static partial void AddTools(SFPlonEditor editor)
    {
        var styles = Scenes.Find<SFSplineStyles>(includeInactive: true) ?? Surfaces.AddStyleSet();
        var materials = editor.MaterialSelector?.Materials is { Length: > 0 } given ? given : Surfaces.CreateFillMaterials();
        var selection = AddSelection(editor, materials);
        AddKeyframeTool(editor, selection);
        AddFingerPainter(editor, materials[0]);
        AddOutlinePainter(editor, styles);
        AddOrbsPainter(editor);
    }

    private static SceneObject ToolCanvas(SceneObject owner, string name) => owner.AddChild(name).AddCanvas(ToolsOrder).Owner;

    /// <summary>A pane of glass that keeps its presses from reaching the level.</summary>
    private static UiRect AddToolPanel(this Component parent, string name, float width, float height)
    {
        var panel = parent.AddPanel(name, width, height);
        panel.Owner.Add(new SFTouchBlocker());
        return panel;
    }

    /// <summary>A tool's tile: its icon, and its name beneath.</summary>
    private static Toggle AddToolToggle(this Component parent, string name, string icon, Words words, Action<bool> onChange, ToggleSet? set = null, bool isOn = false)
    {
        var toggle = parent.AddToggleButton(name, icon, default, onChange, set, height: ToolHeight);
        toggle.Owner.Get<UiRect>()!.Size = new Vector2(104, 76);
        var icon0 = toggle.Owner.FindChild("Icon")!.Get<UiRect>()!;
        icon0.Pin(Anchor.Top, new Vector2(0, -6));
        icon0.Size = new Vector2(36, 36);
        toggle.AddLabel(words, 17, 100).Stretched(new Padding(2, 46, 2, 4));
        toggle.SetSilently(isOn);
        return toggle;
    }

    /// <summary>A hint line in a dark well, readable over any backdrop.</summary>
    private static UiRect AddCapsuleLabel(this Component parent, string key, float width = 760)
    {
        var back = parent.AddWell("Hint", width, 44);
        back.AddLabel(key, 22, width - 20).Stretched(new Padding(14, 4));
        back.BlocksPointer = false;
        return back.Area;
    }
}
