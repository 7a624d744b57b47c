namespace Plon.Game;

// The boss's health bar, which the bosses drive over the messenger. It steps aside while a menu covers the game.
public sealed partial class SFHUD
{
    private const float HealthBarDelay = 0.3f;
    private const float KeepDuration = -1;

    public SFHealthBar? HealthBar;

    private bool _healthBarWasActive;

    /// <param name="color">The bar's colour when it is full; transparent black keeps the authored one.</param>
    /// <param name="endColor">Its colour when it is empty, likewise.</param>
    /// <param name="updateDuration">How long a change takes to show; -1 keeps the authored time.</param>
    public void OnBossEnabled(float maxHealth, Color color, Color endColor, float updateDuration)
    {
        if (HealthBar is not { } bar)
        {
            return;
        }

        bar.Owner.Active = true;
        bar.SetHealth(maxHealth);
        bar.StartColor = color == default ? bar.StartColor : color;
        bar.EndColor = endColor == default ? bar.EndColor : endColor;
        bar.UpdateDuration = updateDuration == KeepDuration ? bar.UpdateDuration : updateDuration;
    }

    public void OnBossHealthUpdated(float health) => HealthBar?.UpdateHealth(health);

    public void OnBossDisabled() => HealthBar?.Owner.Active = false;

    /// <summary>Hides the bar, or brings it back if it was hidden that way, a moment later.</summary>
    private void UpdateHealthBarActiveState(bool activate)
    {
        if (HealthBar is null)
        {
            return;
        }

        SFTimerManager.GetInstance().AddTimer(HealthBarDelay, () =>
        {
            if (!HealthBar.Exists())
            {
                return;
            }

            if (!activate && HealthBar.Owner.Active)
            {
                HealthBar.Owner.Active = false;
                _healthBarWasActive = true;
            }
            else if (activate && _healthBarWasActive)
            {
                HealthBar.Owner.Active = true;
                _healthBarWasActive = false;
            }
        }, useRealTime: true);
    }

    private void SubscribeToBoss()
    {
        if (HealthBar is null)
        {
            return;
        }

        HealthBar.Owner.Active = false;
        SFEventDelegator.MarkAsPermanent(SFEventTypes.BossEnabled);
        SFEventDelegator.MarkAsPermanent(SFEventTypes.BossLifeUpdated);
        SFEventDelegator.MarkAsPermanent(SFEventTypes.BossDisabled);
        SFEventDelegator.AddListener<float, Color, Color, float>(SFEventTypes.BossEnabled, OnBossEnabled);
        SFEventDelegator.AddListener<float>(SFEventTypes.BossLifeUpdated, OnBossHealthUpdated);
        SFEventDelegator.AddListener(SFEventTypes.BossDisabled, OnBossDisabled);
    }

    private void UnsubscribeFromBoss()
    {
        if (HealthBar is null)
        {
            return;
        }

        SFEventDelegator.RemoveListener<float, Color, Color, float>(SFEventTypes.BossEnabled, OnBossEnabled);
        SFEventDelegator.RemoveListener<float>(SFEventTypes.BossLifeUpdated, OnBossHealthUpdated);
        SFEventDelegator.RemoveListener(SFEventTypes.BossDisabled, OnBossDisabled);
    }
}
