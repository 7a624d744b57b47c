/*
 * Flips a toggle on click, working from a copy of its state that follows the toggle's Changed
 * event.
 */
namespace Plon.Game;

/// <summary>A toggle as a navigation item.</summary>
public sealed class SFSelectableToggle : SFSelectableFocusable
{
    private readonly Toggle _toggle;
    private bool _currentValue;

    public SFSelectableToggle(SFSelectableConfig config, SFNavigationScreen screen)
        : base(config, screen)
    {
        _toggle = config.Object.Require<Toggle>();
        _currentValue = _toggle.IsOn;
        // Keeps the copy right when something other than this adapter switches the toggle.
        _toggle.Changed += isOn => _currentValue = isOn;
    }

    public override bool OnClick(PointerEvent pointer)
    {
        _toggle.IsOn = !_currentValue;
        return true;
    }
}
