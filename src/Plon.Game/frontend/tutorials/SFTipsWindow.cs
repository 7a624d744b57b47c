namespace Plon.Game;

/// <summary>The options' tips: one illustrated tip at a time, paged forward and back.</summary>
public sealed class SFTipsWindow : Component
{
    private const float CloseDelay = 0.1f;

    // The order in which the tips are told; the first ten are shown.
    private static readonly int[] TipOrder = [5, 3, 9, 4, 6, 1, 7, 8, 2, 10, 11, 12, 13];

    public int NumberOfTips = 10;
    public Sprite[] TipsImages = [];
    public Label TipText = null!;
    public Label TipNumber = null!;
    public Image TipImage = null!;
    public SceneObject OptionsMenu = null!;
    public SFTheButton BackButton = null!;

    // Filled when the window is made: it is enabled, and shows a tip, before it starts.
    private readonly string[] _tipsIds = [.. TipOrder.Select(number => $"tip_{number}")];
    private int _currentTipIndex;

    public int CurrentTipIndex => _currentTipIndex;

    public string CurrentTipId => _tipsIds[_currentTipIndex];

    public void OnNextButtonClicked()
    {
        _currentTipIndex = (_currentTipIndex + 1) % NumberOfTips;
        ShowTip();
    }

    public void OnPreviousButtonClicked()
    {
        _currentTipIndex = (_currentTipIndex + NumberOfTips - 1) % NumberOfTips;
        ShowTip();
    }

    public void OnBackButtonClickAction() => this.After(CloseDelay, () =>
    {
        Owner.Active = false;
        OptionsMenu.Active = true;
    });

    protected override void OnEnabled()
    {
        _currentTipIndex = 0;
        ShowTip();
    }

    protected override void OnStart()
    {
        BackButton.OnClickAction = OnBackButtonClickAction;
        _currentTipIndex = 0;
        ShowTip();
    }

    private void ShowTip()
    {
        TipText.Text = CTManager.GetLocString(CurrentTipId);
        TipImage.Sprite = TipsImages.ElementAtOrDefault(_currentTipIndex) ?? TipImage.Sprite;
        TipNumber.Text = $"{CTManager.GetLocString(CTKeys.tip)} {_currentTipIndex + 1}";
    }
}
