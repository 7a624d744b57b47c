/*
 * Moves a slider by a fixed step for the increase and decrease actions.
 */
namespace Plon.Game;

/// <summary>A slider as a navigation item.</summary>
public sealed class SFSelectableSlider(SFSelectableConfig config, SFNavigationScreen screen)
    : SFSelectableFocusable(config, screen)
{
    private const float Step = 0.1f;

    private readonly Slider _slider = config.Object.Require<Slider>();

    public override bool OnIncreaseValue() => Nudge(Step);

    public override bool OnDecreaseValue() => Nudge(-Step);

    private bool Nudge(float amount)
    {
        // A value of 0.5 becomes 0.6 or 0.4. Any limit is left to the slider, and the action
        // counts as done either way.
        _slider.Value += amount;
        return true;
    }
}
