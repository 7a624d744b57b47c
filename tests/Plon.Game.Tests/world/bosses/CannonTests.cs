/*
 * Plays the second boss's level in a simulated game and checks the fight from single rules up to
 * whole attempts. The bullet's path is checked as plain arithmetic; the other tests run isolated,
 * start a session, look up the boss and the Plon in the scene, and then call the boss's methods by
 * hand or let the fight run. Damage is read from the list that BossBar.Listen returns, so the
 * moment of listening decides whether the opening full value is in it. The clock's scale outlives
 * a single attack, which is why it is checked after a win, a death, a pause and an exit.
 */
namespace Plon.Game.Tests;

/// <summary>The second boss in its own level: its bullets, the head bumps, the bar, the ending and the slowed time.</summary>
public class CannonTests
{
    private const int Level = 12;
    /// <summary>
    /// A float because it is compared with the values sent to the bar; each counted bump takes 1,
    /// so the fifth brings it to 0.
    /// </summary>
    private const float FullHealth = 5;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2.4f, 2.4f)]
    [InlineData(-1, -2.4f, -2.4f)]
    [InlineData(-2, -4.8f, -4.8f)]
    public void ALaneBulletDriftsToItsLaneInOneSecondAndThenFliesLevel(float lane, float atOneSecond, float atTwoSeconds)
    {
        // A hundred steps of 0.02 make two seconds, so index 24 is the height after 0.5 s, index
        // 49 after 1 s and index 99 after 2 s.
        const float frame = 0.02f;
        float ypos = lane * SFBoss2Bullet.LaneSpacing;
        Vector3 position = Vector3.Zero;
        List<float> heights = [];
        for (int i = 1; i <= 100; i++)
        {
            position = SFBoss2Bullet.Fly(position, ypos, ypos, 8, frame);
            heights.Add(position.Y);
        }

        // Half the height at half the time pins an even drift: lane 1 passes 1.2 on its way to
        // 2.4. The loose 0.05 allows for a step of rounding.
        Assert.Equal(atOneSecond / 2, heights[24], 0.05f);
        Assert.Equal(atOneSecond, heights[49], 0.05f);
        // The tolerance is tight here because the bullet must sit on its lane by now, without
        // overshooting. Across, it covers 8 a second for two seconds, which is 16.
        Assert.Equal(atTwoSeconds, heights[99], 0.001f);
        Assert.Equal(16, position.X, 0.001f);
    }

    [Fact]
    public void TheShotCountersLeadFromLanesToMouthAndBackAndEachRainAddsACycle() => Isolated.Run(static () =>
    {
        using GameSession game = StartTheFight(out SFBoss2 boss);
        // With the animator off, the animation cannot advance the fight, so the counters move only
        // through the calls below; its parameters can still be read.
        boss.anim.Enabled = false;
        boss.Shoot(2);
        SFBoss2Bullet shot = Scenes.FindAll<SFBoss2Bullet>().Single();
        Assert.Equal(boss.gun2.Position.XY, shot.Owner.Position.XY);
        Assert.Contains(shot.ypos, new float[] { -1, 0, 1 });
        // With the shot above these make five, which still leaves the boss in the lane phase. The
        // sixth switches it to the mouth phase and sets the counter back to 0.
        for (int i = 0; i < 4; i++)
        {
            boss.Shoot(0);
        }

        Assert.Equal(SFBoss2.LanePhase, boss.anim.GetInteger(SFBoss2.PhaseParameter));
        boss.Shoot(0);
        Assert.Equal((SFBoss2.MouthPhase, 0), (boss.anim.GetInteger(SFBoss2.PhaseParameter), boss.shots));
        for (int i = 0; i < 5; i++)
        {
            boss.Shoot2();
        }

        Assert.Equal((SFBoss2.LanePhase, 0), (boss.anim.GetInteger(SFBoss2.PhaseParameter), boss.shots));

        // A rain of three starts 30, 35 and 40 above the boss, pointing down.
        Scenes.FindAll<SFBoss2Bullet>().ForEach(bullet => bullet.Owner.Destroy());
        // One frame lets the destroyed bullets go, since the rain is counted from what is found in
        // the scene.
        game.RunFrames(1);
        int cycle = boss.anim.GetInteger(SFBoss2.CycleParameter);
        boss.SpawnBulletRain(3);
        // Heights are taken relative to the boss and sorted, so neither its place in the level nor
        // the order of the search matters.
        float[] heights = [.. Scenes.FindAll<SFBoss2Bullet>().Select(drop => drop.Owner.Position.Y - boss.Owner.Position.Y).Order()];
        Assert.Equal([30, 35, 40], heights);
        // A bullet's own right is its direction of flight, so pointing down means right equals
        // minus Y. Comparing by distance leaves room for rounding in the rotation.
        Assert.All(Scenes.FindAll<SFBoss2Bullet>(), drop => Assert.True(Vector3.Distance(-Vector3.UnitY, drop.Owner.Right) < 0.001f));
        Assert.Equal(cycle + 1, boss.anim.GetInteger(SFBoss2.CycleParameter));
    });

    [Fact]
    public void HeadBumpsCountTwoSecondsApartAndEachLowersTheBar() => Isolated.Run(static () =>
    {
        using GameSession game = StartTheFight(out SFBoss2 boss);
        // Listening starts after the level has opened, so the full value sent at the start is
        // missing and the first entry is 4.
        List<float> bar = BossBar.Listen();
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        Contact bump = Bump(boss, plon.Balls[0]);
        boss.OnHeadContact(bump);
        game.RunSeconds(1.9f);
        boss.OnHeadContact(bump);
        Assert.Equal([FullHealth - 1], bar);
        // This is 2.1 s after the first bump but only 0.2 s after the ignored one, so the third
        // counts only if an ignored bump does not restart the wait.
        game.RunSeconds(0.2f);
        boss.OnHeadContact(bump);
        Assert.Equal([FullHealth - 1, FullHealth - 2], bar);
        game.RunSeconds(1);
        Assert.Equal(FullHealth - 2, plon.HUD.HealthBar!.HealthSlider.Value, 0.01f);

        // Only the Plon's balls in their normal state count; the boss cannot be pushed off its place meanwhile.
        game.RunSeconds(2.1f);
        plon.Balls[0].Layer = Layers.InvinciblePlayer;
        boss.OnHeadContact(bump);
        plon.Balls[0].Layer = Layers.PlayerBalls;
        Assert.Equal(2, bar.Count);
        boss.Owner.Position += new Vector3(3, 0, 0);
        game.RunFrames(2);
        Assert.Equal(boss.startx, boss.Owner.Position.X);
    });

    [Fact]
    public void ACannonLeftToItselfKillsAPlonThatStandsStill() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        Collider hull = Scenes.Find<SFBoss2>()!.Owner.FindChild("hull")!.Require<Collider>();

        // Knocked back into the tank by a shot, it stays outside, in the open, where the next one finds it.
        game.RunUntil(
            () =>
            {
                // The check sits inside the condition so that it is repeated while the fight runs,
                // not just once at the end.
                Assert.False(hull.Contains(plon.GetAveragePos().XY), $"the Plon at {plon.GetAveragePos()} is inside the tank");
                return plon.IsDead();
            },
            seconds: 90);
        Assert.False(plon.HUD.IsFinished);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void AChanceToStrikeComesAfterEveryAttackWithinFifteenSeconds() => Isolated.Run(static () =>
    {
        const float LongestWait = 15;
        using GameSession game = StartTheFight(out SFBoss2 boss);
        SFPlonGlobals.FindPlon()!.SetInvincible(true);
        // The head can be struck only while its collider is enabled, so the collider stands for
        // the chance to strike.
        Collider head = boss.notifier.Owner.Require<Collider>();

        // Seconds as the player lives them, slowed time or not, from the start and between the head's rests.
        List<float> waits = [];
        float since = Clock.RealTime;
        bool wasOpen = false;
        game.RunUntil(
            () =>
            {
                // Only changes matter. Opening records the time since the last closing, or since
                // the start, and both changes restart the count: open at 12 s, closed at 15 s and
                // open again at 26 s gives waits of 12 and 11.
                if (head.Enabled != wasOpen)
                {
                    wasOpen = head.Enabled;
                    if (wasOpen)
                    {
                        waits.Add(Clock.RealTime - since);
                    }

                    since = Clock.RealTime;
                }

                return waits.Count == 6;
            },
            seconds: 120);
        Assert.True(waits.Max() <= LongestWait, $"waits of {string.Join(", ", waits.Select(wait => wait.ToString("0.0")))} s");
    });

    [Fact]
    public void TheFifthBumpEndsTheLevelIntoTheMapWithTheNextLevelOpen() => Isolated.Run(static () =>
    {
        using GameSession game = StartTheFight(out SFBoss2 boss);
        SFPlon plon = SFPlonGlobals.FindPlon()!;

        // Kept safe from the shots, which would otherwise catch it standing there.
        plon.SetInvincible(true);
        Contact bump = Bump(boss, plon.Balls[0]);
        // Four bumps, each followed by more than the two seconds that must lie between counted
        // ones, leave one point for the last.
        for (int i = 0; i < FullHealth - 1; i++)
        {
            boss.OnHeadContact(bump);
            game.RunSeconds(2.1f);
        }

        // The last bump lands in slowed time.
        boss.TimeScale(0.5f);
        game.RunSeconds(4.5f);
        boss.OnHeadContact(bump);
        game.RunFrames(2);

        // The ending runs at the normal pace.
        Assert.True(plon.HUD.IsFinished);
        Assert.Equal(1, Clock.Scale);
        BossFight.LeaveForTheMap(game);
        Assert.Equal(1, Clock.Scale);
        // The level counts as completed in normal mode here because the invincible Plon has lost
        // no heart; the next level is opened as well.
        Assert.Equal((1, 1), (Stored(SFPlonGlobals.PrefIdLevelUnlocked, Level + 1), Stored(SFPlonGlobals.PrefIdNormalCompleted, Level)));
    });

    [Fact]
    public void APauseInSlowedTimeEndsItAndLeavingThenStartsTheNextAttemptAtFullPace() => Isolated.Run(static () =>
    {
        using GameSession game = StartTheFight(out SFBoss2 boss);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        game.RunUntil(() => Clock.Scale < 1, seconds: 40);
        // The boss's sounds drop in pitch with the clock, so a sound left at the slow pitch would
        // show that the slowed time was only half undone.
        Assert.All(boss.playsnd!.ExternalSource, source => Assert.Equal(Clock.Scale, source.Pitch));
        plon.HUD.OnPauseButtonClicked();
        game.RunSeconds(1);
        Assert.Equal(0, Clock.Scale);
        plon.HUD.OnResumeButtonClicked();
        game.RunSeconds(1.5f);
        // Resuming must bring back 1 and not the slowed scale that was in force when the pause
        // began.
        Assert.Equal(1, Clock.Scale);
        Assert.All(boss.playsnd!.ExternalSource, source => Assert.Equal(1, source.Pitch));

        // Slowed again, paused, and off to the map: the map and the next attempt run at full pace.
        game.RunUntil(() => Clock.Scale < 1, seconds: 60);
        plon.HUD.OnPauseButtonClicked();
        game.RunSeconds(1);
        plon.HUD.OnMainMenuClicked();
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName, seconds: 20);
        Assert.Equal(1, Clock.Scale);
    });

    [Fact]
    public void AfterADeathInSlowedTimeTheNextAttemptCanBeWon() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<float> bar = BossBar.Listen();
        SFPlon first = BossFight.Start(game, Level);

        // Kept from being knocked onto the resting head, which would count a bump, until it dies on purpose.
        first.SetInvincible(true);
        game.RunUntil(() => Clock.Scale < 1, seconds: 40);
        first.SetInvincible(false);
        first.Die(dismember: true);
        game.RunFrames(2);
        Assert.Equal(1, Clock.Scale);
        BossFight.NextAttempt(game, first);
        Assert.Equal(1, Clock.Scale);
        // One full value per attempt, and nothing between them, also proves that no bump was
        // counted before the death.
        Assert.Equal([FullHealth, FullHealth], bar);

        PlayResult result = new Playthrough(game, Level, RunKind.Normal).Play();
        Assert.True(result is { GoalMet: true, HeartsLost: 0 }, result.ToString());
        // The bar goes down by one per bump in the second attempt, so nothing from the first is
        // still listening or counting twice.
        Assert.Equal([FullHealth, FullHealth, 4, 3, 2, 1, 0], bar);
    });

    /// <summary>
    /// The two frames let the boss settle before it is used. The caller owns the returned session
    /// and must dispose of it, hence the using at each call.
    /// </summary>
    private static GameSession StartTheFight(out SFBoss2 boss)
    {
        var game = new GameSession();
        game.StartLevel(Level);
        game.RunFrames(2);
        boss = Scenes.Find<SFBoss2>()!;
        return game;
    }

    /// <summary>
    /// Builds the touch by hand, head first and ball second, so no real collision is needed. The
    /// point is where the ball is now and does not follow it, which is enough to use one contact
    /// for several bumps.
    /// </summary>
    private static Contact Bump(SFBoss2 boss, SceneObject ball) =>
        new(boss.notifier.Owner.Require<Collider>(), ball.Require<Collider>(), new[] { new ContactPoint(ball.Position.XY, Vector2.UnitX) });

    private static int Stored(string key, int level) => MyDataStore.GetInt(SFPlonGlobals.GetPrefId(key, level));
}
