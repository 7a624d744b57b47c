namespace Plon.Game;

/// <summary>
/// One level's button on the campaign map: locked or open, and when selected it extends a leg for each play mode, each
/// with its mode button and the gear that shows whether that mode is completed. It reports to the map and stores nothing.
/// </summary>
public sealed partial class SFLevelButton : Component, IPointerClick
{
    public const string LockedParameter = "IsLocked";
    public const string SelectedParameter = "IsSelected";
    public const string UnlockTrigger = "UnLock";
    public const string ExtendedParameter = "IsExtended";
    public const string ActiveParameter = "IsActive";

    private const string _timerId = "animatorTimer";
    private const float LegInterval = 0.1f;
    private const float LegsSettleSeconds = 0.5f;

    /// <summary>The key of the level's name, which <see cref="LevelNameText"/> shows.</summary>
    public string LevelName = "";

    public Label? LevelNameText;
    public Label? MissionText;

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

    public bool NormalModeCompleted;
    public bool SurvivalModeCompleted;
    public bool TimetrialModeCompleted;

    public Action<SFLevelButton>? OnSelected;
    public Action<SFLevelButton>? OnUnLocked;
    public Action<SFLevelButton>? OnUnLockedFinished;
    public Action<SFLevelButton>? OnFocus;
    public Action<int>? OnLegClickedAction;
    public Action? OnLegAnimationFinishedAction;

    /// <summary>One for each mode; slot 0 is the main mode, 1 survival and 2 the time trial.</summary>
    public Animator[] Legs = [];

    public SceneObject[] ButtonSlots = [];
    public SceneObject[] GearSlots = [];
    public Rect TouchRectangle;

    private bool _isLocked;
    private Animator? _animator;
    private int _numLegsAvailable;
    private int _currentLeg;
    private bool _extend;
    private SFNavigationScreen? _navigationScreen;

    public bool IsLocked() => _isLocked;

    public void SetLocked(bool locked)
    {
        _isLocked = locked;
        _animator = Owner.Get<Animator>();
        _animator?.SetBool(LockedParameter, locked);
    }

    public void OnButtonClicked() => OnSelected?.Invoke(this);

    public void OnButtonFocus() => OnFocus?.Invoke(this);

    public void OnButtonUnLocked() => OnUnLocked?.Invoke(this);

    public void OnLegClicked(int slot) => OnLegClickedAction?.Invoke(slot);

    public void OnPointerClick(PointerEvent pointer) => OnButtonClicked();

    /// <summary>Plays the unlocking, which ends in <see cref="UnLocked"/>.</summary>
    public void UnLock() => _animator?.SetTrigger(UnlockTrigger);

    public void UnLocked()
    {
        _isLocked = false;
        _animator?.SetBool(LockedParameter, false);
        OnUnLockedFinished?.Invoke(this);
    }

    public void SetSelected(bool selected)
    {
        _animator?.SetBool(SelectedParameter, selected);
        ExtendLegs(selected);
        if (selected)
        {
            _navigationScreen?.OnGainFocus();
        }
        else
        {
            _navigationScreen?.OnLostFocus();
        }
    }

    public void ExtendLegs(bool extend)
    {
        SFTimerManager.GetInstance().RemoveTimer(_timerId + LevelIndex);
        _extend = extend;
        _currentLeg = 0;
        ExtendNextLeg();
    }

    protected override void OnCreated()
    {
        _navigationScreen = Owner.Get<SFNavigationScreen>();
        if (_navigationScreen is null)
        {
            SFDebug.Log($"No navigation screen for level : {LevelName} - {LevelNameText?.Text}");
        }
    }

    protected override void OnEnabled() => _animator?.SetBool(LockedParameter, _isLocked);

    protected override void OnStart()
    {
        MissionText?.Text = "";
        _animator = Owner.Get<Animator>();

        // A label with a key of its own follows the language by itself.
        if (LevelNameText is { } label && label.Owner.Get<CTLocalize>() is null)
        {
            label.Text = LevelName;
        }
    }

    private void ExtendNextLeg()
    {
        if (!this.Exists())
        {
            OnLegAnimationFinishedAction?.Invoke();
            return;
        }

        if (_extend && _currentLeg < Legs.Length)
        {
            Legs[_currentLeg].Owner.Active = true;
        }

        if (_currentLeg < Legs.Length && Legs[_currentLeg].Exists())
        {
            Legs[_currentLeg].SetBool(ExtendedParameter, _extend);
            _currentLeg++;
        }

        SFTimerManager timers = SFTimerManager.GetInstance();
        if (_currentLeg < _numLegsAvailable)
        {
            timers.AddTimer(LegInterval, ExtendNextLeg, useRealTime: true, id: _timerId + LevelIndex);
        }
        else
        {
            timers.AddTimer(LegsSettleSeconds, () => OnLegAnimationFinishedAction?.Invoke());
        }
    }
}
