namespace Plon.Engine;

/// <summary>Named scenes, and searches over everything that is loaded. Searches skip inactive objects unless told otherwise.</summary>
public static class Scenes
{
    public static string CurrentName => Loader.CurrentName;

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float TimeSinceLoad => Clock.Time - Loader.LoadedAt;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    private static SceneLoader Loader => Runtime.Current.Loader;

    private static SceneGraph Graph => Runtime.Current.Graph;

    /// <summary>Names a scene. Its builder creates the objects, which wake together when it returns.</summary>
    public static void Register(string name, Action build) => Loader.Builders[name] = build;

    public static bool Exists(string name) => Loader.Builders.ContainsKey(name);

    /// <summary>Loads a scene at the beginning of the next frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name, bool additive = false) => Loader.Request(new SceneLoad(name, additive, isReady: true));

    /// <summary>Loads a scene over several frames, or returns null for an unknown name.</summary>
    public static SceneLoad? LoadAsync(string name, bool additive = false) =>
        Loader.Request(new SceneLoad(name, additive, isReady: false));

    /// <summary>Runs a builder in a live scene; the objects it creates wake together when it returns.</summary>
    public static T Build<T>(Func<T> build) => Graph.BuildAsleep(build);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive) is [var first, ..] ? first : null;

    /// <summary>The matching components in order of creation.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Graph.FindAll<T>([], includeInactive);

    /// <summary>The same search into a list that is used again, for searching in every frame.</summary>
    public static List<T> FindAll<T>(List<T> reused)
        where T : class => Graph.FindAll(reused, includeInactive: false);

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        AllObjects(includeInactive).FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        Graph.Roots.ToArray().Where(root => includeInactive || root.Active).SelectMany(root => root.Tree(includeInactive));
}
