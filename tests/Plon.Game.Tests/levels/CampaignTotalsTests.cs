namespace Plon.Game.Tests;

/// <summary>Every achievement that counts things in the levels asks for no more than one pass through the campaign holds.</summary>
public sealed class CampaignTotalsTests
{
    [Fact]
    public void EachTotalCanBeReachedInTheCampaign() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var offered = new Dictionary<string, int>();
        void Add(string id, int count) => offered[id] = offered.GetValueOrDefault(id) + count;

        foreach (int number in Campaign.Levels.Where(number => Level.Exists(SFPlonGlobals.LevelNames[number - 1])))
        {
            Add("Evolution", 1);
            if (Campaign.IsBoss(number))
            {
                Add("Bosses", 1);
                continue;
            }

            // Each mode of an ordinary level counts once towards its family.
            Add("Collector", 1);
            Add("Survivalist", 1);
            Add("SpeedDemon", 1);

            game.StartLevel(number);
            Add("Checkpoints", All<SFCheckPoint>().Count);
            Add("SecretRooms", All<SFSecretRoom>().Count);
            Add("UnboxArtist", All<SFGiftBox>().Count);
            Add("Blobpods", All<SFBlobPod>().Count);

            // Survival may add enemies, so a smash counts wherever either mode offers one.
            game.StartLevel(number, SFPlonPlayMode.Survival);
            SFEnemy[] smashable =
            [
                .. All<SFEnemy>().Where(enemy => enemy.CanBeKilled && !enemy.IsBoss && enemy.Owner.Get<SFBlobPod>() == null),
            ];
            Add("SmashMachine", smashable.Length);
            foreach (var kind in smashable.Where(enemy => enemy.AchievementId != "").GroupBy(enemy => enemy.AchievementId))
            {
                Add(kind.Key, kind.Count());
            }
        }

        string[] uncounted = [];
        Assert.All(AchievementTable.Achievements, achievement =>
        {
            string family = achievement.Id.TrimEnd('1', '2', '3', '4');
            if (!offered.TryGetValue(family, out int count))
            {
                uncounted = [.. uncounted, achievement.Id];
                return;
            }

            Assert.True(
                achievement.Steps <= count,
                $"{achievement.Id} asks for {achievement.Steps}, but the campaign offers {count}.");
        });

        // Only the single deeds are left over; every enemy kind must have been found in some level.
        Assert.Equal(["Boss1", "Boss2", "Boss3", "Boss4", "BadEnding", "GoodEnding", "Skins"], uncounted);
    });

    private static List<T> All<T>()
        where T : class => Scenes.FindAll<T>(includeInactive: true);
}
