/*
 * Drives the shared timer manager frame by frame and judges it by what the callbacks record in
 * strings, lists and counters. Each test runs in isolation with its own runtime, as the manager is
 * reached through a static `GetInstance`. Callbacks are queued first, then frames are run, then
 * the record is compared.
 */
namespace Plon.Game.Tests;

public sealed class TimerTests
{
    [Fact]
    public void OneTimerFiresInAFrameAndGameTimersWaitOutAPause() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var (timers, fired) = (SFTimerManager.GetInstance(), "");
        timers.AddTimer(0, () => fired += "paused ");
        timers.AddTimer(0, () => fired += "removed ", useRealTime: true, "shared");
        timers.AddTimer(0, () => fired += "a ", useRealTime: true, "shared");
        timers.AddTimer(0, () => fired += "b ", useRealTime: true);
        Clock.Scale = 0;

        // Two timers carry this label and one call removes just the earlier one, so "a " can still
        // fire.
        Assert.True(timers.RemoveTimer("shared"));
        Frames.Run();
        Assert.Equal("a ", fired);
        Frames.Run(5);

        // Five more frames bring only "b "; the first timer runs on game time, which stands still
        // at scale 0.
        Assert.Equal("a b ", fired);
    });

    [Fact]
    public void AHandlerThatRemovesItsOwnLabelSparesTheNextTimerOfThatLabel() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var (timers, fired) = (SFTimerManager.GetInstance(), "");
        timers.AddTimer(0, () => fired += timers.RemoveTimer("retry") ? "first " : "none ", id: "retry");
        timers.AddTimer(0, () => fired += "second ", id: "retry");

        Frames.Run(3);

        Assert.Equal("first second ", fired);
    });

    [Fact]
    public void AnimatorsEndExactlyAndStoppingOthersDropsOnlyThose() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var timers = SFTimerManager.GetInstance();
        var (instant, survivor, ends) = (new List<float>(), new List<float>(), 0);
        // Eleven seconds outlast this animator, so if it were not stopped `ends` would reach 101
        // instead of 1.
        timers.AddAnimator(0, 1, 10, null, id: "victim", endHandler: () => ends += 100);
        timers.AddAnimator(3, 7, 0, instant.Add, endHandler: () => timers.StopAnimator("victim"));
        timers.AddAnimator(1, 0, 0.5f, survivor.Add, delay: 0.1f, endHandler: () => ends++);

        Frames.RunSeconds(11);

        Assert.Equal([7], instant);
        Assert.Equal(survivor.OrderDescending(), survivor);
        Assert.Equal((0f, 1), (survivor[^1], ends));
    });

    [Fact]
    public void APingPongTurnsRoundAndAThrowingActionStarvesNothing() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime(new RuntimeOptions { FailOnException = false });
        var (timers, values, fired) = (SFTimerManager.GetInstance(), new List<float>(), false);
        timers.ExecuteNextTick(() => throw new FormatException());
        timers.AddTimer(0, () => fired = true);
        timers.AddAnimator(1, 0.25f, 0.2f, values.Add, pingPongEffect: true);

        Frames.Run();
        Assert.True(fired);
        Frames.RunSeconds(0.3f);

        Assert.Equal(2, values.Count(value => value == 0.25f));
        // The outward leg takes 0.2 s, leaving about 0.1 s of the way back; a straight line from
        // 0.25 to 1 would then be near 0.625.
        Assert.True(values[^1] > 0.5f);
    });
}
