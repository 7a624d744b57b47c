/*
 * Follows abilities from purchase or stored text to their effect in play. A purchase is a
 * broadcast request that is answered by one of two events, so the first test collects the answers
 * in order and then checks the crystals, the stored level and the jump itself.
 */
namespace Plon.Game.Tests;

public class AbilityTests
{
    [Fact]
    public void LevelsAreBoughtWhileCrystalsLastAndTakeEffectAtOnce() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        SFAbilityManager manager = SFAbilityManager.Instance;
        var outcomes = new List<bool>();
        SFEventDelegator.AddListener<SFAbility>(SFEventTypes.AbilityUpdated, _ => outcomes.Add(true));
        SFEventDelegator.AddListener<SFAbility>(SFEventTypes.AbilityUpdateFailed, _ => outcomes.Add(false));
        // Each number is the total ever earned, from which past purchases are deducted. The levels
        // cost 100, 200 and 300, so they succeed at totals of 100, 300 and 600; at 5000 no level
        // is left to buy, and 5000 - 600 leaves 4400.
        foreach (int crystals in (int[])[99, 100, 299, 300, 600, 5000])
        {
            SFMapScreen.bonusCrystals = crystals;
            SFEventDelegator.Broadcast(SFEventTypes.AbilityUpgradeRequest, SFAbilityTypes.HighJump);
        }

        Assert.Equal([false, true, false, true, true, false], outcomes);
        Assert.Equal((4400, "2"), (manager.GetRemainingCrystals(), MyDataStore.GetString("Agility")));
        Assert.InRange(arena.JumpHeight(), 4.8f, 5.3f);
    });

    [Theory]
    [InlineData("1", 1, false)]
    [InlineData("-1", -1, false)]
    [InlineData("3", -1, true)]
    [InlineData("-2", -1, true)]
    [InlineData("many", -1, true)]
    public void OnlyStoredLevelsThatExistAreRestored(string stored, int level, bool reported) =>
        Isolated.Run(static (string stored, int level, bool reported) =>
        {
            using var runtime = new Runtime();
            var errors = new List<string>();
            Log.Written += entry => errors.Add(entry.Message);
            PlayerContent.Install();
            MyDataStore.SetString("Bounce", stored);
            SFAbility bounce = SFAbilityManager.Instance.GetAbility(SFAbilityTypes.SmashJumpHeight)!;
            // -1 means locked and is a valid stored value, so it is restored without an error. 3,
            // -2 and "many" also end at -1, but are logged.
            Assert.Equal((level, level < 0), (bounce.GetCurrentLevel(), bounce.IsLocked()));
            Assert.Equal(reported, errors.Exists(error => error.Contains("Invalid data : " + stored)));
        }, stored, level, reported);

    [Fact]
    public void TheMagnetFetchesOrbsFromOutOfReach() => Isolated.Run(static () =>
    {
        static void AddOrb() => OrbTemplate.Orb.Spawn(new Vector3(0, 4, 0));

        using var arena = new Arena(AddOrb);
        Assert.Equal(0, arena.Plon.CollectibleCount);

        SFAbilityManager.Instance.GetAbility(SFAbilityTypes.CollectiblesMagnet)!.UnLock();
        // The level is loaded again so that the same orb meets a Plon whose magnet is unlocked.
        arena.Load(AddOrb);
        Assert.Equal(1, arena.Plon.CollectibleCount);
    });
}
