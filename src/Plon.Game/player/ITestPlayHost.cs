namespace Plon.Game;

/// <summary>The level editor, as a level that it is test-playing sees it.</summary>
public interface ITestPlayHost
{
    /// <summary>The Plon has died: stop the test play, keeping its checkpoint, and start it again.</summary>
    void RestartTestPlay();

    void NotifyLevelFinished();
}
