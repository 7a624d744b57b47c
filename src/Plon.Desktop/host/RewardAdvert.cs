namespace Plon.Desktop;

/// <summary>The placeholder for a rewarded video: a countdown that pays out when it ends and can be cancelled until then.</summary>
internal sealed class RewardAdvert(Action<bool> answer) : HostOverlay
{
    public const float Seconds = 3;

    private float _remaining = Seconds;

    public static RewardAdvert Open(Action<bool> answer) => new SceneObject("RewardAdvert").Add(new RewardAdvert(answer));

    protected override void Advance()
    {
        _remaining -= Clock.RealDelta;
        if (_remaining <= 0)
        {
            Close();
        }
    }

    protected override void OnClosed() => answer(_remaining <= 0);
}
