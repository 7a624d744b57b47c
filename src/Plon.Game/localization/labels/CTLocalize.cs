namespace Plon.Game;

/// <summary>Keeps the text, font and size of the label beside it in step with the current language.</summary>
public sealed partial class CTLocalize : Component
{
    private Label? localizedText;
    private Label? localizedGUIText;
    private WorldText? localizedTextMesh;
    private string lastLocUsed = "";

    public delegate string SFLocalizedStringChangedDelegate(string text);

    /// <summary>The text key. While it is empty, neither text nor font is touched.</summary>
    public string localized_string_key { get; set; } = "";

    /// <summary>Code writes the text; only font and size follow the language.</summary>
    public bool DynamicText { get; set; }

    public bool useList { get; set; } = true;

    /// <summary>Whether to listen to <see cref="CTManager.OnLanguageChanged"/> while enabled.</summary>
    public bool UseCTEditorListener { get; set; } = true;

    public CTLocalizeState State { get; set; } = CTLocalizeState.ShowOptions;

    /// <summary>Rewrites a text before it is shown, as the hint signs do to name the player's keys.</summary>
    public SFLocalizedStringChangedDelegate? OnLocalizedStringChanged { get; set; }

    public Label? TextComponent => localizedText ??= Owner.Get<Label>();

    public Label? GUITextComponent => localizedGUIText ??= Owner.Get<Label>();

    public WorldText? TextMeshComponent => localizedTextMesh ??= Owner.Get<WorldText>();

    [NotCopied]
    public string Text
    {
        get => GUITextComponent?.Text ?? TextMeshComponent?.Text ?? "";
        set
        {
            if (GUITextComponent is { } label)
            {
                label.Text = value;
            }
            else if (TextMeshComponent is { } worldText)
            {
                worldText.Text = value;
            }
        }
    }

    private bool IsStale => lastLocUsed != CTManager.CurrentLocSet && !string.IsNullOrEmpty(localized_string_key);

    /// <summary>Refreshes at once instead of at the end of the frame, but only in the initialised state.</summary>
    public void UpdateLocString()
    {
        if (State == CTLocalizeState.Initialized && IsStale)
        {
            Refresh();
        }
    }

    public void OnLocStringChanged(IEnumerable<string> keys)
    {
        if (keys.Contains(localized_string_key))
        {
            UpdateLocString();
        }
    }

    public void RegisterForCTEvents() => CTManager.OnLanguageChanged += UpdateLocString;

    public void UnRegisterForCTEvents() => CTManager.OnLanguageChanged -= UpdateLocString;

    /// <summary>Does nothing: a label has no data of its own to save.</summary>
    public void SaveData()
    {
    }

    protected override void OnCreated()
    {
        CTManager.Initialize();
        RememberAuthoredFont();
    }

    protected override void OnEnabled()
    {
        if (UseCTEditorListener)
        {
            RegisterForCTEvents();
        }
    }

    protected override void OnDisabled()
    {
        if (UseCTEditorListener)
        {
            UnRegisterForCTEvents();
        }
    }

    // Last in the frame, so that a switch shows in the same picture whoever made it.
    protected override void OnAfterFrame()
    {
        if (IsStale)
        {
            Refresh();
            lastLocUsed = CTManager.CurrentLocSet;
        }
    }

    private void Refresh()
    {
        if (!DynamicText)
        {
            var text = CTManager.Get(localized_string_key);
            Text = OnLocalizedStringChanged?.Invoke(text) ?? text;
        }

        UpdateLocalizationProperties();
    }
}
