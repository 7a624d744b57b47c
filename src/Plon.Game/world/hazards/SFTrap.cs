namespace Plon.Game;

/// <summary>
/// A zone that hurts or kills the Plon, also through its mount, and kills enemies. Every hazard harms through one.
/// </summary>
public sealed class SFTrap : Component
{
    public const string Attack = "OnAttack";

    /// <summary>An outright kill tears the Plon apart.</summary>
    public bool DismemberPlon;

    /// <summary>Costs one heart; otherwise the trap kills outright.</summary>
    public bool InjurePlon = true;
    public bool InjureEnemies = true;
    public Animator? anim;

    // Neighbouring traps drift apart.
    protected override void OnStart() => anim.OrNull()?.Speed = Rng.Range(0.9f, 1.1f);

    protected override void OnTriggerEnter(Collider other) => HandleTrigger(other);

    protected override void OnTriggerStay(Collider other) => HandleTrigger(other);

    private void HandleTrigger(Collider other)
    {
        if (other.IsTrigger)
        {
            return;
        }

        var victim = other.Owner.GetInParents<SFMount>()?.GetRider().OrNull() ?? other.Owner.GetInParents<SFPlon>();
        if (victim is not null)
        {
            Harm(victim);
            anim.OrNull()?.SetTrigger(Attack);
        }

        if (InjureEnemies && other.Owner.GetInParents<SFEnemy>() is { dead: false, CanBeKilledByTrap: true } enemy)
        {
            enemy.Kill(true);
        }
    }

    private void Harm(SFPlon victim)
    {
        if (victim.IsDead())
        {
            return;
        }

        if (!InjurePlon)
        {
            victim.Die(DismemberPlon);
            SFEvilLaughManager.Instance.PlayRandomLaugh();
        }
        else if (!victim.IsInvincible() && victim.Injure())
        {
            SFEvilLaughManager.Instance.PlayRandomLaugh();
        }
    }
}
