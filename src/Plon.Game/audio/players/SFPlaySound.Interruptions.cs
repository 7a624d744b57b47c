using static Plon.Game.SFCallback;

namespace Plon.Game;

// What the pause, the loading screen and being disabled do to a player's sounds.
public sealed partial class SFPlaySound
{
    private const float DisableFadeSeconds = 0.2f;

    private bool _applicationIsQuiting;
    private bool _pausedSharedSource;

    /// <summary>Fades out every flat sound when this player is disabled.</summary>
    public bool StopAudioOnDisable { get; set; }

    public bool PauseAnimationAudioOnGamePause { get; set; }

    protected override void OnEnabled() => Subscribe();

    // The messenger's clean-up after a scene load has dropped what a player placed in the scene subscribed when it woke.
    protected override void OnStart() => Subscribe();

    protected override void OnApplicationQuit() => _applicationIsQuiting = true;

    protected override void OnDestroyed() => ReleaseSharedSource();

    protected override void OnDisabled()
    {
        if (_applicationIsQuiting || !StopAudioOnDisable || _audioSource.OrNull() is not { } shared)
        {
            return;
        }

        SFTimerManager.GetInstance().AddAnimator(
            shared.Volume, 0, DisableFadeSeconds, SetVolume, id: "default", useRealTime: true, endHandler: StopAndRestore);

        void SetVolume(float volume) => shared.Volume = volume;

        void StopAndRestore()
        {
            shared.Stop();
            shared.Volume = 1;
        }
    }

    private void Subscribe()
    {
        SFCallbackHandler onLoaderEnabled = OnLoaderEnabled;
        if (!SFEventDelegator.HasListener(SFEventTypes.LoaderEnabled, onLoaderEnabled))
        {
            SFEventDelegator.AddListener(SFEventTypes.LoaderEnabled, onLoaderEnabled);
            SFEventDelegator.AddListener<bool>(SFEventTypes.OnGameStateChanged, OnGameStateChanged);
        }
    }

    private void OnGameStateChanged(bool paused)
    {
        if (!PauseAnimationAudioOnGamePause || !this.Exists())
        {
            return;
        }

        _pausedSharedSource = paused;
        foreach (var source in (SoundSource?[])[_audioSource, aud_local, .. ExternalSource])
        {
            if (paused)
            {
                source?.Pause();
            }
            else
            {
                source?.Resume();
            }
        }
    }

    private void OnLoaderEnabled()
    {
        ReleaseSharedSource();
        if (!_applicationIsQuiting && !isSound2D && !StopAudioOnDisable && aud_local.Exists())
        {
            aud_local.Volume = 0;
            aud_local.Stop();
        }
    }

    // A level that is left while paused never resumes, and the shared source outlives it.
    private void ReleaseSharedSource()
    {
        if (_pausedSharedSource)
        {
            _pausedSharedSource = false;
            _audioSource?.Stop();
        }
    }
}
