namespace Plon.Content;

/// <summary>
/// The level editor's scene: the controller with its cameras and panels, the tools that act on the selection, and the
/// lobby with the editor's dialogs. Each part is authored in its own file.
/// </summary>
public static partial class EditorScene
{
    public static void Register() => Scenes.Register(SFStartScreen.EditorSceneName, Build);

    private static void Build()
    {
        SFPlonEditor editor = BuildController();
        AddTools(editor);
        AddLobbyAndDialogs(editor);
    }

    private static SFPlonEditor BuildController() => new SceneObject("Editor").Add(new SFPlonEditor());

    /// <summary>The selection, scale, rectangle, radius and keyframe gizmos and the painters.</summary>
    static partial void AddTools(SFPlonEditor editor);

    /// <summary>The lobby with its level list, and the editor's dialogs.</summary>
    static partial void AddLobbyAndDialogs(SFPlonEditor editor);
}
