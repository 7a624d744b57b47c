namespace Plon.Game;

public enum EOfferType
{
    InstallApp = 0,
    WatchVideo = 1,
}

/// <summary>A reward proposal: install another app, or watch a video, for some gold.</summary>
public sealed class SFOffer
{
    public EOfferType OfferType;
    public string PackageName = "";
    public string AppTitle = "";
    public string ObjectiveURL = "";
    public string IconURL = "";
    public int Reward;
    public string OfferID = "";
}
