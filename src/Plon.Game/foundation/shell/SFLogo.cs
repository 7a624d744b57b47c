namespace Plon.Game;

/// <summary>A splash screen that ends by opening the main scene. The window itself keeps the display awake.</summary>
public sealed class SFLogo : Component
{
    public void OnAnimationFinished() => Scenes.Load(SFPlonGlobals.MainSceneName);

    public void OnOKButtonClicked() => App.Quit();
}
