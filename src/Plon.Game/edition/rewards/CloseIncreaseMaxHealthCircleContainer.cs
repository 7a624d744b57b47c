namespace Plon.Game;

/// <summary>Hides an object a moment after it starts.</summary>
public sealed class CloseIncreaseMaxHealthCircleContainer : Component
{
    private const float HideDelay = 0.3f;

    public SceneObject? thisObject;

    protected override void OnStart() => SFTimerManager.GetInstance()?.AddTimer(HideDelay, () => thisObject?.Active = false);
}
