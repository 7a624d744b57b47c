namespace Plon.Game;

/// <summary>A logo whose animation ends by opening the main scene.</summary>
public sealed class SFCorvellLogo : Component
{
    public void OnLogoFinished() => Scenes.Load(SFPlonGlobals.MainSceneName);
}
