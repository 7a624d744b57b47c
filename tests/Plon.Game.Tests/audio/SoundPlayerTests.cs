/*
 * Checks the players of sound effects: which source and mixer group they use, and how they react
 * to pausing, loading and scene changes. Tests start the audio through AudioFixture, place players
 * in a scene, and broadcast game events in place of the real pause menu and loading screen.
 * Whether a source is playing is read straight after the call, without running frames in between.
 */
using static Plon.Game.Tests.AudioFixture;

namespace Plon.Game.Tests;

public sealed class SoundPlayerTests
{
    /// <summary>
    /// The clip has to be long enough to be still playing when the assertions look at it.
    /// </summary>
    private static SoundClip LongClip => Sounds.Clip("boss/defeat");

    [Fact]
    public void APlayerPlacedInASceneFollowsThePauseAndTheLoadingScreen() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Load("lab_01", () => new SceneObject("Door").AddSoundPlayer());
        Scenes.Find<SFPlaySound>()!.PlaySound(LongClip);
        var source = Scenes.FindObject("DefaultAudioSource")!.Require<SoundSource>();
        Assert.Same(GameMixer.Current.Effects, source.Group);

        // The argument is true when the game is paused and false when it goes on.
        SFEventDelegator.Broadcast(SFEventTypes.OnGameStateChanged, true);
        Assert.False(source.IsPlaying);
        SFEventDelegator.Broadcast(SFEventTypes.OnGameStateChanged, false);
        Assert.True(source.IsPlaying);
        SFEventDelegator.Broadcast(SFEventTypes.LoaderEnabled);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void LeavingAPausedLevelFreesTheSharedSource() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        Load("lab_01", () => new SceneObject("Hud").AddSoundPlayer(flat: true).PauseAnimationAudioOnGamePause = true);
        Scenes.Find<SFPlaySound>()!.PlaySoundUI(LongClip);
        // Flat players share one source on an object that outlives the scene, so this reference
        // stays valid after the next load.
        var shared = Scenes.FindObject("SoundPlayer")!.Require<SoundSource>();
        SFEventDelegator.Broadcast(SFEventTypes.OnGameStateChanged, true);
        Assert.False(shared.IsPlaying);

        // The level is left without a broadcast that ends the pause, so the shared source must not
        // stay blocked by it.
        Load("main", () => new SceneObject("Menu").AddSoundPlayer(flat: true));
        Scenes.Find<SFPlaySound>()!.PlaySoundSfx(LongClip);

        Assert.True(shared.IsPlaying);
        // A flat player stays in the interface group even when asked for an effect sound.
        Assert.Same(GameMixer.Current.Interface, shared.Group);
    });

    [Fact]
    public void AChosenExternalSourceServesOneSound() => Isolated.Run(static () =>
    {
        using var runtime = Start();
        var boss = new SceneObject("Boss");
        var player = boss.AddSoundPlayer();
        player.ExternalSource = [boss.AddSound(), boss.AddSound(), boss.AddSound()];

        player.SetAudioSource(2);
        player.PlaySound(LongClip);
        Assert.Equal([false, false, true], player.ExternalSource.Select(source => source.IsPlaying));
        // The choice of index 2 was used up by the first sound, so this one goes to index 0, while
        // the first plays on.
        player.PlaySound(LongClip);
        Assert.Equal([true, false, true], player.ExternalSource.Select(source => source.IsPlaying));
    });

    /// <summary>
    /// The bounds lie 50 either side of 320 laughs in 1000 calls. At such a rate the standard
    /// deviation is about 15, so chance alone will rarely break them.
    /// </summary>
    [Theory]
    [InlineData("lab_01", 270, 370)]
    [InlineData("editor", 0, 0)]
    public void TheProfessorLaughsByTheWeightsAndOnlyInLevels(string scene, int fewest, int most) => Isolated.Run(
        static (string scene, int fewest, int most) =>
        {
            using var runtime = Start();
            Load(scene);
            var source = SFEvilLaughManager.Instance.Owner.Require<SoundSource>();
            var laughs = Enumerable.Range(0, 1000).Count(_ =>
            {
                // The last laugh is cut off first, or it would be counted again when the next call
                // stays silent.
                source.Stop();
                SFEvilLaughManager.Instance.PlayRandomLaugh();
                return source.IsPlaying;
            });

            Assert.InRange(laughs, fewest, most);
        },
        scene,
        fewest,
        most);
}
