namespace Plon.Game;

/// <summary>Advances its object's particles by real time, so that they move behind a pause menu.</summary>
public sealed class SFUnscaledTimeParticle : Component
{
    private ParticleEmitter _particleSystem = null!;

    protected override void OnStart()
    {
        _particleSystem = Owner.Require<ParticleEmitter>();

        // They would otherwise run at double speed whenever the game is not paused.
        foreach (ParticleEmitter emitter in Owner.GetAllInChildren<ParticleEmitter>())
        {
            emitter.FollowsGameTime = false;
        }
    }

    protected override void OnFrame() => _particleSystem.Advance(Clock.RealDelta);
}
