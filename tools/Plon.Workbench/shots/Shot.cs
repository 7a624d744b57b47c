namespace Plon.Workbench;

/// <summary>A named picture of the game: how to get from the main scene to the moment that it shows.</summary>
public sealed record Shot(string Name, Action<GameSession> Stage)
{
    /// <summary>Stages the shot from before the first frame instead.</summary>
    public bool FromLaunch { get; init; }
}

/// <summary>The shots of one area of the game. Every class that implements this is found by itself.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
