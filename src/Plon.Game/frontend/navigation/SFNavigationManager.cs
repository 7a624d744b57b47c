namespace Plon.Game;

/// <summary>Keeps the active navigation screens, and gives the controls to exactly one of them each frame.</summary>
public sealed class SFNavigationManager : SFSingleton<SFNavigationManager>
{
    public readonly List<SFNavigationScreen> navigationScreens = [];

    // Camera depths for the campaign map.
    public float MobileFocus = -28;
    public float MobileZoomOut = -45;
    public float MobileZoomIn = -38;
    public float PcFocus = -28;
    public float PcZoomOut = -45;
    public float PcZoomIn = -38;

    private SFGameControlsWindow? _controlsMenu;

    /// <summary>Whether there is a keyboard or a controller to navigate with.</summary>
    public static bool IsControllerConnected => SFInputManager.InstanceIfAlive?.HasValidInputDevice() ?? false;

    /// <summary>The screen that has the controls: the first tutorial, or else the screen activated last.</summary>
    public SFNavigationScreen? InputScreen =>
        navigationScreens.Find(static screen => screen.Type == SFNavigationScreensType.Tutorial) ?? TopScreen;

    private SFNavigationScreen? TopScreen => navigationScreens is [.., var last] ? last : null;

    /// <summary>The rebinding window, while it is open.</summary>
    public SFGameControlsWindow? GetControlsMenu() => _controlsMenu.Exists() ? _controlsMenu : null;

    public void OnNavigationScreenEnabled(SFNavigationScreen screen)
    {
        SFNavigationScreen? before = InputScreen;
        if (!navigationScreens.Contains(screen))
        {
            navigationScreens.Add(screen);
        }

        _controlsMenu = GetControlsMenu() ?? ControlsWindowAround(screen);
        IgnoreHeldKeysIfFocusMoved(before);
        SFDebug.Log("Top navigation screen added : " + screen.Owner.Name);
    }

    public void OnNavigationScreenDisabled(SFNavigationScreen screen)
    {
        SFNavigationScreen? before = InputScreen;
        navigationScreens.Remove(screen);
        if (ControlsWindowAround(screen) is not null)
        {
            _controlsMenu = null;
        }

        IgnoreHeldKeysIfFocusMoved(before);
        SFDebug.Log("Top navigation screen removed : " + screen.Owner.Name);
    }

    protected override void OnCreated()
    {
        SFEventDelegator.MarkAsPermanent(SFEventTypes.GameControllerConnectionStateChanged);
        SFEventDelegator.AddListener(SFEventTypes.GameControllerConnectionStateChanged, OnGameControllerConnectionStateChanged);
    }

    protected override void OnFrame()
    {
        // Spaces and arrows typed into a text field are not meant for the menu around it.
        if (!Ui.IsTyping)
        {
            InputScreen?.ProcessInput();
        }
    }

    // The arrow a player rolls with, held through a death, must not move the focus of the dialog that the death opens.
    private void IgnoreHeldKeysIfFocusMoved(SFNavigationScreen? before)
    {
        if (InputScreen != before)
        {
            Input.Fresh.IgnoreWhatIsDown();
        }
    }

    private static SFGameControlsWindow? ControlsWindowAround(SFNavigationScreen screen) =>
        screen.Owner.GetInParents<SFGameControlsWindow>(includeInactive: true);

    private void OnGameControllerConnectionStateChanged() =>
        TopScreen?.OnGameControllerConnectionStateChanged(IsControllerConnected);
}
