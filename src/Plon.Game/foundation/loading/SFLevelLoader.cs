namespace Plon.Game;

/// <summary>Loads scenes over several frames, by name or by campaign level number.</summary>
public sealed class SFLevelLoader : SFSingleton<SFLevelLoader>
{
    private SceneLoad? _asyncLoad;

    /// <summary>The scene that a name or a level number stands for, or null if there is none.</summary>
    public static string? SceneOf(string level)
    {
        var scene = int.TryParse(level, out var number) ? SFPlonGlobals.LevelNames.ElementAtOrDefault(number - 1) : level;
        return scene != null && Scenes.Exists(scene) ? scene : null;
    }

    public IEnumerable<Wait> LoadLevelAsync(
        string level, bool allowSceneActivation, Action? loadLevelCallBackActionHandler, Action<float>? progressAction, bool additive)
    {
        var scene = SceneOf(level) ?? level;
        SFDebug.Log(scene == level
            ? $"loading level async as string level={level}"
            : $"loading level async as int level={level} real level name={scene}");
        if (_asyncLoad != null)
        {
            yield return Wait.Frame;
        }

        if ((_asyncLoad = Scenes.LoadAsync(scene, additive)) is not { } load)
        {
            yield break;
        }

        load.AllowActivation = allowSceneActivation;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            progressAction?.Invoke(load.Progress);
            yield return Wait.EndOfFrame;
        }

        loadLevelCallBackActionHandler?.Invoke();
    }

    /// <summary>Lets a held load finish, and forgets it.</summary>
    public void ResetState()
    {
        _asyncLoad?.AllowActivation = true;
        _asyncLoad = null;
    }
}
