namespace Plon.Desktop;

/// <summary>Starts the game in the current runtime, with the desktop's stand-ins for the host and the social service.</summary>
public static class GameBoot
{
    public const string DefaultUser = "player";

    /// <summary>The first frame after this shows the start-up scene; the host then hands the user over by itself.</summary>
    public static void Start(string user = DefaultUser, bool openEditor = false)
    {
        GameContent.Install();

        var standIns = new SceneObject("Desktop");
        standIns.KeepAcrossScenes();
        HostLink.Host = standIns.Add(new DesktopHost(user, openEditor));
        SFPlatformAchievementsManager.Service = standIns.Add(new LocalSocialService());

        Scenes.Load(StartUpScene.Name);
        Scenes.Load(LogoScene.Name, additive: true);
    }
}
