namespace Plon.Game;

/// <summary>A crate's prize, drawn by weight when the level loads and spilled when the crate breaks.</summary>
public sealed class SFGiftBox : Component, SFSpawingBox
{
    public SFSpawnable[] Prefabs = [];

    /// <summary>The position id that the Plon hands out at the level's start.</summary>
    public int UniqueId = -1;

    private SceneObject _transform = null!;

    // A crate broken while the game closes spills nothing.
    private bool _isShuttingDown;
    private SFSpawnable? _selectedSpawnable;

    public int GetNumCollectibles() => _selectedSpawnable?.NumCollectibles ?? 0;

    public void SpawnItem()
    {
        SFDebug.Log("Lets spawn the gift : " + _isShuttingDown);
        var platform = SFPlatformAchievementsManager.GetInstance();
        platform.IncrementAchievement("UnboxArtist");
        platform.IncrementSteamStat("StatCrates");
        if (_isShuttingDown || _selectedSpawnable?.Spawnable is not { } prize)
        {
            return;
        }

        var orbs = prize.Spawn(_transform.Position, Quaternion.Identity).GetAllInChildren<SFCollectible>();
        if (orbs.Length > 0)
        {
            SFEventDelegator.Broadcast(SFEventTypes.CollectiblesSpawned, orbs);
        }
    }

    // An entry without a template adds its weight to the chance of no prize at all.
    protected override void OnCreated()
    {
        _transform = Owner;
        var draw = Rng.Range(0, Prefabs.Sum(prize => prize.Weight));
        foreach (var prize in Prefabs.Where(prize => prize.Spawnable != null))
        {
            if (draw < prize.Weight)
            {
                _selectedSpawnable = prize;
                return;
            }

            draw -= prize.Weight;
        }
    }

    protected override void OnApplicationQuit() => _isShuttingDown = true;

    /// <summary>One possible prize. <paramref name="NumCollectibles"/> is how many orbs it adds to the level's total.</summary>
    public sealed record SFSpawnable(Template? Spawnable, int Weight, int NumCollectibles);
}
