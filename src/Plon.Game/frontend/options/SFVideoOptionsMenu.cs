/*
 * Copies the display's current state into the controls on start, and writes it back from the apply
 * handler. The drop-down's value is an index into _resolutions, so its options must keep that
 * list's order and length.
 */
namespace Plon.Game;

/// <summary>Full screen, vertical sync and resolution. Nothing changes until the apply button is pressed.</summary>
public sealed class SFVideoOptionsMenu : Component
{
    public const string VSyncKey = "vsync";

    public Toggle FullScreenToggle = null!;
    public Toggle VSyncToggle = null!;
    public DropDown ScreenResolutionDropDown = null!;
    public SceneObject OptionsMenu = null!;
    public SFTheButton BackButton = null!;
    public SFTheButton ApplyButton = null!;

    private IReadOnlyList<Resolution> _resolutions = [];

    public void OnBackButtonClickAction() => SFOptionsMenu.SwitchLater(this, Owner, OptionsMenu);

    public void OnApplyButtonClicked()
    {
        // An index outside the list gives a default value that fails the pattern. With an empty
        // list the size and full screen state therefore stay as they are, while vertical sync
        // below is still stored and applied.
        if (_resolutions.ElementAtOrDefault(ScreenResolutionDropDown.Value) is { Width: > 0 } resolution)
        {
            Screen.SetResolution(resolution, FullScreenToggle.IsOn);
        }

        MyDataStore.SetInt(VSyncKey, VSyncToggle.IsOn ? 1 : 0);
        Screen.VSync = VSyncToggle.IsOn;
    }

    protected override void OnStart()
    {
        BackButton.OnClickAction = OnBackButtonClickAction;
        ApplyButton.OnClickAction = OnApplyButtonClicked;
        FullScreenToggle.SetSilently(Screen.IsFullscreen);
        VSyncToggle.SetSilently(Screen.VSync);
        _resolutions = Screen.Resolutions;
        ScreenResolutionDropDown.Options = [.. _resolutions.Select(resolution => resolution.ToString())];

        // The refresh rate is not compared: any entry of the current size will do.
        var current = _resolutions.ToList().FindIndex(entry => entry.Width == Screen.WindowWidth && entry.Height == Screen.WindowHeight);
        // FindIndex gives -1 when no entry has the window's size; Math.Max turns that into 0, the
        // first entry.
        ScreenResolutionDropDown.Value = Math.Max(0, current);
    }
}
