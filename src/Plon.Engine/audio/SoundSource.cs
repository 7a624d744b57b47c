namespace Plon.Engine;

/// <summary>
/// Plays its <see cref="Clip"/> and any number of overlapping one-shots. Playback follows real time, whatever the time
/// scale and whether or not a device is listening. Disabling the source stops it.
/// </summary>
[UpdateOrder(10000)]
public sealed class SoundSource : Component
{
    /// <summary>How far to one side a positional sound at <see cref="MaxDistance"/> is heard.</summary>
    private const float WidestPan = 0.9f;

    private readonly List<Playback> _playbacks = [];
    private Playback? _main;
    private bool _paused;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the previous clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                StopClip();
            }

            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Whether it plays its clip by itself whenever it becomes enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0, 3);
    } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>Whether it is heard from its position: fully within the minimum distance, not at all beyond the maximum.</summary>
    public bool Spatial { get; set; }

    public float MinDistance { get; set; } = 9;

    public float MaxDistance { get; set; } = 30;

    public MixerGroup? Group { get; set; }

    /// <summary>Whether its clip or a one-shot is under way and the source is not paused.</summary>
    public bool IsPlaying => _playbacks.Count > 0 && !_paused;

    /// <summary>Seconds into its clip.</summary>
    public float Time => _main?.Position ?? 0;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopClip();
        _paused = false;
        _main = Start(Clip, volume: 1, mayLoop: true);
    }

    /// <summary>Plays a clip once, over whatever the source is playing already.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, mayLoop: false);

    /// <summary>Ends the clip, every one-shot and a pause.</summary>
    public void Stop()
    {
        foreach (Playback playback in _playbacks)
        {
            playback.Stop();
        }

        _playbacks.Clear();
        _main = null;
        _paused = false;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAfterFrame()
    {
        if (_playbacks.Count == 0)
        {
            return;
        }

        VoiceSettings settings = CurrentSettings();
        for (int i = _playbacks.Count - 1; i >= 0; i--)
        {
            Playback playback = _playbacks[i];
            if (!playback.Advance(Clock.RealDelta, settings))
            {
                _playbacks.RemoveAt(i);
                _main = playback == _main ? null : _main;
            }
        }
    }

    private Playback? Start(SoundClip? clip, float volume, bool mayLoop)
    {
        if (clip is null || !Enabled || !Owner.IsActiveInScene)
        {
            return null;
        }

        var playback = new Playback(clip, volume, mayLoop);
        _playbacks.Add(playback);
        return playback;
    }

    private void StopClip()
    {
        if (_main is not null)
        {
            _main.Stop();
            _playbacks.Remove(_main);
            _main = null;
        }
    }

    private VoiceSettings CurrentSettings()
    {
        float gain = Volume * (Group?.Gain ?? 1);
        float pan = Pan;
        if (Spatial && Sounds.Audio.Listeners is [.., var listener])
        {
            Vector3 offset = Owner.Position - listener.Owner.Position;
            float nearness = Math.Clamp((MaxDistance - offset.Length()) / MathF.Max(MaxDistance - MinDistance, 0.001f), 0, 1);
            gain *= nearness * nearness;
            pan += WidestPan * offset.X / MathF.Max(MaxDistance, 0.001f);
        }

        Vector2 sides = Vector2.Clamp(new Vector2(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
        float speed = _paused || Sounds.Paused ? 0 : Pitch;
        return new VoiceSettings(sides * gain, speed, Group?.LowPass ?? MixerGroup.Unfiltered, Loop);
    }
}
