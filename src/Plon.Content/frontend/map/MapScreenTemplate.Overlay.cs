/*
 * Builds the layer that does not scroll with the map and the motion of the objective's panel on
 * it. AddFixedLayer creates the controls and stores them in the map's fields; AddSelectionMotion
 * then finds the panel through MissionText and needs its UiGroup, so it must be called second.
 * After that the map's LevelSelectedParameter alone shows and hides the panel.
 */
namespace Plon.Content;

// What stays put over the scrolling map: back, the title, the crystals and upgrades, and the selected level's objective.
public static partial class MapScreenTemplate
{
    private const float Margin = 24;
    private const float SelectionSeconds = 0.25f;

    private static void AddFixedLayer(SFMapScreen map, SceneObject root)
    {
        var layer = root.AddChild("StaticObjectsCanvas").AddCanvas(UiOrder.Screen + 1);
        map.StaticObjectsCanvas = layer.Owner;
        map.BackButton = layer.AddButton("Back", Icons.Back).At(Anchor.TopLeft, Margin, -Margin);

        var title = layer.AddBanner(CTKeys.lvl_select, Icons.Map, 380);
        // AddBanner returns the label, so its parent, the whole banner, is what has to be placed.
        title.Owner.Parent!.Require<UiRect>().At(Anchor.Top, 0, -Margin + 2);

        var corner = layer.AddRow().At(Anchor.TopRight, -Margin, -Margin - 6);
        // The panel is looked up at each click, and the click does nothing if the scene has none.
        corner.AddButton("Welfare", Icons.Gift, onClick: () => Scenes.Find<ManagerPanel>()?.Open(), style: ButtonStyle.Reward)
            .Owner.Add(new WelfareShortcut { Map = map });
        map.CrystalCountText = corner.AddCounter("Crystals", Icons.Crystal, " x 0", 150);
        var counter = map.CrystalCountText.Owner.Parent!;
        counter.Add<SFCrystal>();
        counter.Require<Image>().Solid();
        var upgrade = corner.AddButton("Upgrades", Icons.Upgrades, style: ButtonStyle.Reward);
        var glow = upgrade.AddRays(Theme.Gold, 150).Named("Glow").Hidden();
        // First among its siblings, so the rays are drawn behind the button's icon.
        glow.Owner.SiblingIndex = 0;
        upgrade.GlowEffect = glow.Owner;
        map.MapUpgradeButton = upgrade;

        var info = layer.AddPanel("LevelInfo", 640, 112).At(Anchor.Bottom, 0, Margin + 12);
        info.AddIcon(Icons.Info, 44).Tinted(Theme.Accent).At(Anchor.Left, 30);
        map.MissionText = info.AddParagraph(Words.Raw(), 24, 520).Stretched(new Padding(90, 12, 30, 12));
        map.MissionText.FitHeight = false;
        // Starts transparent, so the panel cannot flash up before the animator's first pose.
        info.Owner.Add<UiGroup>().Alpha = 0;
    }

    /// <summary>The objective's panel rises into view while a level is selected.</summary>
    private static void AddSelectionMotion(SFMapScreen map)
    {
        var info = map.MissionText!.Owner.Parent!;
        var group = info.Require<UiGroup>();
        var animator = map.Owner.Add(new Animator { UnscaledTime = true });
        // Browsing also switches the panel off, while Hiding only fades it; the panel therefore
        // stays active until the fade is over.
        var browsing = animator.State("Browsing", new AnimationClip(0).Value(a => group.Alpha = a, (0, 0)).Show(info, (0, false)));
        var showing = animator.State("Showing", new AnimationClip(SelectionSeconds).Eased(Ease.OutCubic)
            .Show(info, (0, true))
            .Value(a => group.Alpha = a, (0, 0), (SelectionSeconds, 1))
            .Scale(info, (0, 0.92f), (SelectionSeconds, 1)));
        var hiding = animator.State("Hiding", new AnimationClip(SelectionSeconds).Eased(Ease.In)
            .Value(a => group.Alpha = a, (0, 1), (SelectionSeconds, 0)));
        browsing.GoTo(showing, When.True(SFMapScreen.LevelSelectedParameter));
        showing.GoTo(hiding, When.False(SFMapScreen.LevelSelectedParameter));
        hiding.Then(browsing);
        // Lets a new selection bring the panel back during the fade, without waiting for Browsing.
        hiding.GoTo(showing, When.True(SFMapScreen.LevelSelectedParameter));
    }
}
