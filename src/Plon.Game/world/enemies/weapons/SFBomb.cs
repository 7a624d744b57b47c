namespace Plon.Game;

/// <summary>A bomb. Its animation is its fuse and ends by calling <see cref="Explode"/>.</summary>
public sealed class SFBomb : Component
{
    /// <summary>Measured to the middle of the Plon.</summary>
    public float ExplosionRadius;
    public Template explosion = null!;
    public bool OverrideAnimationSpeed = true;
    public float AnimationSpeed = 1;
    public bool InjureEnemies;

    public void Explode()
    {
        Vector3 centre = Owner.Position;
        Blast.InjurePlon(centre, ExplosionRadius);
        explosion.Spawn(centre);
        Owner.Destroy();
        if (InjureEnemies)
        {
            Blast.InjureEnemies(centre, ExplosionRadius);
        }
    }

    protected override void OnStart()
    {
        if (OverrideAnimationSpeed)
        {
            Owner.Get<Animator>()?.Speed = AnimationSpeed;
        }
    }
}
