/*
 * Plays tutorial overlays and tutorial zones through simulated time and checks when they accept a
 * tap, what they report and what they store. The overlay tests load an empty scene, build overlays
 * by hand, run frames so that these can start, and then call the static SFTutorial.ShowTutorial
 * with an id. The zone test rolls through a Hall made from map text instead and follows the clock,
 * the camera and the pause state. Waits are chosen to fall just before or after a threshold, so
 * changing one duration can change what a later assertion proves.
 */
namespace Plon.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void AnOverlayWaitsTwoSecondsForATapAndTheConfirmKeyIsOne() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.LoadScene(static () => { }); // Away from the start screen, whose play button also hears the confirm key.
        SFTutorial first = AddOverlay("TutorialFirstCrystal", isLast: true);
        SFTutorial other = AddOverlay("TutorialSkinInfo");
        game.RunFrames();
        var finished = new List<bool>();

        SFTutorial.ShowTutorial("TutorialFirstCrystal", finished.Add);
        game.RunSeconds(1);
        Assert.Equal((true, 1f), (first.UiCanvas.Owner.Active, first.UiGroup.Alpha));
        Assert.True(SFTutorial.IsTutorialActive());
        // This tap comes about 1 second after showing and is ignored. The waits of 0.6 and 0.5
        // bring the total to about 2.1 seconds, so the next tap counts, and 0.6 more lets the
        // overlay close and report.
        game.Tap(Key.Return);
        game.RunSeconds(0.6f);
        Assert.Empty(finished);
        game.RunSeconds(0.5f);
        game.Tap(Key.Return);
        game.RunSeconds(0.6f);
        Assert.Equal([true], finished);
        Assert.False(first.UiCanvas.Owner.Active);

        // The last overlay has been seen: from now on only a forced one shows.
        SFTutorial.ShowTutorial("TutorialSkinInfo", finished.Add);
        game.RunSeconds(1);
        Assert.False(other.UiCanvas.Owner.Active);
        SFTutorial.ShowTutorial("TutorialSkinInfo", finished.Add, force: true);
        SFTutorial.ShowTutorial("TutorialMissing", finished.Add, force: true);
        game.RunSeconds(1);
        Assert.True(other.UiCanvas.Owner.Active);
        // The true came from the first overlay. Of the three later calls just one has reported,
        // with false, and the forced overlay is still on screen.
        Assert.Equal([true, false], finished);
        Assert.Equal(1, MyDataStore.GetInt(SFTutorial.FinishedKey));
    });

    [Fact]
    public void ANewOverlayFadesTheShownOneOutAndItsArrowDismissesItAtOnce() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.LoadScene(static () => { }); // Away from the start screen, whose play button also hears the confirm key.
        SFTutorial first = AddOverlay("TutorialWelcomeUpgrades");
        SFTutorial second = AddOverlay("TutorialRotateWheel");
        var next = second.UiCanvas.Owner.AddChild("Next").Add(new SFTutorialNextPointer { Tutorial = second });
        game.RunFrames();
        // With game time stopped, the fades and the delay below must run on real time.
        Clock.Scale = 0;

        SFTutorial.ShowTutorial("TutorialWelcomeUpgrades");
        game.RunSeconds(1);
        SFTutorial.ShowTutorial("TutorialRotateWheel", delay: 1);
        // At 0.7 seconds the first overlay is fully transparent but its canvas is still active,
        // and the second is held back by its delay of 1. At 1.7 seconds they have changed places.
        game.RunSeconds(0.7f);
        Assert.Equal((true, 0f), (first.UiCanvas.Owner.Active, first.UiGroup.Alpha));
        game.RunSeconds(1);
        Assert.Equal((false, true), (first.UiCanvas.Owner.Active, second.UiCanvas.Owner.Active));

        // The second overlay has been up for about 0.7 seconds, too short for a tap to count, yet
        // its arrow works.
        next.OnClick();
        game.RunSeconds(0.6f);
        Assert.False(second.UiCanvas.Owner.Active);
        Assert.Equal(1, MyDataStore.GetInt("TutorialRotateWheel"));
    });

    [Fact]
    public void TheConfirmKeyOnABuiltOverlaysArrowDismissesItOnce() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.LoadScene(static () => { }); // Away from the start screen, whose play button also hears the confirm key.
        SFTutorial overlay = TutorialOverlay.Add(
            new SceneObject("Menu"), "TutorialUseCrystal", CTKeys.tutorial_5_tap_crystal_pc, Vector2.Zero, new Vector2(0, -200));
        game.RunFrames();
        var finished = new List<bool>();

        SFTutorial.ShowTutorial("TutorialUseCrystal", finished.Add, force: true);
        game.RunSeconds(1);
        // One second is inside the wait for taps, so this key press can only have dismissed the
        // overlay through its arrow.
        game.Tap(Key.Return);
        game.RunSeconds(0.6f);
        Assert.Equal([true], finished);
        Assert.False(overlay.UiCanvas.Owner.Active);

        // Past the first two seconds a tap anywhere and the arrow both ask; it still ends once.
        SFTutorial.ShowTutorial("TutorialUseCrystal", finished.Add, force: true);
        game.RunSeconds(2.5f);
        game.Tap(Key.Return);
        game.RunSeconds(0.6f);
        Assert.Equal([true, true], finished);
    });

    [Fact]
    public void AZoneStopsTheGameOnceShowsItsSignAndGoesOnAfterATap() => Isolated.Run(static () =>
    {
        // Progress is static. Both zones have index 1, so starting from 0 lets the first one fire,
        // and reaching 1 then silences the second.
        SFTutorialScreen.Progress = 0;
        using var hall = new Hall("tutorial 4,3 index=1\ntutorial 9,3 index=1");
        // Sorted by X so that zones[0] is the one met first when rolling right, whatever order
        // FindAll returns.
        SFTutorialScreen[] zones = [.. Scenes.FindAll<SFTutorialScreen>().OrderBy(zone => zone.Owner.Position.X)];
        (SFTutorialScreen first, SFTutorialScreen second) = (zones[0], zones[1]);
        var camera = Camera.Main!.Owner;
        Input.Feed.Press(Arena.Right);

        hall.Game.RunUntil(() => Clock.Scale == 0, 5);

        // The camera is remembered in the step that stops the game, and may follow the Plon a little further in that frame.
        Vector3 followed = camera.Position;
        hall.Game.RunSeconds(1);
        Assert.Equal(first.Owner.Position.XY, camera.Position.XY, new Vector2Comparer(0.01f));

        // Pausing now would set the time going under the sign.
        SFHUD hud = Hall.Find<SFHUD>();
        hall.Game.Tap(Key.Escape);
        hall.Game.RunSeconds(0.5f);
        Assert.Equal((0f, false), (Clock.Scale, hud.Paused));
        // With the 1 and 0.5 seconds above, about 3 seconds have passed under the sign, so the tap
        // below is past the waiting time.
        hall.Game.RunSeconds(1.5f);
        Assert.True(first.IsPaused);
        Input.Feed.Release(Arena.Right);
        hall.Game.Tap(Key.Space);
        // Leaving takes two stages: after 0.5 seconds the zone is no longer paused but time still
        // stands while the camera returns, and after another 0.5 the clock runs and pausing is
        // allowed again.
        hall.Game.RunSeconds(0.5f);
        Assert.Equal((0f, false), (Clock.Scale, first.IsPaused));
        Assert.Equal(followed.XY, camera.Position.XY, new Vector2Comparer(0.2f));
        hall.Game.RunSeconds(0.5f);
        Assert.Equal((1f, false), (Clock.Scale, hud.DisablePause));

        // A zone whose index has been reached stays silent.
        Assert.True(hall.RollTo(second.Owner.Position.X + 2));
        Assert.Equal(1f, Clock.Scale);
    });

    /// <summary>
    /// Builds a bare overlay without an arrow, so a tap is its only way out. The id is given only
    /// as the name of the root object, and that is what ShowTutorial has to find it by.
    /// </summary>
    private static SFTutorial AddOverlay(string id, bool isLast = false)
    {
        var root = new SceneObject(id);
        Canvas canvas = root.AddChild("Canvas").AddCanvas(UiOrder.Tutorial);
        return root.Add(new SFTutorial
        {
            UiCanvas = canvas,
            UiGroup = canvas.Owner.Add<UiGroup>(),
            DismissOnTap = true,
            DeactivateOnDismiss = true,
            IsLastTutorial = isLast,
        });
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Being within a tolerance is not transitive, so no finer hash could agree with Equals; a
        /// constant always does.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
