namespace Plon.Game;

/// <summary>A walker with a cannon, which it loses, and hurries on without, when it is down to its last hit point.</summary>
public sealed class SFMuzzleFrog : Component
{
    public const string HasCannon = "HasCannon";

    private const float UnloadedSpeedGain = 2;

    /// <summary>Shown when the cannon falls off.</summary>
    public Template effect = null!;

    private Animator _animator = null!;
    private SFCrawler _crawler = null!;
    private SFProjectileSpawner _spawner = null!;
    private bool _hasCannon = true;

    protected override void OnCreated()
    {
        _animator = Owner.Require<Animator>();
        _crawler = Owner.Require<SFCrawler>();
        _spawner = Owner.Require<SFProjectileSpawner>();
    }

    protected override void OnStart() => Owner.Require<SFEnemy>().OnInjuredAction = OnInjured;

    // An animator forgets its flags while the view culling has the enemy asleep.
    protected override void OnEnabled() => _animator.OrNull()?.SetBool(HasCannon, _hasCannon);

    private void OnInjured(int hitPoints)
    {
        if (hitPoints > 1)
        {
            return;
        }

        _hasCannon = false;
        _animator.SetBool(HasCannon, false);
        _spawner.Enabled = false;
        effect.Spawn(_spawner.Owner.Position);
        _crawler.MaxVelocity += UnloadedSpeedGain;
    }
}
