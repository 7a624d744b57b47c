namespace Plon.Content;

/// <summary>The options hub and its panels, shown over the start screen.</summary>
public static class OptionsMenuTemplate
{
    public static SceneObject Build()
    {
        SceneObject hub = Kit.Screen("OptionsMenu", UiOrder.Dialog).Owner;
        hub.Active = false;
        return hub;
    }
}
