namespace Plon.Content;

/// <summary>The panels at the end of a level: the chests, then the gears; or the end of a try-out.</summary>
public static partial class LevelEndPanels
{
    public static readonly Template Chests = new("Result panel", BuildChests);

    public static readonly Template Gears = new("End level", BuildGears);

    public static readonly Template TryOutEnd = new("Demo end game", BuildTryOutEnd);

    /// <summary>The try-out's own panel, which shows the host's banner while it is up.</summary>
    public static readonly Template TryOutBanner = new("Demo panel", root =>
    {
        root.AddCanvas(UiOrder.Hud + 2);
        root.Add<DemoPanel>();
    });

    private const float ButtonWidth = 300;

    private static void BuildTryOutEnd(SceneObject root)
    {
        Canvas canvas = root.AddCanvas(UiOrder.Dialog);
        Dialog dialog = canvas.AddDialog("Panel", CTKeys.end_game_complete, Icons.Trophy, 600);
        DemoEndGame end = dialog.Root.Add<DemoEndGame>();
        dialog.Body.AddIcon(Items.Star, 110);
        dialog.Body.AddParagraph(ScreenKeys.txt_tryout_end, 26, 520);
        SFTheButton map = dialog.Body.AddButton("Map", Icons.Map, ScreenKeys.btn_map, end.OnExit, ButtonStyle.Primary).Wide(420);
        SFTheButton share = dialog.Body.AddButton("Share", Icons.Share, onClick: end.Shader, style: ButtonStyle.Ghost, height: 52)
            .Floating().At(Anchor.TopRight, -24, -52).Hidden();
        end.share = share.Owner;
        dialog.AddNavigation(end.OnExit, map, share);
        dialog.Open();
    }
}
