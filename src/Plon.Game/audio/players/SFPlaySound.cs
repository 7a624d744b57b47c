namespace Plon.Game;

/// <summary>
/// An object's player for the clips that its animations and buttons name. Flat sounds share one source for the whole game;
/// positional ones play on the object's external sources, or on one of its own.
/// </summary>
public sealed partial class SFPlaySound : Component
{
    /// <summary>The name of the template from which a player makes its own source.</summary>
    public const string DefaultSourceName = "AudioDefaultSource";

    private const float LowestRandomPitch = 0.9f;
    private const float HighestRandomPitch = 1.2f;

    private static SoundSource? _audioSource;

    private SoundSource? aud_local;
    private int _targetSource;
    private int _defaultSource;
    private bool _isUiSound;
    private bool _isExternalCall;

    public bool isSound2D { get; set; }

    public bool UseDistanceMultiplier { get; set; }

    /// <summary>Scales how far its own source carries.</summary>
    public float DistanceMultiplier { get; set; } = 1;

    public SoundSource[] ExternalSource { get; set; } = [];

    private MixerGroup? GroupOfThisCall => _isExternalCall && _isUiSound
        ? SFAudioMixerGroupManager.Instance.GetUiMixerGroup()
        : SFAudioMixerGroupManager.Instance.GetSfxMixerGroup();

    public void PlaySound(SoundClip clip)
    {
        if (!Enabled)
        {
            return;
        }

        if (isSound2D)
        {
            _audioSource = _audioSource.OrNull() ?? CreateSharedSource();
            _audioSource.PlayOneShot(clip);
        }
        else if (ExternalSource.Length > 0)
        {
            ExternalSource[_targetSource].PlayOneShot(clip);
            _targetSource = _defaultSource;
        }
        else
        {
            aud_local = aud_local.OrNull() ?? CreateOwnSource();
            aud_local?.PlayOneShot(clip);
        }

        _isUiSound = _isExternalCall = false;
    }

    public void PlaySoundUI(SoundClip clip)
    {
        (_isExternalCall, _isUiSound) = (true, true);
        PlaySound(clip);
    }

    public void PlaySoundSfx(SoundClip clip)
    {
        (_isExternalCall, _isUiSound) = (true, false);
        PlaySound(clip);
    }

    public void PlaySoundRandomPitch(SoundClip clip)
    {
        var source = ExternalSource.Length > 0 ? ExternalSource[_targetSource] : aud_local;
        source?.Pitch = Rng.Range(LowestRandomPitch, HighestRandomPitch);
        PlaySound(clip);
    }

    /// <summary>Chooses the external source for the next sound only.</summary>
    public void SetAudioSource(int index) => _targetSource = index;

    public void SetDefaultAudioSource(int index) => _targetSource = _defaultSource = index;

    /// <summary>Stops its own source and every flat sound.</summary>
    public void StopSound()
    {
        aud_local?.Stop();
        _audioSource?.Stop();
    }

    private SoundSource CreateSharedSource()
    {
        var player = new SceneObject("SoundPlayer");
        player.KeepAcrossScenes();
        return player.Add(new SoundSource { Group = GroupOfThisCall });
    }

    private SoundSource? CreateOwnSource()
    {
        if (Assets.Load<Template>(DefaultSourceName) is not { } template)
        {
            SFDebug.LogError("Default audio prefab : AudioDefaultSource could not be found");
            return null;
        }

        var child = template.Spawn(Owner);
        child.Name = "DefaultAudioSource";
        child.LocalPosition = Vector3.Zero;
        var source = child.Require<SoundSource>();
        source.Group = GroupOfThisCall;
        if (UseDistanceMultiplier)
        {
            source.MinDistance *= DistanceMultiplier;
            source.MaxDistance *= DistanceMultiplier;
        }

        return source;
    }
}
