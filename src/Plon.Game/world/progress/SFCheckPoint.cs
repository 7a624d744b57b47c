namespace Plon.Game;

/// <summary>A zone that records where and how the Plon comes back after a death. Only the normal mode has them.</summary>
public sealed partial class SFCheckPoint : Component
{
    public const string ActivateTrigger = "OnActivate";

    public int PersistentId = -1;
    public SceneObject SpawnPosition = null!;
    public Animator? anim;
    public ParticleEmitter? parts;

    /// <summary>The position id, x + 100 y, by which the record knows its own checkpoint after a reload.</summary>
    public int UniqueId = -1;

    // The store key of the first-touch mark; empty when the checkpoint has none.
    private string _uniqueId = "";
    private bool _used;

    public static int PositionId(Component checkpoint) => (int)(checkpoint.Owner.Position.X + 100 * checkpoint.Owner.Position.Y);

    protected override void OnStart()
    {
        if (SFPlonGlobals.PlonPlayMode != SFPlonPlayMode.Normal)
        {
            Owner.Destroy();
        }

        UniqueId = PositionId(this);
        _uniqueId = DiscoveryMark.CurrentKey(DiscoveryMark.Checkpoint, PersistentId);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_used || other.FindPlonOrRider() is not { } plon)
        {
            return;
        }

        _plonMounted |= other.Owner.GetInParents<SFMount>()?.GetRider().Exists() ?? false;
        MarkFirstTouch();
        if (plon.IsDead())
        {
            return;
        }

        anim?.SetTrigger(ActivateTrigger);
        parts?.Play();
        _used = true;
        if (UniqueId != _lastCheckPointId)
        {
            AdvertManager.Instance.isWatchVideo = true;
            Record(plon);
        }
    }

    private void MarkFirstTouch()
    {
        if (DiscoveryMark.TryRecord(_uniqueId))
        {
            var platform = SFPlatformAchievementsManager.GetInstance();
            platform.IncrementSteamStat("StatCheckpoints");
            platform.IncrementAchievement("Checkpoints");
        }
    }
}
