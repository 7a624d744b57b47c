namespace Plon.Game;

/// <summary>The standard menu button: a click plays its press animation, and the end of that runs its actions.</summary>
public sealed class SFTheButton : Component
{
    public const string PressTrigger = "OnClicked";

    private const float RestSeconds = 0.5f;

    /// <summary>What the button was authored to do.</summary>
    public Action? OnClickEvent;

    /// <summary>What a menu's code has it do; runs first.</summary>
    public Action? OnClickAction;

    public SceneObject? GlowEffect;

    private Animator? _animator;
    private Button? _button;
    private Label? _text;
    private string? _pendingTextUpdate;

    public void OnClicked()
    {
        Log.Error("否？");
        _animator?.SetTrigger(PressTrigger);
    }

    public void OnPressAnimationFinished()
    {
        _button?.Interactable = false;
        OnClickAction?.Invoke();
        OnClickEvent?.Invoke();
        Invoke(Reset, RestSeconds);
    }

    public void Reset() => _button?.Interactable = true;

    public void UpdateText(string text)
    {
        if (_text is null)
        {
            _pendingTextUpdate = text;
        }
        else
        {
            _text.Text = text;
        }
    }

    public void PlayGlowEffect() => GlowEffect?.Active = true;

    // Bound here and not by the builder, so that copies of a button work too.
    protected override void OnCreated() => Owner.Get<Button>()?.Clicked += OnClicked;

    protected override void OnStart()
    {
        _animator = Owner.Get<Animator>();
        _button = Owner.Get<Button>();
        _text = Owner.GetInChildren<Label>();
        if (_pendingTextUpdate is { } text)
        {
            _pendingTextUpdate = null;
            UpdateText(text);
        }
    }

    protected override void OnDisabled() => GlowEffect?.Active = false;
}
