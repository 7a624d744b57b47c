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
        new SceneObject("CrashReporter").Add<SFCrashReporter>();
        SharedInterface.Build();
        LoadingScreen.Build();

        // Disabled so that it does not start by itself, before the stored volumes can be read.
        var audio = new SceneObject("AudioManagerInitializer").AddAudioStartUp();
        audio.Enabled = false;
        new SceneObject(LogInSceneViewController.ObjectName).Add(new LogInSceneViewController { Audio = audio });
        AchievementTable.AddManager(new SceneObject("PlatformAchievements"));

        var serverParams = new SceneObject("ServerParams");
        serverParams.Add<SFServerParams>();
        serverParams.KeepAcrossScenes();
        new SceneObject("FullscreenShortcut").Add<FullscreenShortcut>().Owner.KeepAcrossScenes();
    }
}
