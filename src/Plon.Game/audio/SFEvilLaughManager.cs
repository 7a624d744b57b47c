/*
 * Initialize keeps the first clips and scene names it is given and adds a source for them;
 * PlayRandomLaugh then decides by chance whether a request is heard and which clip it gets.
 */
namespace Plon.Game;

/// <summary>Lets the Professor laugh, now and then, when a trap hurts the Plon.</summary>
public sealed class SFEvilLaughManager : SFSingleton<SFEvilLaughManager>
{
    private SFLaughClip[] _evilLaughClips = [];
    private string[] _levelNames = [];
    private SoundSource? _audioSource;
    private float _totalWeight;
    private bool _initialized;

    public void Initialize(SFLaughClip[] evilLaughClips, string[] levelNames)
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _evilLaughClips = evilLaughClips;
        _levelNames = levelNames;
        if (evilLaughClips.Length > 0)
        {
            _totalWeight = evilLaughClips.Sum(laugh => laugh.Chance);
            _audioSource = Owner.Add(new SoundSource { Group = SFAudioMixerGroupManager.Instance.GetSfxMixerGroup() });
        }
    }

    public void PlayRandomLaugh()
    {
        if (!_levelNames.Contains(Scenes.CurrentName) || Rng.Value > _totalWeight)
        {
            return;
        }

        // The chances serve twice: their sum is the probability of any laugh, and each one's share
        // of it picks the clip. With chances 0.1 and 0.2, about 30% of requests pass; a draw of
        // 0.15 skips the first, leaves 0.05, and plays the second.
        var draw = Rng.Range(0f, _totalWeight);
        foreach (var laugh in _evilLaughClips)
        {
            if (laugh.Chance > draw)
            {
                _audioSource?.PlayOneShot(laugh.Clip);
                return;
            }

            draw -= laugh.Chance;
        }
    }

    /// <summary>A laugh and the probability that a request plays it.</summary>
    public sealed record SFLaughClip(SoundClip Clip, float Chance);
}
