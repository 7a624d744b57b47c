namespace Plon.Content;

/// <summary>Which music plays where.</summary>
public static class MusicTables
{
    /// <summary>Scenes that start no theme of their own.</summary>
    public static readonly string[] SpecialScenes = ["intro", "credits", "editor"];

    /// <summary>The scores of the four chapters, two each.</summary>
    public static readonly string[] ChapterScores =
        ["laboratory-1", "laboratory-2", "waterworks-1", "waterworks-2", "overgrowth-1", "overgrowth-2", "core-1", "core-2"];

    // In the order of play, a row for each chapter. Its first theme goes with the livelier levels.
    private static readonly string[] LevelScores =
    [
        "laboratory-1", "laboratory-2", "laboratory-1", "laboratory-2", "laboratory-1", "boss",
        "waterworks-1", "waterworks-2", "waterworks-1", "waterworks-2", "waterworks-1", "boss",
        "overgrowth-1", "overgrowth-2", "overgrowth-1", "overgrowth-1", "overgrowth-2", "boss",
        "core-1", "core-2", "core-2", "core-1", "boss",
    ];

    public static SFLevelMusicThemes CommonThemes() => new()
    {
        CommonNormalThemes = [.. ChapterScores.Select(Looping)],
        TimeTrialTheme = Looping("time-trial"),
        EndLevelTheme = Looping("level-end"),
        CreditsTheme = Looping("credits"),
    };

    public static SFLevelMusic[] SceneThemes() =>
    [
        Entry(SFPlonGlobals.MainSceneName, "title", "map"),
        .. SFPlonGlobals.LevelNames.Select((scene, index) => Entry(scene, LevelScores[index])),
    ];

    private static SFLevelMusic Entry(string scene, params string[] scores) =>
        new() { LevelName = scene, MusicThemes = [.. scores.Select(Looping)] };

    private static SFMusicTheme Looping(string score) => new() { Clip = Sounds.Clip("music/" + score), Loopable = true };
}
