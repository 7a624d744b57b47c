namespace Plon.Game;

/// <summary>Flies off the way it points and bursts on whatever it meets. The harm is done by a trap zone beside it.</summary>
public abstract class Missile : Component
{
    /// <summary>In its own orientation.</summary>
    public Vector2 StartVelocity = new(-10, 0);
    public Template? ExplosionPrefab;
    public float ExplosionDuration = 1;

    private bool _burst;

    /// <summary>The game time at which it was launched.</summary>
    public float StartTime { get; private set; }

    public void DestroyProjectile()
    {
        // It can meet several of the Plon's balls in one step.
        if (_burst)
        {
            return;
        }

        _burst = true;
        ExplosionPrefab?.Spawn(Owner.Position, Owner.Rotation).Destroy(ExplosionDuration);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        StartTime = Clock.Time;
        Owner.Require<Body>().Velocity = Vector3.Transform(StartVelocity.WithZ(0), Owner.Rotation).XY;
    }

    protected override void OnTriggerEnter(Collider other) => DestroyProjectile();
}
