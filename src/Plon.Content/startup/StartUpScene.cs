namespace Plon.Content;

/// <summary>
/// The first scene: everything that lives for the whole run, waiting for the host to name the user. It is loaded once,
/// and nothing in it may touch the store.
/// </summary>
public static class StartUpScene
{
    public const string Name = "startup";

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        new SceneObject("StartUpManager").Add<SFStartUpManager>();
        new SceneObject(LogInSceneViewController.ObjectName).Add<LogInSceneViewController>();
        AchievementTable.AddManager(new SceneObject("PlatformAchievements"));

        var serverParams = new SceneObject("ServerParams");
        serverParams.Add<SFServerParams>();
        serverParams.KeepAcrossScenes();
    }
}
