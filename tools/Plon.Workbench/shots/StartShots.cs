/*
 * Stages the title menu and moments of the intro and the credits. The cut scenes are reached by
 * clicking the menu's buttons and waiting for the scene's name to change, so the times count from
 * the new scene and not from the click.
 */
namespace Plon.Workbench;

/// <summary>The title menu, and moments of the two cut scenes that it leads to.</summary>
internal sealed class StartShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("start", game => game.RunSeconds(1.5f)),
        .. new[] { 6f, 14, 19.5f, 27, 32.5f, 35, 45.5f, 51 }.Select((time, index) => new Shot($"intro-{index + 1}", game =>
        {
            // The times are numbered in order, so 6 seconds is intro-1 and 51 seconds is intro-8.
            // Adding one in the middle renames those after it.
            game.Click("PlayButton");
            game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName);
            game.RunSeconds(time);
        })),
        new("intro-skip", game =>
        {
            game.Click("PlayButton");
            game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName);
            game.RunSeconds(3);
            // Return is pressed three seconds in, while the intro is still playing.
            game.Tap(Key.Return);
            game.RunSeconds(0.5f);
        }),
        new("credits", game =>
        {
            game.Click("CreditsButton");
            game.RunUntil(() => Scenes.CurrentName == SFStartScreen.CreditsSceneName);
            game.RunSeconds(12);
        }),
    ];
}
