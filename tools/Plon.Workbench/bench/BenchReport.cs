using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plon.Workbench;

/// <summary>The benchmark's figures, printed as one JSON object. A figure that could not be measured is null.</summary>
internal sealed record BenchReport(
    double? FirstFrameS,
    double? StartScreenS,
    double TitleFps,
    double LevelFpsMin,
    double SimMsMean,
    double SimMsP99,
    double AllocKbPerFrame,
    int Gen2Collections,
    double LevelLoadSMax,
    double RespawnSMax,
    double PeakRssMb)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    public int SlowestLevel { get; init; }

    public int HeaviestLevel { get; init; }

    /// <summary>Megabytes of managed heap after a hundred level loads, beyond what one round of every level left.</summary>
    public double? LoadGrowthMb { get; init; }

    public string ToJson() => JsonSerializer.Serialize(Rounded(this), Format);

    private static BenchReport Rounded(BenchReport report) => report with
    {
        FirstFrameS = Round(report.FirstFrameS, 3),
        StartScreenS = Round(report.StartScreenS, 3),
        TitleFps = Math.Round(report.TitleFps, 1),
        LevelFpsMin = Math.Round(report.LevelFpsMin, 1),
        SimMsMean = Math.Round(report.SimMsMean, 3),
        SimMsP99 = Math.Round(report.SimMsP99, 3),
        AllocKbPerFrame = Math.Round(report.AllocKbPerFrame, 2),
        LevelLoadSMax = Math.Round(report.LevelLoadSMax, 3),
        RespawnSMax = Math.Round(report.RespawnSMax, 3),
        PeakRssMb = Math.Round(report.PeakRssMb, 1),
        LoadGrowthMb = Round(report.LoadGrowthMb, 2),
    };

    private static double? Round(double? value, int digits) => value is { } number ? Math.Round(number, digits) : null;
}
