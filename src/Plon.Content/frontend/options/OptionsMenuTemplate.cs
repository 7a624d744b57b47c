namespace Plon.Content;

/// <summary>
/// The options hub and its six panels, shown over the start screen. Each is a dialog that is switched on and off; only one is
/// on at a time. The graphics, controls and progress panels are built though their buttons stay hidden in this edition.
/// </summary>
public static partial class OptionsMenuTemplate
{
    private const float HubWidth = 560;
    private const float PanelWidth = 640;
    private const float RowWidth = PanelWidth - 2 * 36;
    private const float ButtonWidth = 440;

    public static SceneObject Build()
    {
        Canvas canvas = Kit.Screen("Options", UiOrder.Dialog);
        Dialog hub = canvas.AddDialog("OptionsMenu", CTKeys.btn_options, Icons.Options, HubWidth);
        SFOptionsMenu menu = hub.Root.Add<SFOptionsMenu>();
        AddHubButtons(hub, menu);
        menu.AudioDialog = AddAudio(canvas, hub.Root);
        menu.GraphicsDialog = AddGraphics(canvas, hub.Root);
        menu.LanguageDialog = AddLanguages(canvas, hub.Root);
        menu.TipsDialog = AddTips(canvas, hub.Root);
        menu.ControlsDialog = AddControls(canvas, hub.Root);
        menu.CloudDialog = AddProgress(canvas, hub.Root);
        return hub.Root;
    }

    private static void AddHubButtons(Dialog hub, SFOptionsMenu menu)
    {
        SFTheButton Add(string name, string icon, string key, ButtonStyle style = ButtonStyle.Normal) =>
            hub.Body.AddButton(name, icon, key, style: style).Wide(ButtonWidth);

        menu.AudioButton = Add("AudioButton", Icons.Sound, CTKeys.btn_audio);
        menu.GraphicsButton = Add("GraphicsButton", Icons.Screen, CTKeys.btn_graphics);
        menu.LanguageButton = Add("LanguageButton", Icons.Language, CTKeys.btn_language);
        menu.TipsButton = Add("TipsButton", Icons.Tip, CTKeys.btn_help);
        menu.ControlsButton = Add("ControlsButton", Icons.Gamepad, CTKeys.btn_controls);
        menu.CloudButton = Add("CloudButton", Icons.Cloud, CTKeys.btn_cloud);
        menu.BackButton = Add("BackButton", Icons.Back, CTKeys.btn_back, ButtonStyle.Primary);
        hub.AddNavigation(menu.OnBackButtonClickAction).OfType(SFNavigationScreensType.Options);
    }

    /// <summary>A panel over the hub, which starts switched off.</summary>
    private static Dialog AddPanel(Canvas canvas, string name, string title, string icon, float width = PanelWidth) =>
        canvas.AddDialog(name, title, icon, width);

    /// <summary>The way back to the hub, at the foot of a panel.</summary>
    private static SFTheButton AddBackButton(this Dialog panel) =>
        panel.Body.AddButton("BackButton", Icons.Back, CTKeys.btn_back, style: ButtonStyle.Primary).Wide(ButtonWidth);

    /// <summary>A label on the left of a row, and room for a control on its right.</summary>
    private static StackLayout AddSettingRow(this Dialog panel, string icon, Words words)
    {
        StackLayout row = panel.Body.AddRow(Theme.Gap, RowWidth);
        row.Alignment = Anchor.Center;
        row.AddIcon(icon, 40).Tinted(Theme.Accent);
        row.AddLabel(words, 26, 150).Aligned(Anchor.Left);
        return row;
    }
}
