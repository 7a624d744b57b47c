/*
 * Checks the coroutine helpers for interpolation and delayed calls by running frames and recording
 * what the callbacks receive.
 */
namespace Plon.Game.Tests;

public sealed class TweenTests
{
    [Fact]
    public void AReversedInterpolationFallsFromOneToExactlyZero() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var values = new List<float>();
        SFCorvellAnimUtils.GetInstance().StartRoutine(SFCorvellAnimUtils.Interpolate(0.5f, values.Add, reversed: true));

        Frames.RunSeconds(1);

        Assert.Equal((1f, 0f), (values[0], values[^1]));
        Assert.Equal(values.OrderDescending(), values);
        // Half a second giving 30 to 32 values means roughly one per frame at 60 frames a second,
        // ends included.
        Assert.InRange(values.Count, 30, 32);
    });

    [Fact]
    public void ADelayedCallRunsOnRealTimeAndEndsWithItsScene() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        Scenes.Register("next", () => { });
        var calls = "";
        Clock.Scale = 0;
        SFCorvellAnimUtils.GetInstance().ExecuteDelayed(() => calls += "paused ", 0.01f);

        Frames.Run(2);
        SFCorvellAnimUtils.GetInstance().ExecuteDelayed(() => calls += "unloaded ", 0.5f);
        // The second call is due after 0.5 s, so the scene change comes first and must drop it.
        Scenes.Load("next");
        Frames.RunSeconds(1);

        Assert.Equal("paused ", calls);
    });
}
