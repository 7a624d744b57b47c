/*
 * The loading screen and the message come from the running game, while the kit shots build a scene
 * of their own. Show makes a canvas with a backdrop, hands it to one of the Sample methods to
 * fill, and runs a second before the picture. The controls shot goes on to click its drop-down by
 * name, so the name in the click and in SampleControls must stay the same.
 */
namespace Plon.Workbench;

/// <summary>The loading screen, a message, and samples of everything in the interface kit.</summary>
internal sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("loading", game =>
        {
            SFPlonLevelLoader.Load("1");
            // Short enough to stop while the loading screen is still up; a longer run could end in
            // the level itself.
            game.RunSeconds(0.9f);
        }),
        new("message", game =>
        {
            game.StartLevel(1);
            SFInGameMessage.ShowMessage(CTKeys.skin_unlocked);
            game.RunSeconds(1);
        }),
        new("kit-dialog", game => Show(game, SampleDialog)),
        new("kit-controls", game =>
        {
            Show(game, SampleControls);
            game.Click("Resolution");
            game.RunSeconds(0.5f);
        }),
        new("kit-icons", game => Show(game, SampleIcons)),
    ];

    private static void Show(GameSession game, Action<Canvas> build)
    {
        game.LoadScene(() =>
        {
            var canvas = Kit.Screen("Sample");
            // Added before the sample, so that the sample lies on top of it.
            canvas.AddImage("loading/backdrop").Stretched();
            build(canvas);
        });
        game.RunSeconds(1);
    }

    private static void SampleDialog(Canvas canvas)
    {
        var dialog = canvas.AddDialog("Options", CTKeys.btn_options, Icons.Options);
        dialog.Body.AddParagraph("tip_8");
        dialog.Body.AddButton("Play", Icons.Play, CTKeys.btn_play, style: ButtonStyle.Primary).Wide(420);
        dialog.Body.AddButton("Trophies", Icons.Trophy, ScreenKeys.btn_achievements).Wide(420);
        dialog.Body.AddButton("Video", Icons.Video, ScreenKeys.btn_continue, style: ButtonStyle.Reward).Wide(420);
        dialog.Body.AddDivider();
        var row = dialog.Body.AddRow();
        // Taken from the enum, so a new style gets its button here without a change.
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            row.AddButton(style.ToString(), Icons.Retry, style: style);
        }

        dialog.AddCloseButton(dialog.Close);
        dialog.AddNavigation(dialog.Close);
        // Opened last, once the buttons and the navigation are in place.
        dialog.Open();
    }

    private static void SampleControls(Canvas canvas)
    {
        var dialog = canvas.AddDialog("Controls", CTKeys.btn_options, Icons.Sliders, width: 900);
        var halves = dialog.Body.AddRow(28);
        var left = halves.AddColumn(10, width: 400);
        left.AddDropDown("Resolution", ["1280 x 720", "1600 x 900", "1920 x 1080", "2560 x 1440", "3840 x 2160"]);
        var list = left.AddScrollList("List", 400, 340);
        // One set is handed to each language button, which makes them a single group and not
        // separate toggles.
        var set = list.Owner.Add<ToggleSet>();
        foreach (var language in Languages.All)
        {
            // A language's own name is passed as raw words, since it is not a text key like the
            // labels elsewhere.
            list.Content.AddToggleButton(language.Id, Icons.Language, Words.Raw(language.NativeName), set: set);
        }

        var right = halves.AddColumn(10, width: 400);
        right.AddSlider("Volume", value: 0.6f);
        right.AddToggle("On", ScreenKeys.btn_skins, isOn: true);
        right.AddToggle("Off", ScreenKeys.btn_map);
        right.AddTextField("Name", Words.Raw("Name"));
        right.AddProgressBar("Progress").SetProgress(420);
        var row = right.AddRow();
        row.AddCounter("Orbs", Items.Orb, "12/36");
        row.AddSpinner("Spinner", 52).Enable(true);
        // Switched off on purpose, to show how a button looks when it can't be pressed.
        row.AddPlainButton("Locked", Icons.Lock).Interactable = false;
        dialog.AddNavigation(dialog.Close);
        dialog.Open();
    }

    private static void SampleIcons(Canvas canvas)
    {
        canvas.AddShade();
        // Twelve cells of 72 with gaps of 20 make a row 1084 wide; 30 icons would fill two rows
        // and half of a third.
        var grid = canvas.AddGrid(columns: 12, 72, 72, spacing: 20);
        // GetFields returns the public fields, so new art appears by itself. Each of them must be
        // a string constant: GetRawConstantValue throws on a field that is not a constant, and the
        // cast throws on another type.
        foreach (var art in typeof(Icons).GetFields().Concat(typeof(Items).GetFields()))
        {
            grid.AddPlainButton(art.Name, (string)art.GetRawConstantValue()!, height: 72);
        }
    }
}
