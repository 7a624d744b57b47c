namespace Plon.Game;

/// <summary>The options hub: one button for each panel. Only audio, language, tips and back are shown in this edition.</summary>
public sealed class SFOptionsMenu : Component
{
    /// <summary>Every switch between the hub and a panel waits this long after the click, so the press is seen.</summary>
    public const float SwitchDelay = 0.1f;

    public SFTheButton AudioButton = null!;
    public SFTheButton ControlsButton = null!;
    public SFTheButton LanguageButton = null!;
    public SFTheButton BackButton = null!;
    public SFTheButton CloudButton = null!;
    public SFTheButton TipsButton = null!;
    public SFTheButton GraphicsButton = null!;

    public SceneObject AudioDialog = null!;
    public SceneObject ControlsDialog = null!;
    public SceneObject LanguageDialog = null!;
    public SceneObject CloudDialog = null!;
    public SceneObject TipsDialog = null!;
    public SceneObject GraphicsDialog = null!;

    private Button? _controlsButton;

    /// <summary>Switches one panel off and another on, a moment after the click that asked for it.</summary>
    public static void SwitchLater(Component owner, SceneObject? from, SceneObject? to) => owner.After(SwitchDelay, () =>
    {
        from?.Active = false;
        to?.Active = true;
    });

    public void OnAudioButtonClickAction() => Open(AudioDialog);

    public void OnControlsButtonClicked() => Open(ControlsDialog);

    public void OnLanguageButtonClicked() => Open(LanguageDialog);

    public void OnCloudButtonClicked() => Open(CloudDialog);

    public void OnTipsButtonClicked() => Open(TipsDialog);

    public void OnGraphicsButtonClicked() => Open(GraphicsDialog);

    public void OnBackButtonClickAction() => SwitchLater(this, Owner, null);

    protected override void OnStart()
    {
        _controlsButton = ControlsButton.Owner.Get<Button>();
        UpdateControlsButton();
    }

    protected override void OnEnabled()
    {
        AudioButton.OnClickAction = OnAudioButtonClickAction;
        ControlsButton.OnClickAction = OnControlsButtonClicked;
        LanguageButton.OnClickAction = OnLanguageButtonClicked;
        BackButton.OnClickAction = OnBackButtonClickAction;
        TipsButton.OnClickAction = OnTipsButtonClicked;
        CloudButton.OnClickAction = OnCloudButtonClicked;

        // Kept for other editions: their panels are built, but these buttons stay hidden.
        GraphicsButton.Owner.Active = false;
        CloudButton.Owner.Active = false;
        ControlsButton.Owner.Active = false;
        UpdateControlsButton();
        SFEventDelegator.AddListener(SFEventTypes.GameControllerConnectionStateChanged, UpdateControlsButton);
    }

    protected override void OnDisabled() =>
        SFEventDelegator.RemoveListener(SFEventTypes.GameControllerConnectionStateChanged, UpdateControlsButton);

    private void Open(SceneObject panel) => SwitchLater(this, Owner, panel);

    private void UpdateControlsButton() =>
        _controlsButton?.Interactable = SFInputManager.InstanceIfAlive?.HasValidInputDevice() ?? false;
}
