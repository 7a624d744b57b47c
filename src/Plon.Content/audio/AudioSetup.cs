/*
 * Install registers a template under the default source's name, while AddAudioStartUp gives an
 * object the component that carries the mixer, music tables and laugh clips to the audio managers.
 */
namespace Plon.Content;

/// <summary>The authored audio set-up: the default source, and the component that starts the audio managers.</summary>
public static class AudioSetup
{
    /// <summary>
    /// Given to each of the four clips separately, so together they come to 0.32.
    /// </summary>
    private const float ChanceOfEachLaugh = 0.08f;

    private static readonly string[] Laughs = ["voice/laugh-1", "voice/laugh-2", "voice/laugh-3", "voice/laugh-4"];

    /// <summary>
    /// The source is positional and in the effects group, with no clip, loop or automatic play.
    /// </summary>
    public static void Install() =>
        Assets.Register(SFPlaySound.DefaultSourceName, () => new Template(SFPlaySound.DefaultSourceName, root => root.AddSound()));

    public static SFAudioSystemManagerInitiliazer AddAudioStartUp(this SceneObject owner)
    {
        // Made on first use and then shared, so these groups are the ones SoundBuilders routes its
        // sources to.
        var mixer = GameMixer.Current;
        return owner.Add(new SFAudioSystemManagerInitiliazer
        {
            MasterAudioMixer = mixer.Mixer,
            MusicMixerGroup = mixer.Music,
            UiMixerGroup = mixer.Interface,
            SfxMixerGroup = mixer.Effects,
            NormalAudioSnapShot = mixer.Normal,
            UnderWaterAudioSnapShot = mixer.UnderWater,
            SpecialLevelNames = MusicTables.SpecialScenes,
            LevelMusicThemes = MusicTables.CommonThemes(),
            MusicThemes = MusicTables.SceneThemes(),
            EvilLaughClips = [.. Laughs.Select(name => new SFEvilLaughManager.SFLaughClip(Sounds.Clip(name), ChanceOfEachLaugh))],
            LevelNames = SFPlonGlobals.LevelNames,
        });
    }
}
