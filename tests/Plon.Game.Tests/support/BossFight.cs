namespace Plon.Game.Tests;

/// <summary>The steps that every boss fight's tests share: a fight that a death restarts, the next attempt, the way out.</summary>
internal static class BossFight
{
    /// <summary>Starts a boss level with no video to watch, so that a death reloads the fight; returns its Plon.</summary>
    public static SFPlon Start(GameSession game, int level)
    {
        game.StartLevel(level);
        AdvertManager.Instance.isWatchVideo = false;
        return SFPlonGlobals.FindPlon()!;
    }

    /// <summary>Waits for the level to come back after the Plon's death, and returns the new Plon.</summary>
    public static SFPlon NextAttempt(GameSession game, SFPlon dead)
    {
        game.RunUntil(() => SFPlonGlobals.FindPlon() is { } plon && plon != dead, seconds: 30);
        return SFPlonGlobals.FindPlon()!;
    }

    /// <summary>Leaves a won fight's panels; the boss's cut scene has been seen, so the map follows at once.</summary>
    public static void LeaveForTheMap(GameSession game)
    {
        MyDataStore.SetInt("intro", 1);
        game.Tap(Key.Escape);
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName, seconds: 20);
    }
}
