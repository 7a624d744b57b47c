/*
 * Puts a running level through trouble from outside and checks that the plon survives and play
 * goes on. Most tests enter the level through InLevel, disturb the clock, window, pad or sound,
 * and compare the plon's state before and after. The locale test starts a separate process
 * instead, because a process takes its culture from the environment when it starts.
 */
using System.Diagnostics;

namespace Plon.Game.Tests;

/// <summary>What a player's machine does to a game in play: stalls, a tiny or hidden window, an unplugged pad, no speakers.</summary>
public sealed class RoughHandlingTests
{
    private const int Level = 1;

    [Fact]
    public void ATwoSecondStallIsPlayedAsAShortFrame() => Isolated.Run(static () =>
    {
        using GameSession game = InLevel();
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        Input.Feed.Press(Key.RightArrow);
        game.RunSeconds(1);
        (Vector2 before, float time) = (plon.GetAveragePos().XY, Clock.Time);

        // One frame is told that two seconds have passed. The clock may advance by at most 0.2
        // seconds over this frame and the next, so the plon cannot leap ahead.
        game.Runtime.RunFrame(2);
        game.RunFrames();

        Assert.InRange(Clock.Time - time, 0, 0.2f);
        Assert.InRange(Vector2.Distance(before, plon.GetAveragePos().XY), 0, 2);
        Assert.False(plon.IsDead());
    });

    [Fact]
    public void AOnePixelOrHiddenWindowLosesNothingAndComesBack() => Isolated.Run(static () =>
    {
        using GameSession game = InLevel(graphics: true);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        int orbs = plon.CollectibleCount;

        Screen.Resize(1, 1);
        // Both the update and the drawing run at one pixel, where a size used as a divisor is most
        // likely to produce bad numbers.
        for (int frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            Graphics.DrawFrame();
        }

        game.Runtime.NotifyPaused(true);
        game.Runtime.NotifyPaused(false);
        Screen.Resize(1280, 720);
        game.RunSeconds(0.5f);
        Graphics.DrawFrame();

        // The squared length is NaN or infinite as soon as one coordinate is, so a single test
        // covers them all.
        Assert.True(float.IsFinite(plon.GetAveragePos().LengthSquared()));
        Assert.All(Scenes.AllObjects(), found => Assert.True(float.IsFinite(found.Position.LengthSquared()), found.Path));
        Assert.Equal((false, orbs), (plon.IsDead(), plon.CollectibleCount));
        Assert.True(Graphics.CaptureScreen().Width == 1280);
    });

    [Fact]
    public void APadUnpluggedWhileItRollsThePlonLetsGoAndTheKeyboardTakesOver() => Isolated.Run(static () =>
    {
        using GameSession game = InLevel();
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        Gamepad pad = game.ConnectPad();
        pad.Press(PadButton.DPadRight);
        game.RunSeconds(1.5f);
        // Shows that the pad really was rolling the plon, without which the release below would
        // prove nothing.
        Assert.True(plon.GetAverageVelocity().X > 1);

        pad.Disconnect();
        game.RunSeconds(0.6f);
        var hud = Scenes.Find<SFHUD>()!;
        Assert.True(hud.DisconnectImage!.Enabled);
        Assert.True(SFInputManager.Instance.IsInputDeviceKeyboard());
        // The direction was never released on the pad, so a zero here means that unplugging let go
        // of it.
        Assert.Equal(0, SFInputManager.Instance.ExecuteAction(SFControlGameAction.MoveRight));

        float x = plon.GetAveragePos().X;
        game.Hold(Key.RightArrow, 1);
        Assert.True(plon.GetAveragePos().X > x);
    });

    [Fact]
    public void WithoutSpeakersTheGameSaysSoAndPlaysOnSilently() => Isolated.Run(static () =>
    {
        // A driver that no machine has stands for a machine with no sound card, unless another test opened the sound first.
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "none-such");
        using GameSession game = InLevel();
        using (Sounds.OpenOutput())
        {
            // The variable belongs to the whole process, so it is cleared once the output has been
            // opened, before other tests can meet it.
            Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", null);
            Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("No sound", StringComparison.Ordinal));
            game.Tap(Key.Space);
            game.Hold(Key.RightArrow, 1);
        }

        Assert.False(SFPlonGlobals.FindPlon()!.IsDead());
    });

    /// <summary>
    /// German writes a decimal comma and Turkish has its own upper and lower case for the letter i,
    /// either of which can spoil saved numbers, dates or keys that are formatted by the current
    /// culture.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8")]
    [InlineData("tr_TR.UTF-8")]
    public void AGermanOrTurkishMachinePlaysAndSavesAsAnyOther(string locale)
    {
        using var folder = new TempFolder();
        using Process game = WorkbenchProcess.Play(folder.Path, environment: new Dictionary<string, string> { ["LANG"] = locale, ["LC_ALL"] = locale });
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(2)));

        // ExitCode can be read only after the process has ended, which the wait above has
        // established.
        Assert.Equal(0, game.ExitCode);
        string store = Path.Combine(folder.Path, GameBoot.DefaultUser, "JsonTest.json");
        SavedFiles.AssertReadable(store);
        string text = File.ReadAllText(store);
        Assert.All([$"\"{SFPlonGlobals.PrefIdNormalCompleted}1\":1", "\"DateTimeOne\":\"2026-01-05 12:00:00\""], part => Assert.Contains(part, text));
        Assert.DoesNotContain(folder.Entries, entry => entry.Contains(".unreadable", StringComparison.Ordinal));
    }

    /// <summary>
    /// The caller owns the session and has to dispose it.
    /// </summary>
    private static GameSession InLevel(bool graphics = false)
    {
        var game = new GameSession(new SessionOptions { Graphics = graphics });
        game.StartLevel(Level);
        return game;
    }
}
