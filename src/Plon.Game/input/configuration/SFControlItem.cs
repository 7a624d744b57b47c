/*
 * Copies the two texts when SetControlItem is called, so a later change to the item shows only
 * after another call.
 */
namespace Plon.Game;

/// <summary>Shows one default binding as two labels.</summary>
public sealed class SFControlItem : Component
{
    public Label ControlActionText = null!;
    public Label ControlButtonText = null!;

    public void SetControlItem(SFControlConfigurationItem item)
    {
        ControlActionText.Text = item.ControlActionText;
        ControlButtonText.Text = item.ControlButtonText;
    }

    public void UpdateControl()
    {
    }
}
