namespace Plon.Game;

/// <summary>A panel of the try-out, which shows the host's banner while it is up.</summary>
public sealed class DemoPanel : Component
{
    /// <summary>Its buttons are bound here and do nothing.</summary>
    public void OnClick(int index)
    {
    }

    protected override void OnEnabled() => ChuanShanJia.Instance.ShowBannerAd();
}
