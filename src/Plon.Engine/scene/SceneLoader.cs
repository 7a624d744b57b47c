using System.Runtime;

namespace Plon.Engine;

/// <summary>Carries out scene loads between frames, in the order they were asked for.</summary>
internal sealed class SceneLoader
{
    private readonly List<SceneLoad> _pending = [];

    /// <summary>Raised when a scene's objects have been created and enabled.</summary>
    public event Action? Loaded;

    public Dictionary<string, Action> Builders { get; } = [];

    public string CurrentName { get; private set; } = "";

    public float LoadedAt { get; private set; }

    public SceneLoad? Request(SceneLoad load)
    {
        if (!Builders.ContainsKey(load.Name))
        {
            Log.Error($"There is no scene named \"{load.Name}\".");
            return null;
        }

        _pending.Add(load);
        return load;
    }

    public void Advance()
    {
        if (_pending is not [var load, ..])
        {
            return;
        }

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else if (load.AllowActivation)
        {
            _pending.RemoveAt(0);
            Activate(load);
        }
    }

    private void Activate(SceneLoad load)
    {
        if (!load.Additive)
        {
            Runtime.Current.Graph.DestroyRoots(includeKept: false);
            Runtime.Current.Rendering.BeginScene();
            CurrentName = load.Name;
            LoadedAt = Clock.Time;
        }

        Build(load.Name);
        if (!load.Additive && Runtime.Current.Options.CollectBetweenScenes)
        {
            CollectLeftovers();
        }

        load.Progress = 1;
        Runtime.Current.Lifecycle.NotifyAll(Hook.SceneLoaded);
        Loaded?.Invoke();
    }

    /// <summary>
    /// The scene that went is garbage now, most of it old enough to wait for a full collection. Collecting it while the
    /// new scene is still hidden keeps that collection out of play, where it would cost a frame.
    /// </summary>
    private static void CollectLeftovers()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void Build(string name)
    {
        try
        {
            Scenes.Build(() =>
            {
                Builders[name]();
                return name;
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
