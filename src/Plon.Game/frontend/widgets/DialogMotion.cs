namespace Plon.Game;

/// <summary>Eases a dialog in whenever its object is switched on, and out when it is closed. It runs in real time.</summary>
public sealed class DialogMotion : Component
{
    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.14f;
    private const float SmallestScale = 0.88f;

    private static long _lastHiddenFrame = -1;

    /// <summary>Darkens what lies behind.</summary>
    public UiGroup Shade = null!;

    public UiGroup Panel = null!;

    private float _openness;
    private bool _keepsShade;
    private bool _closing;
    private Action? _onClosed;

    public void Open()
    {
        (_closing, _onClosed) = (false, null);
        Panel.Interactable = true;
        Owner.Active = true;
    }

    /// <summary>Eases out, switches the object off and then runs the action.</summary>
    public void Close(Action? then = null)
    {
        if (IsRunning && !_closing)
        {
            (_closing, _keepsShade, _onClosed) = (true, false, then);
            Panel.Interactable = false;
        }
    }

    protected override void OnEnabled()
    {
        // One dialog replacing another must not let the scene behind flash through.
        _keepsShade = _lastHiddenFrame == Clock.Frame;
        (_openness, _closing) = (0, false);
        Panel.Interactable = true;
        Show();
    }

    protected override void OnDisabled() => _lastHiddenFrame = _closing ? -1 : Clock.Frame;

    protected override void OnFrame()
    {
        var target = _closing ? 0 : 1;
        if (_openness != target)
        {
            _openness = Maths.MoveTowards(_openness, target, Clock.RealDelta / (_closing ? CloseSeconds : OpenSeconds));
            Show();
        }
        else if (_closing)
        {
            Owner.Active = false;
            _onClosed?.Invoke();
        }
    }

    private void Show()
    {
        Panel.Alpha = Ease.OutCubic(_openness);
        Shade.Alpha = _keepsShade ? 1 : Panel.Alpha;
        Panel.Owner.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, Ease.OutBack(_openness)));
    }
}
