namespace Plon.Content;

/// <summary>What the player is shown after a death: the offer of a continue, and the end of the run.</summary>
internal static class DeathDialogs
{
    public static void AddTo(SFPlon plon)
    {
        plon.GameOverDialogGO = new SceneObject("Continue offer") { Active = false };
        plon.gameOver = new SceneObject("Game over") { Active = false };
    }
}
