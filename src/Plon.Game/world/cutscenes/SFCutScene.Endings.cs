namespace Plon.Game;

// The endings, which the crystals gained decide.
public sealed partial class SFCutScene
{
    /// <summary>Plays the ending's music. Every ending counts, the good one twice.</summary>
    public void OnDecideEndingClip()
    {
        var good = _animator is null || SFMapScreen.GetCrystalCount() >= GoodEndingCrystals;
        var platform = SFPlatformAchievementsManager.GetInstance();
        platform.IncrementAchievement("BadEnding");
        if (good)
        {
            platform.IncrementAchievement("GoodEnding");
        }

        if ((good ? GoodEndingClip : BadEndingClip) is { } clip)
        {
            SFMusicThemeManager.Instance.PlayClip(clip, looped: false);
        }
    }

    /// <summary>Turns the animation down the good or the bad road.</summary>
    public void OnDecideEnding()
    {
        var bad = _animator is not null && SFMapScreen.GetCrystalCount() < GoodEndingCrystals;
        _animator?.SetInteger(EndingParameter, bad ? 0 : 1);
        if (!bad)
        {
            return;
        }

        _isBadEnding = true;
        foreach (var target in DisableObjectsOnBadEnding)
        {
            target.OrNull()?.Active = false;
        }
    }
}
