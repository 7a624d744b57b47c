/*
 * Presses an on-screen button and a virtual pad by key, mouse and touch, and checks that both
 * sources give the same clicks and values. Start places the two controls on a canvas with a Rig,
 * which polls them in its physics step. Tests feed input, run time so that the Rig sees it, and
 * then read the handler or the pad.
 */
namespace Plon.Game.Tests;

public class OnScreenControlsTests
{
    /// <summary>
    /// The controls are offset 300 to either side of the centre at (640, 360), giving x = 940 and x
    /// = 340.
    /// </summary>
    private static readonly Vector2 OnJump = new(940, 360);
    private static readonly Vector2 OnPad = new(340, 360);

    [Fact]
    public void EachWayOfPressingAButtonClicksItOnceHoweverBrief() => Isolated.Run(static () =>
    {
        using GameSession game = Start(out Rig rig);
        Action[] ways =
        [
            () => Input.Feed.Tap(Key.Space),
            () => Input.Feed.Click(OnJump),
            () =>
            {
                // The finger lands beside the button and slides onto it, which must count as a
                // press as well.
                Input.Feed.BeginTouch(0, new Vector2(700, 360));
                Input.Feed.MoveTouch(0, OnJump);
                game.RunSeconds(0.2f);
                Input.Feed.EndTouch(0);
            },
        ];

        foreach (Action press in ways)
        {
            press();
            game.RunSeconds(0.2f);
            // The click is kept after release until it is asked for. The first call uses it up, so
            // the second returns false.
            Assert.Equal([true, false], new[] { rig.Handler.IsButtonClicked(rig.Jump), rig.Handler.IsButtonClicked(rig.Jump) });
            Assert.False(rig.Handler.IsButtonDown(rig.Jump));
        }
    });

    [Fact]
    public void AButtonDisabledWhileHeldMustBeLetGoBeforeItPressesAgain() => Isolated.Run(static () =>
    {
        using GameSession game = Start(out Rig rig);
        bool DownAfter(bool held, bool interactable)
        {
            Input.Feed.Set(Key.Space, held);
            rig.Jump.Interactable = interactable;
            game.RunFrames(3);
            return rig.Handler.IsButtonDown(rig.Jump);
        }

        // Evaluated in order: pressed, disabled while held, enabled but still held, released,
        // pressed again. The third step stays false because the key was never let go.
        bool[] seen =
            [DownAfter(true, true), DownAfter(true, false), DownAfter(true, true), DownAfter(false, true), DownAfter(true, true)];

        Assert.Equal([true, false, false, false, true], seen);
    });

    [Fact]
    public void ThePadStepsOncePerPressAndKeepsADraggedValue() => Isolated.Run(static () =>
    {
        using GameSession game = Start(out Rig rig);
        game.Hold(Key.DownArrow, 0.3f);
        game.Tap(Key.DownArrow);
        // Up is held for 0.3 seconds and the pad must end on 0, so holding cannot add further
        // steps.
        game.Hold(Key.UpArrow, 0.3f);
        Assert.Equal(0, rig.Pad.axis.Y);

        // With a radius of 40, 12 above the centre gives 12 / 40 = 0.3. The second finger, a full
        // radius below, must not change that, and the value stays after release while Delta
        // returns to 0.
        Input.Feed.BeginTouch(0, OnPad + new Vector2(0, 12));
        Input.Feed.BeginTouch(1, OnPad - new Vector2(0, 40));
        game.RunFrames(3);
        Input.Feed.EndTouch(1);
        game.RunFrames(3);
        Input.Feed.EndTouch(0);
        game.RunFrames(5);
        Assert.Equal((0.3f, 0), (rig.Pad.axis.Y, rig.Pad.Delta.Y));

        game.Drag(OnPad, OnPad + new Vector2(0, 90));
        // The drag of 90 is longer than the radius, so the value is limited to 1.
        Assert.Equal(1, rig.Pad.axis.Y);
    });

    private static GameSession Start(out Rig rig)
    {
        GameSession game = InputManagerTests.Start();
        game.LoadScene(() =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.Add<Canvas>();
            var made = canvas.Add(new Rig { Jump = Place("Jump", 300).Add<Button>(), Pad = Place("Pad", -300).Add<SFVirtualPad>() });
            made.Pad.Radius = 40;
            made.Handler = new SFControlsHandler(
                null, [made.Jump], [new SFControlState { ControlActionType = SFControlGameAction.JumpConfirm }]);

            SceneObject Place(string name, float x) => canvas.AddChild(name).Add(new UiRect { Offset = new Vector2(x, 0) }).Owner;
        });
        // An out parameter cannot be used inside a lambda, so the Rig is looked up once the scene
        // has been built.
        rig = Scenes.Find<Rig>()!;
        return game;
    }

    private sealed class Rig : Component
    {
        public required Button Jump;
        public required SFVirtualPad Pad;
        public SFControlsHandler Handler = null!;

        protected override void OnPhysicsStep()
        {
            // One list is shared within a step: the handler goes first and the pad then gets the
            // same list, so the two can keep from using one finger twice. It starts empty in each
            // step.
            List<int> usedFingers = [];
            Handler.CheckInput(usedFingers);
            Pad.CheckActionInput();
            Pad.CheckTouchInput(usedFingers);
        }
    }
}
