namespace Plon.Content;

/// <summary>Where things stand on the map, in the units of its canvas: 720 is the height of the view at rest.</summary>
internal static class MapLayout
{
    public const float ChapterWidth = 1350;
    public const float Height = 1000;

    // The backdrops reach this far beyond the map, for the zoomed-out view and for wide screens.
    public const float BackdropWidth = 1400;

    /// <summary>The chapters' names, which are also the names of their art.</summary>
    public static readonly string[] ChapterArt = CampaignLevels.Chapters;

    public static readonly int[] LevelsPerChapter =
        [.. ChapterArt.Select(chapter => CampaignLevels.All.Count(level => level.Chapter == chapter))];

    public static readonly Color[] ChapterAccents =
        [Color.Hex("#5ff2d0"), Color.Hex("#53c8ff"), Color.Hex("#e6f77a"), Color.Hex("#ff9d4d")];

    // Room before the first level and after the last, so that the view can be centred on them.
    public const float Lead = 420;

    public static float Width => ChapterWidth * LevelsPerChapter.Length + 2 * Lead;

    public static int ChapterOf(int level) => Array.IndexOf(ChapterArt, CampaignLevels.Of(level).Chapter);

    public static float ChapterCentre(int chapter) => -Width / 2 + Lead + (chapter + 0.5f) * ChapterWidth;

    /// <summary>The centre of a level's button. The path winds up and down so that each chapter reads as a climb.</summary>
    public static Vector2 LevelPosition(int level)
    {
        const float Baseline = -70;
        const float Swing = 190;
        int chapter = ChapterOf(level);
        int first = 1 + LevelsPerChapter.Take(chapter).Sum();
        float spacing = ChapterWidth / LevelsPerChapter[chapter];
        float x = -Width / 2 + Lead + chapter * ChapterWidth + (level - first + 0.5f) * spacing;
        return new Vector2(x, Baseline + Swing * MathF.Sin(level * 0.95f));
    }

    /// <summary>Where the walker goes after the last level: on, out of the laboratory.</summary>
    public static Vector2 Exit => LevelPosition(SFPlonGlobals.LevelNames.Length) + new Vector2(220, 60);
}
