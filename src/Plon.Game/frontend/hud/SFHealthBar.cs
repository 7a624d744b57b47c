namespace Plon.Game;

/// <summary>The boss's health, shown as a bar that slides to each new value.</summary>
public sealed class SFHealthBar : Component
{
    private const string SlideAnimation = "default";

    public Slider HealthSlider = null!;
    public Image HealthImage = null!;
    public float UpdateDuration = 0.5f;
    public Color StartColor = Color.White;

    /// <summary>Kept for the boss that sets it; the bar does not change colour as it empties.</summary>
    public Color EndColor = Color.White;

    public void SetHealth(float maxHealth)
    {
        (HealthSlider.Min, HealthSlider.Max) = (0, maxHealth);
        HealthSlider.Value = maxHealth;
    }

    public void UpdateHealth(float health)
    {
        float target = Math.Clamp(health, HealthSlider.Min, HealthSlider.Max);
        SFTimerManager.GetInstance().AddAnimator(HealthSlider.Value, target, UpdateDuration, value =>
        {
            if (HealthSlider.Exists())
            {
                HealthSlider.Value = value;
            }
        }, id: SlideAnimation);
    }

    protected override void OnStart() => HealthImage.Color = StartColor;
}
