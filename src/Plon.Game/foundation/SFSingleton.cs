namespace Plon.Game;

/// <summary>Base of the managers of which there is exactly one. Once one has been destroyed it stays gone.</summary>
public abstract class SFSingleton<T> : Component
    where T : Component
{
    private static readonly Lock Lock = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    /// <summary>The manager, found or created. Code that can run while the application quits uses <see cref="InstanceIfAlive"/>.</summary>
    public static T Instance
    {
        get
        {
            if (_applicationIsQuitting)
            {
                SFDebug.LogWarning(
                    $"[Singleton] {typeof(T).Name} already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            lock (Lock)
            {
                return _instance.Exists() ? _instance : _instance = FindInScene() ?? Create();
            }
        }
    }

    public static T? InstanceIfAlive => _applicationIsQuitting ? null : Instance;

    protected override void OnDestroyed()
    {
        _applicationIsQuitting = true;
        SFDebug.Log($"[Singleton] {Owner.Name} was destroyed.");
    }

    private static T? FindInScene()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
        {
            SFDebug.LogError(
                "[Singleton] Something went really wrong, there should never be more than 1 singleton! Reopening the scene might fix it.");
        }
        else if (found.Count == 1)
        {
            SFDebug.Log("[Singleton] Using instance already created: " + found[0].Owner.Name);
        }

        return found.FirstOrDefault();
    }

    private static T Create()
    {
        var owner = new SceneObject("(singleton) " + typeof(T).Name);
        owner.KeepAcrossScenes();
        SFDebug.Log($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{owner.Name}' was created.");

        // Known before it is added, because its creation code may ask for it.
        _instance = Activator.CreateInstance<T>();
        return owner.Add(_instance);
    }
}
