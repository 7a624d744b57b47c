/*
 * Sets the Plon up at the start of a level and keeps its links to the orbs and the mount there.
 * StartLevel settles the hearts, takes stock of the level in a LevelContents, publishes it through
 * SFPlonGlobals and passes it to RestoreCheckpoint, which may move the Plon and reduce that stock.
 * CreateAll comes after that move, and the event listeners are added last, so orbs announced
 * earlier do not reach OnCollectiblesSpawned.
 */
namespace Plon.Game;

// The start of a level, and the Plon's links to what is in it.
public sealed partial class SFPlon
{
    private const float TrailDelay = 0.5f;
    private const float TitleLifetime = 8;

    /// <summary>
    /// Static, so it outlives a single Plon: starting the same level again keeps DeathCount, while
    /// a different index clears it.
    /// </summary>
    private static int _lastPlayedLevel = -1;

    public int CollectibleCount;

    /// <summary>All the orbs that the level can yield: placed, held by enemies and packed in boxes.</summary>
    public int TotalCollectibleCount;
    public Template? level_title;

    /// <summary>The orb that enemies spill.</summary>
    public Template CollectiblePrefab = null!;

    private readonly List<SFCollectible> _collectibles = [];
    private SFMount? _mount;

    public void SetMount(SFMount? mount) => _mount = mount;

    public SFMount? GetMount() => _mount;

    public void IncrementCollectibles() => CollectibleCount += StaticPlon ? 0 : 1;

    public void OnCollectiblesSpawned(SFCollectible[] orbs)
    {
        if (!StaticPlon)
        {
            _collectibles.AddRange(orbs);
        }
    }

    public void LevelEnd() => _mount?.LevelEnd();

    public void FreezeOnX()
    {
        foreach (SFTentacle leg in _legs)
        {
            leg.rig2d?.FreezeX = true;
        }
    }

    public void HideLegs()
    {
        if (StaticPlon)
        {
            ForceLegsVisible(false);
        }
    }

    private void StartLevel()
    {
        SFPlonLevelLoader.GetInstance()?.PlonFinishedLoading();
        _mount = null;
        _squezeState = SquezeState.Middle;
        SetPowerUps();
        ShowHealth();
        // Extra lives are added on top without applying the slot cap, so they may show as bonus
        // hearts.
        SetHealth(Health + SFLifeManager.Instance.AddLifeLookAds);
        if (_lastPlayedLevel != SFPlonGlobals.LevelIndex)
        {
            SFPlonGlobals.DeathCount = 0;
            _lastPlayedLevel = SFPlonGlobals.LevelIndex;
        }

        var contents = new LevelContents();
        _collectibles.AddRange(contents.Orbs);
        // Added, not assigned, so an amount already in the total is kept.
        TotalCollectibleCount += contents.OrbTotal;
        SFPlonGlobals.Collectibles = contents.Orbs;
        SFPlonGlobals.Enemies = contents.Enemies;
        SFPlonGlobals.LevelStartTime = Clock.Time;
        RestoreCheckpoint(contents);
        SFPlonGlobals.LastDeathTime = 0;

        CreateAll();
        // Trails stay off for the first half second, so that being put in place does not draw
        // streaks.
        SetTrailsVisible(false);
        this.After(TrailDelay, () => SetTrailsVisible(true));
        Dress();
        CheckIfInWater();
        SFEventDelegator.AddListener<SFCollectible[]>(SFEventTypes.CollectiblesSpawned, OnCollectiblesSpawned);
        SFEventDelegator.AddListener<SFAbility>(SFEventTypes.AbilityUpdated, OnAbilityUpdated);
    }

    /// <summary>
    /// The saved values come back through the ref arguments, and CollectibleCount is passed as the
    /// field itself, so it is restored by the call. Without a checkpoint the title is shown instead
    /// and the level's contents stay as they are.
    /// </summary>
    private void RestoreCheckpoint(LevelContents contents)
    {
        (Vector3 position, List<int> pickups, List<int> enemies, bool mounted) = (Owner.Position, [], [], false);
        if (!SFCheckPoint.GetSpawnPosition(ref position, ref CollectibleCount, ref pickups, ref enemies, ref mounted))
        {
            level_title?.Spawn(Vector3.Zero, Quaternion.Identity).Destroy(TitleLifetime);
            return;
        }

        if (mounted && Scenes.Find<SFMount>() is { } mount)
        {
            // The mount is moved before the rider is attached, so that the two meet at the
            // checkpoint.
            mount.Owner.Position = position;
            mount.AttachRider(this);
        }

        Owner.Position = position;
        MainCamera?.Get<SFCamera>()?.ResetPosition();
        contents.KeepOnly(pickups, enemies);
    }
}
