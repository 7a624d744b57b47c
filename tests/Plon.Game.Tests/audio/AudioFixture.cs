namespace Plon.Game.Tests;

/// <summary>The game's real audio set-up in scenes that hold nothing else. Use it inside <see cref="Isolated.Run"/>.</summary>
internal static class AudioFixture
{
    public static SFMusicThemeManager Music => SFMusicThemeManager.Instance;

    public static SoundSource[] MusicSources => [.. Music.Owner.GetAll<SoundSource>()];

    /// <summary>The names of the themes that can be heard, joined by commas.</summary>
    public static string Playing => string.Join(',', MusicSources.Where(source => source.IsPlaying).Select(source => source.Clip));

    public static float MusicLevel => MusicSources.Single(source => source.IsPlaying).Volume;

    public static Runtime Start(Action? beforeAudio = null)
    {
        var runtime = new Runtime();
        AudioSetup.Install();
        beforeAudio?.Invoke();
        new SceneObject("Audio").AddAudioStartUp();
        Frames.Run();
        return runtime;
    }

    public static void Load(string scene, Action? build = null)
    {
        Scenes.Register(scene, () => build?.Invoke());
        Scenes.Load(scene);
        Frames.Run();
    }

    /// <summary>Loads a scene as the loading screen does, and waits for its theme to fade in.</summary>
    public static void Enter(string scene)
    {
        Load(scene);
        Music.NotifyLevelWasLoaded();
        Frames.RunSeconds(2.1f);
    }
}
