namespace Plon.Game;

/// <summary>A heart lying in the level. It stays where it is while the Plon has no room for it.</summary>
public sealed class SFHeartCollectible : Component
{
    private const float EffectLifetime = 2;

    public Template collect_effect = null!;
    public int UniqueId = -1;

    private bool _collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || other.Owner.Tag == SFCollectible.MagnetTag)
        {
            return;
        }

        SFPlon? plon = other.FindPlonOrRider();
        if (plon.Exists() && plon.IncreaseHealth())
        {
            _collected = true;
            collect_effect.Spawn(Owner.Position).Destroy(EffectLifetime);
            Owner.Destroy();
        }
    }
}
