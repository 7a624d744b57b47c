/*
 * Show fills whichever labels and bars are set from the level's header, the SFPlon in the scene
 * and SFPlonGlobals, then takes input from that Plon and hides the HUD. Hide only closes the
 * dialog; it gives back neither the input nor the HUD.
 */
using System.Globalization;

namespace Plon.Game;

/// <summary>The result of a test play: the level's name and bars, orbs, time and deaths. The Plon stands still under it.</summary>
public sealed partial class SFEditorEndLevelDialog : Component
{
    public const string VisibleParameter = "IsVisible";

    /// <summary>Ratings and difficulties run from 0 to 5.</summary>
    public const float BarScale = 5;

    public Label? LevelNameText;
    public Label? CollectibleText;
    public Label? TimeText;
    public Label? DeathCountText;
    public Image? RatingImage;
    public Image? DifficultyImage;
    public SceneObject? RateButton;
    public Animator? Animator;

    public void Show(SFEditorLevelInfo header)
    {
        RateButton?.Active = !header.IsOwned;
        LevelNameText?.Text = header.Name;
        // An average of 3.5 fills 0.7 of the bar.
        RatingImage?.FillAmount = header.AverageRating / BarScale;
        DifficultyImage?.FillAmount = header.Difficulty / BarScale;
        var plon = Scenes.Find<SFPlon>();
        var culture = CultureInfo.InvariantCulture;
        // Without a Plon in the scene this reads "0/0".
        CollectibleText?.Text = $"{(plon?.CollectibleCount ?? 0).ToString(culture)}/{(plon?.TotalCollectibleCount ?? 0).ToString(culture)}";
        // Measured at the moment of the call, so Show has to run when the level ends; a later call
        // shows a longer time.
        TimeText?.Text = SFPlonGlobals.FormatTime(Clock.Time - SFPlonGlobals.LevelStartTime);
        DeathCountText?.Text = SFPlonGlobals.DeathCount.ToString(culture);
        if (plon is not null)
        {
            (plon.PushPlon, plon.HasInput) = (true, false);
        }

        Owner.Active = true;
        Scenes.Find<SFHUD>()?.Owner.Active = false;
        Animator?.SetBool(VisibleParameter, true);
    }

    public void Hide()
    {
        Animator?.SetBool(VisibleParameter, false);
        Owner.Active = false;
    }
}
