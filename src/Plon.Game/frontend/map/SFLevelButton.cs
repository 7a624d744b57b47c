namespace Plon.Game;

/// <summary>One level's button on the campaign map.</summary>
public sealed partial class SFLevelButton : Component, IPointerClick
{
    public string LevelName = "";

    /// <summary>The campaign number, 1 for the first level.</summary>
    public int LevelIndex;

    /// <summary>The id that the level's stored keys end in.</summary>
    public int UniqueId = -1;

    public bool IsFirstLevel;
    public bool IsLastLevel;
    public bool IsBonusLevel;
    public bool IsBossLevel;
    public bool HasSurvival;
    public bool HasTimeTrial;
    public int TimeTrialSecs = 30;
    public Action<SFLevelButton>? OnSelected;
    public Action<SFLevelButton>? OnFocus;

    private bool _isLocked;

    public bool IsLocked() => _isLocked;

    public void SetLocked(bool locked)
    {
        _isLocked = locked;
        Owner.Get<Animator>()?.SetBool("IsLocked", locked);
    }

    public void OnButtonClicked() => OnSelected?.Invoke(this);

    public void OnButtonFocus() => OnFocus?.Invoke(this);

    public void OnPointerClick(PointerEvent pointer) => OnButtonClicked();
}
