namespace Plon.Game;

/// <summary>The level editor, as a level that it is test-playing sees it.</summary>
public interface ITestPlayHost
{
    /// <summary>The Plon has died: stop the test play, keeping its checkpoint, and start it again.</summary>
    void RestartTestPlay();

    void NotifyLevelFinished();

    /// <summary>The retry or next-mode button of a menu over the level.</summary>
    void OnEndLevelRetryButtonClicked() => RestartTestPlay();

    /// <summary>The map button of a menu over the level: back to editing.</summary>
    void OnEndLevelExitButtonClicked()
    {
    }
}
