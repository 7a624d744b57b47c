/*
 * Plays the map's reward panels (sign-in, crystals for videos, daily tasks, wheel, gems and skins)
 * by click and key, and checks the crystals paid and the values stored. A restart is played as
 * several Isolated.Run calls in a row over one TempFolder, each with a new GameSession and a later
 * start date; only what was written to that folder carries over. OpenMap creates the session, lets
 * the test seed the store, then opens the map. Press, Confirm, Back and Step add the game time
 * that their input needs to take effect.
 */
namespace Plon.Game.Tests;

public class RewardTests
{
    // Half an hour before a new day begins at 00:00 UTC.
    private static readonly DateTime LateEvening = new(2026, 1, 5, 23, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void TheSignInPaysByMouseOpensTheNextSlotAfterMidnightUtcAndKeepsItsWaitAcrossARestart()
    {
        using var folder = new TempFolder();
        Isolated.Run(static (string path) =>
        {
            using var game = OpenMap(path, LateEvening);
            Press(game, "Welfare");
            Press(game, "SignInButton");
            // A plain click with no extra time after it: the claim has to pay at once, unlike the
            // standard buttons that go through Press.
            game.Click("Slot1/ClaimButton");
            Assert.Equal(100, SFMapScreen.bonusCrystals);
            Assert.Equal("恭喜你，成功领取100水晶", Scenes.Find<RewardTips>()!.Text!.Text);
            game.Click("MessageOkButton");

            // The panel counts the claim at once: its slot waits two hours and cannot pay again meanwhile.
            game.RunSeconds(2.1f);
            SignIn signIn = Scenes.Find<SignIn>()!;
            Assert.Equal(1, signIn.State.times[0]);
            // Two hours less the 2.1 seconds just run leaves about 01:59:57, so only the last
            // digit is left open.
            Assert.StartsWith("01:59:5", signIn.countDownText[0].Text);
            Assert.False(signIn.clickButton[0].Interactable);
            string stored = MyDataStore.GetString("DateTimeOne");
            // The moment is stored as UTC text in whole seconds. Five seconds of tolerance cover
            // the time run since the claim and the dropped fraction.
            Assert.Equal(LateEvening.AddSeconds(Clock.RealTime), DateTime.ParseExact(stored, "yyyy-MM-dd HH:mm:ss", null), TimeSpan.FromSeconds(5));
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // 23:30 plus 40 minutes is 00:10 on the next day: the second slot opens, while the
            // first still waits until about 01:30.
            using var game = OpenMap(path, LateEvening.AddMinutes(40));
            Press(game, "Welfare");
            Press(game, "SignInButton");
            SignIn signIn = Scenes.Find<SignIn>()!;
            Assert.Equal(2, signIn.State.day);
            Assert.False(signIn.clickButton[0].Interactable);
            game.Click("Slot2/ClaimButton");
            // The 100 from the first session were read back from the folder, and the second slot
            // adds 150.
            Assert.Equal(250, SFMapScreen.bonusCrystals);
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // This is 02:00, half an hour after the first slot's wait has run out.
            using var game = OpenMap(path, LateEvening.AddHours(2.5));
            // Two hours after its claim the first slot pays its second prize.
            Press(game, "Welfare");
            Assert.True(Scenes.Find<ManagerPanel>()!.isShow);
            Press(game, "SignInButton");
            game.Click("Slot1/ClaimButton");
            // 250 carried over plus 100 for the second claim of slot one.
            Assert.Equal(350, SFMapScreen.bonusCrystals);
            Assert.Equal("2", MyDataStore.GetString("OneDayTimes"));
        }, folder.Path);
    }

    [Fact]
    public void AnUnreadableMomentCountsAsNow() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var game = OpenMap(folder.Path, LateEvening, () =>
        {
            // Days are stored as whole days since the Unix epoch; the cast drops the 23.5 hours of
            // the evening, so this means today.
            MyDataStore.SetInt("SignInDate", (int)((LateEvening - DateTime.UnixEpoch).TotalDays));
            MyDataStore.SetInt("Day", 1);
            MyDataStore.SetString("OneDayTimes", "1");
            // Not in the yyyy-MM-dd HH:mm:ss form that the panel stores. Read day first it would
            // be 21:00 today, 2.5 hours ago, and the slot would be open; the test wants a full
            // two-hour wait from now instead.
            MyDataStore.SetString("DateTimeOne", "5/1/2026 9:00:00 PM");
        });
        Press(game, "Welfare");
        Press(game, "SignInButton");
        game.RunSeconds(0.5f);
        SignIn signIn = Scenes.Find<SignIn>()!;
        // Both forms are allowed because the countdown may or may not have lost its first second
        // by now.
        Assert.Matches("^(02:00:00|01:59:5.)$", signIn.countDownText[0].Text);
        Assert.False(signIn.clickButton[0].Interactable);
    });

    [Fact]
    public void CrystalsForAVideoPayOncePerAnswerNothingWhenCancelledAndFiveADayAcrossARestart()
    {
        using var folder = new TempFolder();
        Isolated.Run(static (string path) =>
        {
            using var game = OpenMap(path, LateEvening.AddMinutes(-20));
            Press(game, "Welfare");
            Press(game, "CrystalsButton");
            Press(game, "WatchButton");
            game.Tap(Key.Escape);
            // Runs past the video's full length, so one that went on playing after the cancel
            // would pay and break the zero below.
            game.RunSeconds(RewardAdvert.Seconds + 1);
            Assert.Equal(0, SFMapScreen.bonusCrystals);

            for (int video = 1; video <= GetCrystalsPanel.VideosPerDay; video++)
            {
                WatchCrystalVideo(game);
                // A second answer for a video already paid. It must add nothing, so the total
                // stays at 50 per video: 50, 100, up to 250.
                HostLink.Send("CSJ", "OnReward", "true");
                Assert.Equal(50 * video, SFMapScreen.bonusCrystals);
            }

            Assert.Equal("5", MyDataStore.GetString("GetCrystalAd"));
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // 23:20 on the same day as the first session, so the five videos stored there still
            // use up the limit.
            using var game = OpenMap(path, LateEvening.AddMinutes(-10));
            Press(game, "Welfare");
            Press(game, "CrystalsButton");
            Press(game, "WatchButton");
            Assert.Equal("今日观看广告获得水晶次数达到上限，请明日再来!", Scenes.Find<RewardTips>()!.Text!.Text);
            game.Click("MessageOkButton");

            // The panel stays open over midnight: the new day allows a video again, and counts it as today's first.
            game.Runtime.RunFrame(45 * 60);
            WatchCrystalVideo(game);
            // 250 from the day before plus 50 for the new day's first video.
            Assert.Equal(300, SFMapScreen.bonusCrystals);
            Assert.Equal("1", MyDataStore.GetString("GetCrystalAd"));
            Assert.Equal($"{RewardDays.Today}", MyDataStore.GetString("GetCrystalDate"));
        }, folder.Path);
    }

    [Fact]
    public void TheCrystalsPanelReadsItsStoredCountAsText() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var game = OpenMap(folder.Path, LateEvening, () =>
        {
            // Four of five are used, so exactly one more video may pay. A count that was not read
            // from text would start at zero and let the second request through.
            MyDataStore.SetString("GetCrystalAd", "4");
            MyDataStore.SetString("GetCrystalDate", $"{(int)(LateEvening - DateTime.UnixEpoch).TotalDays}");
        });
        // The ability wheel sends the player short of crystals to this same panel.
        Assert.Same(Scenes.Find<GetCrystalsPanel>(includeInactive: true)!.Owner, Scenes.Find<SFMapScreen>()!.GetCrystals);
        Press(game, "Welfare");
        Press(game, "CrystalsButton");
        WatchCrystalVideo(game);
        Press(game, "WatchButton");
        Assert.Equal(50, SFMapScreen.bonusCrystals);
        Assert.Equal("今日观看广告获得水晶次数达到上限，请明日再来!", Scenes.Find<RewardTips>()!.Text!.Text);
    });

    [Fact]
    public void DailyTasksPayTheirGoalsDoubleForAVideoAndStartAfreshOnTheNextDay()
    {
        using var folder = new TempFolder();
        Isolated.Run(static (string path) =>
        {
            using var game = OpenMap(path, LateEvening, () =>
            {
                // Dates the stored tasks to yesterday. The seed has to be in place before the map
                // opens, because opening it is what compares the days and wipes the count.
                MyDataStore.SetString("CurrentTimes", $"{RewardDays.Today - 1}");
                MyDataStore.SetInt("PassTimes", 5);
            });

            // The hub's start on a new task day wiped yesterday's count; today's passes come after it.
            Assert.Equal(0, MyDataStore.GetInt("PassTimes"));
            MyDataStore.SetInt("PassTimes", 5);
            Press(game, "Welfare");
            Assert.True(Scenes.Find<ManagerPanel>()!.panelsObject[ManagerPanel.TaskDot].Active);
            Press(game, "TasksButton");
            DailyTaskPanel tasks = Scenes.Find<DailyTaskPanel>()!;
            // Five passes reach the first two goals but not the third.
            Assert.Equal([true, true, false], tasks.receiveButton.Select(button => button.Interactable));

            game.Click("Task2/ClaimButton");
            Assert.Equal(300, SFMapScreen.bonusCrystals);
            Assert.Equal("恭喜你,成功领取300水晶。观看广告可以双倍获取,是否要观看?", tasks.timesText[3].Text);
            Press(game, "TaskDoubleButton");
            game.RunSeconds(RewardAdvert.Seconds + 1);
            // The repeated answer must not double again: 300 plus 300 gives 600, not 900.
            HostLink.Send("CSJ", "OnReward", "true");
            Assert.Equal(600, SFMapScreen.bonusCrystals);
            Assert.Equal("恭喜你，成功领取600水晶", tasks.timesText[3].Text);
            Assert.Equal("true", MyDataStore.GetString("IsReceive2"));
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // Later the same day the paid goal stays paid; the other reached goal can still be claimed.
            using var game = OpenMap(path, LateEvening.AddMinutes(20));
            Press(game, "Welfare");
            Press(game, "TasksButton");
            DailyTaskPanel tasks = Scenes.Find<DailyTaskPanel>()!;
            // The count of five came back from the folder, since 23:50 is still the same task day.
            // Goal two is shut because its claim was stored too.
            Assert.Equal([true, false, false], tasks.receiveButton.Select(button => button.Interactable));
            game.Click("Task1/ClaimButton");
            // 600 carried over plus 50 for the first goal.
            Assert.Equal(650, SFMapScreen.bonusCrystals);
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // 00:30 on the next day. Opening the map is enough to reset the passes and the claims;
            // no panel is opened here.
            using var game = OpenMap(path, LateEvening.AddHours(1));
            Assert.Equal(0, MyDataStore.GetInt("PassTimes"));
            Assert.Equal("false", MyDataStore.GetString("IsReceive2"));
        }, folder.Path);
    }

    /// <summary>
    /// The rows stand on both sides of each change of prize: 10 and 11, 18 and 19, 19 and 20. The
    /// last draw, 20, gives the skin only while one is locked and otherwise falls back to prize 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(10, true, 1)]
    [InlineData(11, true, 2)]
    [InlineData(18, true, 2)]
    [InlineData(19, true, 3)]
    [InlineData(20, true, Turntable.SkinPrize)]
    [InlineData(20, false, 1)]
    public void EveryDrawOfTheWheelHasAPrize(int draw, bool skinLocked, int prize) =>
        Assert.Equal(prize, Turntable.PrizeOf(draw, skinLocked));

    [Fact]
    public void TheWheelIgnoresASpinDuringASpinAndAllowsThreeVideoSpinsADayAcrossARestart()
    {
        using var folder = new TempFolder();
        Isolated.Run(static (string path) =>
        {
            using var game = OpenMap(path, LateEvening.AddHours(-1));
            Press(game, "Welfare");
            Press(game, "WheelButton");
            Turntable wheel = Scenes.Find<Turntable>()!;
            // Clicked without the wait in Press, so that the spin is seen running and the two
            // calls below land in the middle of it.
            game.Click("FreeButton");
            Assert.True(wheel.IsSpinning);
            // Called directly on the panel, so the refusal has to come from the methods themselves
            // and not from a disabled button.
            wheel.OnVideoSpin();
            wheel.OnFreeSpin();
            game.RunSeconds(1);
            Assert.Null(Scenes.Find<RewardAdvert>());
            game.RunUntil(() => !wheel.IsSpinning);
            int paid = SFMapScreen.bonusCrystals;
            // The draw is not fixed, so each possible payout is accepted, including a prize that
            // brings no crystals.
            Assert.Contains(paid, new[] { 50, 100, 150, 0 });
            // The video spin refused above must not have used up one of the day's three.
            Assert.Equal(0, wheel.videoTurntableTimes);

            for (int spin = 1; spin <= Turntable.VideoSpinsPerDay; spin++)
            {
                // The prize card of the last spin has to be put away before the next one is asked
                // for.
                Press(game, "CollectButton");
                game.Click("VideoButton");
                // The extra second covers the button's press animation before the video and leaves
                // some time after it.
                game.RunSeconds(RewardAdvert.Seconds + 1);
                game.RunUntil(() => !wheel.IsSpinning);
                Assert.True(SFMapScreen.bonusCrystals > paid);
                // Moves the baseline up, so the next round measures its own spin alone.
                paid = SFMapScreen.bonusCrystals;
            }

            Assert.False(wheel.limitVideoButton!.Interactable);
            Assert.False(wheel.FreeButton!.Interactable);
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // 23:00 on the same day: the used spins, free and video, must come back from the
            // folder.
            using var game = OpenMap(path, LateEvening.AddMinutes(-30));
            Press(game, "Welfare");
            Press(game, "WheelButton");
            Turntable wheel = Scenes.Find<Turntable>()!;
            Assert.False(wheel.limitVideoButton!.Interactable);
            Assert.False(wheel.FreeButton!.Interactable);
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // 00:30 on the next day, when both kinds of spin are open again.
            using var game = OpenMap(path, LateEvening.AddHours(1));
            Press(game, "Welfare");
            Press(game, "WheelButton");
            Turntable wheel = Scenes.Find<Turntable>()!;
            Assert.True(wheel.limitVideoButton!.Interactable);
            Assert.True(wheel.FreeButton!.Interactable);
        }, folder.Path);
    }

    [Fact]
    public void TheWheelsCancelledVideosCountAndPayNothingAndARepeatedAnswerDoublesOnce() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var game = OpenMap(folder.Path, LateEvening);
        Press(game, "Welfare");
        Press(game, "WheelButton");
        Turntable wheel = Scenes.Find<Turntable>()!;
        Press(game, "FreeButton");
        game.RunUntil(() => !wheel.IsSpinning);
        int paid = SFMapScreen.bonusCrystals;
        // The checks below need a prize above zero, since a doubled zero would look the same as no
        // doubling.
        Assert.True(paid > 0);

        Press(game, "DoubleButton");
        game.Tap(Key.Escape);
        game.RunSeconds(RewardAdvert.Seconds + 1);
        Assert.Equal(paid, SFMapScreen.bonusCrystals);
        // A cancelled video leaves the offer standing, so the same button can be pressed again
        // below.
        Assert.True(wheel.doubleVideoButton!.Owner.Active);

        Press(game, "DoubleButton");
        game.RunSeconds(RewardAdvert.Seconds + 1);
        HostLink.Send("CSJ", "OnReward", "true");
        // Twice the prize although two answers came: a prize of 100 ends at 200, not 300.
        Assert.Equal(2 * paid, SFMapScreen.bonusCrystals);

        Press(game, "VideoButton");
        game.Tap(Key.Escape);
        game.RunSeconds(RewardAdvert.Seconds + 1);
        Assert.False(wheel.IsSpinning);
        // The count is checked both in the panel and in the store, where it is kept as text.
        Assert.Equal((0, "0"), (wheel.videoTurntableTimes, MyDataStore.GetString(Turntable.VideoTimesKey)));
        Assert.True(wheel.limitVideoButton!.Interactable);

        // A spin asked for over the prize card turns the wheel in view.
        Press(game, "VideoButton");
        game.RunSeconds(RewardAdvert.Seconds + 1);
        Assert.True(wheel.IsSpinning);
        Assert.Equal((true, false), (wheel.turntableObject!.Active, wheel.rewardPanelObject!.Active));
    });

    [Fact]
    public void TheSectorUnderThePointerLightsAloneAndTheWheelStopsOnThePrizeItPays() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var game = OpenMap(folder.Path, LateEvening);
        Press(game, "Welfare");
        Press(game, "WheelButton");
        Turntable wheel = Scenes.Find<Turntable>()!;
        HappyTurntableSelect[] lights = [.. Scenes.FindAll<HappyTurntableSelect>()];
        Assert.Equal(4, lights.Length);
        // Before any spin the first sector lies under the pointer. The lights are taken to be
        // listed in sector order.
        Assert.Equal([true, false, false, false], Lit());

        for (int spin = 0; spin < 3; spin++)
        {
            Press(game, spin == 0 ? "FreeButton" : "VideoButton");
            // The free spin starts without a video, so no time is added; the others have to sit
            // through theirs first.
            game.RunSeconds(spin == 0 ? 0 : RewardAdvert.Seconds + 1);
            game.RunUntil(() => !wheel.IsSpinning);
            Press(game, "CollectButton");
            game.RunSeconds(0.2f);
            // currentIndex counts from 1 and the lights from 0: an index of 3 means lights[2], so
            // the expected row is false, false, true, false.
            int sector = wheel.currentIndex - 1;
            Assert.Equal(Enumerable.Range(0, 4).Select(i => i == sector), Lit());
        }

        // Reads the images anew at each call, so both checks see the current state and not a copy
        // from the start.
        bool[] Lit() => [.. lights.Select(light => light.mySelfImage!.Enabled)];
    });

    [Fact]
    public void TheFifthVideoOfAGemCyclePaysAGemAndAVideoWithoutTheConfirmationPaysNothing() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var game = OpenMap(folder.Path, LateEvening, () => MyDataStore.SetInt(GemUnlocker.WatchedKey, 3));
        Press(game, "Welfare");
        Press(game, "GemsButton");
        GemUnlocker gems = Scenes.Find<GemUnlocker>()!;

        // Asks for the video without going through the confirmation, so the count has to stay at
        // 3.
        gems.RequestToSeeVideo();
        game.RunSeconds(RewardAdvert.Seconds + 1);
        Assert.Equal(3, gems.watchedGemsAds);

        // Starts from the seeded 3: video four only raises the count, video five completes the
        // cycle.
        for (int video = 4; video <= 5; video++)
        {
            Press(game, "GemUnlockerWatch");
            Press(game, "GemUnlockerYes");
            game.RunSeconds(RewardAdvert.Seconds + 1);
        }

        // The fifth video sets the count back to 0, pays 100 crystals and adds one earned gem.
        Assert.Equal((0, 100, 1), (MyDataStore.GetInt(GemUnlocker.WatchedKey), SFMapScreen.bonusCrystals, GemUnlocker.GemsEarnedFromAds));
        Assert.Equal("<size=24>0/5 观看视频解锁宝石</size>", gems.unlockLabelinfo!.Text);
        Assert.True(gems.successDialog!.Active);
    });

    [Fact]
    public void TheTwentiethGemEndsTheGemVideosAlsoAfterARestart()
    {
        using var folder = new TempFolder();
        Isolated.Run(static (string path) =>
        {
            using var game = OpenMap(path, LateEvening, () =>
            {
                // One gem short of the maximum and four videos into the cycle, so a single video
                // earns the last gem.
                MyDataStore.SetInt(GemUnlocker.EarnedKey, GemUnlocker.maxGems - 1);
                MyDataStore.SetInt(GemUnlocker.WatchedKey, 4);
            });
            Press(game, "Welfare");
            Press(game, "GemsButton");
            Press(game, "GemUnlockerWatch");
            Press(game, "GemUnlockerYes");
            game.RunSeconds(RewardAdvert.Seconds + 1);
            Assert.Equal((GemUnlocker.maxGems, 100), (MyDataStore.GetInt(GemUnlocker.EarnedKey), SFMapScreen.bonusCrystals));
            Press(game, "GemUnlockerOk");
            // The path picks this panel's own close button; reopening the panel then shows its
            // state after the last gem.
            Press(game, "GemUnlocker/Panel/CloseButton");
            Press(game, "GemsButton");
            Assert.False(Scenes.Find<GemUnlocker>()!.watchAgainButton!.Active);
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // A full day later the button stays hidden: this limit is for good, unlike the daily
            // ones of the wheel and the crystals panel.
            using var game = OpenMap(path, LateEvening.AddDays(1));
            Press(game, "Welfare");
            Press(game, "GemsButton");
            Assert.False(Scenes.Find<GemUnlocker>()!.watchAgainButton!.Active);
        }, folder.Path);
    }

    [Fact]
    public void TheSkinPanelCountsOnlyWatchedVideosOnceEachAndItsFifthUnlocksASkinThatOutlivesARestart()
    {
        using var folder = new TempFolder();
        Isolated.Run(static (string path) =>
        {
            using var game = OpenMap(path, LateEvening);
            Press(game, "Welfare");
            Press(game, "SkinsButton");
            Press(game, "SkinUnlockerWatch");
            Press(game, "SkinUnlockerYes");
            game.Tap(Key.Escape);
            game.RunSeconds(RewardAdvert.Seconds + 1);
            Assert.Equal(0, MyDataStore.GetInt(SkinUnlocker.WatchedKey));

            for (int video = 1; video <= 4; video++)
            {
                WatchSkinVideo(game);
                // A repeated answer must not count as another video, or the fifth would be reached
                // too soon.
                HostLink.Send("CSJ", "OnReward", "true");
                Assert.Equal(video, MyDataStore.GetInt(SkinUnlocker.WatchedKey));
            }

            // Four videos unlock nothing yet; the one skin counted here was there from the start.
            Assert.Equal(1, SFSkinManager.Instance.GetUnlockedSkinsCount());
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // 02:30 on the next day: the four videos survive both the restart and midnight, so one
            // more completes the five.
            using var game = OpenMap(path, LateEvening.AddHours(3));
            Press(game, "Welfare");
            Press(game, "SkinsButton");
            SkinUnlocker skins = Scenes.Find<SkinUnlocker>()!;
            Assert.Equal("<size=24>4/5 观看视频解锁皮肤</size>", skins.unlockLabelinfo!.Text);
            WatchSkinVideo(game);
            Assert.Equal((0, 2), (MyDataStore.GetInt(SkinUnlocker.WatchedKey), SFSkinManager.Instance.GetUnlockedSkinsCount()));
            Assert.True(skins.successDialog!.Active);
        }, folder.Path);

        Isolated.Run(static (string path) =>
        {
            // Opens no panel: the second skin has to come from the stored data alone.
            using var game = OpenMap(path, LateEvening.AddHours(4));
            Assert.Equal(2, SFSkinManager.Instance.GetUnlockedSkinsCount());
        }, folder.Path);

        static void WatchSkinVideo(GameSession game)
        {
            Press(game, "SkinUnlockerWatch");
            Press(game, "SkinUnlockerYes");
            game.RunSeconds(RewardAdvert.Seconds + 1);
        }
    }

    [Fact]
    public void TheKeyboardAloneEarnsCrystalsFromTheSignInTheTasksAndTheWheel() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var game = OpenMap(folder.Path, LateEvening.AddHours(-2));
        // Set after the map is open, because its start on a new task day wipes the passes.
        MyDataStore.SetInt("PassTimes", 2);
        game.Tap(WelfareShortcut.OpenKey);
        game.RunSeconds(0.5f);

        // Sign-in: its first slot has the focus.
        Confirm(game);
        // The first confirm opened the sign-in from the hub; this one claims the focused slot for
        // 100.
        Confirm(game);
        Assert.Equal(100, SFMapScreen.bonusCrystals);
        // Puts away the message about the claim, so that the Back after it closes the panel.
        Confirm(game);
        Back(game);

        // The daily tasks, two down from the sign-in.
        Step(game, Key.DownArrow, 2);
        Confirm(game);
        // Opens with one confirm and claims with the next: the first goal adds 50 to the 100.
        Confirm(game);
        Assert.Equal(150, SFMapScreen.bonusCrystals);
        Step(game, Key.DownArrow, 1);
        Confirm(game);
        // Back returns to the hub with the focus still on the entry just used, so the next step is
        // counted from there.
        Back(game);

        // The wheel, and its free spin.
        Step(game, Key.DownArrow, 1);
        Confirm(game);
        Confirm(game);
        game.RunUntil(() => !Scenes.Find<Turntable>()!.IsSpinning);
        Assert.True(SFMapScreen.bonusCrystals > 150);
        Back(game);

        // The gem panel, one down from the wheel: its watch button, then the confirmation's first button.
        Step(game, Key.DownArrow, 1);
        Confirm(game);
        Confirm(game);
        Confirm(game);
        game.RunSeconds(RewardAdvert.Seconds + 1);
        Assert.Equal(1, MyDataStore.GetInt(GemUnlocker.WatchedKey));

        // Back closes the panels and the hub, and leaves the map where it was.
        Back(game);
        Back(game);
        Assert.False(Scenes.Find<ManagerPanel>()!.hubObject!.Active);
        // The last Escape must be used up by the hub; if it also reached the map, the game would
        // leave for the start screen.
        Assert.NotNull(Scenes.Find<SFMapScreen>());
        Assert.Null(Scenes.Find<SFStartScreen>());
    });

    [Fact]
    public void AVideoOfferShowsItsTitleRewardAndDescriptionAndAClickReportsTheRow() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var root = new SceneObject("Row");
        SFOfferElement row = root.Add(new SFOfferElement
        {
            AppTitleText = root.AddChild("Title").Add<Label>(),
            RewardText = root.AddChild("Reward").Add<Label>(),
            DescriptionText = root.AddChild("Description").Add<Label>(),
        });
        var clicked = new List<SFOfferElement>();
        // No handler is set yet, so this click must pass without an exception and without being
        // reported later.
        row.OnClicked();
        row.ClickHandler = clicked.Add;
        row.SetOffer(new SFOffer { OfferType = EOfferType.WatchVideo, AppTitle = "Gold", Reward = 250 });
        row.OnClicked();

        // The number is shown as plain text, and the description is filled in by the row, since
        // the offer sets none.
        Assert.Equal(("Gold", "250", "Watch a video ad to get your free gold!!!"),
            (row.AppTitleText!.Text, row.RewardText!.Text, row.DescriptionText!.Text));
        Assert.Equal("Gold", row.GetOffer()!.AppTitle);
        Assert.Equal([row], clicked);
    });

    private static GameSession OpenMap(string folder, DateTime start, Action? before = null)
    {
        var game = new GameSession(new SessionOptions { DataFolder = folder, StartDate = start });
        // Runs between the two steps on purpose: the session has to exist before its store can be
        // seeded, and the map reads the store as it opens. The caller disposes the session.
        before?.Invoke();
        MapFixture.Open(game);
        return game;
    }

    private static void WatchCrystalVideo(GameSession game)
    {
        Press(game, "WatchButton");
        game.RunSeconds(RewardAdvert.Seconds + 1);
        // Closes the message that follows the payout, which leaves the panel ready for the next
        // video.
        Press(game, "MessageOkButton");
    }

    /// <summary>Clicks a standard button, which acts once its press animation has played.</summary>
    private static void Press(GameSession game, string name)
    {
        game.Click(name);
        // Without this time the button would not have acted yet when the caller checks the result.
        game.RunSeconds(0.6f);
    }

    private static void Confirm(GameSession game)
    {
        game.Tap(Key.Return);
        game.RunSeconds(1);
    }

    private static void Back(GameSession game)
    {
        game.Tap(Key.Escape);
        game.RunSeconds(1);
    }

    private static void Step(GameSession game, Key key, int times)
    {
        for (int i = 0; i < times; i++)
        {
            game.Tap(key);
            // Lets the focus settle on the next entry before the key is tapped again.
            game.RunSeconds(0.2f);
        }
    }
}
