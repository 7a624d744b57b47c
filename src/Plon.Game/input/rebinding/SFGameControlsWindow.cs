namespace Plon.Game;

/// <summary>
/// The window in which the player rebinds a controller. Changes stay pending until they are confirmed. The HUD opens it while
/// the game is paused, so all its waits run on real time.
/// </summary>
public sealed partial class SFGameControlsWindow : Component
{
    private const float CloseDelay = 0.1f;
    private const int DefaultSelectionIndex = 2;

    /// <summary>The menu that is hidden while this window shows.</summary>
    public SceneObject? OptionsMenu;

    public Label ActiveConfigurationText = null!;
    public SFGameControl[] Controls = [];
    public SFTheButton BackButton = null!;
    public SFTheButton DefaultsButton = null!;
    public SFTheButton AssignButton = null!;
    public Toggle InvertYToggle = null!;

    private readonly OrderedDictionary<SFControlGameAction, SFControlMapping> _pendingUpdates = [];
    private SFNavigationScreen _navigationScreen = null!;
    private Action? _onAssignedCompleted;
    private bool _enabled;
    private bool _startAssignment;

    public enum SFInputType
    {
        Axis,
        Button,
    }

    private static SFInputManager Manager => SFInputManager.Instance;

    public bool IsWindowVisible() => Owner.Active;

    /// <param name="startAssignment">Confirms at once, which settles a controller that needs configuring.</param>
    /// <param name="onAssignedCompleted">Runs when the window has closed.</param>
    public void Activate(bool startAssignment, Action? onAssignedCompleted)
    {
        Owner.Active = true;
        _onAssignedCompleted = onAssignedCompleted;
        OptionsMenu?.Active = false;
        if (!startAssignment)
        {
            _navigationScreen.SetDefaultSelectableObjectIndex(DefaultSelectionIndex);
        }
        else if (_enabled)
        {
            OnAssignButtonClickAction();
        }
        else
        {
            _startAssignment = true;
        }
    }

    /// <summary>Drops the pending changes and shows the active device's bindings.</summary>
    public void SetDefaults()
    {
        _pendingUpdates.Clear();
        _consumingInput = false;
        foreach (SFGameControl row in Controls)
        {
            SetMappingText(row.GameAction);
        }

        // A capture that is under way keeps its row, which would otherwise stay red and blank.
        if (!_controlAssignmentActive)
        {
            _activeControlActionIndex = 0;
            _activeControlAction = SFControlGameAction.JumpConfirm;
        }

        ActiveConfigurationText.Text = Manager.GetInputDeviceDisplayName();
        _navigationScreen.IgnoreInput(_controlAssignmentActive);
        AssignButton.Owner.Require<Button>().Interactable = Manager.HasValidInputDevice();
        DefaultsButton.Owner.Require<Button>().Interactable = Manager.HasValidInputDevice();
    }

    public void OnBackButtonClickAction()
    {
        EndAssignment(delay: false);
        _pendingUpdates.Clear();
        SFTimerManager.GetInstance().AddTimer(CloseDelay, Close, useRealTime: true);
    }

    protected override void OnCreated() => _navigationScreen = Owner.Require<SFNavigationScreen>();

    protected override void OnEnabled()
    {
        BackButton.OnClickAction = OnBackButtonClickAction;
        DefaultsButton.OnClickAction = OnDefaultsButtonClickAction;
        AssignButton.OnClickAction = OnAssignButtonClickAction;
        InvertYToggle.IsOn = Manager.InvertUIYAxis;
        SetDefaults();
        _enabled = true;
        if (_startAssignment)
        {
            _startAssignment = false;
            OnAssignButtonClickAction();
        }
    }

    private void OnAssignButtonClickAction()
    {
        EndAssignment(delay: false);
        Manager.InvertUIYAxis = InvertYToggle.IsOn;
        MyDataStore.SetInt(SFInputManager.InvertYAxisKey, InvertYToggle.IsOn ? 1 : 0);
        Manager.UpdateMappings(_pendingUpdates);
        OnBackButtonClickAction();
    }

    private void OnDefaultsButtonClickAction()
    {
        _pendingUpdates.Clear();
        EndAssignment(delay: false);
        if (Manager.RestoreDefaults())
        {
            SetDefaults();
        }
    }

    private void Close()
    {
        if (this.Exists())
        {
            Owner.Active = false;
            OptionsMenu?.Active = true;
            _onAssignedCompleted?.Invoke();
        }
    }
}
