namespace Plon.Game;

/// <summary>The music of a test play. A level's music value indexes the clips; one that names no clip is silence.</summary>
public sealed class SFEditorMusic : Component
{
    public List<SoundClip> MusicClips = [];

    private SoundSource? _audioSource;

    /// <summary>The clip that a music value plays, or none.</summary>
    public SoundClip? ClipFor(int index) => index >= 0 && index < MusicClips.Count ? MusicClips[index] : null;

    public void Play(int index)
    {
        if (ClipFor(index) is not { } clip || Source is not { } source)
        {
            return;
        }

        source.Clip = clip;
        source.Play();
    }

    public void Stop() => Source?.Stop();

    protected override void OnStart() => _audioSource = Owner.Get<SoundSource>();

    private SoundSource? Source => _audioSource ??= Owner.Get<SoundSource>();
}
