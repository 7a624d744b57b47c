/*
 * Lists the owners of things still to be found by asking each kind of component whether it is
 * done; checkpoints are looked up in the saved data instead, where 0 means undiscovered.
 */
namespace Plon.Workbench;

/// <summary>What a thorough player would have found in the running level, and has not.</summary>
internal static class Leftovers
{
    public static IEnumerable<SceneObject> Find() =>
        All<SFCollectible>(orb => !orb.IsCollected())
            .Concat(All<SFEnemy>(enemy => !enemy.dead && (enemy.DeathCollectiblesCount > 0 || enemy.Owner.Get<SFBlobPod>() != null)))
            .Concat(All<SFBreakableScripted>(crate => !crate.broke && crate.Owner.Get<SFSpawingBox>() != null))
            .Concat(All<SFSecretRoom>(room => !room.Entered))
            .Concat(All<SFCheckPoint>(point =>
                MyDataStore.GetInt(DiscoveryMark.Key(DiscoveryMark.Checkpoint, SFPlonGlobals.LevelIndex, point.PersistentId)) == 0));

    /// <summary>
    /// Inactive objects are included, so that something switched off at the moment still counts as
    /// left.
    /// </summary>
    private static IEnumerable<SceneObject> All<T>(Func<T, bool> isLeft)
        where T : Component => Scenes.FindAll<T>(includeInactive: true).Where(isLeft).Select(left => left.Owner);
}
