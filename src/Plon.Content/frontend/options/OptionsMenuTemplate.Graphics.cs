/*
 * Builds the display settings dialog and hands its controls to an SFVideoOptionsMenu, which gets
 * the hub's root as its way back. No control is given a change handler here, so the menu works
 * through the references it receives.
 */
namespace Plon.Content;

// Full screen, vertical sync and the resolution, applied together.
public static partial class OptionsMenuTemplate
{
    private static SceneObject AddGraphics(Canvas canvas, SceneObject hub)
    {
        Dialog panel = AddPanel(canvas, "GraphicsDialog", CTKeys.btn_graphics, Icons.Screen);
        Toggle fullScreen = panel.Body.AddToggle("FullScreenToggle", CTKeys.btn_fullscreen).Wide(RowWidth);
        Toggle vSync = panel.Body.AddToggle("VSyncToggle", CTKeys.graphics_vsync).Wide(RowWidth);
        StackLayout row = panel.AddSettingRow(Icons.Screen, CTKeys.btn_resolution);
        // Starts with no entries; the resolutions have to be filled in through the menu's
        // reference.
        DropDown resolution = row.AddDropDown("ScreenResolutionDropDown", []).Flexible();
        SFTheButton apply = panel.Body.AddButton("ApplyButton", Icons.Check, CTKeys.btn_apply).Wide(ButtonWidth);
        // AddBackButton runs inside this initializer, after Apply was added, which puts Back at
        // the foot.
        SFVideoOptionsMenu menu = panel.Root.Add(new SFVideoOptionsMenu
        {
            FullScreenToggle = fullScreen,
            VSyncToggle = vSync,
            ScreenResolutionDropDown = resolution,
            OptionsMenu = hub,
            ApplyButton = apply,
            BackButton = panel.AddBackButton(),
        });
        panel.AddNavigation(menu.OnBackButtonClickAction).OfType(SFNavigationScreensType.Options);
        return panel.Root;
    }
}
