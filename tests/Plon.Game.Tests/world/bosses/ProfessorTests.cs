/*
 * Checks the last boss in a running copy of his level, partly by calling his methods directly and
 * partly by letting the fight play. Each test starts its own isolated session, finds the boss and
 * the Plon in the scene, sets the state it needs and runs the game for a measured time. Hits are
 * made by lowering boss_hp on his enemy script, and he reacts to the new number in the frames that
 * follow, so a test must run some before it looks at the bar or the ending. The longer tests go on
 * through a second attempt or the ending scene to the saved result.
 */
namespace Plon.Game.Tests;

/// <summary>The last boss in its hall: its cycle of attacks, its hands, its waves, the truce after a hit and the bar.</summary>
public class ProfessorTests
{
    private const int Level = 23;

    [Fact]
    public void APlonThatStandsStillIsKilled() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        game.RunUntil(plon.IsDead, seconds: 90);
        Assert.False(plon.HUD.IsFinished);
    });

    [Fact]
    public void AttacksFollowTheirCycleAndAShuffleStaysInRange() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        // The first four pairs go once round the cycle, 0 to 3 and back to 0. Numbers outside it,
        // such as 7 and -1, must stay as they are.
        foreach (var (from, to) in new[] { (0, 1), (1, 2), (2, 3), (3, 0), (7, 7), (-1, -1) })
        {
            boss.attack = from;
            boss.AttackEnd();
            Assert.Equal((to, to), (boss.attack, boss.anim.GetInteger(SFFinalBoss.AttackNumber)));
        }

        HashSet<int> drawn = [];
        // If the four numbers are equally likely, the chance that 200 draws miss one is about 4 ×
        // 0.75^200, practically nil, so the full set can be demanded.
        for (int i = 0; i < 200; i++)
        {
            boss.ShuffleAttack();
            drawn.Add(boss.anim.GetInteger(SFFinalBoss.AttackNumber));
        }

        Assert.Equal([0, 1, 2, 3], drawn.Order());
        // The last pair above left -1 in the field, so finding it there shows that a shuffle
        // changes only the animator's number.
        Assert.Equal(-1, boss.attack);
    });

    [Fact]
    public void TheHandsSwingOntoThePlonInHalfASecondAndBack() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        game.RunSeconds(1);
        boss.HandAimingOn();
        game.RunSeconds(0.25f);
        // A quarter of a second is half the swing, so about 0.5 is due; the wide range allows for
        // easing and frame steps.
        Assert.InRange(boss.aiming_amount, 0.3f, 0.7f);
        game.RunSeconds(0.3f);
        // After 0.55 s in all, the amount must have stopped at exactly 1 and not run past it.
        Assert.Equal(1, boss.aiming_amount);

        // Fully aimed, the right hand's barrel points at the Plon's eye.
        game.RunFrames(1);
        SceneObject hand = boss.hands[1];
        Vector2 toEye = Vector2.Normalize(SFPlon.pos - hand.Position.XY);
        Vector2 barrel = Vector3.Transform(Vector3.UnitX, hand.Rotation).XY;
        // Both vectors have length 1, so a dot product above 0.99 means that they differ by less
        // than about 8 degrees.
        Assert.True(Vector2.Dot(toEye, barrel) > 0.99f, $"{barrel} against {toEye}");

        boss.HandAimingOff();
        game.RunSeconds(0.55f);
        Assert.Equal(0, boss.aiming_amount);
    });

    [Fact]
    public void AWaveIsRemovedHalfASecondAfterPassingTheEdge() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        // From 16 at 15 a second, the wave has one second to pass the edge. It must be marked as
        // destroyed within one unit beyond it, about 0.07 s of travel.
        SceneObject wave = boss.shockwave!.Spawn(new Vector3(16, -13, 0), Quaternion.Identity);
        wave.Require<Body>().Velocity = new Vector2(15, 0);
        SFFinalBossShockwave surge = wave.Require<SFFinalBossShockwave>();
        game.RunUntil(() => surge.destroyed, seconds: 1);
        Assert.InRange(wave.Position.X, SFFinalBossShockwave.Edge, SFFinalBossShockwave.Edge + 1);
        // The two looks, at 0.4 s and 0.6 s after the mark, enclose the half second for which the
        // wave lives on.
        game.RunSeconds(0.4f);
        Assert.True(wave.Exists());
        game.RunSeconds(0.2f);
        Assert.False(wave.Exists());
    });

    [Theory]
    [InlineData(13)]
    [InlineData(-13)]
    public void ASpikeBallRollsOffAwayFromHim(float side) => Isolated.Run(static (float side) =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        game.RunSeconds(1);
        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        // Only the sideways place of the spring changes, which puts the drop on the chosen side of
        // him.
        boss.spring!.LocalPosition = boss.spring.LocalPosition with { X = side };
        boss.SpawnBall();
        SceneObject ball = Scenes.Find<SFBossSpikeball>()!.Owner;
        float dropped = ball.Position.X;
        game.RunSeconds(3);

        // Multiplying by the side's sign makes outward positive on both sides: from -13 to -15 is
        // -2 times -1, which is 2 and passes, while a roll inward comes out negative.
        Assert.True((ball.Position.X - dropped) * MathF.Sign(side) > 1.5f, $"It went from {dropped} to {ball.Position.X}.");
    }, side);

    /// <summary>With the Plon against a wall he follows it only so far: his hands and the balls he drops stay in the hall.</summary>
    [Fact]
    public void AgainstAWallAllOfHimStaysInsideTheHall() => Isolated.Run(static () =>
    {
        const float Wall = -26;
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlonGlobals.FindPlon()!.SetInvincible(true);
        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        SpriteView[] body = boss.Owner.GetAllInChildren<SpriteView>();
        // The key stays down for the whole minute, so the Plon keeps pressing against the left
        // wall.
        Input.Feed.Press(Key.LeftArrow);
        (float hands, float balls) = (0, 0);
        for (float end = Clock.Time + 60; Clock.Time < end;)
        {
            game.RunFrames(1);
            // Appending the smallest value so far carries it from frame to frame and keeps Min
            // from throwing when nothing is visible.
            hands = body.Where(view => view.Owner.IsActiveInScene && view.Enabled).Select(view => view.Bounds.Min.X).Append(hands).Min();
            // The same running minimum. Here the appended value is needed whenever no ball is in
            // the hall.
            balls = Scenes.FindAll<SFBossSpikeball>().Select(ball => ball.Owner.Position.X).Append(balls).Min();
        }

        // Proves that the Plon did reach the wall; without this the two range checks could pass
        // with the boss still in the middle.
        Assert.True(SFPlon.pos.X < Wall + 2, $"The Plon stopped at {SFPlon.pos.X}.");
        Assert.InRange(hands, Wall, 0);
        Assert.InRange(balls, Wall, 0);
    });

    /// <summary>
    /// The cases lie just inside and just outside a truce of three seconds. The last two are past
    /// it, so only invincibility or the harmless state can save the heart.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false, false, 0)]
    [InlineData(3.1f, false, false, 1)]
    [InlineData(3.1f, true, false, 0)]
    [InlineData(3.1f, false, true, 0)]
    public void TouchingItHurtsOnlyAfterTheTruceAndNeverAnInvinciblePlon(float sinceHit, bool invincible, bool harmless, int lost) =>
        Isolated.Run(static (float sinceHit, bool invincible, bool harmless, int lost) =>
        {
            using var game = new GameSession();
            game.StartLevel(Level);
            game.RunSeconds(1);
            SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
            SFPlon plon = SFPlonGlobals.FindPlon()!;
            int hearts = plon.Health;
            // Dating the last hit back gives the wanted age at once, without waiting through the
            // truce.
            boss.hit_time = Clock.Time - sinceHit;
            boss.InjurePlon = !harmless;
            plon.SetInvincible(invincible);

            // Called directly with one ball's collider, so the result does not depend on where he
            // or the Plon stands.
            boss.TriggerEnter2D(plon.Balls[0].Require<Collider>());
            Assert.Equal(hearts - lost, plon.Health);
        }, sinceHit, invincible, harmless, lost);

    [Fact]
    public void EachHitMovesTheBarAndTheLastEndsTheFight() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<float> sent = BossBar.Listen();
        game.StartLevel(Level);
        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        boss.scr_enemy.boss_hp--;
        game.RunFrames(2);
        // Listening began before the level, so the list opens with the full value, followed by one
        // step for the hit.
        Assert.Equal([Professor.Health, Professor.Health - 1], sent);
        Assert.True(boss.hit_time > 0);
        boss.scr_enemy.boss_hp = 0;
        game.RunFrames(2);
        Assert.Equal(0, sent[^1]);
        Assert.True(plon.HUD.IsFinished && boss.anim.GetBool(SFFinalBoss.DeathFlag));
    });

    [Fact]
    public void AfterADeathInTheFightTheNextAttemptStartsAfresh() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<float> bar = BossBar.Listen();
        SFPlon first = BossFight.Start(game, Level);
        // A damaged boss makes the restart meaningful: health or a bar carried over would be three
        // short in the next attempt.
        Scenes.Find<SFFinalBoss>()!.scr_enemy.boss_hp -= 3;
        game.RunSeconds(1);
        first.Die(dismember: true);
        BossFight.NextAttempt(game, first);

        SFFinalBoss boss = Scenes.Find<SFFinalBoss>()!;
        Assert.Equal(Professor.Health, bar[^1]);
        Assert.Equal(Professor.Health, boss.scr_enemy.boss_hp);
        Assert.Equal(1, Clock.Scale);
        boss.scr_enemy.boss_hp = 0;
        SFPlon second = SFPlonGlobals.FindPlon()!;
        // Stops at a win or a death, whichever comes first, so that the check below tells them
        // apart.
        game.RunUntil(() => second.HUD.IsFinished || second.IsDead(), seconds: 10);
        Assert.True(second.HUD.IsFinished);
    });

    [Fact]
    public void TheLastHitPlaysTheBadEndingWithItsAdviceAndReturnsToTheMapWithTheWinRecorded() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        MyDataStore.SetInt("intro", 0);
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        Scenes.Find<SFFinalBoss>()!.scr_enemy.boss_hp = 0;
        game.RunUntil(() => plon.HUD.IsFinished, seconds: 10);
        game.RunSeconds(2);
        game.Tap(Key.Escape);

        game.RunUntil(() => Scenes.CurrentName == EndingScene.Name, seconds: 60, what: "the ending");

        // With too few crystals the gate opens a sliver, and a tutorial says what it takes.
        game.RunUntil(SFTutorial.IsTutorialActive, seconds: 60, what: "the bad ending's advice");
        // The advice has to be dismissed before the wait for the map can end.
        MainRoad.DismissTutorials(game);
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName, seconds: 30, what: "the map after the ending");
        Assert.Equal(1, MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdNormalCompleted, Level)));
    });
}
