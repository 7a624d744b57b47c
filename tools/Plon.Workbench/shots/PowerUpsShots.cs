/*
 * Stages the upgrades dialog and the skins part of it. Each shot writes the saved values it
 * depends on, then calls Open, which sets the crystals, shows the map and presses its upgrade
 * button. Clicks, keys and forced tips follow once the dialog is up. Crystals and tutorial
 * progress are shared static or stored state, so they are set before the map appears.
 */
namespace Plon.Workbench;

/// <summary>The upgrades dialog with crystals to spend, the skins dialog with some skins found, and their first tips.</summary>
internal sealed class PowerUpsShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("powerups", game => Open(game, crystals: 400)),
        new("powerups-bought", game =>
        {
            Open(game, crystals: 400);
            game.Tap(Key.U);
            game.RunSeconds(1.2f);
        }),
        new("powerups-turned", game =>
        {
            Open(game, crystals: 0);
            game.Click("Ability2");
            game.RunSeconds(2.5f);
        }),
        new("powerups-skins", game =>
        {
            // The skins and the tutorial value are stored before Open, so the dialog finds them
            // when it is built up.
            SFSkinManager.Instance.UnLockSkin(3);
            SFSkinManager.Instance.UnLockSkin(5);
            MyDataStore.SetInt(SFSkinManager.TutorialKey, 2);
            Open(game, crystals: 0);
            game.Click("SkinArea");
            game.RunSeconds(1);
        }),
        new("powerups-tutorial", game =>
        {
            // Open would write 1 over this value, hence finishTutorials: false in the next call.
            MyDataStore.SetInt(SFTutorial.FinishedKey, 0);
            Open(game, crystals: 200, finishTutorials: false);
            game.RunSeconds(1.5f);
        }),
        .. new[] { "TutorialRotateWheel", "TutorialUseCrystal", "TutorialSkinButton" }.Select(tip => new Shot(
            "powerups-" + tip.Replace("Tutorial", "tip-").ToLowerInvariant(), game =>
            {
                // The name is made from the tip's own: TutorialRotateWheel becomes
                // powerups-tip-rotatewheel. Open marks the tutorials finished here, so the tip is
                // shown with force.
                Open(game, crystals: 200);
                SFTutorial.ShowTutorial(tip, force: true);
                game.RunSeconds(1);
            })),
    ];

    /// <summary>Opens the dialog from the map, as its upgrade button does.</summary>
    private static void Open(GameSession game, int crystals, bool finishTutorials = true)
    {
        SFMapScreen.bonusCrystals = crystals;
        if (finishTutorials)
        {
            // Marked as finished unless the caller opts out, so that a shot doesn't depend on
            // tutorial progress stored earlier.
            MyDataStore.SetInt(SFTutorial.FinishedKey, 1);
        }

        MapShots.ShowMap(game, progress: 4);
        Scenes.Find<SFMapScreen>()!.OnUpgradeButtonClicked();
        game.RunSeconds(1.2f);
    }
}
