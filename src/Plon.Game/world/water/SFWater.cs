namespace Plon.Game;

/// <summary>
/// A box of water that hangs from its top left corner. It tells the Plon which legs are wet and shows a rippling surface;
/// the floating is the Plon's own doing.
/// </summary>
public sealed partial class SFWater : Component
{
    private const float SurfaceBand = 0.2f;
    private const float SplashInterval = 0.8f;
    private const float SplashVelocity = -10;
    private const float WaveDuration = 1.2f;
    private const float WaveReach = 15;

    /// <summary>How strongly an entry disturbs the surface.</summary>
    public float InitialVel = -20;

    /// <summary>Thrown up by a fast entry.</summary>
    public ParticleEmitter? SplashEffect;

    /// <summary>Shown where each leg enters.</summary>
    public ParticleEmitter? SurfaceSplashEffect;

    private float _perturbeX = -10;
    private float _lastPerturbeTime;
#pragma warning disable CS0169 // Kept beside the splash timing; nothing uses it.
    private float _perturbeTime;
#pragma warning restore CS0169

    protected override void OnStart() => CreateWater();

    protected override void OnTriggerEnter(Collider other) => Wet(other.Owner);

    protected override void OnTriggerStay(Collider other) => Wet(other.Owner);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Exists() && other.Owner.Get<SFTentacle>() is { } leg)
        {
            leg.InWater = false;
            leg.plon?.CheckIfInWater();
        }
    }

    private void Wet(SceneObject visitor)
    {
        if (visitor.Get<SFTentacle>() is not { InWater: false, plon: { } plon } leg)
        {
            return;
        }

        leg.InWater = true;
        plon.CheckIfInWater();
        Vector2 entry = visitor.Position2D;
        SurfaceSplashEffect?.Owner.Position = new Vector3(entry.X, Owner.Position.Y, 0);
        SurfaceSplashEffect?.Emit(1);
        if (MathF.Abs(entry.Y - Owner.Position.Y) < SurfaceBand)
        {
            float velocity = plon.GetAverageVelocity().Y;
            ThrowSpray(entry, velocity);
            SendWaves(entry.X - Owner.Position.X, velocity);
        }
    }

    private void ThrowSpray(Vector2 entry, float velocity)
    {
        if (Clock.Time - _lastPerturbeTime <= SplashInterval || velocity >= SplashVelocity)
        {
            return;
        }

        _lastPerturbeTime = Clock.Time;
        if (SplashEffect.Exists())
        {
            SplashEffect.Owner.Position = entry.WithZ(0);
            SplashEffect.StartSpeed = 5 - 0.25f * velocity;
            SplashEffect.Emit(Maths.RoundToInt(5 - velocity));
        }
    }

    // Two fronts run outwards from the latest entry and fade.
    private void SendWaves(float x, float velocity)
    {
        _perturbeX = x;
        this.Animate(WaveDuration, progress =>
        {
            float amount = -(1 - progress) * InitialVel * velocity;
            Splash(_perturbeX - WaveReach * progress, amount);
            Splash(_perturbeX + WaveReach * progress, amount);
        });
    }
}
