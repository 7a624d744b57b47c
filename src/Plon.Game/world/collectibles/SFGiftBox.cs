namespace Plon.Game;

/// <summary>A crate's prize, drawn by weight when the level loads and spilled when the crate breaks.</summary>
public sealed class SFGiftBox : Component, SFSpawingBox
{
    public SFSpawnable[] Prefabs = [];

    /// <summary>The position id that the Plon hands out at the level's start.</summary>
    public int UniqueId = -1;

    private SFSpawnable? _selectedSpawnable;

    public int GetNumCollectibles() => _selectedSpawnable?.NumCollectibles ?? 0;

    public void SpawnItem()
    {
        SFDebug.Log("Lets spawn the gift : " + App.IsQuitting);
        var platform = SFPlatformAchievementsManager.GetInstance();
        platform.IncrementAchievement("UnboxArtist");
        platform.IncrementSteamStat("StatCrates");
        if (App.IsQuitting || _selectedSpawnable?.Spawnable is not { } prize)
        {
            return;
        }

        var orbs = prize.Spawn(Owner.Position, Quaternion.Identity).GetAllInChildren<SFCollectible>();
        if (orbs.Length > 0)
        {
            SFEventDelegator.Broadcast(SFEventTypes.CollectiblesSpawned, orbs);
        }
    }

    // An entry without a template adds its weight to the chance of no prize at all.
    protected override void OnCreated()
    {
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

    /// <summary>One possible prize. <paramref name="NumCollectibles"/> is how many orbs it adds to the level's total.</summary>
    public sealed record SFSpawnable(Template? Spawnable, int Weight, int NumCollectibles);
}
