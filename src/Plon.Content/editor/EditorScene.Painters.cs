/*
 * Builds four editing tools: keyframes, shape painting, outlines and orbs. Each method makes an
 * inactive scene object, adds the tool component and a canvas from ToolsCanvas under it, and ends
 * by storing the tool in the editor. Buttons that work within a tool call the tool, while those
 * that leave it (Done, Accept, Discard) call the editor. The keyframe tool is opened here, through
 * an event of the editor; the painters are left inactive for the editor to open. Where tiles
 * choose a mode, the tile lit at the start has to match the one hint that isn't hidden.
 */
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
        var canvas = ToolsCanvas(owner, "Keyframe panel");
        // Where the top buttons and the create toolbar stand, which the tool hides while it is open.
        var bar = canvas.AddBlockingPanel("Keyframes", 0, 0).At(Anchor.TopLeft, ToolMargin, -ToolMargin);
        // The panel is made 0 by 0, and this layout gives it its size from the contents and a
        // padding of 14.
        bar.Owner.Add(new StackLayout { Padding = 14, FitWidth = true, FitHeight = true });
        var column = bar.AddColumn(10);
        var steps = column.AddRow(10);
        steps.AddPlainButton("Previous", Icons.Left, onClick: tool.OnPrevFrameButtonClicked, height: ToolTileHeight);
        var frame = steps.AddColumn(0, width: 120);
        frame.AddLabel(CTKeys.editor_txt_keyframe, 18, 120).Tinted(Theme.SoftText);
        tool.FrameText = frame.AddLabel(Words.Raw("1/1"), 30, 120);
        steps.AddPlainButton("Next", Icons.Right, onClick: tool.OnNextFrameButtonClicked, height: ToolTileHeight);
        var edits = column.AddRow(10);
        edits.AddPlainButton("Add", Icons.Plus, onClick: tool.OnAddFrameButtonClicked, height: ToolTileHeight);
        edits.AddPlainButton("Remove", Icons.Trash, onClick: tool.OnRemoveFrameButtonClicked, style: ButtonStyle.Danger, height: ToolTileHeight);
        edits.AddPlainButton("Done", Icons.Check, onClick: editor.OnExitAnimatorToolButtonClicked, style: ButtonStyle.Primary, height: ToolTileHeight);
        // The box is left empty but keeps its height of 96 in the column; the tool gets it as the
        // parent for the waiting time.
        tool.WaitTimeParent = column.AddBox("Wait", RowWidth, 96).Owner;
        // The hint is a child of the bar, so that it moves and hides with it, but floats. Without
        // that the bar's layout would count it in and stretch to its 520.
        bar.AddHintWell(CTKeys.editor_txt_hintkeyframes, 520).At(Anchor.BottomLeft, 0, -52).Floating();
        editor.AnimatorTool = tool;
        editor.AnimateMoverRequested += mover =>
        {
            // The mover is set while the tool is still inactive, so that the tool already has it
            // when it wakes. Keep this order.
            tool.SetMover(mover);
            owner.Active = true;
        };
    }

    private static void AddFingerPainter(SFPlonEditor editor, Material fill)
    {
        // The inactive object is the painter's parent, not the painter's own: activating the
        // painter alone would show nothing.
        var painting = new SceneObject("Shape painting") { Active = false };
        var painterObject = painting.AddChild("Finger painter");
        // The painter sits on a child so that this scale of 10 applies to the painting and not to
        // the toolbar, which hangs from the unscaled parent.
        painterObject.LocalScale = new Vector3(PainterScale, PainterScale, 1);
        painterObject.Add(new SpriteView { Material = Material.Unlit, SortingOrder = PaintOrder });
        var painter = painterObject.Add(new SFFingerPainter { FillMaterial = fill });

        var canvas = ToolsCanvas(painting, "Painting tools");
        var bar = canvas.AddBlockingPanel("Painting toolbar", 720, 104).At(Anchor.Bottom, 0, ToolMargin);
        var row = bar.AddRow(10).At(Anchor.Center);
        var set = row.Owner.Add(new ToggleSet());
        // The pen is lit at the start, and TipPenText below is accordingly the hint left visible.
        // A change of the first tile has to change both.
        row.AddTile("Pen", Icons.Brush, CTKeys.editor_btn_pen, painter.OnPenSelected, set, isOn: true);
        row.AddTile("Box", Icons.Box, CTKeys.editor_btn_box, painter.OnBoxSelected, set);
        row.AddTile("Eraser", Icons.Eraser, CTKeys.editor_btn_eraser, painter.OnEraserSelected, set);
        // The value comes first among the slider's labels, which is where the painter writes it.
        painter.BevelSlider = row.AddSlider("Rounding", 0, 40, 0, painter.OnBevelChanged).Wide(190);
        // The text matches the slider's starting value of 0, which may be set without a call to
        // OnBevelChanged.
        painter.BevelSlider.AddLabel(Words.Raw("0"), 18, 60).At(Anchor.TopRight, 0, 16);
        painter.BevelSlider.AddLabel(CTKeys.editor_txt_roundedamount, 17, 130).Aligned(Anchor.Left).Tinted(Theme.SoftText).At(Anchor.TopLeft, 10, 16);
        row.AddPlainButton("Discard", Icons.Close, onClick: editor.OnDiscardShape, style: ButtonStyle.Danger, height: ToolTileHeight);
        row.AddPlainButton("Accept", Icons.Check, onClick: editor.OnAcceptShape, style: ButtonStyle.Primary, height: ToolTileHeight);

        // The three hints stand in the same place, so no more than one may be visible at a time;
        // the painter gets all three in order to swap them.
        painter.TipPenText = canvas.AddHintWell(CTKeys.editor_txt_hintpen, 560).At(Anchor.Bottom, 0, 140).Owner;
        painter.TipRectText = canvas.AddHintWell(CTKeys.editor_txt_hintrect, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        painter.TipEraserText = canvas.AddHintWell(CTKeys.editor_txt_hinteraser, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        editor.FingerPainter = painter;
    }

    private static void AddOutlinePainter(SFPlonEditor editor, SFSplineStyles styles)
    {
        var owner = new SceneObject("Outline painter") { Active = false };
        var painter = owner.Add(new SFOutlinePainter());
        var canvas = ToolsCanvas(owner, "Outline tools");
        var bar = canvas.AddBlockingPanel("Outline toolbar", 980, 124).At(Anchor.Bottom, 0, ToolMargin);
        var row = bar.AddRow(12).At(Anchor.Center);

        // A strip of the styles, one tile each, that scrolls sideways.
        var strip = row.AddTouchArea("Styles", 660, 100);
        // The mask cuts off the tiles that run past the strip. With tiles of 96, gaps of 10 and 6
        // at the left, six take 6 + 6 * 96 + 5 * 10 = 632 of the 660, and a seventh has to be
        // scrolled to.
        var view = strip.AddBox("Viewport").Stretched().Owner.Add<UiMask>();
        var tiles = view.AddRow(10).Named("Content").At(Anchor.Left, 6, 0);
        var set = tiles.Owner.Add(new ToggleSet());
        painter.OutlinesPanel = strip.Owner.Add(new ScrollView { Content = tiles.Area, Horizontal = true, Vertical = false });
        // The pattern for one style's tile. The toggle and the picture carry names from
        // SFOutlinePainter's constants, so rename them through those. The toggle has no handler
        // here, and it refers to the shared set, so that the styles are alternatives.
        var template = tiles.AddBox("Style", 96, 96);
        var toggle = template.AddToggleButton(SFOutlinePainter.ToggleChild, null, default, null, set, height: 92);
        toggle.AddImage(Icons.Outline).Named(SFOutlinePainter.PictureChild).Stretched(10);
        painter.StyleTemplate = template.Owner;

        row.AddPlainButton("FillAll", Icons.Outline, onClick: painter.OnFillStyleClicked, height: ToolTileHeight);
        row.AddPlainButton("ClearAll", Icons.Trash, onClick: painter.OnClearStyleClicked, style: ButtonStyle.Danger, height: ToolTileHeight);
        row.AddPlainButton("Done", Icons.Check, onClick: editor.OnExitOutlines, style: ButtonStyle.Primary, height: ToolTileHeight);
        // This toolbar is 124 high where the others are 104, so its hint stands higher as well, at
        // 166 and not 140.
        canvas.AddHintWell(CTKeys.editor_txt_hintoutline, 760).At(Anchor.Bottom, 0, 166);
        // The styles are looked at here for this check alone; they aren't passed to the painter.
        // An empty list is reported but doesn't stop the work: the painter is still stored in the
        // editor, with a strip that has no style to offer.
        if (styles.Styles.Length == 0)
        {
            SFDebug.LogWarning("The editor has no outline styles.");
        }

        editor.OutlinePainter = painter;
    }

    private static void AddOrbsPainter(SFPlonEditor editor)
    {
        var owner = new SceneObject("Orbs painter") { Active = false };
        // Fills in the editor's own field when it is null and keeps a prefab that was set before.
        // It has to come before the painter is made, which takes its prefab from that field.
        editor.CollectiblePrefab ??= OrbTemplate.Orb;
        var painter = owner.Add(new SFOrbsPainter { CollectiblePrefab = editor.CollectiblePrefab, PlonEditor = editor });
        var canvas = ToolsCanvas(owner, "Orb tools");
        var bar = canvas.AddBlockingPanel("Orb toolbar", 600, 104).At(Anchor.Bottom, 0, ToolMargin);
        var row = bar.AddRow(10).At(Anchor.Center);
        var set = row.Owner.Add(new ToggleSet());
        // The grid is lit at the start, and GridTipText is the hint left visible to match. The
        // handler's name differs from the tile's: the grid is OnAddToggled.
        row.AddTile("Grid", Icons.Grid, CTKeys.editor_btn_blobgrid, painter.OnAddToggled, set, isOn: true);
        row.AddTile("Free", Icons.Orb, CTKeys.editor_btn_blobfree, painter.OnFreeToggle, set);
        // Stroke is the mode that the handler, the text key and the hint call Free2 or blobfree2.
        row.AddTile("Stroke", Icons.Dots, CTKeys.editor_btn_blobfree2, painter.OnFree2Toggle, set);
        row.AddTile("Eraser", Icons.Eraser, CTKeys.editor_btn_bloberase, painter.OnEraserToggled, set);
        row.AddPlainButton("Done", Icons.Check, onClick: editor.OnExitOrbsButtonClicked, style: ButtonStyle.Primary, height: ToolTileHeight);

        painter.GridTipText = canvas.AddHintWell(CTKeys.editor_txt_hintblobgrid, 560).At(Anchor.Bottom, 0, 140).Owner;
        painter.FreeTipText = canvas.AddHintWell(CTKeys.editor_txt_hintblobfree, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        painter.Free2TipText = canvas.AddHintWell(CTKeys.editor_txt_hintblobfree2, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        painter.EraseTipText = canvas.AddHintWell(CTKeys.editor_txt_hintbloberase, 560).At(Anchor.Bottom, 0, 140).Hidden().Owner;
        editor.OrbsPainter = painter;
    }
}
