/*
 * Loads every written level and checks its header, terrain, ids, orbs, enemies and finds, then
 * starts it in three modes. TheLevelMeetsTheRules starts the level once, and the Check methods
 * read the live scene through All, so they depend on that start and must come before the mode
 * loop, which replaces the scene. Rules about single objects go through None, which names every
 * offender with its place. Boss levels are excused from the rules on ends, finds and the number of
 * orbs.
 */
namespace Plon.Game.Tests;

/// <summary>What the game's code and the campaign's design ask of every level file.</summary>
public sealed class LevelContentTests
{
    public static TheoryData<int> Levels()
    {
        int[] written = [];
        // The static lambda cannot write to the local array, so the numbers come back through a
        // delegate passed as an argument. They are put into an array before the runtime is
        // disposed.
        Isolated.Run(static (Action<int[]> report) =>
        {
            using var runtime = new Runtime();
            report([.. Campaign.Levels.Where(number => Level.Exists(SFPlonGlobals.LevelNames[number - 1]))]);
        }, (Action<int[]>)(found => written = found));
        return [.. written];
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheLevelMeetsTheRules(int number) => Isolated.Run(static (int number) =>
    {
        using var game = new GameSession();
        // Level numbers start at 1 and the name table at 0. This copy is read straight from the
        // file and serves for its header and its ground; the scene is loaded separately below.
        Level level = Level.Read(SFPlonGlobals.LevelNames[number - 1]);
        Assert.Equal(number, level.Header.Number);
        Assert.Equal(CampaignLevels.Of(number).Chapter, level.Header.Kit.Name);
        Assert.InRange(level.Header.TimeLimit, 1, 119);

        // Remembers how many entries the log had before the level was started, so that only errors
        // from the loads and runs below count against the level.
        int bootEntries = game.LogEntries.Count;
        game.StartLevel(number);
        CheckFittings(number);
        CheckTerrain();
        CheckIds();
        CheckOrbs(number, level.Ground);
        CheckEnemies();
        CheckFinds(number);
        Assert.True(All<SFMount>().Count <= 1, "A level has at most one mount.");

        foreach (SFPlonPlayMode mode in new[] { SFPlonPlayMode.Normal, SFPlonPlayMode.Survival, SFPlonPlayMode.TimeTrial })
        {
            game.StartLevel(number, mode);
            // Two seconds without input must leave the player unharmed and out of the rock, so
            // nothing dangerous may reach the start.
            game.RunSeconds(2);
            SFPlon plon = SFPlonGlobals.FindPlon()!;
            Assert.True(plon.Flawless && !level.Ground.IsRock(plon.GetAveragePos().XY), $"The start is not safe in {mode} mode.");
        }

        Assert.DoesNotContain(game.LogEntries.Skip(bootEntries), entry => entry.Level >= LogLevel.Error);
    }, number);

    /// <summary>
    /// Inactive objects are included, since a level may hold things that are switched off until the
    /// player comes near.
    /// </summary>
    private static List<T> All<T>()
        where T : class => Scenes.FindAll<T>(includeInactive: true);

    private static string Where(Component part) =>
        $"{part.Owner.Path} at {part.Owner.Position.X:0.##},{part.Owner.Position.Y:0.##}";

    /// <summary>
    /// Fails with the rule and the path and position of each offender, so that one run shows all
    /// the places to mend in a level file.
    /// </summary>
    private static void None<T>(IEnumerable<T> offenders, string rule)
        where T : Component
    {
        string[] places = [.. offenders.Select(Where)];
        Assert.True(places.Length == 0, $"{rule}: {string.Join("; ", places)}");
    }

    private static void CheckFittings(int number)
    {
        Assert.NotNull(Camera.Main!.Owner.Require<SFCamera>().target);
        Assert.InRange(Camera.Main.Owner.Require<SFShaker>().Duration, 0.01f, 0.3f);
        Assert.Single(All<SFOptimizer>());
        Assert.Single(All<SFLevelInfo>());
        // Fog settings with a collider may occur in any number; exactly one must have none.
        Assert.Single(All<SFFogSettings>(), fog => fog.Owner.Get<Collider>() == null);
        Assert.True(Campaign.IsBoss(number) || All<SFLevelEnd>().Count == 1, "A level has one end.");

        // An id that nobody authored is made up afresh at each load, and a checkpoint could not find the zone again.
        None(
            All<LookZone>().Where(zone => zone.Owner.Get<Collider>() != null)
                .Where(zone => zone.Owner.Get<SFUniqueId>()?.UniqueId is not { } id || Guid.TryParse(id, out _)),
            "Look zones need authored ids");
    }

    private static void CheckTerrain() =>
        None(All<SFSpline>().Where(spline => spline.Fill && !IsWhole(spline)), "The fill has a hole");

    /// <summary>
    /// Compares the summed area of the fill's triangles with the area inside its outline, taking
    /// the vertices in order as that outline. An outline of 40 whose triangles cover only 38
    /// differs by 2 and fails; up to 0.5 is put down to rounding.
    /// </summary>
    private static bool IsWhole(SFSpline spline)
    {
        Mesh fill = spline.Owner.Require<MeshView>().Mesh!;
        // Moves the shape so that its first corner lies at zero, which keeps the products small
        // and floats precise far from the origin. The absolute value makes the winding irrelevant.
        static float AreaOf(IEnumerable<Vector3> corners) =>
            MathF.Abs(new SFTriangulator([.. corners.Select(corner => corner.XY - corners.First().XY)]).Area());
        double covered = fill.Triangles.Chunk(3).Sum(corners => (double)AreaOf(corners.Select(i => fill.Vertices[i])));
        return Math.Abs(covered - AreaOf(fill.Vertices)) < 0.5;
    }

    private static void CheckIds()
    {
        (Component, int)[] pickups =
        [
            .. All<SFCollectible>().Select(orb => (orb, orb.UniqueId)),
            .. All<SFHeartCollectible>().Select(heart => (heart, heart.UniqueId)),
            .. All<SFGiftBox>().Select(box => (box, box.UniqueId)),
        ];
        (Component Part, int Id)[] saved =
        [
            .. All<SFCheckPoint>().Select(checkpoint => (checkpoint, checkpoint.PersistentId)),
            .. All<SFBlobPod>().Select(pod => (pod, pod.PersistentId)),
            .. All<SFSecretRoom>().Select(room => (room, room.PersistentId)),
        ];
        // Orbs, hearts and gift boxes share one pool of position ids, so a heart must not have the
        // id of an orb. Enemies and checkpoints are each compared only among themselves.
        Distinct(pickups, "Pickups' position ids");
        Distinct(All<SFEnemy>().Select(enemy => ((Component)enemy, enemy.UniqueId)), "Enemies' position ids");
        Distinct(All<SFCheckPoint>().Select(point => ((Component)point, point.UniqueId)), "Checkpoints' position ids");
        Distinct(saved, "Persistent ids");
        // Checkpoints, pods and secret rooms draw on the same 15 persistent ids, so a level can
        // hold at most 15 of them together.
        None(saved.Where(entry => entry.Id is < 1 or > 15).Select(entry => entry.Part), "Persistent ids run from 1 to 15");
    }

    /// <summary>
    /// Reports every part of a group that shares an id, and any part with -1 even when it is alone.
    /// Ids 3, 3, 5 and -1 give three offenders: both parts with 3 and the one with -1.
    /// </summary>
    private static void Distinct(IEnumerable<(Component Part, int Id)> ids, string what) => None(
        ids.GroupBy(entry => entry.Id, entry => entry.Part)
            .Where(same => same.Key == -1 || same.Count() > 1).SelectMany(same => same),
        $"{what} must differ and never be -1");

    private static void CheckOrbs(int number, LevelGround ground)
    {
        None(All<SFCollectible>().Where(orb => ground.IsRock(orb.Owner.Position2D)), "Orbs must be in the open");
        None(All<SFHeartCollectible>().Where(heart => ground.IsRock(heart.Owner.Position2D)), "Hearts must be in the open");
        // Every possible prize must hold the same number, because the box counts its orbs towards
        // the level's total whichever prize comes out.
        None(
            All<SFGiftBox>().Where(box => box.Prefabs.Any(prize => OrbsIn(prize.Spawnable) != box.GetNumCollectibles())),
            "A gift box's prizes must all hold the orbs it counts");

        // Whatever is absent in this mode has gone by now, and must not have been counted.
        int toBeHad = All<SFCollectible>().Count + All<SFEnemy>().Sum(enemy => enemy.DeathCollectiblesCount)
            + All<SFGiftBox>().Sum(box => box.GetNumCollectibles());
        // The player's total has to equal the loose orbs plus those held by enemies and gift
        // boxes, otherwise collecting everything would not match the count.
        Assert.Equal(toBeHad, SFPlonGlobals.FindPlon()!.TotalCollectibleCount);
        Assert.True(Campaign.IsBoss(number) || toBeHad >= 40, $"A level has at least 40 orbs, not {toBeHad}.");
    }

    /// <summary>
    /// Counts the orbs in a prize by spawning a sample; a missing prize holds 0.
    /// </summary>
    private static int OrbsIn(Template? prize)
    {
        // The sample is switched off as it is made, so it does not come to life in the level, and
        // its orbs must therefore be searched for among inactive objects.
        SceneObject? sample = prize?.Spawn(customise: made => made.Active = false);
        int orbs = sample?.GetAllInChildren<SFCollectible>(includeInactive: true).Length ?? 0;
        // The sample has to go at once, since CheckOrbs counts all orbs in the scene right
        // afterwards, inactive ones included.
        sample?.DestroyNow();
        return orbs;
    }

    /// <summary>
    /// Orbs held by an enemy that cannot be killed would count in the level's total but could never
    /// be collected.
    /// </summary>
    private static void CheckEnemies()
    {
        None(
            All<SFEnemy>().Where(enemy => enemy.DeathCollectiblesCount != 0 && (enemy.IsBoss || !enemy.CanBeKilled)),
            "Bosses and enemies that cannot be killed hold no orbs");
    }

    private static void CheckFinds(int number)
    {
        if (Campaign.IsBoss(number))
        {
            return;
        }

        Assert.True(All<SFCheckPoint>().Count is >= 2 and <= 4, "A level has 2 to 4 checkpoints.");
        Assert.True(All<SFHeartCollectible>().Count > 0, "A level has a heart.");
        Assert.True(All<SFGiftBox>().Count > 0, "A level has a gift box.");
        Assert.True(All<SFBlobPod>().Count > 0, "A level has a pod.");
        Assert.True(All<SFSecretRoom>().Count > 0, "A level has a secret room.");
    }
}
