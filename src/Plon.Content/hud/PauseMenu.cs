namespace Plon.Content;

/// <summary>The menu that pausing opens: the run so far, and the ways back into it or out of it.</summary>
internal static class PauseMenu
{
    private const float Width = 560;
    private const float ButtonWidth = 420;
    private const float StatWidth = 150;
    private const float ShowSeconds = 0.25f;

    /// <summary>On a screen of its own, so that it stays live while the HUD stops taking the pointer.</summary>
    public static void AddTo(SFHUD hud)
    {
        Canvas canvas = Kit.Screen("Pause menu", UiOrder.Dialog);
        Dialog dialog = canvas.AddDialog("Pause menu", ScreenKeys.txt_paused, Icons.Pause, Width);
        hud.PauseMenu = dialog.Root;
        AddStatistics(hud, dialog.Body);
        Button resume = dialog.Body.AddPlainButton(
            "Resume", Icons.Play, CTKeys.btn_resume, hud.OnResumeButtonClicked, ButtonStyle.Primary).Wide(ButtonWidth);
        Button retry = dialog.Body.AddPlainButton("Retry", Icons.Retry, CTKeys.btn_retry, hud.OnRetryButtonClicked).Wide(ButtonWidth);
        Button map = dialog.Body.AddPlainButton("Map", Icons.Map, ScreenKeys.btn_map, hud.OnMainMenuClicked).Wide(ButtonWidth);
        Button quit = dialog.Body
            .AddPlainButton("Quit", Icons.Exit, CTKeys.btn_exit, hud.OnQuitButtonClicked, ButtonStyle.Danger).Wide(ButtonWidth);
        dialog.AddNavigation(hud.OnResumeButtonClicked, resume, retry, map, quit).OfType(SFNavigationScreensType.PauseMenu);
        AddAnimator(hud, dialog);
    }

    private static void AddStatistics(SFHUD hud, StackLayout body)
    {
        StackLayout row = body.AddRow(12);
        hud.FinalCollectiblesText = row.AddCounter("Orbs", Items.Orb, "0/0", StatWidth);
        hud.FinalTimeText = row.AddCounter("Time", Items.Clock, "00:00", StatWidth);
        hud.DeathCountText = row.AddCounter("Deaths", "hud/puddle", "0", StatWidth);
    }

    // The dialog eases itself in when it is switched on; "IsVisible" going off eases it out again.
    private static void AddAnimator(SFHUD hud, Dialog dialog)
    {
        Animator animator = dialog.Root.Add(new Animator { UnscaledTime = true });
        AnimationState idle = animator.State("Idle");
        AnimationState shown = animator.State("Shown", new AnimationClip(ShowSeconds).AtEnd(hud.OnPauseMenuAnimationFinished));
        AnimationState hiding = animator.State("Hiding", new AnimationClip(0).AtEnd(() => dialog.Motion.Close()));
        idle.GoTo(shown, When.True("IsVisible"));
        shown.GoTo(hiding, When.False("IsVisible"));
        hiding.GoTo(shown, When.True("IsVisible"));
    }
}
