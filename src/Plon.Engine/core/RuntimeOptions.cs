namespace Plon.Engine;

/// <summary>What the launcher supplies. The defaults describe a repeatable test run.</summary>
public sealed partial record RuntimeOptions
{
    public int Seed { get; init; } = 1;

    public Platform Platform { get; init; } = Platform.Windows;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Where saves go. A run without one cannot write anything.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the game's content lies; searched for beside and above the program when not given.</summary>
    public string? ContentFolder { get; init; }

    public Func<DateTime> UtcNow { get; init; } = () => new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Turns on the game's verbose logging.</summary>
    public bool IsDebugBuild { get; init; }

    /// <summary>Ends a frame in which an exception was logged by throwing it. Players' runs carry on instead.</summary>
    public bool FailOnException { get; init; } = true;

    /// <summary>
    /// Collects all garbage after each change of scene, while the new one is still hidden. Right for a process that
    /// runs one game; where many run side by side, each collection would stop them all.
    /// </summary>
    public bool CollectBetweenScenes { get; init; }

    /// <summary>How a notice reaches the player beyond the log: the desktop game shows a box; elsewhere it is only kept.</summary>
    public Action<Notice>? ShowNotice { get; init; }
}
