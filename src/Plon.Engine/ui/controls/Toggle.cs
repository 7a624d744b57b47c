namespace Plon.Engine;

/// <summary>A control that is on or off, and flips when clicked.</summary>
public sealed class Toggle : Control, IPointerClick
{
    private bool _isOn;

    /// <summary>Raised on every change, by the user or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleSet? Set { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            SetSilently(value);
            if (value && IsRunning)
            {
                Set?.SwitchOthersOff(this);
            }

            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (IsRunning)
        {
            ShowState();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Set is { AllowNone: false }))
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowState();
    }

    private void ShowState()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
