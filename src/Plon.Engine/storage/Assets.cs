namespace Plon.Engine;

/// <summary>Named resources: content registers how each is made, and the game loads it by name, once.</summary>
public static class Assets
{
    public static void Register<T>(string name, Func<T> create)
        where T : class => Runtime.Current.NamedAssets[name] = new Lazy<object>(create);

    /// <summary>The resource of that name and type, or null if there is none.</summary>
    public static T? Load<T>(string name)
        where T : class => Runtime.Current.NamedAssets.GetValueOrDefault(name)?.Value as T;
}
