/*
 * Builds the editor's main canvas and the smaller one for test play, and stores their parts in the
 * editor's fields, through which it shows and hides them. AddCanvas calls one helper for each
 * panel. A panel is made in three steps: AddToolPanel pins an empty pane to a corner, the helper
 * adds a row or column of buttons, and FitPanel gives the pane its size. Offsets between panels
 * are worked out by hand from RoundSize, PanelPadding and Margin, so a change to one of these has
 * to be checked against the neighbours. The palette has to be in editor.PrefabSpace before
 * AddCanvas runs, or it gets no back button.
 */
namespace Plon.Content;

// The editor's own buttons: the level's commands along the top, the ways to create on the left, the selection's
// commands at the bottom, and the gestures' hints. Every panel keeps presses from reaching the level behind it.
// Game time stands still in the editor, so every button is a plain one that acts at once.
public static partial class EditorScene
{
    private const float Margin = 20;
    private const float ToolHeight = 56;
    private const float ToolWidth = 230;
    private const float RoundSize = 64;
    private const float HintWidth = 430;
    /// <summary>
    /// Counts twice in a pane's height: a row of RoundSize buttons makes a pane of 64 + 2 * 14 =
    /// 92.
    /// </summary>
    private const float PanelPadding = 14;
    /// <summary>
    /// The play buttons start this far from the right edge, where Margin would put them over the
    /// pause button.
    /// </summary>
    private const float PauseRoom = 140;

    private static void AddCanvas(SFPlonEditor editor)
    {
        var canvas = editor.Owner.AddChild("Editor canvas").AddCanvas();
        editor.EditorCanvas = canvas.Owner;
        editor.TopButtons = AddTopButtons(canvas, editor);
        editor.CreateToolbar = AddCreateToolbar(canvas, editor);
        editor.ToggleToolBar = AddToggleToolbar(canvas, editor);
        editor.SelectionPanel = AddSelectionPanel(canvas, editor);
        editor.MaterialSelector = AddMaterialSelector(canvas);
        AddPaletteBack(canvas, editor);
        // The box covers the screen, so a position given to the button inside it is measured
        // against the whole screen. The button starts hidden.
        var room = canvas.AddBox("Play from here room").Stretched();
        var playFromHere = room.AddPlainButton("Play from here", Icons.Flag, CTKeys.editor_btn_playfromhere, editor.OnPlayFromHereButtonClicked, ButtonStyle.Primary, ToolHeight);
        playFromHere.Area.Wide(ToolWidth + 40);
        // The button stands outside the tool panels, so it needs a blocker of its own; otherwise a
        // press on it would reach the level too.
        playFromHere.Owner.Add<SFTouchBlocker>();
        playFromHere.Owner.Active = false;
        editor.PlayFromHereButton = playFromHere.Owner;
        editor.ShortcutText = canvas.AddBox("Shortcut hint", ToolWidth, ToolHeight).Hidden();
    }

    private static SceneObject AddTopButtons(Canvas canvas, SFPlonEditor editor)
    {
        var panel = AddToolPanel(canvas, "Top buttons", Anchor.TopLeft, Margin, -Margin);
        var row = panel.AddRow(10);
        row.AddPlainButton("Lobby", Icons.Home, onClick: editor.OnLobbyButtonClicked, height: RoundSize);
        var save = row.AddPlainButton("Save", Icons.Save, CTKeys.editor_btn_save, editor.OnSaveButtonClicked, height: RoundSize);
        save.Area.Wide(ToolWidth);
        // The caption is kept apart from the button so that the editor can change the word alone.
        editor.SaveButtonText = save.Caption();
        row.AddPlainButton("Play", Icons.Play, CTKeys.editor_btn_play, editor.OnPlayButtonClicked, ButtonStyle.Primary, RoundSize).Area.Wide(ToolWidth - 20);
        row.AddPlainButton("Properties", Icons.Options, onClick: editor.OnEditPropertiesButtonClicked, height: RoundSize);
        row.AddPlainButton("Thumbnail", Icons.Camera, onClick: editor.OnThumbnailButtonClicked, height: RoundSize);
        FitPanel(panel, row.Area);
        return panel.Owner;
    }

    private static SceneObject AddCreateToolbar(Canvas canvas, SFPlonEditor editor)
    {
        // Starts 20 + 64 + 40 = 124 down. The top panel runs from 20 to 20 + 92 = 112, so 12
        // remain between the two.
        var panel = AddToolPanel(canvas, "Create toolbar", Anchor.TopLeft, Margin, -Margin - RoundSize - 40);
        var column = panel.AddColumn(8);
        column.AddLabel(CTKeys.editor_txt_create, 24, ToolWidth).Tinted(Theme.SoftText);
        column.AddPlainButton("Shape", Icons.Brush, CTKeys.editor_btn_shape, editor.OnCreateShape, height: ToolHeight).Area.Wide(ToolWidth);
        var objects = column.AddToggleButton("Object", Icons.Plus, CTKeys.editor_btn_object, editor.OnObjectToggleButton, height: ToolHeight);
        objects.Area.Wide(ToolWidth);
        editor.ObjectToggleButton = objects;
        column.AddPlainButton("Outlines", Icons.Layers, CTKeys.editor_btn_outlines, editor.OnEditOutlines, height: ToolHeight).Area.Wide(ToolWidth);
        column.AddPlainButton("Orbs", Icons.Orb, CTKeys.editor_btn_blobs, editor.OnOrbsButtonClicked, height: ToolHeight).Area.Wide(ToolWidth);
        FitPanel(panel, column.Area);
        return panel.Owner;
    }

    // The toggles, and the gestures' hints, which give way to the palette with them.
    private static SceneObject AddToggleToolbar(Canvas canvas, SFPlonEditor editor)
    {
        var room = canvas.AddBox("Toggle toolbar").Stretched();
        editor.GestureHints = AddHints(room);
        var panel = AddToolPanel(room, "Toggles", Anchor.BottomLeft, Margin, Margin);
        var row = panel.AddRow(10);
        row.AddToggle("Group select", CTKeys.editor_chk_groupselect, onChange: editor.OnGroupSelectionToggled).Area.Wide(300);
        row.AddPlainButton("Palette width", Icons.Left, onClick: editor.OnExpandButton, height: ToolHeight);
        FitPanel(panel, row.Area);
        // The room is returned and not the pane, so switching this object off takes the toggles
        // and the hints away together.
        return room.Owner;
    }

    private static SceneObject AddSelectionPanel(Canvas canvas, SFPlonEditor editor)
    {
        var panel = AddToolPanel(canvas, "Selection panel", Anchor.BottomRight, -Margin, Margin);
        var row = panel.AddRow(10);
        row.AddPlainButton("Delete", Icons.Trash, onClick: editor.OnDeleteSelection, style: ButtonStyle.Danger, height: RoundSize);
        row.AddPlainButton("Clone", Icons.Copy, onClick: editor.OnCloneSelection, height: RoundSize);
        row.AddPlainButton("Snap to wall", Icons.Download, onClick: editor.OnSnapToWallClicked, height: RoundSize);
        // Nearer and Farther share one handler and differ in the sign of the step, 1 and -1.
        row.AddPlainButton("Nearer", Icons.Up, onClick: () => editor.OnMoveDepth(1), height: RoundSize);
        row.AddPlainButton("Depth", Icons.Layers, onClick: editor.OnDepthClicked, height: RoundSize);
        row.AddPlainButton("Farther", Icons.Down, onClick: () => editor.OnMoveDepth(-1), height: RoundSize);
        FitPanel(panel, row.Area);
        // Starts hidden, as nothing is selected yet; the material pane below does the same.
        panel.Owner.Active = false;
        return panel.Owner;
    }

    /// <summary>The fill of the selected shapes: a swatch of the current one, which opens a grid of them all.</summary>
    private static SFMaterialSelector AddMaterialSelector(Canvas canvas)
    {
        const float Swatch = 72;
        // Stands in the same corner as the selection panel, above it: that one ends at 20 + 92 =
        // 112 and this begins at 20 + 64 + 50 = 134, which leaves 22.
        var panel = AddToolPanel(canvas, "Materials", Anchor.BottomRight, -Margin, Margin + RoundSize + 50);
        var column = panel.AddColumn(10);
        // Four swatches to a row, 4 * 72 + 3 * 8 = 312 wide.
        var grid = column.AddGrid(4, Swatch, Swatch, 8);
        var swatch = grid.AddToggleButton("Material", null, height: Swatch);
        // The picture is a named child, so that it can be found by SwatchImage in a swatch and
        // given that material's look.
        swatch.Owner.AddChild(SFMaterialSelector.SwatchImage).Add(new Image { Sprite = Art.Sprite("ui/kit/card") }).Stretched(8);
        var current = column.AddCard("Current material", Swatch * 2, Swatch);
        var shown = current.AddImage("ui/kit/card").Named("Swatch").Stretched(8);
        // The selector sits on the pane, while its Panel is just the grid, so the grid can close
        // and leave the current swatch in view. It takes the grid, the pattern swatch and the
        // shown image, so those are made first.
        var selector = panel.Owner.Add(new SFMaterialSelector
        {
            Materials = Surfaces.CreateFillMaterials(),
            Panel = grid.Owner,
            MaterialTemplate = swatch,
            SelectedImage = shown,
        });
        // The card isn't a button by itself; it gets one, with itself as the face. The click needs
        // the selector, which is why it is bound last.
        current.Owner.Add(new Button { Face = current }).Clicked += selector.OnPointerDown;
        FitPanel(panel, column.Area);
        panel.Owner.Active = false;
        return selector;
    }

    // Shown by the palette while one of its boards is open.
    private static void AddPaletteBack(Canvas canvas, SFPlonEditor editor)
    {
        // An editor without a palette gets no back button, and this is no error. The pattern also
        // binds the value, so palette is not null below.
        if (editor.PrefabSpace is not { } palette)
        {
            return;
        }

        var back = canvas.AddPlainButton("Palette back", Icons.Back, onClick: palette.OnBackButtonClicked, height: RoundSize);
        // Done by hand here, as the button has no tool panel around it: the pivot in the corner,
        // the offset inwards and the blocker are what AddToolPanel gives a pane.
        back.Area.Pivot = Anchor.TopRight;
        back.Area.At(Anchor.TopRight, -Margin, -Margin);
        back.Owner.Add<SFTouchBlocker>();
        back.Owner.Active = false;
        palette.BackButton = back.Owner;
    }

    private static SceneObject AddHints(Component room)
    {
        // At the height of the create toolbar, 124 down, and so clear of the palette's back
        // button, which ends at 20 + 64 = 84.
        var panel = AddToolPanel(room, "Hints", Anchor.TopRight, -Margin, -Margin - RoundSize - 40);
        var column = panel.AddColumn(6);
        foreach (var (icon, key) in new[]
        {
            (Icons.Hand, CTKeys.editor_txt_hintmove),
            (Icons.Move, CTKeys.editor_txt_hintpan),
            (Icons.Retry, CTKeys.editor_txt_hintrotate),
            (Icons.Flag, CTKeys.editor_txt_hintlongpress),
        })
        {
            var line = column.AddRow(10);
            line.AddIcon(icon, 26).Tinted(Theme.Accent);
            // Icon, gap and text take 26 + 10 + 390 = 426, within HintWidth.
            line.AddParagraph(key, 16, HintWidth - 40).Aligned(Anchor.Left);
        }

        FitPanel(panel, column.Area);
        return panel.Owner;
    }

    /// <summary>What test play shows over the level: the way back to editing, and the thumbnail camera.</summary>
    private static void AddInGameUi(SFPlonEditor editor)
    {
        // A canvas apart from the editor's, so that it can be shown while that one is hidden. It
        // is ordered one above the HUD, or the HUD could cover its buttons.
        var canvas = editor.Owner.AddChild("In-game UI").AddCanvas(UiOrder.Hud + 1);
        // Beside the HUD's pause button, clear of its hearts and orb counter.
        var panel = AddToolPanel(canvas, "Play buttons", Anchor.TopRight, -PauseRoom, -Margin);
        var row = panel.AddRow(10);
        row.AddPlainButton("Stop", Icons.Stop, CTKeys.editor_btn_stop, editor.OnStopButtonClicked, ButtonStyle.Danger, RoundSize).Area.Wide(ToolWidth - 20);
        // The same handler as the thumbnail button of the top panel, so it has to work both while
        // editing and in test play.
        row.AddPlainButton("Thumbnail", Icons.Camera, onClick: editor.OnThumbnailButtonClicked, height: RoundSize);
        FitPanel(panel, row.Area);
        // Hidden at first, since the editor opens for editing and not for play.
        canvas.Owner.Active = false;
        editor.InGameUi = canvas.Owner;
    }

    /// <summary>A pane of glass pinned to a corner, which keeps presses from the level.</summary>
    private static UiRect AddToolPanel(Component canvas, string name, Vector2 anchor, float x, float y)
    {
        // Made 0 by 0, so a caller has to finish with FitPanel or the pane has no area of its own.
        var panel = canvas.AddPanel(name, 0, 0);
        // The pivot is the anchor's own corner, so a pane that is sized later grows inwards from
        // it. With TopRight and -20, -20 the top right corner stays 20 inside both edges, however
        // wide the buttons become.
        panel.Pivot = anchor;
        panel.At(anchor, x, y);
        panel.Owner.Add<SFTouchBlocker>();
        return panel;
    }

    // The pane is as large as its contents and a margin.
    private static void FitPanel(UiRect panel, UiRect contents) =>
        panel.Owner.Add(new StackLayout { Padding = PanelPadding, FitWidth = true, FitHeight = true });
}
