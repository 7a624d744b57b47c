namespace Plon.Game;

// The on-screen controls. A hidden button takes no keys either, which is how vehicles restrict the input.
public sealed partial class SFHUD
{
    /// <summary>Where the buttons that vehicles move stand on foot, from the bottom left and the bottom right.</summary>
    public static readonly Vector2 RightButtonPlace = new(216, 180);
    public static readonly Vector2 SmashButtonPlace = new(-207.1f, 95);

    private static readonly Vector2 CraftRightButtonPlace = new(-72, 180);
    private static readonly Vector2 SubmarineSmashButtonPlace = new(66.66f, 95);

    public Button LeftButton = null!;
    public Button RightButton = null!;
    public Button JumpButton = null!;
    public Button SmashButton = null!;
    public SFVirtualPad VirtualPadLeft = null!;

    // Authored with the controls; nothing reads them.
    public Button? CrouchButton;
    public SFVirtualPad? VirtualPadRight;

    public SFControlsHandler ButtonHandler { get; private set; } = null!;

    public void HideWalkingControls() => SetWalkingControlsActive(false);

    public void ShowWalkingControls()
    {
        Place(RightButton, Anchor.BottomLeft, RightButtonPlace);
        Place(SmashButton, Anchor.BottomRight, SmashButtonPlace);
        SetWalkingControlsActive(true);
    }

    public void ShowCraftControls()
    {
        Place(RightButton, Anchor.BottomRight, CraftRightButtonPlace);
        LeftButton.Owner.Active = RightButton.Owner.Active = true;
    }

    public void ShowSubmarineControls()
    {
        Place(SmashButton, Anchor.BottomLeft, SubmarineSmashButtonPlace);
        JumpButton.Owner.Active = SmashButton.Owner.Active = true;
    }

    /// <summary>Puts the middle of a button at an offset from a corner of the screen.</summary>
    public static void Place(Button button, Vector2 corner, Vector2 offset)
    {
        button.Area.AnchorMin = button.Area.AnchorMax = corner;
        button.Area.Pivot = Anchor.Center;
        button.Area.Offset = offset;
    }

    private void SetWalkingControlsActive(bool active)
    {
        foreach (Component control in (Component[])[LeftButton, RightButton, JumpButton, SmashButton, VirtualPadLeft])
        {
            control.Owner.Active = active;
        }
    }

    private void CreateButtonHandler()
    {
        SFControlGameAction[] actions =
            [SFControlGameAction.MoveLeft, SFControlGameAction.MoveRight, SFControlGameAction.JumpConfirm, SFControlGameAction.Smash];
        ButtonHandler = new SFControlsHandler(
            Owner.Get<Canvas>()?.Camera,
            [LeftButton, RightButton, JumpButton, SmashButton],
            [.. actions.Select(action => new SFControlState { ControlActionType = action })]);
    }
}
