/*
 * Builds the window for assigning controls and returns its SFGameControlsWindow, which holds the
 * rows, buttons and pictures. Add makes the dialog from top to bottom, calls AddRow once per entry
 * of Rows, and then attaches the navigation and the window component to the dialog's root. Clicks
 * on a row travel the other way, from the card up through its parents to that component.
 */
namespace Plon.Content;

/// <summary>The window in which a controller's buttons are assigned, one row per action.</summary>
public static class ControlsWindow
{
    private const float Width = 900;
    private const float RowWidth = 400;
    private const float BindingWidth = 150;

    /// <summary>
    /// This order is also the order of the grid, of the window's Controls and of the navigation. An
    /// action left out here gets no row, as with UpgradeAbility, which has a default binding all
    /// the same.
    /// </summary>
    private static readonly SFControlGameAction[] Rows =
    [
        SFControlGameAction.JumpConfirm, SFControlGameAction.Smash, SFControlGameAction.MoveLeft, SFControlGameAction.MoveRight,
        SFControlGameAction.MoveUp, SFControlGameAction.MoveDown, SFControlGameAction.ChangeGameState,
        SFControlGameAction.BackDeselect,
    ];

    /// <summary>Builds the window, switched off, on a screen of its own above the other menus.</summary>
    public static SFGameControlsWindow Add(string name = "Controls window")
    {
        Canvas canvas = Kit.Screen(name, UiOrder.Tutorial);
        Dialog dialog = canvas.AddDialog("Window", CTKeys.btn_controls, Icons.Gamepad, Width);
        Label device = dialog.Body.AddLabel(Words.Raw(), 24, Width - 80).Tinted(Theme.SoftText);
        GridLayout grid = dialog.Body.AddGrid(2, RowWidth, Theme.FieldHeight, spacing: 12);
        Toggle invert = dialog.Body.AddToggle("Invert", CTKeys.txt_invert_y);
        invert.Wide(RowWidth);
        StackLayout buttons = dialog.Body.AddRow();
        SFTheButton back = buttons.AddButton("Back", Icons.Back, CTKeys.btn_back).Wide(240);
        SFTheButton defaults = buttons.AddButton("Defaults", Icons.Undo, CTKeys.btn_default).Wide(240);
        SFTheButton assign = buttons.AddButton("Assign", Icons.Check, CTKeys.btn_assign, style: ButtonStyle.Primary).Wide(240);
        SFGameControl[] rows = [.. Rows.Select(action => AddRow(grid, action))];
        // The default index 2 is the first row, JumpConfirm, because back and defaults take 0 and
        // 1. The eight rows fill 2 to 9, then come invert at 10 and assign at 11. Putting anything
        // ahead of the rows means moving the index. Cancelling runs whatever action the back
        // button holds at that moment.
        dialog.Root.Add(new SFNavigationScreen
        {
            Type = SFNavigationScreensType.Controls,
            NavigationOrientation = SFNavigationOrientation.Vertical,
            DefaultSelectedObjectIndex = 2,
            SelectableObjects = [.. ((Component[])[back, defaults, .. rows, invert, assign]).Select(Kit.AsNavigationItem)],
            OnCancel = () => back.OnClickAction?.Invoke(),
        });
        SFGameControlsWindow window = dialog.Root.Add(new SFGameControlsWindow
        {
            ActiveConfigurationText = device,
            Controls = rows,
            BackButton = back,
            DefaultsButton = defaults,
            AssignButton = assign,
            InvertYToggle = invert,
            JoystickSprites = Pictures("left-stick"),
            DPadSprites = Pictures("dpad"),
        });
        return window;
    }

    /// <summary>
    /// The result is indexed by position, right, left, down, up, so the order of the names matters.
    /// </summary>
    private static Sprite[] Pictures(string control) =>
        [.. ((string[])["right", "left", "down", "up"]).Select(way => Art.Sprite($"controls/{control}-{way}"))];

    private static SFGameControl AddRow(GridLayout grid, SFControlGameAction action)
    {
        Image card = grid.AddCard(action.ToString(), RowWidth, Theme.FieldHeight);
        // The right padding of 162 keeps the name clear of the binding well, which is 150 wide and
        // set 6 in from the edge.
        Label name = card.AddLabel(action.ToString().ToLowerInvariant(), 24).Aligned(Anchor.Left)
            .Stretched(new Padding(16, 4, BindingWidth + 12, 4));
        Image well = card.AddWell("Binding", BindingWidth, Theme.FieldHeight - 12).At(Anchor.Right, -6);
        Image picture = well.AddIcon("controls/key-space", 34).At(Anchor.Left, 8);
        Label binding = well.AddLabel(Words.Raw(), 18, BindingWidth - 52).Aligned(Anchor.Left).At(Anchor.Left, 48);
        SFFocusableObject focus = card.AddFocusFrame();
        SFGameControl row = card.Owner.Add(new SFGameControl
        {
            GameAction = action,
            ClickEventImage = well,
            FocusObject = focus.FocusObject!,
            GameActionText = name,
            ControlActionText = binding,
            ControlActionImage = picture,
        });
        // The window is looked up at the click, not here, because Add attaches it to the root only
        // after all rows are made. The well passed along is the same image as the row's
        // ClickEventImage, and without a window above the card the click does nothing.
        card.Owner.Add(new Button { Face = card }).Clicked += () => card.Owner.GetInParents<SFGameControlsWindow>()?.OnControlsImageClicked(well);
        return row;
    }
}
