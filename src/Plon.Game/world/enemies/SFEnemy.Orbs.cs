/*
 * Throws out a dead enemy's orbs and brings them to the Plon. Each orb passes through
 * SpawnOneCollectible, which launches it as a solid physics body and sets a timer. When that runs
 * out, the orb becomes a trigger again, loses its body and is handed to FlyTo, which moves it by
 * position alone. SpawnCollectibles launches the whole count at once, while OnFrame spaces orbs
 * out by frames.
 */
namespace Plon.Game;

// The orbs that burst out of a dead enemy, bounce about, and then fly to the Plon.
public sealed partial class SFEnemy
{
    private const float ShimmerDuration = 2;
    private const float BounceDuration = 0.6f;
    private const float FlightDuration = 4;
    private const float FlightSpeed = 30;
    private const int FramesBetweenOrbs = 5;

    private int _spawnCollectiblesCount;
    private int _lastFrameCount;

    /// <summary>
    /// A base of zero or less returns before the ability is added, so the bonus gives no orbs to an
    /// enemy without any. The cast drops the fraction: 4 with an effect of 1.5 gives 5.
    /// </summary>
    public int GetDeathCollectiblesCount() => DeathCollectiblesCount <= 0
        ? 0
        : (int)(DeathCollectiblesCount + SFAbilityManager.Instance.GetAbilityEffect(SFAbilityTypes.EnemyCollectibles));

    protected override void OnFrame()
    {
        if (_spawnCollectiblesCount > 0 && Clock.Frame - _lastFrameCount >= FramesBetweenOrbs)
        {
            SpawnOneCollectible();
            _spawnCollectiblesCount--;
            _lastFrameCount = Clock.Frame;
        }
    }

    internal void SpawnCollectibles()
    {
        for (int left = GetDeathCollectiblesCount(); left > 0; left--)
        {
            SpawnOneCollectible();
        }
    }

    internal void SpawnOneCollectible()
    {
        if (SFPlonGlobals.FindPlon() is not { } plon)
        {
            return;
        }

        SceneObject orb = plon.CollectiblePrefab.Spawn(Owner.Position);
        Collider collider = orb.GetInChildren<Collider>()!;
        // The prefab's own layer is kept for the end of the bounce.
        int layer = orb.Layer;
        orb.Layer = Layers.SpilledOrbs;
        collider.IsTrigger = false;
        Body body = orb.GetOrAdd<Body>();
        body.IsKinematic = false;
        body.FreezeRotation = true;
        body.GravityScale = 0;
        body.Velocity = new Vector2(Rng.Range(-5f, 5f), Rng.Range(0f, 5f)) * 2;
        Shimmer(orb.Require<SFCollectible>());
        this.After(BounceDuration, () =>
        {
            // The orb may have been destroyed during the bounce.
            if (orb.Exists())
            {
                collider.IsTrigger = true;
                // Without a body, physics no longer competes with the position that FlyTo writes.
                body.Destroy();
                orb.Layer = layer;
                FlyTo(plon, orb);
            }
        });
    }

    private static void Shimmer(SFCollectible orb)
    {
        orb.RandomHue();
        orb.glow?.Play();
        orb.Animate(ShimmerDuration, _ => orb.RandomHue());
    }

    /// <summary>
    /// The direction is taken anew at each tick, so the orb follows a moving Plon at constant
    /// speed.
    /// </summary>
    private void FlyTo(SFPlon plon, SceneObject orb) => this.Animate(FlightDuration, id: "", tick: _ =>
    {
        if (orb.Exists())
        {
            orb.Position += (plon.GetAveragePos() - orb.Position).Normalized * (FlightSpeed * Clock.Delta);
        }
    });
}
