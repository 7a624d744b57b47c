namespace Plon.Game.Tests;

/// <summary>The first boss in its own level: the charge, the bar, the ending and a second attempt.</summary>
public class GuardTests
{
    private const int Level = 6;
    private const int FullHealth = 5;

    [Theory]
    [InlineData(16, false, 10.6f)]
    [InlineData(-16, true, -10)]
    [InlineData(5, false, 5.6f)]
    [InlineData(14.8f, true, 14.2f)]
    [InlineData(-14.8f, false, -14.2f)]
    public void TheChargeSpeedsUpTowardItsFacingAndFallsBackPastFifteen(float speed, bool faceLeft, float after) =>
        Assert.Equal(new Vector2(after, 3), SFBoss1.Charge(new Vector2(speed, 3), faceLeft, Clock.Step));

    [Fact]
    public void AGuardLeftToItselfRunsDownAPlonThatStandsStill() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        SFBoss1 guard = Scenes.Find<SFBoss1>()!;
        game.RunUntil(() => guard.moving, seconds: 15);
        game.RunUntil(() => !guard.moving, seconds: 10);

        // It ran over the Plon and the pit, on to the far wall.
        Assert.True(plon.Health == 1 && guard.Owner.Position.X < 8, $"{plon.Health} hearts, the guard at {guard.Owner.Position}, plon at {plon.GetAveragePos()}");
        game.RunUntil(plon.IsDead, seconds: 40);
        Assert.False(plon.HUD.IsFinished);
    });

    [Fact]
    public void AfterACrashItTurnsRoundWholeAndNeverFoldsFlat() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFBoss1 guard = Scenes.Find<SFBoss1>()!;
        SceneObject body = guard.gfx.FindChild("body")!;
        game.RunUntil(() => guard.moving, seconds: 15);
        game.RunUntil(() => !guard.moving, seconds: 10);

        // From the crash, through the daze, to well after it has swung round to face the other way.
        float narrowest = float.MaxValue;
        float turnedAt = float.NaN;
        game.RunUntil(
            () =>
            {
                narrowest = MathF.Min(narrowest, MathF.Abs(guard.gfx.LocalScale.X * body.LocalScale.X));
                if (!guard.face_left && float.IsNaN(turnedAt))
                {
                    turnedAt = Clock.Time;
                }

                return Clock.Time > turnedAt + 1;
            },
            seconds: 15);
        Assert.True(narrowest > 0.8f, $"its width shrank to {narrowest:0.00} of itself as it turned");
    });

    [Fact]
    public void EachHitLowersTheBarAndTheFifthEndsTheLevelIntoTheMap() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<float> sent = BossBar.Listen();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        SFBoss1 guard = Scenes.Find<SFBoss1>()!;
        Slider bar = plon.HUD.HealthBar!.HealthSlider;
        Assert.Equal([FullHealth], sent);
        Assert.Equal((FullHealth, FullHealth, true), (bar.Max, bar.Value, bar.Owner.IsActiveInScene));

        // Two hits counted in one frame are one reaction and one step of the bar.
        guard.scr_enemy.boss_hp -= 2;
        game.RunSeconds(1);
        Assert.Equal([FullHealth, 3], sent);
        Assert.Equal(3, bar.Value);
        guard.scr_enemy.boss_hp--;
        game.RunSeconds(1);
        Assert.Equal([FullHealth, 3, 2], sent);
        Assert.Equal(2, bar.Value);

        // The last hit lands while the Plon still blinks from an injury: the blink's end must not make it vulnerable.
        plon.Injure();
        guard.scr_enemy.boss_hp -= 2;
        game.RunFrames(2);
        Assert.Equal([FullHealth, 3, 2, 0], sent);
        Assert.True(plon.HUD.IsFinished);
        Assert.Equal(100, guard.Owner.Position.Y - Guard.Lift, 1);
        game.RunSeconds(3);
        Assert.True(plon.IsInvincible());
        Assert.Equal(1, plon.Health);

        // Leaving the chests brings up the gears, where the boss takes over: the cut scene, which has been seen, then the map.
        BossFight.LeaveForTheMap(game);
        Assert.False(bar.Exists() && bar.Owner.IsActiveInScene);

        // The next level opens, but with a heart lost the boss's normal mode does not count as completed.
        Assert.Equal((1, 0), (Stored(SFPlonGlobals.PrefIdLevelUnlocked, Level + 1), Stored(SFPlonGlobals.PrefIdNormalCompleted, Level)));
    });

    [Fact]
    public void ABossThatFallsAfterThePlonDoesNotFinishTheLevel() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        plon.Die(dismember: true);
        Scenes.Find<SFBoss1>()!.scr_enemy.boss_hp = 0;
        game.RunFrames(2);
        Assert.False(plon.HUD.IsFinished);
    });

    [Fact]
    public void AfterADeathInTheFightTheNextAttemptCanBeWon() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<float> bar = BossBar.Listen();
        SFPlon first = BossFight.Start(game, Level);
        game.RunUntil(first.IsDead, seconds: 60);
        BossFight.NextAttempt(game, first);
        Assert.Equal([FullHealth, FullHealth], bar);

        PlayResult result = new Playthrough(game, Level, RunKind.Normal).Play();
        Assert.True(result is { GoalMet: true, HeartsLost: 0 }, result.ToString());
        Assert.Equal([FullHealth, FullHealth, 4, 3, 2, 1, 0], bar);
    });

    private static int Stored(string key, int level) => MyDataStore.GetInt(SFPlonGlobals.GetPrefId(key, level));
}
