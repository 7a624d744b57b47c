namespace Plon.Workbench;

/// <summary>How a <see cref="GameSession"/> runs.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Opens an off-screen window, without which there are no screenshots.</summary>
    public bool Graphics { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Kept after the session. Without one a temporary folder is used and removed.</summary>
    public string? DataFolder { get; init; }

    public string User { get; init; } = GameBoot.DefaultUser;

    public Platform Platform { get; init; } = Platform.Windows;

    /// <summary>Chosen after the login, as a player would; null stays with the language that the game starts in.</summary>
    public string? Language { get; init; }

    /// <summary>The date at launch. It moves on with the session's clock.</summary>
    public DateTime StartDate { get; init; } = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Turns on the game's verbose log lines.</summary>
    public bool Verbose { get; init; }

    /// <summary>False leaves the session before its first frame, for looking at the start-up itself.</summary>
    public bool LogIn { get; init; } = true;

    /// <summary>Starts as the launcher's --editor does: the main scene, then the level editor.</summary>
    public bool OpenEditor { get; init; }

    /// <summary>Collects garbage between scenes as the desktop build does: not for sessions that run side by side.</summary>
    public bool CollectBetweenScenes { get; init; }
}
