namespace Plon.Game;

/// <summary>A bar with its percentage written out.</summary>
public sealed class SFProgressBar : Component
{
    public Image Bar = null!;
    public Label ProgressText = null!;

    /// <summary>Shows a progress given in thousandths.</summary>
    public void SetProgress(int progress)
    {
        ProgressText.Text = $"{progress / 10f:n1}%";
        Bar.FillAmount = progress / 1000f;
    }
}
