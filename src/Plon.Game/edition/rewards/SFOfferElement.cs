/*
 * Shows one offer and passes its clicks on to whoever owns the list. SetOffer keeps the offer,
 * writes its title and reward, then takes one of two paths: an app offer downloads its icon, while
 * a video offer uses sprites already set on the row. The download ends later in OnIconLoaded, and
 * a click hands the whole row to ClickHandler, which can read the offer back through GetOffer.
 */
namespace Plon.Game;

/// <summary>One row of a list of offers. Nothing fills such a list in this edition.</summary>
public sealed class SFOfferElement : Component
{
    public const string ExpandedParameter = "Expanded";

    public Image? AppIconImage;
    public Label? AppTitleText;
    public Label? RewardText;
    public Sprite? WatchVideoSprite;
    public Sprite? VideoSprite;
    public Button? ActionButton;
    public Label? DescriptionText;
    public Action<SFOfferElement>? ClickHandler;

    private SFOffer? _offer;

    // Whether the icon is a sprite made from a download.
#pragma warning disable CS0414 // Set once the icon has arrived; nothing reads it.
    private bool _createdSprite;
#pragma warning restore CS0414

    public SFOffer? GetOffer() => _offer;

    public void SetOffer(SFOffer offer)
    {
        _offer = offer;
        SetAppTitle(offer.AppTitle);
        SetReward(offer.Reward);
        // An app offer stops here, so its button face and description stay as they were.
        if (offer.OfferType == EOfferType.InstallApp)
        {
            SetIconImage(offer.IconURL);
            return;
        }

        AppIconImage?.Sprite = VideoSprite;
        if (WatchVideoSprite is not null && ActionButton?.Face is Image face)
        {
            face.Sprite = WatchVideoSprite;
        }

        DescriptionText?.Text = "Watch a video ad to get your free gold!!!";
    }

    public void SetAppTitle(string title) => AppTitleText?.Text = title;

    public void SetReward(int reward) => RewardText?.Text = $"{reward}";

    public void SetIconImage(string url)
    {
        var loader = new SceneObject("Offer icon").Add<SFWebImageLoader>();
        loader.ImageUrl = url;
        // The icon arrives through this callback, after SetOffer has returned.
        loader.WebImageLoadedHandler = OnIconLoaded;
    }

    public void OnClicked() => ClickHandler?.Invoke(this);

    public void OnExpand() => Owner.Get<Animator>()?.SetBool(ExpandedParameter, true);

    private void OnIconLoaded(Texture? texture)
    {
        // A failed download leaves the icon as it was and logs the title of the offer held at that
        // moment.
        if (texture is null)
        {
            SFDebug.Log($"failed to load image for offer {_offer?.AppTitle}");
            return;
        }

        _createdSprite = true;
        AppIconImage?.Sprite = new Sprite(texture, Vector2.Zero);
    }
}
