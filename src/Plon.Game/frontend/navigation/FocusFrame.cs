namespace Plon.Game;

/// <summary>Makes a focus frame snap shut around its element and then breathe, and scrolls the element into view.</summary>
public sealed class FocusFrame : Component
{
    private const float SettleSeconds = 0.14f;
    private const float StartMargin = 14;
    private const float PulseRate = 5;
    private const float PulseDepth = 0.14f;

    public Image Frame = null!;

    /// <summary>How far the frame's picture reaches beyond the element.</summary>
    public float Margin;

    private float _shownAt;
    private bool _revealed;

    protected override void OnEnabled() => (_shownAt, _revealed) = (Clock.RealTime, false);

    protected override void OnAfterFrame()
    {
        var age = Clock.RealTime - _shownAt;
        var settled = Ease.OutCubic(Maths.Clamp01(age / SettleSeconds));
        Frame.Area.Size = new Vector2(2 * (Margin + StartMargin * (1 - settled)));
        Frame.Alpha = settled * (1 - PulseDepth * (1 - MathF.Cos(age * PulseRate)));
        if (!_revealed && settled >= 1)
        {
            _revealed = true;
            Owner.GetInParents<ScrollView>()?.Reveal(Frame.Area);
        }
    }
}
