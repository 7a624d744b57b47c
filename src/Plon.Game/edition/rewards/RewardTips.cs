namespace Plon.Game;

/// <summary>The reward panels' plain message box: a panel with one line of text, shown with the message.</summary>
public sealed class RewardTips : Component
{
    public Label? Text;

    public void Show(string message)
    {
        Text?.Text = message;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
