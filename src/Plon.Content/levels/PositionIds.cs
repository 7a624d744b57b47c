namespace Plon.Content;

/// <summary>
/// A checkpoint remembers pickups, enemies and itself by ids made from their positions, and grids and diagonals make those
/// collide. This shifts things sideways, by too little to see, until they no longer do.
/// </summary>
internal static class PositionIds
{
    private const int Unset = -1;
    private const float PickupNudge = 0.011f;
    private const float CheckpointNudge = 0.25f;

    public static void Separate(IReadOnlyList<SceneObject> placed)
    {
        // Enemies go first, because a box may also be an enemy, and moving an object moves all that it carries.
        Separate(placed, part => part is SFEnemy, LevelContents.PositionId, PickupNudge);
        Separate(placed, part => part is SFCollectible or SFHeartCollectible or SFGiftBox, LevelContents.PositionId, PickupNudge);
        Separate(placed, part => part is SFCheckPoint, SFCheckPoint.PositionId, CheckpointNudge);
    }

    private static void Separate(
        IReadOnlyList<SceneObject> placed, Func<Component, bool> hasId, Func<Component, int> idOf, float nudge)
    {
        var used = new HashSet<int> { Unset };
        IEnumerable<Component> parts = placed.Where(made => made.Parent == null)
            .SelectMany(made => made.GetAllInChildren<Component>(includeInactive: true))
            .Where(hasId)
            .OrderBy(part => part.Owner.Get<SFEnemy>() == null);
        foreach (Component part in parts)
        {
            while (!used.Add(idOf(part)))
            {
                part.Owner.Position += Vector3.UnitX * nudge;
            }
        }
    }
}
