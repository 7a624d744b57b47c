namespace Plon.Game;

/// <summary>The advert network that a preloaded video came from.</summary>
public enum SFVideoType
{
    VIDEO_UKNOWN,
    VIDEO_MINIMOB,
    VIDEO_APPLOVIN,
    VIDEO_VUNGLE,
}
