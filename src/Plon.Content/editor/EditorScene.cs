namespace Plon.Content;

/// <summary>
/// The level editor's scene: the controller with its cameras and panels, the tools that act on the selection, and the
/// lobby with the editor's dialogs. Each part is authored in its own file.
/// </summary>
public static partial class EditorScene
{
    /// <summary>Where the world camera starts, far enough back to see a good stretch of level.</summary>
    public const float StartDistance = -20;

    // The level is built around the origin; the backdrop reaches this far each way.
    private const float LevelReach = 400;
    private const float PlayBloom = 0.35f;
    private static readonly Color Ambient = Color.Hex("#b8d4de");

    public static void Register() => Scenes.Register(SFStartScreen.EditorSceneName, Build);

    private static void Build()
    {
        SFPlonEditor editor = BuildController();
        AddTools(editor);
        AddLobbyAndDialogs(editor);
    }

    private static SFPlonEditor BuildController()
    {
        var editor = new SceneObject("Editor").Add(new SFPlonEditor
        {
            CollectiblePrefab = OrbTemplate.Orb,
            SlipperyMaterial = new PhysicsMaterial(0),
            PlonGamePrefab = PlonGame,
        });
        editor.WorldCamera = AddWorldCamera(editor.Owner);
        AddLook(editor);
        editor.PrefabSpace = AddPalette();
        editor.EditorMusic = AddMusic(editor.Owner);
        AddCanvas(editor);
        AddInGameUi(editor);
        AddGroupPanel(editor);
        return editor;
    }

    private static Camera AddWorldCamera(SceneObject editor)
    {
        var camera = editor.AddChild("World camera", 0, 0, StartDistance);
        camera.Tag = Camera.MainTag;
        camera.AddChild("Listener").Add<SoundListener>();
        var view = camera.Add(new Camera { Background = Color.Hex("#0d2436") });
        camera.AddPostEffects();
        return view;
    }

    // The laboratory's wall and haze behind whatever the player builds, and its surfaces for the finger painter.
    private static void AddLook(SFPlonEditor editor)
    {
        var kit = ChapterKit.All[0];
        var look = editor.Owner.AddChild("Look");
        Backdrop.Add(look, $"{kit.Name}/walls/{kit.Walls[0]}", new Rect(-LevelReach, -LevelReach, 2 * LevelReach, 2 * LevelReach));
        look.Add(kit.Tints[0].CreateFog());
        editor.PostSettings = look.Add(new SFPostSettings { bloom_intensity = PlayBloom, blur_amount = 0 });
        Lighting.Ambient = Ambient;
        Surfaces.AddStyleSet();
    }

    private static SFEditorMusic AddMusic(SceneObject editor)
    {
        var player = editor.AddChild("Music");
        player.AddMusicSource();
        return player.Add(new SFEditorMusic
        {
            MusicClips = [.. MusicTables.ChapterScores.Append("boss").Select(score => Sounds.Clip("music/" + score))],
        });
    }

    /// <summary>The selection, scale, rectangle, radius and keyframe gizmos and the painters.</summary>
    static partial void AddTools(SFPlonEditor editor);

    /// <summary>The lobby with its level list, and the editor's dialogs.</summary>
    static partial void AddLobbyAndDialogs(SFPlonEditor editor);
}
