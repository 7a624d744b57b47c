/*
 * Builds the music tables that AudioSetup hands to the audio managers: one set of common themes
 * and one entry for each scene with its own music, every theme made by Looping.
 */
namespace Plon.Content;

/// <summary>Which music plays where.</summary>
public static class MusicTables
{
    /// <summary>Scenes that start no theme of their own.</summary>
    public static readonly string[] SpecialScenes = ["intro", "credits", "editor"];

    /// <summary>The scores of the four chapters, two each.</summary>
    public static readonly string[] ChapterScores =
        ["laboratory-1", "laboratory-2", "waterworks-1", "waterworks-2", "overgrowth-1", "overgrowth-2", "core-1", "core-2"];

    public static SFLevelMusicThemes CommonThemes() => new()
    {
        CommonNormalThemes = [.. ChapterScores.Select(Looping)],
        TimeTrialTheme = Looping("time-trial"),
        EndLevelTheme = Looping("level-end"),
        CreditsTheme = Looping("credits"),
    };

    /// <summary>
    /// The main scene gets two themes, title and map; each campaign level gets one, its own score,
    /// listed under its scene's name.
    /// </summary>
    public static SFLevelMusic[] SceneThemes() =>
    [
        Entry(SFPlonGlobals.MainSceneName, "title", "map"),
        .. CampaignLevels.All.Select(level => Entry(level.Scene, level.Score)),
    ];

    private static SFLevelMusic Entry(string scene, params string[] scores) =>
        new() { LevelName = scene, MusicThemes = [.. scores.Select(Looping)] };

    /// <summary>
    /// Scores are named without their folder: "title" loads the clip "music/title".
    /// </summary>
    private static SFMusicTheme Looping(string score) => new() { Clip = Sounds.Clip("music/" + score), Loopable = true };
}
