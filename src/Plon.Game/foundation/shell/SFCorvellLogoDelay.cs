namespace Plon.Game;

/// <summary>Holds the logo back for a moment, so that its animation does not begin during the slow first frame.</summary>
public sealed class SFCorvellLogoDelay : Component
{
    private const float Delay = 0.01f;

    public SFCorvellLogo Logo = null!;
    public Camera TempCamera = null!;

    protected override void OnStart() => SFCorvellAnimUtils.GetInstance().ExecuteDelayed(ShowLogo, Delay);

    private void ShowLogo()
    {
        TempCamera.Owner.Active = false;
        Logo.Owner.Active = true;
    }
}
