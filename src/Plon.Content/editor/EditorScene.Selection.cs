/*
 * Builds everything the player sees of a selection, starting from AddSelection, which AddTools
 * calls and whose result the keyframe tool receives. The gizmo is created before any interface,
 * because the toggles and buttons take its methods as callbacks and the helpers store their
 * labels, buttons and row templates in its fields. Toggles and property panel share one box that
 * starts inactive, while the component list hangs on the canvas beside that box and is shown by
 * its own active flag.
 */
namespace Plon.Content;

// The selection: its box and handles in the world, its toggles along the top right, and under them the property panel,
// whose rows are built from the widget templates kept, switched off, in its list.
public static partial class EditorScene
{
    /// <summary>
    /// The component list's offset is worked out from this width too, so the two stay side by side
    /// when it changes.
    /// </summary>
    private const float PanelWidth = 380;
    private const float RowWidth = 330;
    /// <summary>
    /// Leaves room for the toggle bar: the margin of 20, a tile of 76 and padding of 12 above and
    /// below come to 120, so a gap of 6 remains.
    /// </summary>
    private const float PanelTop = 126;

    private static SFSelectionGizmo AddSelection(SFPlonEditor editor)
    {
        var owner = new SceneObject("Selection");
        var scale = owner.AddChild("Scale handles").Add(new SFScaleGizmo());
        var area = owner.AddChild("Area handles").Add(new SFRectGizmo());
        area.Owner.Active = false;
        var radius = owner.AddChild("Light range").Add(new SFRadiusGizmo());
        radius.Owner.Active = false;
        var gizmo = owner.Add(new SFSelectionGizmo
        {
            ScaleGizmo = scale,
            RectGizmo = area,
            RadiusGizmo = radius,
            MaterialSelector = editor.MaterialSelector,
        });

        // On the editor's canvas when there is one, so that the tools that hide it hide these too.
        var canvas = ToolsCanvas(editor.EditorCanvas ?? owner, "Selection tools");
        // The gizmo gets this box as its Toolbar, so one active flag shows or hides the toggles
        // and the property panel together.
        var shown = canvas.AddBox("Shown while selected").Stretched();
        gizmo.Toolbar = shown.Owner;
        shown.Owner.Active = false;
        AddSelectionToggles(gizmo, shown);
        // Must come before the property panel, whose plus and minus buttons capture this list.
        var components = AddComponentList(gizmo, canvas);
        AddPropertyPanel(gizmo, shown, components);
        editor.SelectionGizmo = gizmo;
        editor.RectGizmo = area;
        return gizmo;
    }

    private static void AddSelectionToggles(SFSelectionGizmo gizmo, UiRect shown)
    {
        var bar = shown.AddBlockingPanel("Selection toggles", 0, 0).At(Anchor.TopRight, -ToolMargin, -ToolMargin);
        var row = bar.AddRow(6);
        bar.Owner.Add(new StackLayout { Padding = 12, FitWidth = true, FitHeight = true });
        // The two move toggles do nothing when pressed; the gizmo holds them in fields, so their
        // state can be read there. Collision and Snap are the reverse: no field is set, and only
        // the callback reports a press. AddTile sets the starting state silently, so isOn has to
        // agree with what the gizmo assumes at the start.
        gizmo.LockXToggle = row.AddTile("MoveX", Icons.ArrowsX, CTKeys.editor_chk_movex, _ => { }, isOn: true);
        gizmo.LockYToggle = row.AddTile("MoveY", Icons.ArrowsY, CTKeys.editor_chk_movey, _ => { }, isOn: true);
        row.AddTile("Collision", Icons.Collide, CTKeys.editor_txt_collision, gizmo.OnCollisionToggled, isOn: true);
        gizmo.ScaleToggle = row.AddTile("Scale", Icons.Scale, CTKeys.editor_chk_scale, gizmo.OnScaleToggleChanged);
        row.AddTile("Snap", Icons.Magnet, CTKeys.editor_chk_snap, gizmo.OnSnapToggleChanged, isOn: true);
    }

    // A list of the parts that can be added or removed; a second press on its button closes it.
    private static SceneObject AddComponentList(SFSelectionGizmo gizmo, Canvas canvas)
    {
        // The offset is -20 - 380 - 10 = -410, which puts the list 10 to the left of the property
        // panel.
        var list = canvas.AddBox("Components", 280, 0).At(Anchor.TopRight, -ToolMargin - PanelWidth - 10, -PanelTop);
        list.Owner.Add(new Image { Sprite = Art.Sprite("ui/kit/popup"), BlocksPointer = true });
        list.Owner.Add(new StackLayout { Vertical = true, Spacing = 6, Padding = 10, FillAcross = true, FitHeight = true });
        list.Owner.Add(new SFTouchBlocker());
        var template = list.AddPlainButton("Component", Icons.Layers, Words.Raw(), height: 52);
        template.Owner.Active = false;
        (gizmo.ComponentPanel, gizmo.ComponentButtonTemplate) = (list.Owner, template.Owner);
        list.Owner.Active = false;
        return list.Owner;
    }

    /// <summary>
    /// Closing is done here, but showing the list is left to the open callback. Both buttons share
    /// one list, so pressing minus while plus has it open only closes it, and another press is
    /// needed to open it for removal.
    /// </summary>
    private static void Flip(SceneObject list, Action open)
    {
        if (list.Active)
        {
            list.Active = false;
        }
        else
        {
            open();
        }
    }

    private static void AddPropertyPanel(SFSelectionGizmo gizmo, UiRect shown, SceneObject components)
    {
        var panel = shown.AddBlockingPanel("Properties", PanelWidth, 360).At(Anchor.TopRight, -ToolMargin, -PanelTop);

        // The object's name and depth, and the buttons that add and remove its parts.
        var header = panel.AddBox("Header", PanelWidth - 28, 60).At(Anchor.Top, 0, -12);
        var labels = header.AddColumn(0, width: 220).At(Anchor.Left, 4, 0);
        gizmo.NameText = labels.AddLabel(Words.Raw(), 24, 220).Aligned(Anchor.Left);
        gizmo.DepthText = labels.AddLabel(Words.Raw(), 18, 220).Aligned(Anchor.Left).Tinted(Theme.SoftText);
        var buttons = header.AddRow(8).At(Anchor.Right);
        gizmo.RemoveComponentButton = buttons.AddPlainButton("RemoveComponent", Icons.Minus, onClick: () => Flip(components, gizmo.OnRemoveComponentButtonClicked), height: 52).Owner;
        buttons.AddPlainButton("AddComponent", Icons.Plus, onClick: () => Flip(components, gizmo.OnAddComponentButtonClicked), height: 52);

        // In the panel's height of 360 the header ends at 12 + 60 = 72 from the top and the list
        // begins at 360 - 6 - 268 = 86, so raising either height by more than 14 makes them
        // overlap.
        var list = panel.AddScrollList("List", PanelWidth - 20, 268, spacing: 6).At(Anchor.Bottom, 0, 6);
        gizmo.ScrollPanel = list;
        var content = list.Content;
        gizmo.SeparatorTemplate = content.AddBox("Separator", RowWidth, 40).Owner;
        gizmo.SeparatorTemplate.Get<UiRect>()!.AddLabel(Words.Raw(), 22, RowWidth).Aligned(Anchor.Left).Tinted(Theme.Accent).Stretched(new Padding(6, 0, 0, 6));
        gizmo.SeparatorTemplate.Get<UiRect>()!.AddDivider(RowWidth).At(Anchor.Bottom);
        gizmo.ActionButtonTemplate = content.AddPlainButton("Action", Icons.Next, Words.Raw(), height: 52).Owner;
        gizmo.ToggleButtonTemplate = content.AddToggle("Switch", Words.Raw()).Owner;
        gizmo.RectTemplate = content.AddToggleButton("Pick", Icons.Target, Words.Raw(), height: 52).Owner;
        gizmo.FloatSliderTemplate = AddFloatRow(content);
        gizmo.ColorTemplate = AddColourRow(content);
        // Templates live in the same content as the rows made from them, so one left active would
        // appear as an empty row. A new template has to be added to this array.
        foreach (var template in new[] { gizmo.SeparatorTemplate, gizmo.ActionButtonTemplate, gizmo.ToggleButtonTemplate, gizmo.RectTemplate, gizmo.FloatSliderTemplate, gizmo.ColorTemplate })
        {
            template.Active = false;
        }
    }

    // By position: 0 the row's well, 1 the name, 2 the number that opens the keypad, 3 the slider.
    private static SceneObject AddFloatRow(Component parent)
    {
        var row = parent.AddBox("Number", RowWidth, 96);
        // The order of these calls sets the positions, so a new child belongs after the slider.
        // The number's label is a child of the card and does not count.
        row.AddWell("Back", RowWidth, 96).Stretched();
        row.AddLabel(Words.Raw(), 22, 200).Aligned(Anchor.Left).At(Anchor.TopLeft, 14, -6);
        var number = row.AddCard("Value", 100, 40).At(Anchor.TopRight, -10, -6);
        number.AddLabel(Words.Raw(), 22, 90).Stretched(4);
        row.AddSlider("Slider").Wide(RowWidth - 10).At(Anchor.Bottom, 0, 2);
        return row.Owner;
    }

    /// <summary>
    /// Unlike the number row, the name and swatch here carry names from SFSelectionGizmo's
    /// constants, so those names must be kept.
    /// </summary>
    private static SceneObject AddColourRow(Component parent)
    {
        var row = parent.AddBox("Colour", RowWidth, 56);
        row.AddWell("Back", RowWidth, 56).Stretched();
        row.AddLabel(Words.Raw(), 22, 200).Aligned(Anchor.Left).Named(SFSelectionGizmo.NameTextChild).At(Anchor.Left, 14, 0);
        var swatch = row.AddImage("ui/kit/rounded").Named(SFSelectionGizmo.ColorButtonChild).Sized(96, 40).At(Anchor.Right, -10, 0).Solid();
        swatch.Owner.Add(new Button { Face = swatch });
        return row.Owner;
    }
}
