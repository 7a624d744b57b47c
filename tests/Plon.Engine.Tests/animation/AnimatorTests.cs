/*
 * Checks how an animator moves through its states, fires clip events and leaves poses behind. The
 * constructor makes a fresh actor for each test; the test adds states and transitions, advances
 * the runtime by frames or seconds, then compares state names, times or poses. The animator runs
 * on unscaled time unless a test switches that off.
 */
namespace Plon.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;

    public AnimatorTests() => _animator = new SceneObject("actor").Add(new Animator { UnscaledTime = true });

    /// <summary>
    /// The run covers 2.4 seconds, in one case within a single frame. The intro takes 1 second, and
    /// its middle event must see x at 5, half of 10. The loop then ticks at 1.25, 1.75 and 2.25
    /// seconds, hence three ticks.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(500)]
    public void EveryEventFiresInOrderAtItsOwnPoseAtAnyFrameRate(int frames)
    {
        var arm = _animator.Owner.AddChild("arm");
        var fired = "";
        var intro = _animator.State("intro", new AnimationClip(1).Eased(Ease.Linear).Move(arm, (0, 0, 0), (1, 10, 0))
            .AtEnd(() => fired += "end ").Event(0, () => fired += "begin ").Event(0.5f, () => fired += $"{arm.Position.X} "));
        intro.Then(_animator.State("loop", AnimationClip.Looping(0.5f).Event(0.25f, () => fired += "tick ")));

        RunFrames(frames, 2.4f / frames);

        Assert.Equal("begin 5 end tick tick tick ", fired);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedUp()
    {
        var (busy, idle) = (_animator.State("busy", new AnimationClip(0.5f)), _animator.State("idle"));
        busy.Then(idle);
        idle.GoTo(busy, When.Trigger("go"), When.AtLeast("phase", 2));

        // Phase is not yet 2, so the trigger has to stay pending through the first second.
        _animator.SetTrigger("go");
        RunSeconds(1);
        Assert.Equal("idle", _animator.StateName);
        _animator.SetInteger("phase", 2);
        RunFrames();
        Assert.Equal("busy", _animator.StateName);
        // Busy ends after 0.5 seconds. Phase is still 2, so only a spent trigger keeps the
        // animator in idle.
        RunSeconds(0.7f);

        Assert.Equal("idle", _animator.StateName);
    }

    [Fact]
    public void AnInterruptedClipReturnsToRestButAFinishedOneHolds()
    {
        var (leg, lid) = (_animator.Owner.AddChild("leg", 1, 0), _animator.Owner.AddChild("lid"));
        _animator.BlendTime = 0.1f;
        _animator.State("walk", AnimationClip.Looping(1).Move(leg, (0, 0, 0), (0.5f, 3, 0), (1, 0, 0)));
        var open = _animator.State("open", new AnimationClip(0.2f).Turn(lid, (0, 0), (0.2f, 45)));
        open.Then(_animator.State("stay"));
        _animator.AnyState.GoTo(open, When.Trigger("open"));
        // Stops the walk at its key of x 3, away from the leg's resting x of 1.
        RunSeconds(0.5f);

        _animator.SetTrigger("open");
        RunSeconds(1);

        Assert.Equal(1, leg.LocalPosition.X);
        Assert.Equal(45, lid.Angle, 0.01);
    }

    [Fact]
    public void ScaledTimeFollowsSpeedAndDeactivationStartsOver()
    {
        _animator.State("first").GoTo(_animator.State("second", new AnimationClip(10)), When.True("on"));
        (_animator.UnscaledTime, _animator.Speed, Clock.Scale) = (false, 3, 0.5f);
        _animator.SetBool("on", true);
        RunSeconds(1);
        // One second at clock scale 0.5 and speed 3 gives 1.5.
        Assert.Equal(1.5f, _animator.StateTime, 0.01);

        _animator.Owner.Active = false;
        _animator.Owner.Active = true;
        RunFrames();

        Assert.Equal("first", _animator.StateName);
    }
}
