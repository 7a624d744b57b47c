namespace Plon.Game;

/// <summary>Sets off its own object's animator whenever the enemy above it survives a hit.</summary>
public sealed class Flinch : Component
{
    public const string Hurt = "Hurt";

    private SFEnemy _enemy = null!;
    private int _hitPoints;

    protected override void OnStart()
    {
        _enemy = Owner.GetInParents<SFEnemy>()!;
        _hitPoints = _enemy.HitPoints;
    }

    // The enemy's injury action has room for one listener, which belongs to its behaviour.
    protected override void OnFrame()
    {
        if (_enemy.HitPoints < _hitPoints && !_enemy.dead)
        {
            Owner.Require<Animator>().SetTrigger(Hurt);
        }

        _hitPoints = _enemy.HitPoints;
    }
}
