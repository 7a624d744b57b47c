namespace Plon.Game;

/// <summary>A component that lives for the whole run on an object with a fixed name, by which the host addresses it.</summary>
public abstract class HostBridge<T> : Component where T : HostBridge<T>, new()
{
    private static readonly Lock Lock = new();
    private static T? _instance;

    public bool inited;

    public virtual void Initialize() => inited = true;

    protected static T FindOrCreate(string objectName)
    {
        if (_instance.Exists())
        {
            return _instance;
        }

        lock (Lock)
        {
            if (!_instance.Exists())
            {
                SceneObject owner = Scenes.FindObject(objectName) ?? new SceneObject(objectName);
                _instance = owner.Get<T>() ?? owner.Add<T>();
                owner.KeepAcrossScenes();
            }

            return _instance;
        }
    }
}
