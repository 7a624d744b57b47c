namespace Plon.Game;

/// <summary>Logs when a button is pressed, for measuring input delay.</summary>
public sealed class SFButtontest : Component
{
    public Button? button;

    public void Clicked() => Log.Info("button pressed at: " + Clock.StepTime);
}
