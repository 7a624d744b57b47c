/*
 * Checks that input held or mashed while a panel opens is not taken as a choice on that panel.
 * `Hand` turns the same gestures into keyboard, pad button or stick input, and `Open` brings up
 * one of three panels and returns its navigation screen. The tests set the input first, open the
 * panel, and then compare the focus or the scene before and after a fresh press.
 */
namespace Plon.Game.Tests;

/// <summary>A key or pad button that is already down when a panel opens does nothing there until it is pressed again.</summary>
public class HeldKeyTests
{
    /// <summary>
    /// Used with two seconds of slack as the longest wait for the offer to appear after a death.
    /// </summary>
    private const float DeathFade = 3.2f;

    [Theory]
    [InlineData("offer", "keys")]
    [InlineData("offer", "pad")]
    [InlineData("offer", "stick")]
    [InlineData("pause", "keys")]
    [InlineData("pause", "pad")]
    [InlineData("result", "keys")]
    [InlineData("result", "stick")]
    public void ADirectionHeldThroughTheOpeningMovesTheFocusOnlyWhenPushedAgain(string panel, string device) =>
        Isolated.Run(static (string panel, string device) =>
        {
            using var arena = new Arena();
            var hand = new Hand(arena.Game, device);
            // The direction goes down before the panel opens and stays down throughout, which is
            // the situation under test.
            hand.Push(true);
            arena.Game.RunSeconds(0.5f);
            SFNavigationScreen screen = Open(arena, panel, hand);
            // The expected name comes from the panel's own default index, so the test holds
            // whichever button each panel starts on.
            string first = screen.GetSelectableObjects()[screen.DefaultSelectedObjectIndex].GetTransform().Owner.Name;
            arena.Game.RunSeconds(0.5f);
            Assert.Equal(first, Focused(screen));

            hand.Push(false);
            // The release must last for some frames, or the push that follows would not count as a
            // new one.
            arena.Game.RunFrames(2);
            hand.Push(true);
            arena.Game.RunFrames(3);
            Assert.NotEqual(first, Focused(screen));
        }, panel, device);

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    public void MashingConfirmThroughADeathGivesNothingUpAndAFreshPressStillDoes(string device) =>
        Isolated.Run(static (string device) =>
        {
            using var arena = new Arena();
            var hand = new Hand(arena.Game, device);
            (AdvertManager.Instance.lifeTimes, AdvertManager.Instance.isWatchVideo) = (0, true);
            SFPlon plon = arena.Plon;
            plon.Die(dismember: true);
            for (int frame = 0; !plon.gameOver.Active; frame++)
            {
                // Even frames press and odd frames release, so a new press lands every second
                // frame right up to the one in which the panel appears.
                hand.Confirm(frame % 2 == 0);
                arena.Game.RunFrames();
            }

            hand.Confirm(false);
            arena.Game.RunSeconds(1);
            // Nothing has been given up: the character still exists and the panel still waits for
            // an answer a second after the mashing stopped.
            Assert.True(plon.Exists() && plon.gameOver.Active);

            hand.Confirm(true);
            arena.Game.RunFrames(2);
            hand.Confirm(false);
            arena.Game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName);
        }, device);

    /// <summary>
    /// Each case waits until its panel is active before looking up the navigation screen. The hand
    /// is needed only for the pause, which is opened on the device under test while its direction
    /// is still held.
    /// </summary>
    private static SFNavigationScreen Open(Arena arena, string panel, Hand hand)
    {
        SFHUD hud = arena.Plon.HUD;
        switch (panel)
        {
            case "offer":
                AdvertManager.Instance.isWatchVideo = true;
                SFPlon plon = arena.Plon;
                plon.Die(dismember: true);
                arena.Game.RunUntil(() => plon.GameOverDialogGO.Active, DeathFade + 2);
                return plon.GameOverDialogGO.Get<SFNavigationScreen>()!;
            case "pause":
                hand.Pause();
                arena.Game.RunUntil(() => hud.PauseMenu.Active);
                return hud.PauseMenu.Get<SFNavigationScreen>()!;
            default:
                // A finished level shows the chest panel first, and that is the result panel
                // tested here.
                hud.ShowFinishMenu(false, null);
                arena.Game.RunUntil(() => Scenes.Find<ResultPanel>() is { Owner.IsActiveInScene: true });
                return Scenes.Find<ResultPanel>()!.Owner.Get<SFNavigationScreen>()!;
        }
    }

    private static string Focused(SFNavigationScreen screen) => screen.GetCurrentSelectedObject()!.GetTransform().Owner.Name;

    /// <summary>The player's hand on the keyboard, the pad's buttons or its stick.</summary>
    private sealed class Hand(GameSession game, string device)
    {
        /// <summary>
        /// Stays null for the keyboard, and the methods below branch on that. Both "pad" and
        /// "stick" connect a pad when the hand is created.
        /// </summary>
        private readonly Gamepad? _pad = device == "keys" ? null : game.ConnectPad();

        public void Push(bool held)
        {
            if (_pad is null)
            {
                Input.Feed.Set(Key.RightArrow, held);
            }
            else if (device == "pad")
            {
                _pad.Set(PadButton.DPadRight, held);
            }
            else
            {
                // Full deflection to the right stands for a push, and 0 puts the stick back in the
                // centre.
                _pad.Move(PadAxis.LeftX, held ? 1 : 0);
            }
        }

        public void Confirm(bool held)
        {
            if (_pad is null)
            {
                Input.Feed.Set(Key.Space, held);
            }
            else
            {
                _pad.Set(PadButton.South, held);
            }
        }

        public void Pause()
        {
            if (_pad is null)
            {
                game.Tap(Key.Escape);
            }
            else
            {
                game.Tap(_pad, PadButton.Start);
            }
        }
    }
}
