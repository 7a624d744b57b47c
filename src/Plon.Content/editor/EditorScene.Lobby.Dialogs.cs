/*
 * Builds the editor's dialogs on one shared canvas and hands them to the lobby and the editing
 * view, which open them later. Each builder follows the same path: it makes a shielded panel, puts
 * an SF controller on it, fills the body with fields and buttons, and stores in the controller the
 * parts it must read or change. The controllers hold the behaviour, and the buttons only call into
 * them, or into the editor and the lobby for the end of a level. AddDialogs runs the builders and
 * needs an editor whose music is already set, as the properties dialog takes it while being built.
 */
namespace Plon.Content;

// The editor's dialogs, on a canvas over the lobby and the editing view. Each shades and shields what lies behind it.
public static partial class EditorScene
{
    private const float DialogWidth = 620;
    /// <summary>
    /// 620 less 36 on either side leaves 548 for a full row. The resize dialog is only 480 wide, so
    /// its parts must not use this width.
    /// </summary>
    private const float DialogRow = DialogWidth - 2 * 36;
    /// <summary>
    /// Two answers take 400 of the 548. Three would need 600, so rows of three call Wide again with
    /// 170, which comes to 510 before the gaps.
    /// </summary>
    private const float AnswerWidth = 200;

    /// <summary>
    /// Call this once for an editor and lobby: a further call would build a second set of dialogs
    /// and hook a second handler to the scale button.
    /// </summary>
    private static void AddDialogs(SFPlonEditor editor, SFEditorLobby lobby, Button scaleButton)
    {
        Canvas canvas = Kit.Screen("EditorDialogs", UiOrder.Dialog);
        SFEditorMessageBox messageBox = AddMessageBox(canvas);
        lobby.MessageBox = messageBox;
        lobby.PropertiesDialog = AddPropertiesDialog(canvas, editor);
        // The only dialog here that is kept by the editor instead of the lobby. It is still given
        // the lobby, because its rate button opens the lobby's rating dialog.
        editor.EndLevelDialog = AddEndLevelDialog(canvas, editor, lobby);
        lobby.SortingDialog = AddSortingDialog(canvas);
        lobby.UserNameDialog = AddUserNameDialog(canvas);
        lobby.RateDialog = AddRateDialog(canvas);
        AddColorDialog(canvas);
        AddNumberDialog(canvas);
        // Comes last because it gathers the canvases to scale once, while it is built. A canvas
        // added to the scene afterwards is not in its list and would not follow the chosen size.
        SFResizeDialog resize = AddResizeDialog(canvas);
        scaleButton.Clicked += resize.OnUIScaleButtonClicked;
    }

    /// <summary>A dialog that stops the pointer from reaching the level or the tools behind it.</summary>
    private static Dialog AddEditorDialog(Canvas canvas, string name, Words title, string? icon, float width = DialogWidth)
    {
        Dialog dialog = canvas.AddDialog(name, title, icon, width);
        // Dialogs made through this method get the blocker; one made straight from
        // canvas.AddDialog would lack it and let clicks through to the level.
        dialog.Root.Add<SFTouchBlocker>();
        return dialog;
    }

    /// <summary>A row of plain buttons at the foot of a dialog.</summary>
    private static Button Answer(StackLayout row, string name, string icon, string key, Action onClick, ButtonStyle style = ButtonStyle.Normal) =>
        row.AddPlainButton(name, icon, key, onClick, style).Wide(AnswerWidth);

    /// <summary>
    /// One box serves two kinds of question. Both rows of answers are built into it, and the
    /// controller gets each row's object so that it can show the one that fits. The title and text
    /// start empty, since the message is only known when the box is opened.
    /// </summary>
    private static SFEditorMessageBox AddMessageBox(Canvas canvas)
    {
        Dialog box = AddEditorDialog(canvas, "MessageBox", default, null);
        var messageBox = box.Root.Add(new SFEditorMessageBox { MessageBoxCanvas = box.Root });
        messageBox.MessageText = box.Body.AddParagraph(Words.Raw(), 26, DialogRow);
        messageBox.MessageText.Alignment = Anchor.Center;

        StackLayout okCancel = box.Body.AddRow();
        // The two buttons are handed over one by one as well as through their row, so the
        // controller can reach either alone. Both report to the same method, with true for OK and
        // false for Cancel.
        messageBox.OkButton =
            Answer(okCancel, "OkButton", Icons.Check, CTKeys.editor_btn_ok, () => messageBox.OnOkButtonClicked(true), ButtonStyle.Primary).Owner;
        messageBox.CancelButton =
            Answer(okCancel, "CancelButton", Icons.Close, CTKeys.editor_btn_cancel, () => messageBox.OnOkButtonClicked(false)).Owner;
        messageBox.OkCancelButtons = okCancel.Owner;

        StackLayout yesNoCancel = box.Body.AddRow();
        // The answers are told apart by number: 0 for yes, 1 for no, 2 for cancel. Whoever handles
        // the answer relies on these, so moving a button must not change its number.
        Answer(yesNoCancel, "YesButton", Icons.Check, CTKeys.editor_btn_yes, () => messageBox.OnYesButtonClicked(0), ButtonStyle.Primary).Wide(170);
        Answer(yesNoCancel, "NoButton", Icons.Close, CTKeys.editor_btn_no, () => messageBox.OnYesButtonClicked(1)).Wide(170);
        Answer(yesNoCancel, "YesNoCancelButton", Icons.Back, CTKeys.editor_btn_cancel, () => messageBox.OnYesButtonClicked(2), ButtonStyle.Ghost)
            .Wide(170);
        messageBox.YesNoCancelButtons = yesNoCancel.Owner;
        // Leaves the box with just the OK and Cancel row showing; with both rows active it would
        // offer five buttons at once.
        yesNoCancel.Owner.Active = false;
        return messageBox;
    }

    /// <summary>
    /// Name and description report each change to the controller as it is typed, while OK and
    /// Cancel have a method each, unlike the dialogs that pass a flag to one.
    /// </summary>
    private static SFLevelPropertiesDialog AddPropertiesDialog(Canvas canvas, SFPlonEditor editor)
    {
        Dialog panel = AddEditorDialog(canvas, "PropertiesDialog", CTKeys.editor_dialog_properties, Icons.Sliders);
        // The editor's music is read here, at building time, so a value set on the editor later
        // does not reach this dialog.
        var dialog = panel.Root.Add(new SFLevelPropertiesDialog { EditorMusic = editor.EditorMusic });
        panel.Body.AddLabel(CTKeys.ediitor_txt_levelname, 22, DialogRow).Aligned(Anchor.Left).Tinted(Theme.SoftText);
        dialog.NameInputField = panel.Body.AddTextField("NameInputField", CTKeys.ediitor_txt_levelname, 40).Wide(DialogRow);
        // Hooked up only after the field is stored, so a handler that reads NameInputField finds
        // it there. The description below keeps the same order.
        dialog.NameInputField.Changed += dialog.OnNameValueChanged;
        panel.Body.AddLabel(CTKeys.editor_txt_leveldescription, 22, DialogRow).Aligned(Anchor.Left).Tinted(Theme.SoftText);
        dialog.DescInputField = panel.Body.AddTextField("DescInputField", CTKeys.editor_txt_description, 120).Wide(DialogRow);
        dialog.DescInputField.Changed += dialog.OnDescriptionValueChanged;

        StackLayout music = panel.Body.AddRow(12, DialogRow);
        music.AddIcon(Icons.Music, 40).Tinted(Theme.Accent);
        music.AddLabel(CTKeys.editor_txt_music, 24, 120).Aligned(Anchor.Left);
        music.AddPlainButton("PrevMusicButton", Icons.Left, onClick: dialog.OnPrevMusicButtonClicked, height: 52);
        Image well = music.AddWell("SelectedMusic", 200, 52);
        // Starts without text; the controller gets the label so that it can write the name of the
        // chosen track between the two arrows.
        dialog.SelectedMusicText = well.AddLabel(Words.Raw(), 24).Stretched(new Padding(10, 2));
        music.AddPlainButton("NextMusicButton", Icons.Right, onClick: dialog.OnNextMusicButtonClicked, height: 52);

        StackLayout answers = panel.Body.AddRow();
        Answer(answers, "OkButton", Icons.Check, CTKeys.editor_btn_ok, dialog.OnOkButtonClicked, ButtonStyle.Primary);
        Answer(answers, "CancelButton", Icons.Close, CTKeys.editor_btn_cancel, dialog.OnCancelButtonClicked);
        return dialog;
    }

    /// <summary>
    /// The controller here only shows the result. Retry and edit go straight to the editor, and
    /// rate goes to the lobby's dialog, so a change to what these buttons do belongs there.
    /// </summary>
    private static SFEditorEndLevelDialog AddEndLevelDialog(Canvas canvas, SFPlonEditor editor, SFEditorLobby lobby)
    {
        Dialog panel = AddEditorDialog(canvas, "EndLevelDialog", CTKeys.editor_dialog_result, Icons.Trophy);
        var dialog = panel.Root.Add(new SFEditorEndLevelDialog());
        dialog.LevelNameText = panel.Body.AddTitle(Words.Raw(), 36, DialogRow);
        dialog.RatingImage = AddMarkRow(panel.Body, Icons.Star, CTKeys.editor_chk_rating, Theme.Gold);
        dialog.DifficultyImage = AddMarkRow(panel.Body, Icons.Skull, CTKeys.editor_chk_difficulty, Theme.Danger);

        StackLayout counters = panel.Body.AddRow(12);
        dialog.CollectibleText = counters.AddCounter("Orbs", Items.Orb, "0/0", 170);
        dialog.TimeText = counters.AddCounter("Time", Items.Clock, "00:00", 170);
        dialog.DeathCountText = counters.AddCounter("Deaths", Icons.Skull, "0", 150);

        StackLayout answers = panel.Body.AddRow();
        Answer(answers, "RetryButton", Icons.Retry, CTKeys.editor_btn_retry, editor.OnEndLevelRetryButtonClicked, ButtonStyle.Primary).Wide(170);
        Answer(answers, "ExitButton", Icons.Brush, CTKeys.editor_btn_edit, editor.OnEndLevelExitButtonClicked).Wide(170);
        // Both the dialog and the level are looked up at the click, not now. AddDialogs sets
        // lobby.RateDialog only after this method has returned, and the level being edited can
        // change between clicks. Without a rating dialog the click does nothing.
        Action rate = () => lobby.RateDialog?.Show(editor.EditorLevelInfo);
        dialog.RateButton = Answer(answers, "RateButton", Icons.Star, CTKeys.editor_btn_rate, rate, ButtonStyle.Reward).Wide(170).Owner;
        return dialog;
    }

    /// <summary>An icon, a name and a bar filled to a mark out of five. The bar is returned.</summary>
    private static Image AddMarkRow(Component parent, string icon, string key, Color colour)
    {
        // The icon, name and bar take 36, 160 and 300, which is 496 of the 548 and leaves 52 for
        // the gaps. The key serves both as the label's text and as the bar's name.
        StackLayout row = parent.AddRow(12, DialogRow);
        row.AddIcon(icon, 36).Tinted(colour);
        row.AddLabel(key, 24, 160).Aligned(Anchor.Left);
        return row.AddBar(key, 300, 24).Tinted(colour);
    }

    private static SFEditorSortingDialog AddSortingDialog(Canvas canvas)
    {
        Dialog panel = AddEditorDialog(canvas, "SortingDialog", CTKeys.editor_txt_filterby, Icons.Search);
        // The controller is made before the fields because their clear buttons are bound to its
        // methods.
        var dialog = panel.Root.Add(new SFEditorSortingDialog { UiCanvas = panel.Root });
        dialog.LevelNameInputField =
            AddClearableField(panel.Body, "LevelNameInputField", CTKeys.ediitor_txt_levelname, dialog.OnClearNameButtonClicked);
        dialog.AuthorInputField = AddClearableField(panel.Body, "AuthorInputField", CTKeys.editor_txt_author, dialog.OnClearAuthorButtonClicked);
        panel.Body.AddLabel(CTKeys.editor_txt_sortby, 22, DialogRow).Aligned(Anchor.Left).Tinted(Theme.SoftText);
        StackLayout orders = panel.Body.AddRow();
        // Both toggles join this one set, which ties them together as alternatives; a further
        // order must be given the same set.
        var set = orders.Owner.Add<ToggleSet>();
        // The position in this list is what identifies an order: rating is 0 and difficulty is 1.
        // At 260 each the two fill 520 of the 548, so a third would need narrower toggles.
        dialog.SortingToggles =
        [
            orders.AddToggleButton("ByRating", Icons.Star, CTKeys.editor_chk_rating, set: set).Wide(AnswerWidth + 60),
            orders.AddToggleButton("ByDifficulty", Icons.Skull, CTKeys.editor_chk_difficulty, set: set).Wide(AnswerWidth + 60),
        ];

        StackLayout answers = panel.Body.AddRow();
        Answer(answers, "OkButton", Icons.Check, CTKeys.editor_btn_ok, () => dialog.OnOkButtonClicked(true), ButtonStyle.Primary);
        Answer(answers, "CancelButton", Icons.Close, CTKeys.editor_btn_cancel, () => dialog.OnOkButtonClicked(false));
        return dialog;
    }

    /// <summary>
    /// The button does not empty the field by itself: it only calls the given action, which has to
    /// do so. Its name is built from the field's, as in "ClearAuthorInputField", and the field
    /// takes the width that the button leaves.
    /// </summary>
    private static TextField AddClearableField(Component parent, string name, string key, Action clear)
    {
        StackLayout row = parent.AddRow(10, DialogRow);
        TextField field = row.AddTextField(name, key, 40).Flexible();
        row.AddPlainButton("Clear" + name, Icons.Eraser, onClick: clear, style: ButtonStyle.Ghost, height: 52);
        return field;
    }

    private static SFEditorUserNameDialog AddUserNameDialog(Canvas canvas)
    {
        Dialog panel = AddEditorDialog(canvas, "UserNameDialog", CTKeys.editor_txt_username, Icons.Plon);
        var dialog = panel.Root.Add(new SFEditorUserNameDialog { UiCanvas = panel.Root });
        panel.Body.AddParagraph(CTKeys.editor_txt_usernamedesc, 24, DialogRow);
        dialog.UserNameField = panel.Body.AddTextField("UserNameField", CTKeys.editor_txt_username, 24).Wide(DialogRow);
        StackLayout answers = panel.Body.AddRow();
        // As in the sorting dialog, one method takes both answers, with true for OK and false for
        // Cancel.
        Answer(answers, "OkButton", Icons.Check, CTKeys.editor_btn_ok, () => dialog.OnOkButtonClicked(true), ButtonStyle.Primary);
        Answer(answers, "CancelButton", Icons.Close, CTKeys.editor_btn_cancel, () => dialog.OnOkButtonClicked(false));
        return dialog;
    }

    private static SFRateDialog AddRateDialog(Canvas canvas)
    {
        Dialog panel = AddEditorDialog(canvas, "RateDialog", CTKeys.editor_btn_rate, Icons.Star);
        var dialog = panel.Root.Add(new SFRateDialog { MainCanvas = panel.Root });
        dialog.TitleText = panel.Body.AddLabel(Words.Raw(), 26, DialogRow);
        dialog.StarToggles = AddMarks(panel.Body, "Star", Icons.Star, Theme.Gold);
        dialog.SkullToggles = AddMarks(panel.Body, "Skull", Icons.Skull, Theme.Danger);
        StackLayout answers = panel.Body.AddRow();
        // The flag runs the other way round from the dialogs above: OnClose takes true for Cancel
        // and false for OK. Copying a pair of answers from another dialog would swap their
        // meaning.
        Answer(answers, "OkButton", Icons.Check, CTKeys.editor_btn_ok, () => dialog.OnClose(false), ButtonStyle.Primary);
        Answer(answers, "CancelButton", Icons.Close, CTKeys.editor_btn_cancel, () => dialog.OnClose(true));
        return dialog;
    }

    /// <summary>Five marks in a row, each knowing its place.</summary>
    private static SFToggleable[] AddMarks(Component parent, string name, string icon, Color colour)
    {
        // The buttons are made as the list is filled, which happens at once and in order, so they
        // stand from left to right by index. They share no ToggleSet, so several can be on
        // together, as a mark of three needs.
        StackLayout row = parent.AddRow(12);
        return
        [
            .. Enumerable.Range(0, 5).Select(i =>
            {
                // Names count from one and indexes from zero: "Star1" has index 0 and "Star5" has
                // index 4.
                Toggle mark = row.AddToggleButton(name + (i + 1), icon, height: 64);
                // Only the icon takes the colour, not the whole button. A button without a child
                // called "Icon" is left untinted.
                mark.Owner.FindChild("Icon")?.Require<Image>().Tinted(colour);
                var toggleable = mark.Owner.Add<SFToggleable>();
                toggleable.Index = i;
                return toggleable;
            }),
        ];
    }

    private static SFResizeDialog AddResizeDialog(Canvas canvas)
    {
        Dialog panel = AddEditorDialog(canvas, "ResizeDialog", CTKeys.editor_txt_uisize, Icons.Scale, 480);
        // Unlike the other controllers, this one sits on the canvas's object and not on its panel,
        // so hiding the panel, which it knows as UiCanvas, leaves the controller's own object
        // active. It is given the overlay canvases found on the scene's roots, up to and including
        // dialog order; roots without a canvas are dropped.
        var dialog = canvas.Owner.Add(new SFResizeDialog { UiCanvas = panel.Root });
        StackLayout row = panel.Body.AddRow(16);
        // False asks for a step down and true, on the other button, for a step up; the controller
        // decides the size of the step and writes the result into SizeText.
        row.AddPlainButton("SmallerButton", Icons.Minus, onClick: () => dialog.OnChangeSize(false));
        Image well = row.AddWell("Size", 160, 64);
        dialog.SizeText = well.AddLabel(Words.Raw("100%"), 32).Stretched();
        row.AddPlainButton("LargerButton", Icons.Plus, onClick: () => dialog.OnChangeSize(true));
        panel.Body.AddPlainButton("OkButton", Icons.Check, CTKeys.editor_btn_ok, dialog.OnOkButtonClicked, ButtonStyle.Primary).Wide(AnswerWidth);

        // The editor's own interface lies at dialog order or below; the curtain and loading screen above it are the game's.
        dialog.CanvasScalers =
        [
            .. Scenes.Roots.Select(root => root.Get<Canvas>())
                .OfType<Canvas>()
                .Where(found => found.Kind == CanvasKind.Overlay && found.SortOrder <= UiOrder.Dialog),
        ];
        return dialog;
    }
}
