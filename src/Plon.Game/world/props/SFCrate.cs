namespace Plon.Game;

/// <summary>Gives a crate an impact sound that grows with its speed.</summary>
public sealed class SFCrate : Component
{
    private const string SilentTag = "NoSoundColliders";
    private const float QuietestSpeed = 0.5f;
    private const float CheckedSpeed = 1;
    private const float FullVolumeSpeed = 5;
    private const float LeastPause = 0.5f;

    public Body rig = null!;

    /// <summary>Stays silent up to a higher speed.</summary>
    public bool CheckVelocity;

    /// <summary>A new impact may cut the last one's sound short.</summary>
    public bool PlayAlways = true;

    private SoundSource _audioSource = null!;
    private float sound_time;
    private float _speedBeforeStep;

    protected override void OnStart() => _audioSource = Owner.Require<SoundSource>();

    // By the time a contact is reported the physics has already stopped the crate, so a straight landing would read as
    // no speed at all: the impact is as hard as the crate was fast going into the step.
    protected override void OnPhysicsStep() => _speedBeforeStep = rig.Velocity.Length();

    protected override void OnContactEnter(Contact contact)
    {
        var speed = Math.Max(_speedBeforeStep, rig.Velocity.Length());
        var isTooSlow = speed <= QuietestSpeed || (CheckVelocity && speed < CheckedSpeed);
        var isTooSoon = sound_time >= Clock.Time - LeastPause || (!PlayAlways && _audioSource.IsPlaying);
        if (contact.Other.Owner.Tag == SilentTag || isTooSlow || isTooSoon)
        {
            return;
        }

        _audioSource.Volume = Maths.Clamp01(speed / FullVolumeSpeed);
        _audioSource.Pitch = Rng.Range(0.8f, 1.2f);
        _audioSource.Play();
        sound_time = Clock.Time;
    }
}
