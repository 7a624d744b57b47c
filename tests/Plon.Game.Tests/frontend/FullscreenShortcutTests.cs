/*
 * Checks that Alt+Enter and F11 each toggle fullscreen, and that the Enter within the shortcut
 * does not press the focused button.
 */
namespace Plon.Game.Tests;

public class FullscreenShortcutTests
{
    [Fact]
    public void AltEnterAndF11SwitchTheScreenAndConfirmNothing() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.RunUntil(() => Scenes.Find<SFStartScreen>() is { Owner.Active: true });
        game.RunSeconds(2);

        Input.Feed.Press(Key.LeftAlt);
        game.Tap(Key.Return);
        Input.Feed.Release(Key.LeftAlt);
        game.RunFrames();
        bool afterAltEnter = Screen.IsFullscreen;
        game.Tap(Key.F11);
        Assert.Equal((true, false), (afterAltEnter, Screen.IsFullscreen));

        // Three seconds leave time for a wrongly taken confirm to change the screen; the plain
        // Enter below then shows that confirming still works.
        game.RunSeconds(3);
        Assert.True(Scenes.Find<SFStartScreen>() is { Owner.Active: true });
        game.Tap(Key.Return);
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.IntroSceneName);
    });
}
