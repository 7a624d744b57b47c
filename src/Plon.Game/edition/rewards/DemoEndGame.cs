namespace Plon.Game;

/// <summary>The end of a try-out: back to the map as after a finished level, with nothing recorded.</summary>
public sealed class DemoEndGame : Component
{
    /// <summary>The share button's object.</summary>
    public SceneObject share = null!;

    public void OnExit()
    {
        SFPlonGlobals.ShowMapScreen = SFPlonGlobals.LevelCompleted = true;
        Scenes.Load(SFPlonGlobals.MainSceneName);
    }

    /// <summary>The share button.</summary>
    public void Shader()
    {
        AdvertManager.Instance.onShareResult = () =>
        {
            BonusCrystals.AddShareReward();
            share.OrNull()?.Active = false;
        };
        AdvertManager.Instance.Share();
    }
}
