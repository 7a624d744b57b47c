namespace Plon.Game;

/// <summary>
/// What every enemy has in common: how it trades blows with the Plon, which judges the contacts, and how it dies.
/// Its behaviour is a second component on the same object.
/// </summary>
public sealed partial class SFEnemy : Component
{
    private const float DeathEffectLifetime = 2;
    private const float BreakEffectLifetime = 1.5f;
    private const float CorpseDelay = 0.1f;

    /// <summary>Touching it hurts the Plon.</summary>
    public bool KillPlon = true;

    /// <summary>The game time until which it cannot hurt the Plon.</summary>
    public float CantKillPlonTime;

    /// <summary>A smash damages it.</summary>
    public bool CanBeKilled = true;
    public bool CanBeKilledByTrap = true;

    /// <summary>While it cannot be killed, a smash onto it hurts the Plon rather than bouncing off.</summary>
    public bool InjurePlonWhenSmashed = true;

    /// <summary>Smashes count on <see cref="boss_hp"/>, and only while <see cref="BossVulnerable"/> is set.</summary>
    public bool IsBoss;
    public bool BossVulnerable;
    public int boss_hp = 5;
    public int HitPoints = 1;
    public bool dead;
    public Template? die_effect;

    /// <summary>The pieces that fly apart when it breaks.</summary>
    public SceneObject[] break_parts = [];

    /// <summary>The pieces that vanish when it breaks.</summary>
    public SceneObject[] destroy_parts = [];
    public bool IsBreakable = true;
    public int DeathCollectiblesCount = 4;
    public Action? OnDeath;
    public int UniqueId = -1;

    /// <summary>How far from the middle of the view it stays active, in half views.</summary>
    public float ActivationRange = 2;

    /// <summary>Set for a moment after a hit, so that one smash counts once.</summary>
    public bool LockDamage;

    /// <summary>Checks the view itself instead of being parked by the level's optimizer.</summary>
    public bool UseOldCullingSystem;

    /// <summary>Told the hit points left after a hit that was not fatal.</summary>
    public Action<int>? OnInjuredAction;

    /// <summary>Loses a hit point whenever it hurts the Plon.</summary>
    public bool DieOnImpact;
    public string AchievementId = "";
    public bool Activated = true;

    private float _nextCameraCheck;

    public void ReduceHP()
    {
        if (--HitPoints <= 0)
        {
            Kill(spawnCollectibles: true);
        }
        else
        {
            OnInjuredAction?.Invoke(HitPoints);
        }
    }

    public void Kill(bool spawnCollectibles)
    {
        KillPlon = false;
        Owner.Get<Animator>()?.SetTrigger("OnDeath");
        dead = true;
        die_effect?.Spawn(Owner.Position).Destroy(DeathEffectLifetime);
        this.After(CorpseDelay, BecomeCorpse);
        if (break_parts.Length > 0 && IsBreakable)
        {
            Break();
            Array.ForEach(Owner.GetAll<Collider>(), collider => collider.Enabled = false);
        }

        OnDeath?.Invoke();
        if (spawnCollectibles && SFPlonGlobals.PlonPlayMode == SFPlonPlayMode.Normal)
        {
            SpawnCollectibles();
        }

        Owner.Get<SFMover>()?.Destroy();
    }

    public void Break()
    {
        die_effect?.Spawn(Owner.Position).Destroy(BreakEffectLifetime);
        Wreckage.BreakUp(Owner, break_parts, destroy_parts);
    }

    /// <summary>Switches the behaviour on near the view and off away from it. Enemies spread these checks over the frames.</summary>
    public void CheckCamera()
    {
        if (Clock.Time < _nextCameraCheck || Camera.Main is not { } camera)
        {
            return;
        }

        _nextCameraCheck = Clock.Time + Rng.Range(0.5f, 1.5f);
        Vector2 fromMiddle = Vector2.Abs(camera.WorldToViewport(Owner.Position).XY * 2 - Vector2.One);
        bool near = fromMiddle.X < ActivationRange && fromMiddle.Y < ActivationRange;
        if (near != Activated)
        {
            ActivateEnemy(near);
        }
    }

    internal void ActivateEnemy(bool activate)
    {
        foreach (Component behaviour in Owner.Components.Where(found => found is IEnemyBehaviour or SFPlaySound).ToArray())
        {
            behaviour.Enabled = activate;
        }

        Activated = activate;
    }

    private void BecomeCorpse()
    {
        Owner.Layer = Layers.DeadEnemies;
        foreach (SceneObject child in Owner.Children)
        {
            child.Layer = Layers.DeadEnemies;
        }
    }
}
