namespace Plon.Game;

/// <summary>A wave that runs along the arena's floor from the slam, and fades out once past the arena's edge.</summary>
public sealed class SFFinalBossShockwave : Component
{
    public const float Edge = 18;
    private const float FadeTime = 0.5f;

    public bool destroyed;
    public ParticleEmitter? parts;

    protected override void OnFrame()
    {
        if (destroyed || MathF.Abs(Owner.Position.X) <= Edge)
        {
            return;
        }

        destroyed = true;
        Owner.Destroy(FadeTime);
        parts?.Stop();
    }
}
