namespace Plon.Game;

/// <summary>Gives its object's animation a speed of its own, so that neighbours do not move in step.</summary>
public sealed class SFRandomAnimatorSpeed : Component
{
    public float minSpeed = 0.8f;
    public float maxSpeed = 1.2f;

    protected override void OnStart() => Owner.Get<Animator>()?.Speed = Rng.Range(minSpeed, maxSpeed);
}
