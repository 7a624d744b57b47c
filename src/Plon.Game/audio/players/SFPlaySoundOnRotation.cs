/*
 * OnFrame compares the body's spin with a threshold and the source's playing state, and starts a
 * fade when the two disagree.
 */
namespace Plon.Game;

/// <summary>Fades its object's looping sound in while the body spins and out when it comes to rest.</summary>
public sealed class SFPlaySoundOnRotation : Component
{
    private const float SlowestAudibleSpin = 5;
    private const float FadeSeconds = 0.9f;

    private SoundSource _audioSource = null!;
    private Body _rigidBody = null!;

    protected override void OnStart()
    {
        _audioSource = Owner.Require<SoundSource>();
        _rigidBody = Owner.Require<Body>();
    }

    protected override void OnFrame()
    {
        // The sign is dropped so that both directions count: -8 is spinning, while exactly 5 is at
        // rest.
        var spinning = MathF.Abs(_rigidBody.AngularVelocity) > SlowestAudibleSpin;
        if (spinning && !_audioSource.IsPlaying)
        {
            SFDebug.Log("Start playing.");
            _audioSource.Play();
            FadeTo(1, "default", whenDone: null);
        }
        else if (!spinning && _audioSource.IsPlaying)
        {
            SFDebug.Log("Stop playing.");
            // The source is stopped by the end handler, because stopping it here would cut the
            // sound off before the fade.
            FadeTo(0, "Default", _audioSource.Stop);
        }
    }

    private void FadeTo(float volume, string id, Action? whenDone) => SFTimerManager.GetInstance()
        .AddAnimator(_audioSource.Volume, volume, FadeSeconds, value => _audioSource.Volume = value, id: id, endHandler: whenDone);
}
