namespace Plon.Content;

/// <summary>Turns, sways or pulses a piece of scenery while it is in view.</summary>
internal sealed class SceneryMotion : Component
{
    private const float Tempo = 1.4f;
    private const float DimmestPulse = 0.3f;

    public required SpriteView View { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    public Color? Pulse { get; init; }

    protected override void OnFrame()
    {
        if (!View.IsVisible)
        {
            return;
        }

        // The place sets the phase, so that neighbours are out of step.
        float wave = MathF.Sin(Tempo * Clock.Time + Owner.Position.X);
        Owner.LocalAngle = Spin * Clock.Time + Sway * wave;
        if (Pulse is { } light)
        {
            View.Color = light.WithAlpha(light.A * float.Lerp(DimmestPulse, 1, (wave + 1) / 2));
        }
    }
}
