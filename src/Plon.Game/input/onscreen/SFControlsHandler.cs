namespace Plon.Game;

/// <summary>Keeps the state of the on-screen buttons, which fingers press and so do the game actions mapped to them.</summary>
public sealed class SFControlsHandler(Camera? buttonCamera, Button[] buttons, SFControlState[] controlStates)
{
    // The canvas camera the HUD hands in; kept, though the buttons' areas are tested in screen pixels without it.
    private readonly Camera? _buttonCamera = buttonCamera;
    private readonly Button[] _buttons = buttons;

    // One state per button, at the same index.
    private readonly SFControlState[] _controlStates = controlStates;
    private bool _ignoreInput;

    public Camera? ButtonCamera => _buttonCamera;

    /// <summary>While set, every button keeps the state it has.</summary>
    public void SetIgnoreInputState(bool ignore) => _ignoreInput = ignore;

    public int GetButtonIndex(Button? button) => Array.IndexOf(_buttons, button);

    public bool IsButtonDown(Button? button) => StateOf(button) is { Pressed: true };

    /// <summary>True once for each press, however long ago it was.</summary>
    public bool IsButtonClicked(Button? button) => StateOf(button)?.TakeClick() ?? false;

    /// <summary>Updates every button, and adds the fingers that lie on one to the list.</summary>
    public void CheckInput(List<int> usedFingers)
    {
        for (int i = 0; i < _controlStates.Length && !_ignoreInput; i++)
        {
            (Button button, SFControlState state) = (_buttons[i], _controlStates[i]);
            if (button.Owner.Active)
            {
                state.NoteInteractable(button.Interactable && button.IsRunning);
                bool touched = IsTouched(button, state, usedFingers);
                state.NoteHeld(touched || SFInputManager.Instance.ExecuteAction(state.ControlActionType) != 0, button.Interactable);
            }
        }
    }

    internal static bool IsTouched(Button button, SFControlState state, List<int> usedFingers)
    {
        bool touched = false;
        for (int i = 0; i < SFFingers.Count; i++)
        {
            Touch touch = SFFingers.At(i);
            if ((state.Pressed || touch.Phase == TouchPhase.Began || state.AllowSlideFromOutside)
                && button.Area.ContainsScreenPoint(touch.Position))
            {
                usedFingers.Add(touch.FingerId);
                touched = true;
            }
        }

        return touched;
    }

    private SFControlState? StateOf(Button? button) =>
        GetButtonIndex(button) is var index and >= 0 ? _controlStates[index] : null;
}
