/*
 * Turns the authored configs into adapters, and starts and stops the screen as an input target.
 * Enabling the component or calling OnGainFocus builds the adapters if there are none, then
 * activates the screen if its ActivationEvent allows that trigger. Activation shows the selection
 * and reports the screen to the navigation manager; disabling it or losing focus reports it as
 * gone. The _active flag pairs the two, so repeated triggers do not activate it twice.
 */
namespace Plon.Game;

/// <summary>Lets the keyboard or a controller drive one menu panel, as an ordered list of selectable items.</summary>
public sealed partial class SFNavigationScreen : Component
{
    public SFNavigationScreensType Type;
    public SFNavigationOrientation NavigationOrientation;
    public SFNavigationScreenActivationEvent ActivationEvent;
    public SFNavigationScreenDeactivationEvent DeactivationEvent;
    /// <summary>
    /// An index into the built adapters, not into SelectableObjects; the two differ once a config
    /// yields no adapter. With -1, activation selects nothing by itself.
    /// </summary>
    public int DefaultSelectedObjectIndex = -1;
    public SFSelectableConfig[] SelectableObjects = [];
    public Slider? ScrollingBar;
    public bool ListenForCancelCode = true;
    public Action? OnCancel;
    public Action? OnInitializedAction;

    private readonly List<SFSelectableDefault> _selectableObjects = [];
    private bool _active;

    public List<SFSelectableDefault> GetSelectableObjects() => _selectableObjects;

    public void AddSelectableObject(SFSelectableConfig config)
    {
        // A config whose type has no adapter is left out, and the items after it move up by one.
        if (config.CreateAdapter(this) is { } adapter)
        {
            _selectableObjects.Add(adapter);
        }
    }

    /// <summary>For owners that show a screen without enabling it.</summary>
    public void OnGainFocus()
    {
        BuildAdapters();
        ActivateOn(SFNavigationScreenActivationEvent.OnGainFocus);
    }

    public void OnLostFocus() => Deactivate();

    /// <summary>Shows or hides the focus frame as a controller comes and goes.</summary>
    public void OnGameControllerConnectionStateChanged(bool controllerConnected)
    {
        // Language entries are left out, so their image colour does not change when a controller
        // comes or goes.
        if (_currentSelectedObject is SFSelectableFocusable and not SFSelectableLanguage)
        {
            Send(controllerConnected ? SFSelectableObjectActions.OnPointerEnter : SFSelectableObjectActions.OnPointerExited);
        }
    }

    protected override void OnCreated()
    {
        BuildAdapters();
        FollowScrollingBar();
    }

    protected override void OnEnabled()
    {
        BuildAdapters();
        ActivateOn(SFNavigationScreenActivationEvent.OnEnabled);
        // Runs on each enabling, even when the screen was already active or waits for another
        // trigger.
        OnInitializedAction?.Invoke();
    }

    protected override void OnDisabled() => Deactivate();

    private void BuildAdapters()
    {
        // Builds only into an empty list, so the several callers do not add the items twice. Items
        // added from outside beforehand also keep the authored ones from being built.
        if (_selectableObjects.Count == 0)
        {
            Array.ForEach(SelectableObjects, AddSelectableObject);
        }
    }

    private void ActivateOn(SFNavigationScreenActivationEvent trigger)
    {
        // A screen set to OnAllEvents can get both triggers in a row; the flag lets only the first
        // one through.
        if (_active || (ActivationEvent != trigger && ActivationEvent != SFNavigationScreenActivationEvent.OnAllEvents))
        {
            return;
        }

        // A lock does not outlast the activation it was set in.
        _lockFocus = false;
        _active = true;
        if (_selectableObjects.Count == 0)
        {
            return;
        }

        ShowSelection();
        if (SFNavigationManager.Instance is { } manager)
        {
            manager.OnNavigationScreenEnabled(this);
        }
        else
        {
            SFDebug.LogError("NO MANAGER : " + Owner.Name);
        }
    }

    private void Deactivate()
    {
        // Losing focus and being disabled can follow one another; only the first is reported to
        // the manager.
        if (_active)
        {
            _active = false;
            SFNavigationManager.InstanceIfAlive?.OnNavigationScreenDisabled(this);
        }
    }
}
