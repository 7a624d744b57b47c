/*
 * Prepares the title menu from OnStart: the host bridges come first, then language, cloud save
 * dialog, map and platform sign-in, and finally the buttons and localized images. The achievements
 * and leaderboards buttons stay disabled until the platform's callback reports the player as
 * authenticated.
 */
namespace Plon.Game;

// The first start of the title menu, which brings up the services in a fixed order.
public sealed partial class SFStartScreen
{
    private const string BackEndGameId = "PlonBallVarn";
    private const string VSyncKey = "vsync";

    protected override void OnStart()
    {
        StartHostBridges();
        Log.Info("Start SCreen");
        EditorButton?.Owner.Get<Button>()?.Interactable = false;
        SFTimerManager.GetInstance();
        // Reads the key that SFVideoOptionsMenu writes on apply, with 1, meaning on, as the
        // default.
        Screen.VSync = MyDataStore.GetInt(VSyncKey, 1) != 0;
        SFLifeManager.Instance.PreloadNextVideo();
        SFAppMetrica.Instance.ReportEvent("GameOpened", onceOnly: true);
        // Called directly for the language already set, since the handler below serves later
        // changes.
        CheckLocSet(CTManager.CurrentLocSet);
        CTManager.OnCurrentLocSetChangedAction = _ => CheckLocSet(CTManager.CurrentLocSet);
        SFPlonSaveGame.CloudSyncDialogPrefab = CloudSyncDialog;
        var skins = SFSkinManager.Instance;
        // Must come before SignInToPlatform: if its callback ran at once, disabling afterwards
        // would undo it.
        SetPlatformButtonsInteractable(false);
        MapScreen?.SetupWorldModel();
        SignInToPlatform(skins);
        IdentifyToBackEnd();
        WireButtons();
        // OnLanguageChange works on the list filled here, so the next call is what applies the
        // current language to these images.
        CollectLocalizedImages();
        OnLanguageChange();
        SFAppMetrica.Instance.InitializeInstallTracker();
    }

    private static void StartHostBridges()
    {
        AdvertManager.Instance.Initialize();
        AnalysisManager.Instance.Initialize();
        var talkingData = TalkingData.Instance;
        talkingData.inited = true;
        ChuanShanJia.Instance.Initialize();
    }

    private void SignInToPlatform(SFSkinManager skins)
    {
        // Without a platform no callback is registered, and the two platform buttons remain
        // disabled.
        if (SFPlatformAchievementsManager.GetInstance() is not { } platform)
        {
            SFDebug.LogError("platform achievement instance not available!!!");
            return;
        }

        platform.SetOnAuthenticatedAction(() =>
        {
            skins.CheckAchievement();
            SetPlatformButtonsInteractable(true);
        });
    }

    private static void IdentifyToBackEnd()
    {
        if (SFVantrelServer.GetInstance() is { } server)
        {
            server.GameId = BackEndGameId;
            server.GameKey = BackEndSettings.GameKey;
        }
    }

    private void WireButtons()
    {
        PlayButton?.OnClickAction = OnPlayButtonClicked;
        EditorButton?.OnClickAction = OnEditorButtonClicked;
        ExitButton?.OnClickAction = OnOptionsMenuButtonClicked;
    }

    private void CollectLocalizedImages()
    {
        foreach (var button in new[] { OptionsButton, CreditsButton })
        {
            // Inactive images are included because those of other languages may be switched off. A
            // missing button adds nothing.
            var images = button?.Owner.GetAllInChildren<Image>(includeInactive: true) ?? [];
            _localizationImages.AddRange(images.Where(IsLocalized));
        }
    }

    private void SetPlatformButtonsInteractable(bool interactable)
    {
        AchievementsButton?.Interactable = interactable;
        LeaderboardsButton?.Interactable = interactable;
    }
}
