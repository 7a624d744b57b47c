/*
 * StartAssignment lights the first row, and each call of ConsumeInput stores a binding for the
 * active row in _pendingUpdates. A timer then calls NextRow, which lights the next row or, after
 * the last, passes the collected bindings to the manager in one go. Until then nothing is applied,
 * so SetDefaults and the back button can drop the lot by clearing the dictionary.
 * ControlAssignementActive tells that the walk is on, and ConsumingInput covers the pause between
 * a capture and the next row.
 */
namespace Plon.Game;

/// <summary>
/// An earlier rebinding window that walks through its rows one after another. The input manager hands captured controls only
/// to <see cref="SFGameControlsWindow"/>, so nothing reaches this one.
/// </summary>
public sealed class SFControlsMenu : Component
{
    private const float CloseDelay = 0.1f;
    private const float NextRowDelay = 0.5f;
    private const string MappingTimer = "mappingTimer";

    public SceneObject? OptionsMenu;
    public Label MappingNameTex = null!;
    public Label ButtonNameTex = null!;
    public Label ActiveConfigurationText = null!;
    public SFControl[] Controls = [];
    public SFTheButton BackButton = null!;
    public SFTheButton DefaultsButton = null!;
    public SFTheButton AssignButton = null!;
    public Label TempText = null!;

    private readonly Dictionary<SFControlGameAction, SFControlMapping> _pendingUpdates = [];
    /// <summary>
    /// The index and the action below describe the same row and have to change together.
    /// </summary>
    private int _activeControlActionIndex;
    private SFControlGameAction _activeControlAction;
    private SFNavigationScreen _navigationScreen = null!;
    private Action? _onAssignedCompleted;
    private bool _enabled;
    /// <summary>
    /// Remembers a request made by Activate before OnEnabled has run.
    /// </summary>
    private bool _startAssignment;

    public enum SFInputType
    {
        Axis,
        Button,
    }

    public bool ControlAssignementActive { get; private set; }

    public bool ConsumingInput { get; private set; }

    private static SFInputManager Manager => SFInputManager.Instance;

    public bool IsWindowVisible() => Owner.Active;

    /// <summary>
    /// Ends a walk as well as resetting the view: captured bindings are dropped, the first row's
    /// place is restored and the navigation screen listens again.
    /// </summary>
    public void SetDefaults()
    {
        _pendingUpdates.Clear();
        ControlAssignementActive = ConsumingInput = false;
        Array.ForEach(Controls, row => row.HighlightedObject?.Active = false);
        (_activeControlActionIndex, _activeControlAction) = (0, SFControlGameAction.JumpConfirm);
        ActiveConfigurationText.Text = Manager.GetInputDeviceDisplayName();
        RefreshTexts();
        _navigationScreen.IgnoreInput(false);
        // Without a valid device there is nothing to assign or restore, so both buttons are
        // disabled.
        AssignButton.Owner.Require<Button>().Interactable = Manager.HasValidInputDevice();
        DefaultsButton.Owner.Require<Button>().Interactable = Manager.HasValidInputDevice();
    }

    public void OnControlsImageClicked(Image image)
    {
        for (int index = 0; index < Controls.Length; index++)
        {
            // Rows are told apart by their image. If none matches, all highlights go out but the
            // active action stays; if two share an image, the later one becomes active.
            bool chosen = Controls[index].ControlImage == image;
            Controls[index].HighlightedObject?.Active = chosen;
            if (chosen)
            {
                (_activeControlActionIndex, _activeControlAction) = (index, Controls[index].GameAction);
            }
        }

        RefreshTexts();
    }

    public void ConsumeInput(Key keyCode, string? axisCode, bool isAxis, float value)
    {
        ConsumingInput = true;
        // The timer is removed and added again under one id, so a second capture within the half
        // second restarts the wait instead of skipping a row.
        SFTimerManager.GetInstance().RemoveTimer(MappingTimer);
        SFControl? row = Controls.ElementAtOrDefault(_activeControlActionIndex);
        // A button is never inverted. An axis at -0.8 is inverted only if the row forces it on
        // negative input; NegativeAxis is true either way.
        bool inverted = isAxis && row is not null
            && ((value < 0 && row.ForceInvertOnNegativeInput) || (value > 0 && row.ForceInvertOnPositiveInput));
        // Stored by action, so capturing again for the same row replaces the earlier choice.
        _pendingUpdates[_activeControlAction] = new SFControlMapping
        {
            ControlActionType = _activeControlAction,
            KeyCodeAxis = axisCode,
            KeyCodeButton = keyCode,
            IsInverted = inverted,
            IsAxis = isAxis,
            NegativeAxis = value < 0,
        };
        RefreshTexts();
        SFTimerManager.GetInstance().AddTimer(NextRowDelay, useRealTime: true, id: MappingTimer, timerHandler: () =>
        {
            // The window may have been destroyed while the timer ran.
            if (this.Exists())
            {
                NextRow(keyCode, axisCode);
            }
        });
    }

    public void AddController(string name) => TempText.Text += name + "\n";

    public void Activate(Action? onAssignedCompleted)
    {
        Owner.Active = true;
        _onAssignedCompleted = onAssignedCompleted;
        OptionsMenu?.Active = false;
        // The rows and buttons are ready only after OnEnabled, so an earlier request is left for
        // it to carry out.
        if (_enabled)
        {
            StartAssignment();
        }
        else
        {
            _startAssignment = true;
        }
    }

    public void OnBackButtonClickAction()
    {
        // Captures not yet passed to the manager are lost on leaving.
        _pendingUpdates.Clear();
        // The callback comes last, when this window is hidden and the options menu is back.
        this.After(CloseDelay, () =>
        {
            Owner.Active = false;
            OptionsMenu?.Active = true;
            _onAssignedCompleted?.Invoke();
        });
    }

    public void OnDefaultsButtonClickAction()
    {
        if (Manager.RestoreDefaults())
        {
            // The texts are refreshed only if the manager reports that the defaults were restored.
            SetDefaults();
        }
    }

    /// <summary>Starts walking through the rows, or, while it walks, stops.</summary>
    public void OnAssignButtonClickAction()
    {
        if (ControlAssignementActive)
        {
            SetDefaults();
        }
        else
        {
            StartAssignment();
        }
    }

    protected override void OnCreated() => _navigationScreen = Owner.Require<SFNavigationScreen>();

    protected override void OnEnabled()
    {
        BackButton.OnClickAction = OnBackButtonClickAction;
        DefaultsButton.OnClickAction = OnDefaultsButtonClickAction;
        AssignButton.OnClickAction = OnAssignButtonClickAction;
        // Has to come before StartAssignment, because it clears ControlAssignementActive and would
        // stop a walk just begun.
        SetDefaults();
        _enabled = true;
        if (_startAssignment)
        {
            _startAssignment = false;
            StartAssignment();
        }
    }

    private void StartAssignment()
    {
        (ControlAssignementActive, ConsumingInput) = (true, false);
        // Keeps the menu from acting on the very presses that are to be captured.
        _navigationScreen.IgnoreInput(true);
        AssignButton.UpdateText(CTManager.GetLocString(CTKeys.btn_cancel));
        if (Controls.Length > 0)
        {
            OnControlsImageClicked(Controls[0].ControlImage);
        }
    }

    private void NextRow(Key keyCode, string? axisCode)
    {
        // With three rows the index runs 0, 1, 2; the step to 3 finds no row and finishes the
        // walk.
        _activeControlActionIndex++;
        if (_activeControlActionIndex < Controls.Length)
        {
            OnControlsImageClicked(Controls[_activeControlActionIndex].ControlImage);
        }
        else
        {
            // The bindings must be handed over first, because the next call, with the walk still
            // active, runs SetDefaults and empties the dictionary.
            Manager.UpdateMappings(_pendingUpdates);
            OnAssignButtonClickAction();
            TempText.Text += $"\n{keyCode} : {axisCode}";
        }

        // Cleared last, once the next row is active, so that a new input is stored under the right
        // action.
        ConsumingInput = false;
    }

    private void RefreshTexts()
    {
        // The action's name in lower case is the key of its translated text.
        MappingNameTex.Text = CTManager.GetLocString(_activeControlAction.ToString().ToLowerInvariant());
        // A capture not yet applied is shown in preference to the manager's current binding.
        ButtonNameTex.Text = _pendingUpdates.TryGetValue(_activeControlAction, out SFControlMapping? pending)
            ? pending.IsAxis ? pending.KeyCodeAxis ?? "" : pending.KeyCodeButton.ToString()
            : Manager.GetKeyCode(_activeControlAction);
    }

    /// <summary>One row: an action and the picture that is lit while it is captured.</summary>
    public sealed class SFControl
    {
        public string ControlName = "";
        public SFControlGameAction GameAction;
        public Image ControlImage = null!;
        public SceneObject? HighlightedObject;
        public bool ForceInvertOnPositiveInput;
        public bool ForceInvertOnNegativeInput;
    }
}
