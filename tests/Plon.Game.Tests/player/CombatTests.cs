/*
 * Stages meetings of the Plon with enemies, a boss and a pod in an Arena. A test places its target
 * around x = 8, then smashes onto it from above or rolls into its side, lets the game run and
 * compares what both sides have lost. Abilities, play mode and the try-out flag are set before the
 * smash, since they decide the outcome.
 */
namespace Plon.Game.Tests;

public class CombatTests
{
    private static readonly Vector2 EnemyTop = new(8, 1);

    /// <summary>
    /// The Plon starts with 2 hearts. A smash costs a killable enemy one of its 3 points, spiky or
    /// not; a spiky enemy that cannot be killed takes a heart instead, and so does a touch without
    /// a smash.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 2, 2, true)]
    [InlineData(true, true, false, 1, 3, false)]
    [InlineData(false, true, true, 1, 3, false)]
    [InlineData(false, false, true, 2, 3, true)]
    public void WhoIsHurtDependsOnTheEnemyAndOnTheSmash(
        bool killable, bool spiky, bool smash, int hearts, int hitPoints, bool bounces) =>
        Isolated.Run(static (bool killable, bool spiky, bool smash, int hearts, int hitPoints, bool bounces) =>
        {
            using var arena = new Arena();
            SFEnemy enemy = Place(new SFEnemy { CanBeKilled = killable, InjurePlonWhenSmashed = spiky, HitPoints = 3 });
            if (smash)
            {
                arena.SmashOnto(EnemyTop);
            }
            else
            {
                arena.Game.Hold(Arena.Right, 2);
            }

            arena.Game.RunFrames(6);
            Assert.Equal((hearts, hitPoints), (arena.Plon.Health, enemy.HitPoints));
            // The sideways limit matters here: an injury also throws the Plon upwards, but with a
            // strong push to the side.
            Assert.Equal(bounces, arena.Velocity is { X: > -2 and < 2, Y: > 8 });
        }, killable, spiky, smash, hearts, hitPoints, bounces);

    [Fact]
    public void ABossLosesAPointOnlyWhileVulnerableAndIsNeverKilledByThePlon() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFEnemy boss = Place(new SFEnemy { IsBoss = true, boss_hp = 1 });
        arena.SmashOnto(EnemyTop);
        Assert.Equal(1, boss.boss_hp);

        boss.BossVulnerable = true;
        arena.SmashOnto(EnemyTop);
        // The last point is gone, yet the boss is not dead: a smash only counts it down to 0.
        Assert.Equal((0, false), (boss.boss_hp, boss.dead));

        // Two frames let the rebound begin; otherwise the wait for a falling Plon could end at
        // once. It then stops just past the top of the bounce, where the height is measured.
        arena.Game.RunFrames(2);
        arena.Game.RunUntil(() => arena.Velocity.Y < 0);
        Assert.Equal(6.1f, arena.Position.Y - EnemyTop.Y - 1.14f, 0.4f);
    });

    /// <summary>
    /// With the ability locked at -1 an enemy yields 4 orbs, at level 1 it yields 6, and in
    /// Survival none even at level 1.
    /// </summary>
    [Theory]
    [InlineData(SFPlonPlayMode.Normal, -1, 4)]
    [InlineData(SFPlonPlayMode.Normal, 1, 6)]
    [InlineData(SFPlonPlayMode.Survival, 1, 0)]
    public void AKilledEnemysOrbsFlyToThePlon(SFPlonPlayMode mode, int vigour, int orbs) =>
        Isolated.Run(static (SFPlonPlayMode mode, int vigour, int orbs) =>
        {
            using var arena = new Arena();
            SFEnemy enemy = Place(new SFEnemy());
            SFPlonGlobals.PlonPlayMode = mode;
            SFAbilityManager.Instance.GetAbility(SFAbilityTypes.EnemyCollectibles)!.RestoreFromStorable($"{vigour}");
            arena.SmashOnto(EnemyTop);
            arena.Game.RunSeconds(3);
            Assert.Equal((true, Layers.DeadEnemies), (enemy.dead, enemy.Owner.Layer));
            Assert.Equal((orbs, 2), (arena.Plon.CollectibleCount, arena.Plon.Health));
        }, mode, vigour, orbs);

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASmashedPodIsRecordedExceptInATryOut(bool tryOut, int stored) => Isolated.Run(static (bool tryOut, int stored) =>
    {
        using var arena = new Arena(() => PodTemplate.Pod.Spawn(new Vector3(8, 0, 0)).Require<SFBlobPod>().PersistentId = 2);
        AdvertManager.Instance.isDemo = tryOut;
        arena.SmashOnto(new Vector2(8, 2));
        // The number at the end of the key is the PersistentId set above; in a try-out nothing is
        // written and the value reads as 0.
        Assert.Equal(stored, MyDataStore.GetInt("BlobPod1_2"));

        arena.Game.RunSeconds(5.2f);
        Assert.Null(Scenes.Find<SFBlobPod>());
        Assert.Null(Scenes.Find<Debris>());
    }, tryOut, stored);

    /// <summary>
    /// Builds a block from x 6.5 to 9.5 with its top at height 1, so that EnemyTop is the middle of
    /// its upper face.
    /// </summary>
    private static SFEnemy Place(SFEnemy enemy)
    {
        SceneObject body = Arena.AddBlock(EnemyTop.X - 1.5f, 0, EnemyTop.X + 1.5f, EnemyTop.Y);
        body.Layer = Layers.Enemies;
        return body.Add(enemy);
    }
}
