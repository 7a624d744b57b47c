namespace Plon.Game;

/// <summary>A zone that counts, once and for good, as found when the Plon enters it.</summary>
public sealed class SFSecretRoom : Component
{
    public int PersistentId = -1;

    /// <summary>The authored celebration.</summary>
    public Action? Reached;

    /// <summary>Whether the Plon has found the room, in this visit or before.</summary>
    public bool Entered { get; private set; }

    // The store key of the room's mark; empty when it has none.
    private string _uniqueId = "";

    // A room found before stays quiet.
    protected override void OnStart()
    {
        _uniqueId = DiscoveryMark.CurrentKey(DiscoveryMark.SecretRoom, PersistentId);
        Entered = DiscoveryMark.IsRecorded(_uniqueId);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Entered || other.Owner.GetInParents<SFPlon>() is not { StaticPlon: false })
        {
            return;
        }

        Entered = true;
        Reached?.Invoke();
        if (DiscoveryMark.TryRecord(_uniqueId))
        {
            SFPlatformAchievementsManager.GetInstance().IncrementAchievement("SecretRooms");
        }
    }
}
