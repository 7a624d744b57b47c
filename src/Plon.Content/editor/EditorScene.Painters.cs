namespace Plon.Content;

// The keyframe tool and the three painters, each with its toolbar, and hints that follow the chosen tool.
public static partial class EditorScene
{
    /// <summary>Ten texture pixels to the world unit.</summary>
    private const float PainterScale = 10;

    // The mask is drawn over all that is placed.
    private const int PaintOrder = 30000;

    private static void AddKeyframeTool(SFPlonEditor editor, SFSelectionGizmo selection)
    {
        var owner = new SceneObject("Keyframe tool") { Active = false };
        var tool = owner.Add(new SFAnimatorTool { SelectionGizmo = selection });
        var canvas = ToolCanvas(owner, "Keyframe panel").Require<Canvas>();
        var bar = canvas.AddToolPanel("Keyframes", 920, 112).At(Anchor.Top, 0, -Margin);
        var row = bar.AddRow(12).At(Anchor.Center);
        row.AddPlainButton("Previous", Icons.Left, onClick: tool.OnPrevFrameButtonClicked, height: ToolHeight);
        var frame = row.AddColumn(0, width: 130);
        frame.AddLabel(CTKeys.editor_txt_keyframe, 18, 130).Tinted(Theme.SoftText);
        tool.FrameText = frame.AddLabel(Words.Raw("1/1"), 30, 130);
        row.AddPlainButton("Next", Icons.Right, onClick: tool.OnNextFrameButtonClicked, height: ToolHeight);
        row.AddPlainButton("Add", Icons.Plus, onClick: tool.OnAddFrameButtonClicked, height: ToolHeight);
        row.AddPlainButton("Remove", Icons.Trash, onClick: tool.OnRemoveFrameButtonClicked, style: ButtonStyle.Danger, height: ToolHeight);
        tool.WaitTimeParent = row.AddBox("Wait", RowWidth, 96).Owner;
        row.AddPlainButton("Done", Icons.Check, onClick: editor.OnExitAnimatorToolButtonClicked, style: ButtonStyle.Primary, height: ToolHeight);
        bar.AddCapsuleLabel(CTKeys.editor_txt_hintkeyframes, 520).At(Anchor.BottomRight, 0, -52);
        editor.AnimatorTool = tool;
        editor.AnimateMoverRequested += mover =>
        {
            tool.SetMover(mover);
            owner.Active = true;
        };
    }

    private static void AddFingerPainter(SFPlonEditor editor, Material fill)
    {
        var painting = new SceneObject("Shape painting") { Active = false };
        var painterObject = painting.AddChild("Finger painter");
        painterObject.LocalScale = new Vector3(PainterScale, PainterScale, 1);
        painterObject.Add(new SpriteView { Material = Material.Unlit, SortingOrder = PaintOrder });
        var painter = painterObject.Add(new SFFingerPainter { FillMaterial = fill });

        var canvas = ToolCanvas(painting, "Painting tools").Require<Canvas>();
        var bar = canvas.AddToolPanel("Painting toolbar", 720, 104).At(Anchor.Bottom, 0, Margin);
        var row = bar.AddRow(10).At(Anchor.Center);
        var set = row.Owner.Add(new ToggleSet());
        row.AddToolToggle("Pen", Icons.Brush, CTKeys.editor_btn_pen, painter.OnPenSelected, set, isOn: true);
        row.AddToolToggle("Box", Icons.Box, CTKeys.editor_btn_box, painter.OnBoxSelected, set);
        row.AddToolToggle("Eraser", Icons.Eraser, CTKeys.editor_btn_eraser, painter.OnEraserSelected, set);
        // The value comes first among the slider's labels, which is where the painter writes it.
        painter.BevelSlider = row.AddSlider("Rounding", 0, 40, 0, painter.OnBevelChanged).Wide(190);
        painter.BevelSlider.AddLabel(Words.Raw("0"), 18, 60).At(Anchor.TopRight, 0, 16);
        painter.BevelSlider.AddLabel(CTKeys.editor_txt_roundedamount, 17, 130).Aligned(Anchor.Left).Tinted(Theme.SoftText).At(Anchor.TopLeft, 10, 16);
        row.AddPlainButton("Discard", Icons.Close, onClick: editor.OnDiscardShape, style: ButtonStyle.Danger, height: ToolHeight);
        row.AddPlainButton("Accept", Icons.Check, onClick: editor.OnAcceptShape, style: ButtonStyle.Primary, height: ToolHeight);

        painter.TipPenText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hintpen, 560).At(Anchor.Bottom, 0, 140).Owner;
        painter.TipRectText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hintrect, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        painter.TipEraserText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hinteraser, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        editor.FingerPainter = painter;
    }

    private static void AddOutlinePainter(SFPlonEditor editor, SFSplineStyles styles)
    {
        var owner = new SceneObject("Outline painter") { Active = false };
        var painter = owner.Add(new SFOutlinePainter());
        var canvas = ToolCanvas(owner, "Outline tools").Require<Canvas>();
        var bar = canvas.AddToolPanel("Outline toolbar", 980, 124).At(Anchor.Bottom, 0, Margin);
        var row = bar.AddRow(12).At(Anchor.Center);

        // A strip of the styles, one tile each, that scrolls sideways.
        var strip = row.AddTouchArea("Styles", 660, 100);
        var view = strip.AddBox("Viewport").Stretched().Owner.Add<UiMask>();
        var tiles = view.AddRow(10).Named("Content").At(Anchor.Left, 6, 0);
        var set = tiles.Owner.Add(new ToggleSet());
        painter.OutlinesPanel = strip.Owner.Add(new ScrollView { Content = tiles.Area, Horizontal = true, Vertical = false });
        var template = tiles.AddBox("Style", 96, 96);
        var toggle = template.AddToggleButton(SFOutlinePainter.ToggleChild, null, default, null, set, height: 92);
        toggle.AddImage(Icons.Outline).Named(SFOutlinePainter.PictureChild).Stretched(10);
        painter.StyleTemplate = template.Owner;

        row.AddPlainButton("FillAll", Icons.Outline, onClick: painter.OnFillStyleClicked, height: ToolHeight);
        row.AddPlainButton("ClearAll", Icons.Trash, onClick: painter.OnClearStyleClicked, style: ButtonStyle.Danger, height: ToolHeight);
        row.AddPlainButton("Done", Icons.Check, onClick: editor.OnExitOutlines, style: ButtonStyle.Primary, height: ToolHeight);
        canvas.AddCapsuleLabel(CTKeys.editor_txt_hintoutline, 760).At(Anchor.Bottom, 0, 166);
        if (styles.Styles.Length == 0)
        {
            SFDebug.LogWarning("The editor has no outline styles.");
        }

        editor.OutlinePainter = painter;
    }

    private static void AddOrbsPainter(SFPlonEditor editor)
    {
        var owner = new SceneObject("Orbs painter") { Active = false };
        editor.CollectiblePrefab ??= OrbTemplate.Orb;
        var painter = owner.Add(new SFOrbsPainter { CollectiblePrefab = editor.CollectiblePrefab, PlonEditor = editor });
        var canvas = ToolCanvas(owner, "Orb tools").Require<Canvas>();
        var bar = canvas.AddToolPanel("Orb toolbar", 600, 104).At(Anchor.Bottom, 0, Margin);
        var row = bar.AddRow(10).At(Anchor.Center);
        var set = row.Owner.Add(new ToggleSet());
        row.AddToolToggle("Grid", Icons.Grid, CTKeys.editor_btn_blobgrid, painter.OnAddToggled, set, isOn: true);
        row.AddToolToggle("Free", Icons.Orb, CTKeys.editor_btn_blobfree, painter.OnFreeToggle, set);
        row.AddToolToggle("Stroke", Icons.Dots, CTKeys.editor_btn_blobfree2, painter.OnFree2Toggle, set);
        row.AddToolToggle("Eraser", Icons.Eraser, CTKeys.editor_btn_bloberase, painter.OnEraserToggled, set);
        row.AddPlainButton("Done", Icons.Check, onClick: editor.OnExitOrbsButtonClicked, style: ButtonStyle.Primary, height: ToolHeight);

        painter.GridTipText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hintblobgrid, 560).At(Anchor.Bottom, 0, 140).Owner;
        painter.FreeTipText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hintblobfree, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        painter.Free2TipText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hintblobfree2, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        painter.EraseTipText = canvas.AddCapsuleLabel(CTKeys.editor_txt_hintbloberase, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        editor.OrbsPainter = painter;
    }
}
