/*
 * Keeps one SFButtonState for each entry of Buttons, matched by index. SetupButtons must run after
 * Buttons is filled and again when it changes, because the other methods find a state by its
 * button's position. CheckInput feeds touches and held keys into the states, while the pointer
 * handlers set the pressed and clicked flags directly. Callers then ask by button, and an unknown
 * button reads as neither down nor clicked.
 */
namespace Plon.Game;

/// <summary>An earlier keeper of on-screen buttons, which reads fixed keys rather than game actions. Nothing uses it now.</summary>
public sealed class SFButtonHandler
{
    public Camera? ButtonCamera;
    public Button[] Buttons = [];

    private SFButtonState[] _buttonStates = [];

    public static bool IsCursorOverUI() => Ui.IsPointerOver && Ui.Selected is { } selected && selected.Owner.Get<Button>() is not null;

    public void SetupButtons() => _buttonStates = [.. Buttons.Select(_ => new SFButtonState())];

    public void CheckInput(List<int> usedFingers)
    {
        // The shorter array sets the limit, so nothing is checked before SetupButtons has run.
        for (int i = 0; i < _buttonStates.Length && i < Buttons.Length; i++)
        {
            (Button button, SFButtonState state) = (Buttons[i], _buttonStates[i]);
            // The state of an inactive button is left untouched.
            if (button.Owner.Active)
            {
                state.NoteInteractable(button.Interactable && button.IsRunning);
                bool touched = SFControlsHandler.IsTouched(button, state, usedFingers);
                state.NoteHeld(touched || state.IsKeyHeld(), button.Interactable);
            }
        }
    }

    public int GetButtonIndex(Button? button) => Array.IndexOf(Buttons, button);

    public bool IsButtonDown(Button? button) => GetButtonState(button) is { Pressed: true };

    public bool IsButtonClicked(Button? button) => GetButtonState(button)?.TakeClick() ?? false;

    /// <summary>
    /// A missing button has index -1, which becomes null here, as does a button beyond the states
    /// that were set up.
    /// </summary>
    public SFButtonState? GetButtonState(Button? button) =>
        GetButtonIndex(button) is var index and >= 0 && index < _buttonStates.Length ? _buttonStates[index] : null;

    public void SetMapping(
        Button button, Key[] keyCodes, bool isLockable, bool allowSlideFromOutisde, bool MovementKeyPositive, bool MovementKeyNegative)
    {
        if (GetButtonState(button) is { } state)
        {
            (state.Mappings, state.IsLockable, state.AllowSlideFromOutside) = (keyCodes, isLockable, allowSlideFromOutisde);
            (state.MovementKeyPositive, state.MovementKeyNegative) = (MovementKeyPositive, MovementKeyNegative);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ButtonAt(Ui.ElementAt(pointer.Position)) is { Interactable: true } button)
        {
            // The button comes from Buttons, so its state exists provided that SetupButtons has
            // covered that array.
            GetButtonState(button)!.Pressed = true;
        }
    }

    /// <summary>
    /// Goes by the pressed element rather than the pointer's position, so a release elsewhere still
    /// lets the button go.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => GetButtonState(ButtonAt(pointer.Pressed))?.Pressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ButtonAt(pointer.Pressed) is { Interactable: true } button)
        {
            GetButtonState(button)!.Clicked = true;
        }
    }

    /// <summary>
    /// Only the button's own object matches, not a child of it.
    /// </summary>
    private Button? ButtonAt(SceneObject? element) => Array.Find(Buttons, button => button.Owner == element);

    /// <summary>One button's state, with the keys that also press it.</summary>
    public sealed class SFButtonState : SFControlState
    {
        public Key[]? Mappings;
        public bool MovementKeyPositive;
        public bool MovementKeyNegative;

        /// <summary>
        /// One held key is enough. The axis counts by its sign alone, so a reading of 0 presses
        /// neither direction.
        /// </summary>
        public bool IsKeyHeld() =>
            (Mappings ?? []).Any(Input.IsHeld)
            || (MovementKeyPositive && Input.Axis(PadLayout.HorizontalAxis) > 0)
            || (MovementKeyNegative && Input.Axis(PadLayout.HorizontalAxis) < 0);
    }
}
