namespace Plon.Game;

/// <summary>
/// A harmful line between two points that blinks on a cycle or is switched off by a button.
/// While it is hidden, the trigger zones on and below its object are disabled.
/// </summary>
public abstract class BlinkingBarrier : Component
{
    private const float SoundFadeTime = 0.5f;

    public SceneObject start_point = null!;
    public SceneObject end_point = null!;

    /// <summary>
    /// Hidden for the first of these durations, shown for the second, and so on round the list. Empty: no blinking.
    /// </summary>
    public float[] Intervals = [];

    /// <summary>Shifts the whole pattern.</summary>
    public float Delay;

    private bool _beamVisible = true;
    private int _curInterval;
    private float _lastIntervalTime;

    public bool IsShown => _beamVisible;

    /// <summary>Seconds until the cycle next switches the line on or off.</summary>
    public float TimeToToggle =>
        Intervals.Length == 0 ? float.PositiveInfinity : Interval - (Clock.Time - Delay - _lastIntervalTime);

    protected abstract SoundSource[] Hums { get; }

    private float Interval => Intervals[_curInterval % Intervals.Length];

    protected override void OnCreated() => Array.ForEach(Hums, hum => hum.PlayOnEnable = false);

    protected override void OnStart()
    {
        _lastIntervalTime = Clock.Time;
        if (Intervals.Length > 0)
        {
            ShowBeam(false);
        }

        Owner.Get<SFButtonTriggerTarget>()?.TriggerHandler = activated => ShowBeam(!activated);
    }

    protected override void OnFrame()
    {
        if (TimeToToggle < 0)
        {
            ShowBeam(!_beamVisible);
            _lastIntervalTime += Interval;
            _curInterval++;
        }
    }

    protected virtual void ShowBeam(bool show)
    {
        _beamVisible = show;
        foreach (var hum in Hums)
        {
            if (show)
            {
                hum.Play();
            }
            else
            {
                SFTimerManager.GetInstance().FadeoutAudioSource(hum, SoundFadeTime, false);
            }
        }

        foreach (var part in Owner.GetAllInChildren<Component>())
        {
            Show(part, show);
        }
    }

    private static void Show(Component part, bool show)
    {
        switch (part)
        {
            case LineView or Collider { IsTrigger: true }:
                part.Enabled = show;
                break;
            case ParticleEmitter effect when show:
                effect.Play();
                break;
            case ParticleEmitter effect:
                effect.Stop();
                effect.Clear();
                break;
        }
    }
}
