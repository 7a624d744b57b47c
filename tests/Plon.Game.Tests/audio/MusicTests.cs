/*
 * Checks which music theme plays, how themes fade, and how volumes and filters are applied and
 * restored. Each test body runs through Isolated.Run, where Start sets up a runtime with the
 * game's audio and Enter loads a scene and waits 2.1 seconds for its theme. Assertions then read
 * Playing, which lists every music source that sounds, or MusicLevel, which throws unless exactly
 * one does. The lambdas are static and cannot capture, so test data is passed in as arguments.
 */
using static Plon.Game.Tests.AudioFixture;

namespace Plon.Game.Tests;

public sealed class MusicTests
{
    [Fact]
    public void TheSceneAndTheModeChooseTheTheme() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Enter("main");
        Assert.Equal("", Playing);
        // The menu scene starts no theme by itself; its themes are asked for by index.
        foreach (var (index, theme) in new[] { (1, "music/map"), (5, "music/title") })
        {
            Music.StartPlaying(index);
            Frames.RunSeconds(1);
            Assert.Equal(theme, Playing);
        }

        (string, string)[] scenes = [("lab_01", "music/laboratory-1"), ("intro", ""), ("mini_boss_2", "music/boss"), ("editor", "")];
        foreach (var (scene, theme) in scenes)
        {
            Enter(scene);
            Assert.Equal(theme, Playing);
        }

        Enter("unlisted");
        // A scene without an entry of its own gets one of the chapter scores, and the test does
        // not fix which. The table holds names without the "music/" prefix.
        Assert.Contains(Playing["music/".Length..], MusicTables.ChapterScores);
        // The mode outranks the scene: lab_02 would otherwise play its own laboratory theme. The
        // end of the level in turn replaces the time-trial theme.
        SFPlonGlobals.PlonPlayMode = SFPlonPlayMode.TimeTrial;
        Enter("lab_02");
        Assert.Equal("music/time-trial", Playing);
        Music.NotifyLevelEnd(bossLevel: false);
        Frames.RunSeconds(1);
        Assert.Equal("music/level-end", Playing);
    });

    [Fact]
    public void AStopDuringACrossFadeEndsBothThemes() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Enter("lab_01");
        Music.NotifyLevelEnd(bossLevel: false);
        // At 0.6 seconds the cross-fade is still under way, so both sources sound and the stop has
        // two themes to end.
        Frames.RunSeconds(0.6f);
        Assert.Equal("music/laboratory-1,music/level-end", Playing);

        Music.StopPlaying(useFadeOutEffects: true, 2);
        Frames.RunSeconds(2.1f);

        Assert.Equal("", Playing);
    });

    [Fact]
    public void ANewThemeOutlivesTheFadeOutOfItsSourcesLastOne() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Enter("lab_01");
        Music.NotifyLevelEnd(bossLevel: false);
        Frames.RunSeconds(0.6f);
        Music.StopPlaying(useFadeOutEffects: true, 3);

        Enter("lab_02");
        // Enter takes 2.1 seconds, so this brings the total to 3.6 and goes past the end of the
        // 3-second fade-out. A fade left running would by then have silenced or lowered the new
        // theme.
        Frames.RunSeconds(1.5f);

        Assert.Equal(("music/laboratory-2", 1), (Playing, MusicLevel));
    });

    [Fact]
    public void APlayUntilEndThemeIgnoresOnlyFadingStops() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Music.StartPlaying(-1, new SFMusicTheme { Clip = Sounds.Clip("music/ending-good"), PlayUntilEnd = true });
        Frames.RunSeconds(1);

        Music.StopPlaying(useFadeOutEffects: true, 0.2f);
        Frames.RunSeconds(1);
        Assert.Equal("music/ending-good", Playing);
        Music.StopPlaying(useFadeOutEffects: false, 0);
        // No frame is run in between: a stop without fading takes effect at once.
        Assert.Equal("", Playing);
    });

    [Fact]
    public void PauseAndDeathDuckTheMusicInRealTime() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Enter("lab_01");
        // Game time stands still from here on, so the fades finish only if they use real time.
        Clock.Scale = 0;
        Music.NotifyPlonDied();
        Frames.RunSeconds(1.1f);
        Assert.Equal(0.1f, MusicLevel);
        Music.NotifyPlonRespawned();
        Frames.RunSeconds(2.1f);
        Assert.Equal(1, MusicLevel);

        Music.LowerVolume();
        Frames.RunSeconds(0.3f);
        // The check falls in the middle of the fade, so raising the volume has to start from a
        // partly lowered level and still reach 1.
        Assert.InRange(MusicLevel, 0.6f, 0.8f);
        Music.RaiseVolume();
        Frames.RunSeconds(2.1f);
        Assert.Equal(1, MusicLevel);
    });

    [Fact]
    public void TheWaterMufflesTheLevelButNotTheMenu() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Enter("lab_03_underwater");
        Music.SetWaterState(inWater: true);
        Frames.RunSeconds(0.4f);
        Assert.True(GameMixer.Current.Music.LowPass < 2000);

        // The water state is never switched off here; entering the menu has to clear the filter.
        Enter("main");

        Assert.Equal(MixerGroup.Unfiltered, GameMixer.Current.Music.LowPass);
    });

    /// <summary>
    /// Both a point and a comma serve as the decimal sign. The value -999 is still accepted, while
    /// -1000 and text that is no number fall back to 0.
    /// </summary>
    [Theory]
    [InlineData("-12.5", -12.5f)]
    [InlineData("-12,5", -12.5f)]
    [InlineData("-999", -999)]
    [InlineData("-1000", 0)]
    [InlineData("loud", 0)]
    public void TheStoredSoundVolumeIsRestoredIfItIsSane(string stored, float expected) => Isolated.Run(
        static (string stored, float expected) =>
        {
            // The value is stored before the audio objects are created, because they read it on
            // starting.
            using var runtime = Start(() => MyDataStore.SetString("SoundVolume", stored));

            Assert.All(
                ["SoundVolume", "SFXSoundVolume", "UISoundVolume"],
                name => Assert.Equal(expected, GameMixer.Current.Mixer.GetParameter(name)));
        },
        stored,
        expected);

    [Fact]
    public void MutedMusicStaysOffAndReturnsWithItsObject() => Isolated.Run(static () =>
    {
        using var runtime = Start(() => MyDataStore.SetString("MusicVolume", "-40"));
        Enter("lab_01");
        Enter("lab_02");
        Assert.Equal("", Playing);

        // A stored volume of -40 leaves the music object inactive. It must still have followed the
        // scene changes, since on activation it plays the theme of lab_02 and not that of lab_01.
        AnalysisManager.Instance.sfMusicThemeManager!.Active = true;

        Assert.Equal("music/laboratory-2", Playing);
    });

    [Fact]
    public void TheHandOverRestoresLastRunsVolumesAndRoutesTheMusic()
    {
        // The two isolated runs share only this folder, so the second can know the volumes only
        // from what the first session saved there.
        var folder = Directory.CreateTempSubdirectory("plon-audio");
        Isolated.Run(static (string path) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = path });
            SFAudioMixerGroupManager.Instance.SetMusicVolume(-5.5f);
            SFAudioMixerGroupManager.Instance.SetSoundVolume(-20);
        }, folder.FullName);
        Isolated.Run(static (string path) =>
        {
            using var game = new GameSession(new SessionOptions { DataFolder = path });
            var volumes = SFAudioMixerGroupManager.Instance;
            Assert.Equal((-5.5f, -20f), (volumes.GetMusicVolume(), volumes.GetSoundVolume()));
            Assert.All(MusicSources, source => Assert.Same(GameMixer.Current.Music, source.Group));
        }, folder.FullName);
        folder.Delete(recursive: true);
    }
}
