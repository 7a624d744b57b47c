/*
 * Pins down when component hooks, routines, animations, invocations, scene loads and destruction
 * happen within a frame. Recorders made by Add write into the one list _calls, so notes of
 * different objects appear in the order they ran. TakeCalls joins and empties that list, so an
 * assertion sees what happened since the last one. Creating and enabling happen inside Add on an
 * active object, while starting waits for a frame.
 */
namespace Plon.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Slightly more than a step, so a single frame holds one physics step.
    /// </summary>
    private const float OneStep = 0.021f;

    private readonly List<string> _calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrderAndTypesInTheirOwnOrder()
    {
        var late = Add("b");
        // Added second but ordered first, so a frame must run "a" before "b" in each phase, while
        // the hooks called on adding keep the order of the calls.
        new SceneObject("a").Add(new EarlyRecorder { Calls = _calls });
        late.Owner.Add<Animator>().State("only", new AnimationClip(1).Event(0, () => _calls.Add("animation")));
        // Runs at once up to its first yield, which is why "begun" precedes any frame.
        late.StartRoutine(Steps());
        Assert.Equal("b:created b:enabled a:created a:enabled begun", TakeCalls());

        RunFrames(1, OneStep);

        Assert.Equal("a:start b:start a:step b:step a:frame b:frame routine animation a:after b:after end", TakeCalls());

        IEnumerable<Wait> Steps()
        {
            _calls.Add("begun");
            yield return Wait.Frame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end");
        }
    }

    [Fact]
    public void ASceneLoadIsDeferredAndKeptObjectsHearOfIt()
    {
        Add("old");
        Add("kept").Owner.KeepAcrossScenes();
        Scenes.Register("next", () => Add("new"));
        // Gets the start hooks out of the way, so that "kept" shows no start after the load.
        RunFrames();
        TakeCalls();

        Scenes.Load("next");
        Assert.Equal("", TakeCalls());
        // Too short to owe a physics step, which keeps step notes out of the expected text.
        RunFrames(1, 0.001f);

        Assert.StartsWith("old:disabled old:destroyed new:created new:enabled kept:loaded new:loaded new:start kept:frame", TakeCalls());
        Assert.Equal("next", Scenes.CurrentName);
    }

    [Fact]
    public void AnAsynchronousLoadShowsItsReadinessAndWaitsForLeave()
    {
        Scenes.Register("next", () => { });
        var load = Scenes.LoadAsync("next")!;
        RunFrames();
        // After one frame the load reports 0.9 but has not switched scenes, which leaves time to
        // hold it back.
        Assert.Equal((0.9f, ""), (load.Progress, Scenes.CurrentName));

        load.AllowActivation = false;
        RunFrames(3);
        Assert.False(load.IsDone);
        load.AllowActivation = true;
        RunFrames();

        Assert.Equal("next", Scenes.CurrentName);
        // A name that was not registered gives null instead of an exception.
        Assert.Null(Scenes.LoadAsync("nowhere"));
    }

    [Fact]
    public void StartWaitsForActivationAndRunsOnce()
    {
        var owner = new SceneObject("a") { Active = false };
        var recorder = owner.Add(new Recorder { Calls = _calls });
        Recorder? foundWhileCreated = null;
        // Can be set after adding because the owner is inactive, which holds back the created
        // hook.
        recorder.WhenCreated = () => foundWhileCreated = Scenes.Find<Recorder>();
        RunFrames();
        Assert.Null(Scenes.Find<Recorder>());
        Assert.Same(recorder, Scenes.Find<Recorder>(includeInactive: true));

        foreach (var active in new[] { true, false, true })
        {
            owner.Active = active;
            RunFrames(1, 0.001f);
        }

        Assert.Same(recorder, foundWhileCreated);
        // The second activation enables again without another created or start.
        Assert.Equal("a:created a:enabled a:start a:frame a:after a:disabled a:enabled a:frame a:after", TakeCalls());
    }

    [Fact]
    public void DestructionComesAtOnceAtTheFramesEndOrLater()
    {
        var (now, soon, later) = (Add("now"), Add("soon"), Add("later"));
        var child = soon.Owner.AddChild("child");
        // Destroys the component alone; its owner lives on, as the next assertion shows.
        now.DestroyNow();
        soon.Owner.Destroy();
        later.Owner.Destroy(0.5f);
        Assert.Equal((false, true, true), (now.Exists(), now.Owner.Exists(), soon.Exists()));

        RunFrames();
        // The child goes together with its parent.
        Assert.Equal((false, false, true), (soon.Exists(), child.Exists(), later.Exists()));
        RunSeconds(0.6f);

        Assert.Empty(Scenes.FindAll<Recorder>(includeInactive: true));
    }

    [Fact]
    public void AnExceptionLetsTheFrameFinishAndThenFailsTheRun()
    {
        Add("a").WhenUpdated = () => throw new FormatException();
        Add("b");

        Assert.Throws<FormatException>(() => RunFrames());

        // Both objects still get their after hook, though "a" threw in its own frame hook before
        // "b" had its turn.
        Assert.EndsWith("b:frame a:after b:after", TakeCalls());
    }

    [Fact]
    public void AtTimeScaleZeroFramesRunButStepsAndInvocationsStop()
    {
        Clock.Scale = 0;
        var recorder = Add("a");
        recorder.Invoke(() => _calls.Add("invoked"), 0);

        // A whole second would otherwise owe 50 steps, and the invocation has no delay to wait
        // for.
        RunFrames(1, 1);

        Assert.Equal("a:created a:enabled a:start a:frame a:after", TakeCalls());
        Assert.Equal((0f, 1f), (Clock.Time, Clock.RealTime));
    }

    [Fact]
    public void AStallCatchesUpFiveStepsAtMost()
    {
        Add("a");

        RunFrames(1, 2);

        // Two seconds would owe 100 steps.
        Assert.InRange(_calls.Count(call => call == "a:step"), 4, 5);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotInvocations()
    {
        var recorder = Add("a");
        var repeats = 0;
        // Outlasts both waits below, so it can have stopped running only through the deactivation.
        var routine = recorder.StartRoutine([Wait.Seconds(10)]);
        recorder.InvokeRepeating(() => repeats++, 0.1f, 0.25f);

        recorder.Owner.Active = false;
        RunSeconds(1);
        recorder.CancelInvoke();
        RunSeconds(1);

        Assert.False(routine.IsRunning);
        // Due at 0.1, 0.35, 0.6 and 0.85 seconds; the next, at 1.1, falls after the cancelling.
        Assert.Equal(4, repeats);
    }

    private Recorder Add(string name) => new SceneObject(name).Add(new Recorder { Calls = _calls });

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// A lower order runs earlier, so this type goes ahead of plain Recorder in a frame.
    /// </summary>
    [UpdateOrder(-1)]
    private sealed class EarlyRecorder : Recorder;
}
