namespace Plon.Game;

/// <summary>Fires copies of a template on a repeating timetable.</summary>
public sealed class SFProjectileSpawner : Component, IEnemyBehaviour, IAnnouncedAttack
{
    public const string OnAttack = "OnAttack";

    public Template SpawnablePrefab = null!;

    /// <summary>Where shots start and how they point; without it, the spawner's own pose.</summary>
    public SceneObject? SpawnPosition;
    public Animator? anim;

    /// <summary>The gaps between successive shots.</summary>
    public float[] Intervals = [3, 2];
    public float AutoDestructTime = 10;
    public bool OverrideProjectileAnimationSpeed;
    public float ProjectileAnimationSpeed = 1;

    /// <summary>The timetable runs on the game clock, in step with other spawners, rather than from being enabled.</summary>
    public bool GlobalTiming = true;

#pragma warning disable CS0169 // Kept from an older timetable; nothing reads them.
    private float _nextSpawnTime;
    private int _curInterval;
#pragma warning restore CS0169

    private float _totalTime;
    private float _startTime;
    private bool _firstPlay = true;

    // Remembered rather than worked out from the frame's length, whose rounding could pass a mark twice or not at all.
    private float? _lastTime;

    private float Time => GlobalTiming ? Clock.Time : Clock.Time - _startTime;

    public bool AttacksWithin(float seconds) => IsRunning && HasMarkBetween(Time, Time + seconds);

    internal void SpawnProjectile()
    {
        SceneObject muzzle = SpawnPosition.OrNull() ?? Owner;
        SceneObject shot = SpawnablePrefab.Spawn(muzzle.Position, muzzle.Rotation);
        shot.Active = true;
        if (OverrideProjectileAnimationSpeed)
        {
            shot.Get<Animator>()?.Speed = ProjectileAnimationSpeed;
        }

        anim.OrNull()?.SetTrigger(OnAttack);
        this.After(AutoDestructTime, () => Expire(shot));
    }

    protected override void OnStart()
    {
        _totalTime = Intervals.Sum();
        Owner.GetInParents<SFEnemy>()?.OnDeath += () => Enabled = false;
    }

    protected override void OnEnabled()
    {
        _lastTime = null;
        if (!GlobalTiming)
        {
            _startTime = Clock.Time;
            _firstPlay = true;
        }
    }

    protected override void OnFrame()
    {
        float now = Time;
        float before = !GlobalTiming && _firstPlay ? 0 : _lastTime ?? now - Clock.Delta;
        _firstPlay = false;
        _lastTime = now;
        if (HasMarkBetween(before, now))
        {
            SpawnProjectile();
        }
    }

    private static void Expire(SceneObject shot)
    {
        if (!shot.Exists())
        {
            return;
        }

        if (shot.Get<SFProjectile>() is { } projectile)
        {
            projectile.DestroyProjectile();
        }
        else
        {
            shot.Destroy();
        }
    }

    /// <summary>Whether the round of the timetable that holds the later time has a shot after the earlier one.</summary>
    private bool HasMarkBetween(float earlier, float later)
    {
        if (_totalTime <= 0)
        {
            return false;
        }

        float mark = _totalTime * MathF.Truncate(later / _totalTime);
        foreach (float interval in Intervals)
        {
            if (earlier < mark && mark <= later)
            {
                return true;
            }

            mark += interval;
        }

        return false;
    }
}
