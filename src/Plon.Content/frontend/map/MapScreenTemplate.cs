namespace Plon.Content;

/// <summary>
/// The campaign map: an illustrated path through the four chapters, seen by a camera of its own so that it can zoom,
/// with a level button at each stop, the walker, and a fixed layer of buttons and counters over it.
/// </summary>
public static partial class MapScreenTemplate
{
    private const float CanvasScale = 0.074f;
    private const float RestingDepth = -38;

    public static SFMapScreen Build()
    {
        // Asleep until the start screen hands over to it, so that it starts with the state that "main" was loaded with.
        var root = new SceneObject("MapScreen") { Active = false };
        var map = root.Add<SFMapScreen>();
        var camera = root.AddChild("MapCamera").Add(new Camera { Background = Color.Hex("#0d2436") });
        camera.Owner.Tag = Camera.MainTag;
        camera.Owner.LocalPosition = new Vector3(0, 0, RestingDepth);
        map.MainCamera = camera;

        var canvas = root.AddChild("MapCanvas").Add(new Canvas { Kind = CanvasKind.World, Camera = camera });
        canvas.Owner.LocalScale = new Vector3(CanvasScale);
        canvas.Area.Size = new Vector2(1280, 720);
        var content = AddScrollView(map, canvas);
        AddScenery(content);
        AddTemplates(map, content);
        map.Walker = AddPaths(content);
        map.LevelButtons = [.. Campaign.Levels.Select(level => AddLevelButton(map, content, level))];
        map.FocusRing = AddFocusRing(content);
        AddWalker(map.Walker);
        map.Chapters = [.. MapLayout.LevelsPerChapter.Select(count => new SFMapScreen.SFChapter { NumberOfLevels = count })];

        AddFixedLayer(map, root);
        RewardsTemplate.Build(map);
        AddSelectionMotion(map);
        map.AddNavigation(map.OnMapBackButtonClicked, [.. map.LevelButtons]).Horizontal();
        return map;
    }
}
