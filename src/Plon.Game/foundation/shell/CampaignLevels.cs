namespace Plon.Game;

/// <summary>
/// The campaign, in order of play: level n is row n − 1. Progress is stored by level number, so rows are only ever
/// appended, and each chapter's rows stay together.
/// </summary>
public static class CampaignLevels
{
    public const string Laboratory = "laboratory";
    public const string Waterworks = "waterworks";
    public const string Overgrowth = "overgrowth";
    public const string Core = "core";

    private const string BossScore = "boss";

    /// <summary>The chapters in the order that the map shows them.</summary>
    public static readonly string[] Chapters = [Laboratory, Waterworks, Overgrowth, Core];

    // Each chapter has two scores; its first goes with the livelier levels.
    public static readonly CampaignLevel[] All =
    [
        new("lab_01", Laboratory, "laboratory-1", CTKeys.lvl_1_name),
        new("lab_02", Laboratory, "laboratory-2", CTKeys.lvl_2_name),
        new("lab_03", Laboratory, "laboratory-1", CTKeys.lvl_3_name),
        new("lab_03_underwater", Laboratory, "laboratory-2", CTKeys.lvl_4_name),
        new("lab_04", Laboratory, "laboratory-1", CTKeys.lvl_5_name),
        Boss("mini_boss", Laboratory, CTKeys.lvl_6_name),

        new("lab_05_plus_sub", Waterworks, "waterworks-1", CTKeys.lvl_7_name),
        new("submarine_01", Waterworks, "waterworks-2", CTKeys.lvl_8_name),
        new("lab_05_b", Waterworks, "waterworks-1", CTKeys.lvl_9_name),
        new("lab_06", Waterworks, "waterworks-2", CTKeys.lvl_10_name),
        new("lab_08", Waterworks, "waterworks-1", CTKeys.lvl_11_name),
        Boss("mini_boss_2", Waterworks, CTKeys.lvl_12_name),

        new("enterprise", Overgrowth, "overgrowth-1", CTKeys.lvl_13_name),
        new("lab09", Overgrowth, "overgrowth-2", CTKeys.lvl_14_name),
        new("lab10", Overgrowth, "overgrowth-1", CTKeys.lvl_15_name),
        new("lab_moss", Overgrowth, "overgrowth-1", CTKeys.lvl_16_name),
        new("lab_moss_cave", Overgrowth, "overgrowth-2", CTKeys.lvl_17_name),
        Boss("mini_boss_3", Overgrowth, CTKeys.lvl_18_name),

        // The name keys skip lvl_22_name.
        new("lab12", Core, "core-1", CTKeys.lvl_19_name),
        new("lab_07", Core, "core-2", CTKeys.lvl_20_name),
        new("red_october", Core, "core-2", CTKeys.lvl_21_name),
        new("lab11", Core, "core-1", CTKeys.lvl_23_name),
        Boss("final_boss", Core, CTKeys.lvl_24_name),
    ];

    /// <summary>The row of a level number, from 1.</summary>
    public static CampaignLevel Of(int level) => All[level - 1];

    private static CampaignLevel Boss(string scene, string chapter, string nameKey) =>
        new(scene, chapter, BossScore, nameKey, IsBoss: true);
}
