namespace Plon.Content;

/// <summary>The scene that follows the login, and to which every level returns: the start screen and the map.</summary>
public static class MainScene
{
    public static void Register() => Scenes.Register(SFPlonGlobals.MainSceneName, Build);

    private static void Build()
    {
        SFStartScreen start = StartScreenTemplate.Build();
        SFMapScreen map = MapScreenTemplate.Build();
        start.MapScreen = map;
        map.StartScreen = start;
        start.OptionsMenu = OptionsMenuTemplate.Build();
        map.UpgradeDialog = PowerUpsTemplate.Build(
            [map.MapUpgradeButton!, map.BackButton!], map.CrystalCountText!.Owner.Parent!.Require<UiRect>()).Owner;
        new SceneObject("Menu").Add(new SFMenu { StartScreen = start, MapScreen = map });
    }
}
