/*
 * Checks reward videos, the banner, the share reward and the count of watched videos by playing a
 * whole game session. Each test runs through Isolated.Run with its own GameSession and reaches the
 * adverts through singletons such as AdvertManager.Instance. A video's answer comes back through
 * the onRewardVideoResult callback: when game time reaches the video's end, when it is cancelled,
 * or when HostLink.Send delivers a host message. RequestVideo sets that callback first and returns
 * the list it fills later.
 */
namespace Plon.Game.Tests;

public class AdvertTests
{
    [Fact]
    public void AVideoSuspendsTheGameAndPaysOutOnce() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<bool> answers = RequestVideo();
        // Must be dropped, not queued: the last run below covers two full videos, long enough for
        // a queued one to add a second answer.
        AdvertManager.Instance.ShowRewardVideo("a second request");
        float time = Clock.Time;

        Input.Feed.Press(Key.Space);
        // Stops 0.2 seconds short of the end, while the video still holds back the answer, the
        // clock and the Space press.
        game.RunSeconds(RewardAdvert.Seconds - 0.2f);
        Assert.Empty(answers);
        Assert.Equal(time, Clock.Time);
        Assert.Equal(0, SFInputManager.Instance.ExecuteAction(SFControlGameAction.JumpConfirm));

        game.RunSeconds(RewardAdvert.Seconds * 2);
        Assert.Equal([true], answers);
        Assert.True(Clock.Time > time);
        Assert.Equal(1, SFInputManager.Instance.ExecuteAction(SFControlGameAction.JumpConfirm));
    });

    [Fact]
    public void AVideoIsCancelledByKeyPadOrMouseWithoutTheGameSeeingIt() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        Gamepad pad = game.ConnectPad();
        game.LoadScene(() => new SceneObject("Watcher").Add<BackWatcher>());
        Action[] ways = [() => game.Tap(Key.Escape), () => game.Tap(pad, PadButton.East), () => game.Click("CancelButton")];

        foreach (Action cancel in ways)
        {
            List<bool> answers = RequestVideo();
            game.RunSeconds(0.5f);
            cancel();
            // Runs a full video length after the cancel, so a video that kept playing would add a
            // true to the list.
            game.RunSeconds(RewardAdvert.Seconds);
            Assert.Equal([false], answers);
        }

        Assert.False(Scenes.Find<BackWatcher>()!.SawBack);
    });

    [Fact]
    public void ThereIsOneBannerAndItKeepsClearOfControls() => Isolated.Run(static () =>
    {
        using var game = new GameSession(new SessionOptions { Width = 1920, Height = 1080 });
        game.LoadScene(() => Kit.Screen("Screen").AddPlainButton("Play", Icons.Play).At(Anchor.Bottom));
        UiRect button = Scenes.FindObject("Play")!.Require<UiRect>();

        ChuanShanJia.Instance.ShowBannerAd();
        ChuanShanJia.Instance.ShowBannerAd();
        game.RunFrames(2);
        AdvertBanner banner = Assert.Single(Scenes.FindAll<AdvertBanner>());
        Assert.False(banner.Shown!.Value.Overlaps(button.WorldRect));

        // A button across the whole screen leaves the banner no free place, so Shown has to become
        // null.
        button.Stretch();
        game.RunFrames(2);
        Assert.Null(banner.Shown);

        ChuanShanJia.Instance.OnCloseBannerAd();
        ChuanShanJia.Instance.OnCloseBannerAd();
        Assert.False(banner.Exists());
    });

    [Fact]
    public void TheTwoReceiversReadTheHostsAnswerEachInItsOwnWay() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var answers = new List<bool>();
        AdvertManager.Instance.onRewardVideoResult = answers.Add;
        ChuanShanJia.Instance.Initialize();

        // The CSJ receiver accepts spaces and a capital, and turns an unknown word into false. Of
        // the two AdvertManager messages only one yields an answer, which makes three in all.
        HostLink.Send("CSJ", "OnReward", " True ");
        HostLink.Send("CSJ", "OnReward", "maybe");
        HostLink.Send("AdvertManager", "OnRewardVideoResult", "True");
        HostLink.Send("AdvertManager", "OnRewardVideoResult", "true");
        AdvertManager.Instance.onRewardVideoResult = null;
        HostLink.Send("CSJ", "OnReward", "true");

        Assert.Equal([true, false, true], answers);
    });

    [Fact]
    public void EveryShareButtonPaysTheRewardOnceWhenTheHostReportsTheShare() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(1);
        var stand = new SceneObject("Share buttons");
        Action[] buttons =
        [
            SFPlonGlobals.FindPlon()!.OnShader,
            Scenes.Find<SFHUD>()!.OnShader,
            stand.Add<SFAttenuation>().OnShader,
            stand.Add(new DemoEndGame { share = new SceneObject("Share") }).Shader,
        ];

        foreach (Action press in buttons)
        {
            int before = BonusCrystals.Stored;
            press();
            HostLink.Send(AdvertManager.ObjectName, nameof(AdvertManager.ShareReward), "");
            // The repeated report must add nothing: from a balance of 200 the store has to read
            // 300, not 400.
            HostLink.Send(AdvertManager.ObjectName, nameof(AdvertManager.ShareReward), "");
            Assert.Equal(before + 100, MyDataStore.GetInt("bonusCrystals"));
        }
    });

    [Fact]
    public void WatchedVideosAreCountedWithAFlagAtEachMilestone() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        int paid = 0;

        // No frames run inside the loop, so each answer has to arrive within the call. Nine videos
        // pass the milestones one and five but not ten, hence 1, 1, 0.
        for (int i = 0; i < 9; i++)
        {
            SFLifeManager.Instance.PlayRewardVideo(success => paid += success ? 1 : 0, "");
        }

        string[] events = ["Watched1Video", "Watched5Videos", "Watched10Videos"];
        Assert.Equal([1, 1, 0], events.Select(name => MyDataStore.GetInt("AppMetricaEvent" + name)));
        Assert.Equal((9, 9), (paid, MyDataStore.GetInt("NumVideosWatched")));
    });

    private static List<bool> RequestVideo()
    {
        var answers = new List<bool>();
        AdvertManager.Instance.onRewardVideoResult = answers.Add;
        AdvertManager.Instance.ShowRewardVideo("");
        return answers;
    }

    [UpdateOrder(int.MaxValue)]
    private sealed class BackWatcher : Component
    {
        public bool SawBack { get; private set; }

        /// <summary>
        /// The or-assignment latches: one frame that sees the action keeps SawBack true, so a
        /// single check after the three cancels covers them all.
        /// </summary>
        protected override void OnFrame() =>
            SawBack |= SFInputManager.Instance.ExecuteAction(SFControlGameAction.BackDeselect, true) != 0;
    }
}
