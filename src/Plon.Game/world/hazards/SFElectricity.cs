namespace Plon.Game;

/// <summary>An electric arc that flickers into a new jagged shape every frame.</summary>
public sealed class SFElectricity : BlinkingBarrier
{
    public LineView lineren = null!;

    /// <summary>How many points the line has; never fewer than its two ends.</summary>
    public int points = 2;

    /// <summary>How far an inner point may stray along each axis.</summary>
    public float strength;
    public SoundSource[] AudioSources = [];

    protected override SoundSource[] Hums => AudioSources;

    protected override void OnAfterFrame()
    {
        var count = Math.Max(points, 2);
        if (lineren.Points.Length != count)
        {
            lineren.Points = new Vector3[count];
        }

        for (var i = 0; i < count; i++)
        {
            var isEnd = i == 0 || i == count - 1;
            var jitter = isEnd ? Vector3.Zero : new Vector3(Rng.Range(-strength, strength), Rng.Range(-strength, strength), 0);
            lineren.Points[i] = Vector3.Lerp(start_point.Position, end_point.Position, i / (count - 1f)) + jitter;
        }
    }
}
