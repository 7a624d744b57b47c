namespace Plon.Game;

/// <summary>Shows a random tip on the loading screen.</summary>
public sealed class SFTipsManager : Component
{
    public Label Tip = null!;

    /// <summary>The text keys to choose from.</summary>
    public string[] Tips = [];

    public void ChangeTip()
    {
        if (Tips.Length > 0)
        {
            Tip.Text = CTManager.GetLocString(Rng.Pick(Tips));
        }
    }
}
