/*
 * Plays the boss fight of level 18 and checks its moves, its young, its armour, the health bar,
 * the win and a retry. Each test starts the level in its own GameSession and finds the SFBoss3.
 * Some then call its methods or set its phase directly to reach one situation, while others let
 * the fight run and watch phase, animation state and health. Damage is dealt by lowering
 * enemy.boss_hp, which the boss and the bar react to over the next frames.
 */
namespace Plon.Game.Tests;

/// <summary>The third boss in its nest: its moves, its young, the bar, the ending and a second attempt.</summary>
public class BroodTests
{
    private const int Level = 18;
    private const int FullHealth = 6;

    [Fact]
    public void ItNeverPicksTheSameMoveTwiceAndNeverOpensWithACharge() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        Assert.Equal(0, boss.prev_move);
        boss.DecideMove();
        Assert.NotEqual(SFBoss3.ChargeMove, boss.prev_move);
        // Many picks in a row are made because a single one could differ from the last by luck.
        for (int i = 0; i < 60; i++)
        {
            int last = boss.prev_move;
            boss.DecideMove();
            Assert.NotEqual(last, boss.prev_move);
            // A charge may be repeated up to three times; any other move has a count of exactly 1.
            Assert.InRange(boss.attacks_count, 1, boss.prev_move == SFBoss3.ChargeMove ? 3 : 1);
            // Deciding alone must neither start a phase nor make young, so the boss can be asked
            // again at once.
            Assert.Equal((SFBoss3.Between, 0), (boss.phase, boss.junior_count));
        }
    });

    [Fact]
    public void TheBurrowHasSixSlotsAndWaitsForTheFirstFiveYoung() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        game.RunSeconds(1);

        // A seventh hatchling has no slot and is not made.
        int before = Scenes.FindAll<SFBoss3Junior>().Count;
        for (int i = 0; i < 7; i++)
        {
            boss.SpawnJunior();
        }

        Assert.Equal(6, boss.junior_count);
        Assert.Equal(before + 6, Scenes.FindAll<SFBoss3Junior>().Count);

        // Below, it waits while any of the first five lives; the sixth does not hold it.
        boss.SetPhase(SFBoss3.Buried);
        game.RunFrames(2);
        Assert.Equal(SFBoss3.Buried, boss.phase);
        // Slots 0 to 3 are emptied first. The fifth hatchling, in slot 4, must hold the boss below
        // by itself.
        for (int i = 0; i < 4; i++)
        {
            boss.juniors[i]!.DestroyNow();
        }

        game.RunFrames(2);
        Assert.Equal(SFBoss3.Buried, boss.phase);
        boss.juniors[4]!.DestroyNow();
        game.RunFrames(2);
        Assert.NotEqual(SFBoss3.Buried, boss.phase);
        // Once up, the boss must be within the arena with its body dynamic again, and the sixth
        // hatchling must have lived through it all.
        Assert.InRange(boss.Owner.Position.X, SFBoss3.ArenaLeft, SFBoss3.ArenaRight);
        Assert.Equal(BodyKind.Dynamic, boss.rig.Kind);
        Assert.True(boss.juniors[5].Exists());
    });

    [Fact]
    public void YoungLeftAloneBurstAndAreGoneSoonAfter() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        boss.SpawnJunior();
        SceneObject young = boss.juniors[0]!;
        game.RunUntil(() => !young.Exists(), seconds: 20);
    });

    [Fact]
    public void ItRunsToTheCornerAwayFromThePlonAndEachArmourPieceBreaksOnce() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        game.RunSeconds(0.5f);
        // The boss stands to the right of the Plon, so the corner away from it is the right one.
        Assert.True(boss.Owner.Position.X > SFPlon.pos.X);
        boss.SetPhase(SFBoss3.ToShootCorner);
        game.RunFrames(3);
        Assert.True(!boss.attack_left && !boss.face_left && boss.rig.Velocity.X > 0, $"{boss.attack_left} {boss.rig.Velocity}");
        game.RunUntil(() => boss.phase == SFBoss3.Shooting, seconds: 3);
        // On arrival it has turned round to face the Plon, at or beyond the corner mark.
        Assert.True(boss.face_left && boss.Owner.Position.X >= boss.right_corner.Position.X);

        int plates = boss.breakable_parts.Length;
        // The sprite is kept before anything breaks, as it is how the flying pieces are recognised
        // later.
        Sprite? plate = boss.breakable_parts[0].Require<SpriteView>().Sprite;
        // Two calls more than there are plates: the extra ones must neither raise the count nor
        // throw off another piece.
        for (int i = 0; i < plates + 2; i++)
        {
            boss.Break();
        }

        Assert.Equal(plates, boss.broken_parts);
        Assert.All(boss.breakable_parts, part => Assert.False(part.Active));

        // The pieces fall through the floor, behind the rock rather than over it.
        SpriteView[] pieces = [.. Scenes.FindAll<SpriteView>().Where(view => view.Sprite == plate && view.Owner.Get<Body>() is not null)];
        Assert.Equal(plates, pieces.Length);
        Assert.All(pieces, piece => Assert.True(SortingLayers.RankOf(piece.SortingLayer) < SortingLayers.RankOf(Sorting.Default)));
    });

    [Fact]
    public void BelowTheGroundItIsPaintedBehindTheRockAndUpAgainInFrontOfIt() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        // The boss may need up to a minute to dig in, and the Plon must not die in that time.
        SFPlonGlobals.FindPlon()!.SetInvincible(true);
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        SpriteView[] shell = [.. boss.breakable_parts.Select(plate => plate.Require<SpriteView>())];
        // Every plate has to rank below the default layer, so a shell that is only partly moved
        // back fails.
        bool BehindTheRock() => shell.All(view => SortingLayers.RankOf(view.SortingLayer) < SortingLayers.RankOf(Sorting.Default));
        bool InFront() => shell.All(view => view.SortingLayer == Sorting.Actors);

        // It bursts up out of the ground at the start, and digs back into it.
        game.RunSeconds(0.5f);
        Assert.True(BehindTheRock());
        game.RunUntil(InFront, seconds: 4);
        game.RunUntil(() => boss.phase == SFBoss3.Buried, seconds: 60);
        Assert.True(BehindTheRock());

        // The boss stays buried while any of the first five young live, so they are removed to let
        // it up within the 2 s below. Slots with no living hatchling are skipped.
        foreach (SceneObject? young in boss.juniors.Where(young => young.Exists()))
        {
            young!.DestroyNow();
        }

        game.RunUntil(() => boss.phase != SFBoss3.Buried, seconds: 2);
        game.RunUntil(InFront, seconds: 2);
    });

    /// <summary>
    /// Left to itself for a few minutes, it opens at the end of every move, never goes long without, never harms a Plon
    /// while open, and never charges open.
    /// </summary>
    [Fact]
    public void AnOpeningComesAtLeastEveryFifteenSecondsAndNoChargeComesOutOfOne() => Isolated.Run(static () =>
    {
        const float LongestWait = 15;
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlonGlobals.FindPlon()!.SetInvincible(true);
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        // The list starts with the time the fight began, so the first wait runs from there to the
        // first opening.
        List<float> openings = [Clock.Time];
        bool wasOpen = false;
        for (float end = Clock.Time + 180; Clock.Time < end;)
        {
            game.RunFrames(1);
            (bool open, string state) = (boss.enemy.BossVulnerable, boss.anim.StateName);
            // While open, the boss must be killable and must not be able to kill the Plon.
            Assert.False(open && (boss.enemy.KillPlon || !boss.enemy.CanBeKilled), $"open and armed at {Clock.Time}");
            // The or joins patterns, not conditions, so this reads as open and in one of the three
            // states.
            Assert.False(open && state is "Punch" or "MeanPunch" or "Charge", $"open in {state} at {Clock.Time}");
            // Only the change from closed to open is noted, so an opening that lasts many frames
            // counts once.
            if (open && !wasOpen)
            {
                openings.Add(Clock.Time);
            }

            wasOpen = open;
        }

        // The first wait includes its entrance from the ground.
        float[] waits = [.. openings.Zip(openings.Skip(1), (before, after) => after - before)];
        // An opening every 15 s makes 12 in the 180 s played.
        Assert.True(waits.Length >= 12, $"{waits.Length} openings");
        Assert.InRange(waits[0], 0, LongestWait + 4);
        Assert.All(waits.Skip(1), wait => Assert.InRange(wait, 0, LongestWait));
    });

    [Fact]
    public void ABroodLeftToItselfKillsAPlonThatStandsStill() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        game.RunUntil(plon.IsDead, seconds: 120);
        // The level must not count as won when the Plon is the one to die.
        Assert.False(plon.HUD.IsFinished);
    });

    [Fact]
    public void EachHitLowersTheBarAndTheLastEndsTheLevelIntoTheMap() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        // Listening starts before the level does, or the full value sent at the start would be
        // missed.
        List<float> sent = BossBar.Listen();
        game.StartLevel(Level);
        SFPlon plon = SFPlonGlobals.FindPlon()!;
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        Slider bar = plon.HUD.HealthBar!.HealthSlider;
        Assert.Equal([FullHealth], sent);
        Assert.Equal((FullHealth, FullHealth), (bar.Max, bar.Value));

        // Two points lost at once reach the bar as a single step from 6 to 4, with no 5 sent
        // between.
        boss.enemy.boss_hp -= 2;
        game.RunSeconds(1);
        Assert.Equal([FullHealth, 4], sent);
        Assert.Equal(4, bar.Value);
        boss.enemy.boss_hp--;
        game.RunSeconds(1);
        Assert.Equal([FullHealth, 4, 3], sent);

        // The last hit starts the death: armour flies off, it blows up, and then the level is won.
        boss.enemy.boss_hp -= 3;
        game.RunFrames(2);
        Assert.Equal([FullHealth, 4, 3, 0], sent);
        Assert.Equal("Dying", boss.anim.StateName);
        // The win must not come with the hit itself but only after the death has played, within
        // the 8 s below.
        Assert.False(plon.HUD.IsFinished);
        game.RunUntil(() => plon.HUD.IsFinished, seconds: 8);
        Assert.Equal(boss.breakable_parts.Length, boss.broken_parts);

        MyDataStore.SetInt("intro", 1);
        game.RunSeconds(2);
        game.Tap(Key.Escape);
        game.RunUntil(() => Scenes.CurrentName == SFPlonGlobals.MainSceneName, seconds: 20);
        // The bar may be gone with its scene or merely hidden; either will do, as long as it does
        // not show on the map.
        Assert.False(bar.Exists() && bar.Owner.IsActiveInScene);
        // Winning level 18 must unlock level 19.
        Assert.Equal(1, MyDataStore.GetInt(SFPlonGlobals.GetPrefId(SFPlonGlobals.PrefIdLevelUnlocked, Level + 1)));
    });

    [Fact]
    public void AfterADeathInTheFightTheNextAttemptStartsAfresh() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        List<float> bar = BossBar.Listen();
        SFPlon first = BossFight.Start(game, Level);
        SFBoss3 before = Scenes.Find<SFBoss3>()!;
        // The first attempt is taken past its opening and costs the boss a point, so that anything
        // carried over into the next one would show.
        game.RunUntil(() => before.phase != SFBoss3.Between, seconds: 15);
        before.enemy.boss_hp--;
        game.RunSeconds(1);
        first.Die(dismember: true);
        BossFight.NextAttempt(game, first);
        // The last value sent must be the full 6 again, not the 5 left by the first attempt.
        Assert.Equal(FullHealth, bar[^1]);

        // The new fight is whole: a fresh boss, which moves and can still be beaten.
        SFBoss3 boss = Scenes.Find<SFBoss3>()!;
        Assert.Equal((FullHealth, FullHealth), (boss.hp, boss.enemy.boss_hp));
        game.RunUntil(() => boss.phase != SFBoss3.Between, seconds: 15);
        boss.enemy.boss_hp = 0;
        SFPlon second = SFPlonGlobals.FindPlon()!;
        // The wait also ends if the Plon dies, so the check after it tells a win from a loss.
        game.RunUntil(() => second.HUD.IsFinished || second.IsDead(), seconds: 10);
        Assert.True(second.HUD.IsFinished);
    });
}
