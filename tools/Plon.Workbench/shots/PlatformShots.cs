namespace Plon.Workbench;

/// <summary>The logo, and what the stand-ins for the host and the social service show.</summary>
internal sealed class PlatformShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("logo", game => game.RunSeconds(0.7f)) { FromLaunch = true },
        new("advert", game =>
        {
            AdvertManager.Instance.ShowRewardVideo("");
            game.RunSeconds(1.2f);
        }),
    ];
}
