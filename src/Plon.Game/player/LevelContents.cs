namespace Plon.Game;

/// <summary>The orbs, hearts, boxes and enemies present as a level starts, each given an id that survives a reload.</summary>
public sealed class LevelContents
{
    private readonly List<SFGiftBox> _boxes = Scenes.FindAll<SFGiftBox>();
    private readonly List<SFHeartCollectible> _hearts = Scenes.FindAll<SFHeartCollectible>();

    public LevelContents()
    {
        _hearts.ForEach(heart => heart.UniqueId = PositionId(heart));
        Orbs.ForEach(orb => orb.UniqueId = PositionId(orb));
        Enemies.ForEach(enemy => enemy.UniqueId = PositionId(enemy));
        _boxes.ForEach(box => box.UniqueId = PositionId(box));
    }

    public List<SFCollectible> Orbs { get; } = Scenes.FindAll<SFCollectible>();

    public List<SFEnemy> Enemies { get; } = Scenes.FindAll<SFEnemy>();

    public int OrbTotal =>
        Orbs.Count + Enemies.Sum(enemy => enemy.DeathCollectiblesCount) + _boxes.Sum(box => box.GetNumCollectibles());

    /// <summary>Removes the pickups taken before a checkpoint. Enemies killed before it return, but without their orbs.</summary>
    public void KeepOnly(List<int> pickupIds, List<int> enemyIds)
    {
        IEnumerable<Component> taken =
        [
            .. _boxes.Where(box => !pickupIds.Contains(box.UniqueId)),
            .. _hearts.Where(heart => !pickupIds.Contains(heart.UniqueId)),
            .. Orbs.Where(orb => !pickupIds.Contains(orb.UniqueId)),
        ];
        foreach (Component pickup in taken)
        {
            pickup.Owner.Destroy();
        }

        foreach (SFEnemy enemy in Enemies.Where(enemy => !enemyIds.Contains(enemy.UniqueId)))
        {
            enemy.DeathCollectiblesCount = 0;
        }
    }

    public static int PositionId(Component item) => (int)((item.Owner.Position.X + item.Owner.Position.Y) * 100);
}
