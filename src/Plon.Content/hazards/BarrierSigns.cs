namespace Plon.Content;

/// <summary>Shows and sounds what a barrier is doing, and flickers along its line just before it comes on.</summary>
[UpdateOrder(2)] // After the barrier has switched and a laser has found its end.
internal sealed class BarrierSigns : Component
{
    private const float WarningTime = 0.6f;
    private const float FlickerPeriod = 0.15f;

    public BlinkingBarrier Barrier = null!;
    public BoxCollider Zone = null!;
    public SpriteView Guide = null!;
    public SpriteView[] Glows = [];
    public SoundSource Hum = null!;
    public SoundSource OnSound = null!;
    public SoundSource OffSound = null!;

    private bool _wasShown;

    protected override void OnStart()
    {
        // Only switching starts a barrier's hum, so one that is on from the beginning needs a nudge.
        _wasShown = Barrier.IsShown;
        if (_wasShown)
        {
            Hum.Play();
        }
    }

    protected override void OnFrame()
    {
        var isShown = Barrier.IsShown;
        if (isShown != _wasShown)
        {
            (isShown ? OnSound : OffSound).Play();
            _wasShown = isShown;
        }

        var warning = !isShown && Barrier.TimeToToggle < WarningTime ? 0.4f + 0.5f * (Clock.Time / FlickerPeriod % 1) : 0;
        Guide.Size = new Vector2(Zone.Offset.X + Zone.Size.X / 2, 0.3f);
        Guide.Color = MachineParts.Danger.WithAlpha(warning);
        foreach (var glow in Glows)
        {
            glow.Color = MachineParts.Danger.WithAlpha(isShown ? 0.9f : warning);
        }
    }
}
