/*
 * Stages the pictures of the options screens, each starting from the start screen. Most shots go
 * through Open, which finds the hub by way of SFStartScreen, switches one panel on and lets the
 * game run on. The others open a panel first and then click or add to it, so Open has to come
 * before those steps.
 */
namespace Plon.Workbench;

/// <summary>The options hub and each of its panels, the hidden ones too, over the start screen.</summary>
internal sealed class OptionsShots : IShotSet
{
    private static readonly string[] Panels =
        ["AudioDialog", "GraphicsDialog", "LanguageDialog", "TipsDialog", "ControlsDialog", "CloudDialog"];

    public IEnumerable<Shot> Shots =>
    [
        new("options", game => Open(game, "OptionsMenu")),
        .. Panels.Select(panel => new Shot($"options-{ShotName(panel)}", game => Open(game, panel))),
        new("options-tips-last", game =>
        {
            Open(game, "TipsDialog");
            game.Click("PreviousButton");
            game.RunSeconds(0.5f);
        }),
        new("tutorial-overlay", game =>
        {
            Open(game, "OptionsMenu");
            // The overlay is added to the hub's parent, which makes it a sibling of the hub and
            // its panels. ShowTutorial then finds it by the same name that Add was given.
            var hub = Scenes.Find<SFStartScreen>()!.OptionsMenu!;
            TutorialOverlay.Add(hub.Parent!, "TutorialSample", CTKeys.tutorial_first_crystal, new Vector2(330, -170), new Vector2(200, 13));
            game.RunFrames();
            SFTutorial.ShowTutorial("TutorialSample", force: true);
            game.RunSeconds(0.8f);
        }),
        new("options-reset", game =>
        {
            Open(game, "CloudDialog");
            game.Click("ResetButton");
            game.RunSeconds(0.6f);
        }),
    ];

    /// <summary>
    /// AudioDialog gives "audio" and so the shot options-audio; CloudDialog is the exception and
    /// gives options-progress.
    /// </summary>
    private static string ShotName(string panel) => panel == "CloudDialog" ? "progress" : panel.Replace("Dialog", "").ToLowerInvariant();

    /// <summary>Switches one panel on, as its button in the hub would.</summary>
    private static void Open(GameSession game, string panel)
    {
        var hub = Scenes.Find<SFStartScreen>()!.OptionsMenu!;
        // The panels are siblings of the hub, not its children, so they are looked up under its
        // parent. Single throws if no child or more than one has the name.
        var target = hub.Name == panel ? hub : hub.Parent!.Children.Single(child => child.Name == panel);
        target.Active = true;
        game.RunSeconds(0.6f);
    }
}
