/*
 * Builds the key rebinding dialog and returns its root switched off, for the options hub to open.
 * AddControls creates the SFGameControlsWindow first, because AddControlRow ties each card's click
 * to that instance, and then fills in its rows, toggle and buttons. Navigation is gathered last,
 * from the finished tree.
 */
namespace Plon.Content;

// The rebinding window: a row for each game action, which is clicked and then given a control.
public static partial class OptionsMenuTemplate
{
    private const float ControlRowWidth = 380;
    private const float ControlRowHeight = 56;

    /// <summary>
    /// The order here is the order of the cards in the grid and of window.Controls. Ten actions in
    /// two columns make five rows.
    /// </summary>
    private static readonly SFControlGameAction[] BoundActions =
    [
        SFControlGameAction.JumpConfirm, SFControlGameAction.Smash, SFControlGameAction.MoveLeft, SFControlGameAction.MoveRight,
        SFControlGameAction.MoveUp, SFControlGameAction.MoveDown, SFControlGameAction.ChangeGameState,
        SFControlGameAction.BackDeselect, SFControlGameAction.ShowUpgradesAndSkinsWindow, SFControlGameAction.UpgradeAbility,
    ];

    private static SceneObject AddControls(Canvas canvas, SceneObject hub)
    {
        // Two columns of 380 and the 72 that RowWidth also takes off a panel give 832, plus three
        // gaps. The content must stay wider than the grid, which needs 760 and its spacing of 10.
        const float Width = 2 * ControlRowWidth + 3 * Theme.Gap + 2 * 36;
        Dialog panel = AddPanel(canvas, "ControlsDialog", CTKeys.btn_controls, Icons.Gamepad, Width);
        Label device = panel.Body.AddLabel(Words.Raw(), 26, 2 * ControlRowWidth).Named("ActiveConfiguration");
        device.Color = Theme.Accent;
        SFGameControlsWindow window = panel.Root.Add(new SFGameControlsWindow
        {
            OptionsMenu = hub,
            ActiveConfigurationText = device,
            JoystickSprites = [.. Directions("left-stick")],
            DPadSprites = [.. Directions("dpad")],
        });
        GridLayout grid = panel.Body.AddGrid(2, ControlRowWidth, ControlRowHeight, 10);
        window.Controls = [.. BoundActions.Select(action => grid.AddControlRow(window, action))];
        window.InvertYToggle = panel.Body.AddToggle("InvertYToggle", CTKeys.txt_invert_y).Wide(2 * ControlRowWidth);
        StackLayout buttons = panel.Body.AddRow();
        window.DefaultsButton = buttons.AddButton("DefaultsButton", Icons.Undo, CTKeys.btn_default).Wide(250);
        window.AssignButton = buttons.AddButton("AssignButton", Icons.Check, CTKeys.btn_assign).Wide(250);
        window.BackButton = buttons.AddButton("BackButton", Icons.Back, CTKeys.btn_back, style: ButtonStyle.Primary).Wide(250);
        // Must come after the last control is added, since the list is a snapshot and a later
        // control would be out of the focus's reach. Inactive objects are included because the
        // panel starts switched off.
        panel.Root.Add(new SFNavigationScreen
        {
            Type = SFNavigationScreensType.Controls,
            NavigationOrientation = SFNavigationOrientation.Vertical,
            DefaultSelectedObjectIndex = 0,
            SelectableObjects =
                [.. panel.Root.GetAllInChildren<SFFocusableObject>(includeInactive: true).Select(Kit.AsNavigationItem)],
            OnCancel = window.OnBackButtonClickAction,
        });
        return panel.Root;
    }

    // In the order the window expects: right, left, down, up.
    private static IEnumerable<Sprite> Directions(string control) =>
        new[] { "right", "left", "down", "up" }.Select(direction => Art.Sprite($"controls/{control}-{direction}"));

    private static SFGameControl AddControlRow(this Component grid, SFGameControlsWindow window, SFControlGameAction action)
    {
        // The enum member's name becomes the card's name and, in lower case, its label, so
        // renaming a member changes both.
        Image card = grid.AddCard(action.ToString(), ControlRowWidth, ControlRowHeight);
        // The right padding of 150 keeps the name clear of the binding, which reaches 8 + 90 = 98
        // from the edge, and of the picture, which reaches 100 + 40 = 140.
        Label name = card.AddLabel(action.ToString().ToLowerInvariant(), 24).Aligned(Anchor.Left)
            .Stretched(new Padding(16, 4, 150, 4));
        Image picture = card.AddIcon(Icons.Gamepad, 40).At(Anchor.Right, -100);
        Label binding = card.AddLabel(Words.Raw(), 18, 90).Tinted(Theme.SoftText).At(Anchor.Right, -8);
        SFFocusableObject focus = card.AddFocusFrame();
        // The window is handed the card, not the action, so ClickEventImage below must be this
        // same image for the row to be matched.
        PointerRelay.Of(card.Owner).On(PointerAction.Click, _ => window.OnControlsImageClicked(card));
        return card.Owner.Add(new SFGameControl
        {
            ClickEventImage = card,
            GameAction = action,
            FocusObject = focus.FocusObject!,
            GameActionText = name,
            ControlActionText = binding,
            ControlActionImage = picture,
        });
    }
}
