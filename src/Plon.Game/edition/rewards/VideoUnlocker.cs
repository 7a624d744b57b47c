/*
 * Runs the flow from offering a video to paying for it, leaving the counter, texts and reward to
 * subclasses. WatchAdToUnlockSkin opens the confirmation and arms _isGiveGift; RequestToSeeVideo
 * closes open dialogs and asks for the video; a watched answer goes to Unlock, which counts it and
 * calls unlockAction at the target. The count is loaded in OnStart and stored after each counted
 * video, so progress outlasts the panel.
 */
namespace Plon.Game;

/// <summary>
/// A panel that counts watched videos and gives a reward every so many. The confirmation offers the video; the success
/// dialog shows the reward.
/// </summary>
public abstract class VideoUnlocker : Component
{
    public const string VideoPlacement = "zq8tmw3vb6rx0hn2ca";

    private const float CloseDelay = 0.1f;

    public string unlockText = "";

    /// <summary>Shows the count against the target.</summary>
    public Label? unlockLabelinfo;

    public int addsToUnlock = 5;

    public SceneObject? confirmationDialog;
    public SceneObject? successDialog;
    public SceneObject? watchAgainButton;
    public SceneObject? unlockOption;
    public SceneObject? allUnlocked;
    public SceneObject? background;
    public SFMapScreen? sfMapScreen;

    protected bool _successIsOpen;
    protected bool _isGiveGift;

    /// <summary>Videos counted toward the next reward.</summary>
    protected abstract int Watched { get; set; }

    protected abstract string CounterKey { get; }

    protected abstract string ChineseFormat { get; }

    protected abstract string OtherFormat { get; }

    /// <summary>Whether the confirmation is open; each kind of panel has its own.</summary>
    protected abstract bool ConfirmIsOpen { get; set; }

    /// <summary>Whether more can be earned.</summary>
    protected abstract bool CanEarnMore { get; }

    public void WatchAdToUnlockSkin()
    {
        // Arms the next video: without this flag a watched video is not counted.
        _isGiveGift = true;
        ConfirmIsOpen = true;
        confirmationDialog?.Active = true;
    }

    public void RequestToSeeVideo()
    {
        if (ConfirmIsOpen)
        {
            CloseConfirmDialog();
        }

        if (_successIsOpen)
        {
            CloseSuccessDialog();
        }

        Log.Info("RewardVideo-- Request to see video");
        AdvertManager adverts = AdvertManager.Instance;
        adverts.onRewardVideoResult = watched =>
        {
            // Emptied first, so a repeated answer finds no handler and cannot count twice.
            adverts.onRewardVideoResult = null;
            // The flag is spent only by a watched video. After a declined one it stays set, and
            // another request can still count.
            if (watched && _isGiveGift)
            {
                _isGiveGift = false;
                confirmationDialog?.Active = false;
                Unlock(true);
            }
        };
        adverts.ShowRewardVideo(VideoPlacement);
    }

    public void CloseConfirmDialog()
    {
        // The flag drops at once, while the dialog itself goes 0.1 later through the timer.
        ConfirmIsOpen = false;
        HideSoon(confirmationDialog);
    }

    public void CloseSuccessDialog()
    {
        _successIsOpen = false;
        HideSoon(successDialog);
    }

    public void Unlock(bool should)
    {
        Log.Info($"{should}");
        Log.Info("RewardVideo-- Seen");
        if (!should)
        {
            return;
        }

        Watched++;
        // With a target of 5 and 4 stored, this video makes 5: the reward is given, the count
        // returns to 0, and both label and store get 0.
        if (Watched == addsToUnlock)
        {
            unlockAction();
            Watched = 0;
            OnRewarded();
            // Runs after unlockAction, so CanEarnMore already takes the new reward into account
            // and the watch-again button hides after the last one.
            CheckActive();
        }

        updateText();
        MyDataStore.SetInt(CounterKey, Watched);
    }

    public virtual void updateText() => unlockLabelinfo?.Text = string.Format(unlockText, $"{Watched}/{addsToUnlock}");

    public virtual void unlockAction()
    {
        _successIsOpen = true;
        successDialog?.Active = true;
    }

    /// <summary>Shows the watch-again button while more can be earned; the other parts stay hidden.</summary>
    public void CheckActive()
    {
        watchAgainButton?.Active = CanEarnMore;
        unlockOption?.Active = false;
        allUnlocked?.Active = false;
        background?.Active = false;
    }

    /// <summary>
    /// Hook for subclasses, called once the reward is given and the count is back at 0, but before
    /// that 0 is stored.
    /// </summary>
    protected virtual void OnRewarded()
    {
    }

    protected override void OnStart()
    {
        Watched = MyDataStore.GetInt(CounterKey);
        // Replaces any text set earlier, such as in a constructor, so it must come before
        // updateText. The format needs a {0} for the count, shown like 2/5.
        unlockText = CTManager.isChina ? ChineseFormat : OtherFormat;
        updateText();
    }

    protected override void OnEnabled() => CheckActive();

    private static void HideSoon(SceneObject? dialog)
    {
        if (dialog is not null)
        {
            SFTimerManager.GetInstance()?.AddTimer(CloseDelay, () => dialog.Active = false);
        }
    }
}
