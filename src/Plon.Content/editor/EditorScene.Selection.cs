namespace Plon.Content;

// The selection: its box and handles in the world, the toolbar along the bottom, and the property panel on the left,
// whose rows are built from the widget templates kept, switched off, in its list.
public static partial class EditorScene
{
    private const float PanelWidth = 380;
    private const float RowWidth = 330;

    private static SFSelectionGizmo AddSelection(SFPlonEditor editor, Material[] materials)
    {
        var owner = new SceneObject("Selection");
        var scale = owner.AddChild("Scale handles").Add(new SFScaleGizmo());
        var area = owner.AddChild("Area handles").Add(new SFRectGizmo());
        area.Owner.Active = false;
        var radius = owner.AddChild("Light range").Add(new SFRadiusGizmo());
        radius.Owner.Active = false;
        var gizmo = owner.Add(new SFSelectionGizmo { ScaleGizmo = scale, RectGizmo = area, RadiusGizmo = radius });
        // On the editor's canvas when there is one, so that the tools that hide it hide these too.
        var canvas = ToolCanvas(editor.EditorCanvas ?? owner, "Selection tools").Require<Canvas>();
        AddToolbar(editor, gizmo, canvas, materials);
        AddPropertyPanel(gizmo);
        editor.SelectionGizmo = gizmo;
        editor.RectGizmo = area;
        return gizmo;
    }

    private static void AddToolbar(SFPlonEditor editor, SFSelectionGizmo gizmo, Canvas canvas, Material[] materials)
    {
        var toolbar = canvas.AddToolPanel("Toolbar", 960, 104).At(Anchor.BottomLeft, Margin, Margin);
        toolbar.Owner.Active = false;
        gizmo.Toolbar = toolbar.Owner;
        var row = toolbar.AddRow(8).At(Anchor.Left, 14, 0);

        var labels = row.AddColumn(0, width: 150);
        gizmo.NameText = labels.AddLabel(Words.Raw(), 22, 150).Aligned(Anchor.Left);
        gizmo.DepthText = labels.AddLabel(Words.Raw(), 18, 150).Aligned(Anchor.Left).Tinted(Theme.SoftText);

        gizmo.LockXToggle = row.AddToolToggle("MoveX", Icons.ArrowsX, CTKeys.editor_chk_movex, _ => { }, isOn: true);
        gizmo.LockYToggle = row.AddToolToggle("MoveY", Icons.ArrowsY, CTKeys.editor_chk_movey, _ => { }, isOn: true);
        row.AddToolToggle("Collision", Icons.Collide, CTKeys.editor_txt_collision, gizmo.OnCollisionToggled, isOn: true);
        gizmo.ScaleToggle = row.AddToolToggle("Scale", Icons.Scale, CTKeys.editor_chk_scale, gizmo.OnScaleToggleChanged);
        row.AddToolToggle("Snap", Icons.Magnet, CTKeys.editor_chk_snap, gizmo.OnSnapToggleChanged, isOn: true);

        var components = AddComponentPanel(gizmo, canvas);
        row.AddPlainButton("AddComponent", Icons.Plus, onClick: () => Flip(components, gizmo.OnAddComponentButtonClicked), height: ToolHeight);
        gizmo.RemoveComponentButton = row.AddPlainButton("RemoveComponent", Icons.Minus, onClick: () => Flip(components, gizmo.OnRemoveComponentButtonClicked), height: ToolHeight).Owner;
        gizmo.MaterialSelector = editor.MaterialSelector ??= AddMaterialSelector(row, canvas, materials);
        gizmo.MaterialSelector.Owner.Active = false;
        toolbar.AddCapsuleLabel(CTKeys.editor_txt_hintselection, 540).At(Anchor.TopRight, 0, 56);
    }

    // A second press on the list's button closes it.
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

    private static SceneObject AddComponentPanel(SFSelectionGizmo gizmo, Canvas canvas)
    {
        var list = canvas.AddBox("Components", 300, 0).At(Anchor.BottomLeft, 620, 132);
        list.Owner.Add(new Image { Sprite = Art.Sprite("ui/kit/popup"), BlocksPointer = true });
        list.Owner.Add(new StackLayout { Vertical = true, Spacing = 6, Padding = 10, FillAcross = true, FitHeight = true });
        list.Owner.Add(new SFTouchBlocker());
        var template = list.AddPlainButton("Component", Icons.Layers, Words.Raw(), height: 52);
        template.Owner.Active = false;
        (gizmo.ComponentPanel, gizmo.ComponentButtonTemplate) = (list.Owner, template.Owner);
        list.Owner.Active = false;
        return list.Owner;
    }

    // The button shows the selected shape's fill; its popup holds a swatch for each fill.
    private static SFMaterialSelector AddMaterialSelector(Component row, Canvas canvas, Material[] materials)
    {
        var button = row.AddCard("Material", ToolHeight + 20, ToolHeight + 20);
        var shown = button.AddImage(Icons.Box).Stretched(8);
        var popup = canvas.AddBox("Fills").At(Anchor.BottomLeft, 410, 132).Owner.Add(new GridLayout
        {
            Columns = 8,
            CellSize = new Vector2(64, 64),
            Spacing = 8,
            Padding = 12,
            FitWidth = true,
            FitHeight = true,
        });
        popup.Owner.Add(new Image { Sprite = Art.Sprite("ui/kit/popup"), BlocksPointer = true });
        popup.Owner.Add(new SFTouchBlocker());
        var swatch = popup.AddCard("Swatch", 64, 64);
        swatch.AddImage(Icons.Box).Named(SFMaterialSelector.SwatchImage).Stretched(6);
        swatch.AddImage("ui/kit/selected").Stretched();
        var toggle = swatch.Owner.Add(new Toggle { Face = swatch, OnMark = swatch.Owner.Children[^1] });
        popup.Owner.Active = false;
        var selector = button.Owner.Add(new SFMaterialSelector { Materials = materials, Panel = popup.Owner, MaterialTemplate = toggle, SelectedImage = shown });
        PointerRelay.Of(button.Owner).On(PointerAction.Down, _ => selector.OnPointerDown());
        return selector;
    }

    private static void AddPropertyPanel(SFSelectionGizmo gizmo)
    {
        // On the toolbar, so that it shows exactly while the toolbar does.
        var panel = gizmo.Toolbar!.Require<UiRect>().AddToolPanel("Properties", PanelWidth, 440).At(Anchor.TopLeft, 0, 450);
        var list = panel.AddScrollList("List", PanelWidth - 20, 420, spacing: 6).At(Anchor.Center);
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
        foreach (var template in new[] { gizmo.SeparatorTemplate, gizmo.ActionButtonTemplate, gizmo.ToggleButtonTemplate, gizmo.RectTemplate, gizmo.FloatSliderTemplate, gizmo.ColorTemplate })
        {
            template.Active = false;
        }
    }

    // By position: 0 the row's well, 1 the name, 2 the number that opens the keypad, 3 the slider.
    private static SceneObject AddFloatRow(Component parent)
    {
        var row = parent.AddBox("Number", RowWidth, 96);
        row.AddWell("Back", RowWidth, 96).Stretched();
        row.AddLabel(Words.Raw(), 22, 200).Aligned(Anchor.Left).At(Anchor.TopLeft, 14, -6);
        var number = row.AddCard("Value", 100, 40).At(Anchor.TopRight, -10, -6);
        number.AddLabel(Words.Raw(), 22, 90).Stretched(4);
        row.AddSlider("Slider").Wide(RowWidth - 10).At(Anchor.Bottom, 0, 2);
        return row.Owner;
    }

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
