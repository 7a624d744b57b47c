/*
 * Each frame the camera is placed at its starting position plus a small noise offset read from the
 * clock, so the drift never adds up over time.
 */
namespace Plon.Game;

/// <summary>Lets the title screen's camera drift a little.</summary>
public sealed class SFTitleCamera : Component
{
    private const float Range = 0.25f;
    private const float SidewaysRate = 1f / 6;
    private const float VerticalRate = 0.25f;

    public Vector3 basepos;

    protected override void OnStart() => basepos = Owner.Position;

    protected override void OnAfterFrame() => Owner.Position = basepos
        + Range * new Vector3(Noise.Perlin(Clock.Time * SidewaysRate, 0) - 0.5f, Noise.Perlin(0, Clock.Time * VerticalRate) - 0.5f, 0);
}
