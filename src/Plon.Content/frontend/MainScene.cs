namespace Plon.Content;

/// <summary>The scene that follows the login, and to which every level returns.</summary>
public static class MainScene
{
    public static void Register() => Scenes.Register(SFPlonGlobals.MainSceneName, Build);

    private static void Build()
    {
        _ = new SceneObject("Menu");
    }
}
