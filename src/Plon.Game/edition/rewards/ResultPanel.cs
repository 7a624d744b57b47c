namespace Plon.Game;

/// <summary>
/// The chests at the end of a level: nine hide the nine prizes in a random order. Three open for free, the rest for videos.
/// </summary>
public sealed class ResultPanel : Component
{
    public const int ChestCount = 9;

    private const int FreeChests = 3;
    private const int ChestsPerVideo = 3;
    private const string OpeningState = "Item_BOX_1";
    private const string VideoPlacement = "h2vy7tqn5wxz8rmcub";
    private const string VideoEvent = "关卡宝箱";

    private static readonly int[] Prizes = [50, 100, 120, 120, 80, 100, 100, 100, 100];

    public Button[] button = [];
    public Animator[] itemAnimator = [];
    public Label[] coinText = [];
    public SceneObject[] videoUIObject = [];
    public Button openOrCloseVideoButton = null!;

    public List<int> videoUI = [];
    public List<int> coinNumber = [];
    public int currentOpenNumber;

    /// <summary>Opens a chest for free.</summary>
    public void OnClickButton(int chest)
    {
        if (!videoUI.Contains(chest) || currentOpenNumber >= FreeChests)
        {
            return;
        }

        int prize = DrawPrize();
        Open(chest, prize);
        BonusCrystals.Add(prize);
        currentOpenNumber++;
        if (currentOpenNumber == FreeChests)
        {
            openOrCloseVideoButton.Interactable = true;
            foreach (int closed in videoUI)
            {
                videoUIObject[closed].Active = true;
                button[closed].Interactable = false;
            }
        }

        FollowChestsWithFocus();
    }

    /// <summary>Asks for a video that opens this chest.</summary>
    public void OnClickVideo(int chest) => RequestVideo(watched =>
    {
        if (watched && videoUI.Contains(chest))
        {
            int prize = DrawPrize();
            Open(chest, prize);
            BonusCrystals.Add(prize);
            currentOpenNumber++;
            UpdateVideoButton();
            FollowChestsWithFocus();
        }
    });

    /// <summary>Asks for a video that opens up to three chests.</summary>
    public void OnClickVideoButton() => RequestVideo(watched =>
    {
        if (!watched)
        {
            return;
        }

        int opened = Math.Min(ChestsPerVideo, videoUI.Count);
        int won = 0;
        for (int i = 0; i < opened; i++)
        {
            int prize = DrawPrize();
            Open(Rng.Pick(videoUI), prize);
            won += prize;
        }

        currentOpenNumber += opened;
        BonusCrystals.Add(won);
        UpdateVideoButton();
        FollowChestsWithFocus();
    });

    /// <summary>Leaves the panel for the rest of the level's end.</summary>
    public void OnExit()
    {
        Owner.Active = false;
        if (Scenes.Find<SFHUD>(includeInactive: true) is { } hud)
        {
            hud.onRewardVideoResult(true);
        }
    }

    protected override void OnStart()
    {
        videoUI = [.. Enumerable.Range(0, ChestCount)];
        coinNumber = [.. Prizes];
        currentOpenNumber = 0;
        openOrCloseVideoButton.Interactable = false;
    }

    private static void RequestVideo(Action<bool> onAnswer)
    {
        AdvertManager adverts = AdvertManager.Instance;
        adverts.onRewardVideoResult = watched =>
        {
            adverts.onRewardVideoResult = null;
            onAnswer(watched);
        };
        adverts.ShowRewardVideo(VideoPlacement);
        TalkingData.Instance.onEvent(VideoEvent);
    }

    private int DrawPrize()
    {
        int prize = Rng.Pick(coinNumber);
        coinNumber.Remove(prize);
        return prize;
    }

    private void Open(int chest, int prize)
    {
        itemAnimator[chest].Play(OpeningState);
        button[chest].Interactable = false;
        videoUIObject[chest].Active = false;
        coinText[chest].Text = "X" + prize;
        videoUI.Remove(chest);
    }

    /// <summary>
    /// Keeps the keyboard and the pad off chests that no longer open, and moves the focus on from one just opened: else
    /// the next press would land on a chest that is already open.
    /// </summary>
    private void FollowChestsWithFocus()
    {
        if (Owner.Get<SFNavigationScreen>() is not { } screen)
        {
            return;
        }

        foreach (SFSelectableDefault item in screen.GetSelectableObjects())
        {
            SceneObject element = item.GetTransform().Owner;
            if (Array.Find(button, chest => chest.Owner == element) is { } chest)
            {
                item.SetInteractableState(chest.Interactable);
            }
        }

        screen.LeaveSpentSelection();
    }

    private void UpdateVideoButton()
    {
        if (currentOpenNumber > ChestCount - 1)
        {
            openOrCloseVideoButton.Interactable = false;
        }
    }
}
