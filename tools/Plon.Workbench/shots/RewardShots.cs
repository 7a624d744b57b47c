/*
 * Stages the welfare hub and what opens from it. Nearly every step goes through Open, which shows
 * the map, opens the hub and, for an index below 4, one of its panels. Saved values that a panel
 * should show are written to MyDataStore before that panel opens. Later steps click by object name
 * or call the panel's component, with time in between for the screen to follow.
 */
namespace Plon.Workbench;

/// <summary>The welfare hub and its reward panels over the map.</summary>
internal sealed class RewardShots : IShotSet
{
    /// <summary>
    /// The panel indexes used below are 0 for signing in, 1 for crystals, 2 for tasks and 3 for the
    /// wheel.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("rewards-hub", game => Open(game, 4)),
        new("rewards-sign-in", game => Open(game, 0)),
        new("rewards-sign-in-later", game =>
        {
            // The second day, with the first slot claimed once and waiting.
            MyDataStore.SetInt(SignInState.SignInDateKey, RewardDays.Today - 1);
            MyDataStore.SetInt(SignInState.DayKey, 1);
            MyDataStore.SetString(SignInState.TimesKeys[0], "1");
            // The claim is dated half an hour back, and written with RewardDays.Format so that the
            // stored text has the form the reward code uses.
            MyDataStore.SetString(SignInState.DateTimeKeys[0], RewardDays.Format(RewardDays.Now.AddMinutes(-30)));
            Open(game, 0);
        }),
        new("rewards-crystals", game => Open(game, 1)),
        new("rewards-tasks", game =>
        {
            Open(game, 4);
            // Only the hub is open at this point. The count is written before ShowPanel(2), so the
            // tasks panel opens with it.
            MyDataStore.SetInt(ManagerPanel.PassTimesKey, 5);
            Scenes.Find<ManagerPanel>()!.ShowPanel(2);
            game.RunSeconds(1);
        }),
        new("rewards-wheel", game => Open(game, 3)),
        new("rewards-wheel-prize", game =>
        {
            Open(game, 3);
            game.Click("FreeButton");
            // The wait follows the wheel's own spinning time, so a longer spin still ends before
            // the picture; the six seconds on top leave room for the prize to appear.
            game.RunSeconds(Scenes.Find<Turntable>()!.ContinuousTime + 6);
        }),
        new("rewards-wheel-lit", game =>
        {
            // Back at the wheel after a spin: the sector that paid stays lit under the pointer.
            Open(game, 3);
            game.Click("FreeButton");
            game.RunSeconds(Scenes.Find<Turntable>()!.ContinuousTime + 6);
            // The prize has to be collected first, as this shot is of the wheel after its prize is
            // gone.
            game.Click("CollectButton");
            game.RunSeconds(1);
        }),
        new("rewards-age", game =>
        {
            Open(game, 4);
            Scenes.Find<AgeTips>()!.OpenPanel();
            game.RunSeconds(1);
        }),
        new("rewards-gems", game =>
        {
            MyDataStore.SetInt(GemUnlocker.WatchedKey, 3);
            Open(game, 4);
            game.Click("GemsButton");
            game.RunSeconds(1);
        }),
        new("rewards-skins", game =>
        {
            Open(game, 4);
            game.Click("SkinsButton");
            game.RunSeconds(1);
            // This goes by way of the advert, whereas rewards-skins-success calls unlockAction
            // itself and so needs no advert to finish.
            Scenes.Find<SkinUnlocker>()!.WatchAdToUnlockSkin();
            game.RunSeconds(1);
        }),
        new("rewards-skins-success", game =>
        {
            Open(game, 4);
            game.Click("SkinsButton");
            game.RunSeconds(1);
            Scenes.Find<SkinUnlocker>()!.unlockAction();
            game.RunSeconds(1);
        }),
        new("rewards-message", game =>
        {
            Open(game, 4);
            // The panel may still be inactive, so the search includes inactive objects. The sample
            // text congratulates the player on receiving 100 crystals.
            Scenes.Find<RewardTips>(includeInactive: true)!.Show("恭喜你，成功领取100水晶");
            game.RunSeconds(1);
        }),
    ];

    /// <summary>Opens the hub from the map and then the panel of that index, or only the hub for 4.</summary>
    private static void Open(GameSession game, int panel)
    {
        MapShots.ShowMap(game, progress: 3);
        var hub = Scenes.Find<ManagerPanel>()!;
        hub.Open();
        // Index 4 stands for no panel, which leaves the hub itself in view.
        if (panel < 4)
        {
            hub.ShowPanel(panel);
        }

        game.RunSeconds(1);
    }
}
