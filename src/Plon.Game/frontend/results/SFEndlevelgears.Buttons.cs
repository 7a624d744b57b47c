/*
 * Closes the result screen: a handler in ShowButtonsAction takes over entirely, otherwise the
 * globals for the map are set and the buttons appear.
 */
namespace Plon.Game;

// The buttons, which come once the result has been shown.
public sealed partial class SFEndlevelgears
{
    public bool ButtonsShown { get; private set; }

    private void ShowButtonsIfAlive()
    {
        // The unlock timer can fire after this screen has gone.
        if (this.Exists())
        {
            ShowButtons();
        }
    }

    private void ShowButtons()
    {
        if (ShowButtonsAction is { } bossEnding)
        {
            bossEnding();
            return;
        }

        SFPlonGlobals.ShowMapScreen = SFPlonGlobals.LevelCompleted = success && !SFPlonGlobals.PlonEditor;
        bool modeHasNext = SFPlonGlobals.PlonPlayMode is SFPlonPlayMode.Normal or SFPlonPlayMode.Survival;
        NextModeButton.Owner.Active = modeHasNext && NextMode is not null;
        ButtonsShown = true;
        anim.SetTrigger("showbuttons");
        // The stored 1 keeps the tutorial to one showing, and the retry button is hidden along
        // with it.
        if (SFMapScreen.GetCrystalCount() > 0 && MyDataStore.GetInt(CrystalTutorialKey) == 0)
        {
            SFTutorial.ShowTutorial(CrystalTutorial);
            MyDataStore.SetInt(CrystalTutorialKey, 1);
            RetryButton.Owner.Active = false;
        }
    }
}
