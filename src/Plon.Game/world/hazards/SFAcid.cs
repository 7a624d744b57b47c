/*
 * Runs a two-state cycle: each frame either Pour or Pause compares the clock with change_time and
 * swaps _active once it has passed, then Flow fits the line and the harmful box to the result.
 * They share wmultiplier, the stream's relative width from 0 to 1, and the line's texture offset,
 * which sets its length. The cycle starts paused, so the first pour comes after the delay.
 */
namespace Plon.Game;

/// <summary>
/// A stream that pours for a while, thins out and stops. It shapes and times the harmful box; a trap does the harm.
/// </summary>
public sealed class SFAcid : Component
{
    private const float WideningRate = 2;

    /// <summary>Stream lengths a second.</summary>
    private const float FlowSpeed = 0.5f;
    private const float SoundFadeTime = 0.5f;

    public LineView? lineren;

    /// <summary>A child at the lower end.</summary>
    public SceneObject end = null!;
    public float delay;

    /// <summary>The pause between pours; with 0 or less the stream never stops.</summary>
    public float interval = 1;
    public float duration = 2;
    public float width = 2;
    public ParticleEmitter parts = null!;
    public BoxCollider col = null!;
    public float CollisionEnableDelay;

    private bool _active;
    private float wmultiplier;
    private float change_time;
    private SoundSource? _defaultAudioSource;

    protected override void OnCreated()
    {
        if (lineren.Exists())
        {
            lineren.Points = LayOutStream(lineren.Points);
            lineren.Width = width;
            lineren.EndWidth = 2 * width;
        }
    }

    protected override void OnStart()
    {
        change_time = Clock.Time + delay;
        _defaultAudioSource = Owner.GetInChildren<SoundSource>();
        _defaultAudioSource?.PlayOnEnable = false;
    }

    protected override void OnFrame()
    {
        if (_active)
        {
            Pour();
        }
        else
        {
            Pause();
        }

        if (lineren.Exists())
        {
            Flow(lineren);
        }
    }

    private Vector3[] LayOutStream(Vector3[] points)
    {
        var bottom = end.LocalPosition.Y;
        var pieces = Math.Abs(Maths.RoundToInt(bottom - 3)) / 4;
        // The first two points keep their given values unless pieces is below 2, when the last
        // three overwrite them. With the end at -13, pieces is 4 and there are 7 points: points 2
        // and 3 lie at -4 and -8, the last three at -11.5, -12.5 and -13.
        Array.Resize(ref points, pieces + 3);
        for (var i = 2; i < pieces; i++)
        {
            points[i] = new Vector3(0, (bottom - 3) / pieces * (i - 1), 0);
        }

        points[^3] = new Vector3(0, bottom + 1.5f, 0);
        points[^2] = new Vector3(0, bottom + 0.5f, 0);
        points[^1] = end.LocalPosition;
        return points;
    }

    private void Pour()
    {
        if (Clock.Time > change_time && interval > 0)
        {
            _active = parts.Emitting = false;
            change_time = Clock.Time + interval;
            if (_defaultAudioSource.Exists())
            {
                SFTimerManager.GetInstance().FadeoutAudioSource(_defaultAudioSource, SoundFadeTime, false);
            }
        }

        wmultiplier = Math.Min(wmultiplier + WideningRate * Clock.Delta, 1);
    }

    private void Pause()
    {
        if (Clock.Time > change_time)
        {
            _active = parts.Emitting = true;
            SFTimerManager.GetInstance().AddTimer(CollisionEnableDelay, () => col.OrNull()?.Enabled = true);
            change_time = Clock.Time + duration;
            // An offset of 1 gives Flow a length of 0, so each new stream starts from the top.
            lineren.OrNull()?.OwnMaterial.TextureOffset = Vector2.UnitX;
            _defaultAudioSource.OrNull()?.Play();
        }

        if (wmultiplier > 0)
        {
            wmultiplier = Math.Max(wmultiplier - Clock.Delta, 0);
            // This can only switch the box off, once the stream has thinned to nothing, a second
            // after full width; switching it on is left to the timer above.
            col.Enabled &= wmultiplier > 0;
        }
    }

    // The texture's offset is also how far the head of the stream still has to fall.
    private void Flow(LineView stream)
    {
        stream.WidthScale = 2 * wmultiplier;
        // Drops by 0.5 a second, so full length takes two seconds, and below 0 the minimum holds
        // it there. With an offset of 0.25 and the end 8 below, the length is 6.
        var offset = stream.OwnMaterial.TextureOffset -= new Vector2(FlowSpeed * Clock.Delta, 0);
        var length = Math.Min(1 - offset.X, 1) * Math.Abs(end.LocalPosition.Y);
        col.Size = new Vector2(width * wmultiplier, length);
        col.Offset = new Vector2(0, -length / 2);
    }
}
