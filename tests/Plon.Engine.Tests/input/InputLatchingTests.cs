/*
 * Checks how input that arrives between two looks is handed out, so that quick events are neither
 * lost nor merged. Tests push events into Feed, then call Frame or Step, which latch the next
 * portion and return the view to read. Frames and fixed steps go through the same events
 * independently. No game loop runs here, so the order of these calls is the whole timeline.
 */
namespace Plon.Engine.Tests;

public class InputLatchingTests
{
    private readonly InputSystem _input = new();

    private InputFeed Feed => _input.Feed;

    [Fact]
    public void ATapBetweenTwoLooksIsAPressThenAReleaseForFramesAndStepsAlike()
    {
        // Press and release both happen before the first look. One look can't show both, so the
        // release waits for the second. The steps still see the whole tap after the frames have
        // used it up.
        Feed.Tap(Key.Space);

        Assert.Equal(["pressed", "released", "up"], new[] { Space(Frame()), Space(Frame()), Space(Frame()) });
        Assert.Equal(["pressed", "released", "up"], new[] { Space(Step()), Space(Step()), Space(Step()) });
    }

    [Fact]
    public void TapsMadeWhileTimeStandsStillNeverReachAStepButAHeldKeyDoes()
    {
        Feed.Tap(Key.Space);
        Feed.Press(Key.RightArrow);
        // A frame with time stopped uses up the tap on behalf of the steps, so it can't fire late
        // when time resumes. The arrow is still down, and that state does carry over.
        _input.BeginFrame(timeIsStopped: true);

        InputView step = Step();

        Assert.Equal("up", Space(step));
        Assert.True(step.IsHeld(Key.RightArrow));
    }

    [Fact]
    public void RareStepsDoNotFallFarBehind()
    {
        for (int i = 0; i < 50; i++)
        {
            Feed.Tap(Key.Space);
        }

        Feed.Press(Key.LeftArrow);

        // The 50 taps are 100 changes, so at one change per step the arrow would come far too
        // late. It must show within nine steps. The range is lazy: each element runs one step, and
        // the search stops at the first hit.
        Assert.Contains(Enumerable.Range(0, 9), _ => Step().IsHeld(Key.LeftArrow));
    }

    [Fact]
    public void AQuickClickIsSeenWhereItHappened()
    {
        Feed.Click(new Vector2(10, 20));
        Feed.MoveMouse(new Vector2(500, 500));

        InputView view = Frame();
        Assert.True(view.WasPressed(MouseButton.Left));
        // The second frame brings the release, still at the place of the click. The later mouse
        // movement shows only in the third frame, so a handler for either button event reads the
        // right position.
        Assert.True(Frame().WasReleased(MouseButton.Left));
        Assert.Equal(new Vector2(10, 20), view.MousePosition);
        Assert.Equal(new Vector2(500, 500), Frame().MousePosition);
    }

    [Fact]
    public void TextAndEditingKeysKeepTheirOrder()
    {
        Feed.Type("a");
        Feed.Type("b");
        Feed.Press(Key.Backspace);
        Feed.Repeat(Key.Backspace);
        Feed.Type("c");

        // Both Selects are lazy, so a view is read before the next Frame call changes it. Letters
        // typed in a row share a frame, while a key press or repeat between them starts a new one;
        // otherwise the c could land before the deletions.
        var seen = Enumerable.Range(0, 4).Select(_ => Frame()).Select(v => v.TypedText + (v.WasTyped(Key.Backspace) ? "<" : ""));

        Assert.Equal(["ab", "<", "<", "c"], seen.ToArray());
    }

    [Fact]
    public void AFingerGoesThroughEachPhaseEvenIfAllHappenedAtOnce()
    {
        // Began must show the starting place although the finger has already moved. The next frame
        // reports the move with its difference, (4, 1) - (1, 1) = (3, 0). An ended touch stays for
        // one frame and is then gone.
        Feed.BeginTouch(7, new Vector2(1, 1));
        Feed.MoveTouch(7, new Vector2(4, 1));
        Assert.Equal(new Touch(7, TouchPhase.Began, new Vector2(1, 1)), Frame().Touches[0]);
        Assert.Equal(new Touch(7, TouchPhase.Moved, new Vector2(4, 1), new Vector2(3, 0)), Frame().Touches[0]);
        Assert.Equal(TouchPhase.Stationary, Frame().Touches[0].Phase);

        Feed.EndTouch(7);
        Assert.Equal(TouchPhase.Ended, Frame().Touches[0].Phase);
        Assert.Equal(0, Frame().Touches.Length);
    }

    [Fact]
    public void PadsHaveADeadZoneADPadOfAxesAndLetGoWhenUnplugged()
    {
        Gamepad first = Feed.ConnectPad("first")!;
        Gamepad second = Feed.ConnectPad("second")!;
        first.Move(PadAxis.LeftX, 0.1f);
        first.Move(PadAxis.LeftY, -0.9f);
        first.Tap(PadButton.DPadUp);
        first.Press(PadButton.South);
        second.Press(PadButton.South);

        InputView view = Frame();
        // A deflection of 0.1 falls in the dead zone and reads 0, while -0.9 comes through
        // unscaled. The D-pad tap shows as -1 on axis 6 for this frame, although the button is
        // already up again.
        Assert.Equal([0, -0.9f, -1], new[] { 1, 2, 6 }.Select(n => view.Axis($"Joystick Axis {n}")));

        first.Disconnect();
        Frame();
        // The view taken earlier is read again after another frame and shows the new state, so a
        // view is no frozen copy. Button 0 stays held because the second pad still presses it. The
        // empty name keeps the second pad in its slot.
        Assert.Equal([0f, 0f], new[] { view.Axis(PadAxis.LeftY), view.Axis(PadAxis.DPadY) });
        Assert.True(view.IsHeld(Key.JoystickButton0));
        Assert.Equal(["", "second"], Feed.PadNames);
    }

    /// <summary>
    /// Pressed and released are asked before held, so a key that went down in this look reads as
    /// pressed.
    /// </summary>
    private static string Space(InputView view) =>
        view.WasPressed(Key.Space) ? "pressed" : view.WasReleased(Key.Space) ? "released" : view.IsHeld(Key.Space) ? "held" : "up";

    private InputView Frame()
    {
        _input.BeginFrame(timeIsStopped: false);
        return _input.Current;
    }

    /// <summary>
    /// The view is fetched between BeginStep and EndStep, while Current is the one for steps and
    /// not the one for frames.
    /// </summary>
    private InputView Step()
    {
        _input.BeginStep();
        InputView view = _input.Current;
        _input.EndStep();
        return view;
    }
}
