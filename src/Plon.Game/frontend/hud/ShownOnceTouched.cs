namespace Plon.Game;

/// <summary>Keeps a group of touch buttons out of the picture until the player touches the screen. Keys still act through them.</summary>
public sealed class ShownOnceTouched : Component
{
    private const float FadeRate = 5;

    private static bool _touched;

    protected override void OnFrame()
    {
        _touched |= Input.TouchCount > 0;
        UiGroup group = Owner.Require<UiGroup>();
        group.Alpha = Maths.MoveTowards(group.Alpha, _touched ? 1 : 0, FadeRate * Clock.RealDelta);
    }
}
