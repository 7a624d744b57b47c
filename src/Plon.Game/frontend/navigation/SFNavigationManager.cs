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
        if (!navigationScreens.Contains(screen))
        {
            navigationScreens.Add(screen);
        }

        _controlsMenu = GetControlsMenu() ?? ControlsWindowAround(screen);
        SFDebug.Log("Top navigation screen added : " + screen.Owner.Name);
    }

    public void OnNavigationScreenDisabled(SFNavigationScreen screen)
    {
        navigationScreens.Remove(screen);
        if (ControlsWindowAround(screen) is not null)
        {
            _controlsMenu = null;
        }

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

    private static SFGameControlsWindow? ControlsWindowAround(SFNavigationScreen screen) =>
        screen.Owner.GetInParents<SFGameControlsWindow>(includeInactive: true);

    private void OnGameControllerConnectionStateChanged() =>
        TopScreen?.OnGameControllerConnectionStateChanged(IsControllerConnected);
}
