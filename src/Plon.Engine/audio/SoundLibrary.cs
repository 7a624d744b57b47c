/*
 * Resolves a sound name to a clip once and hands out the same clip from then on. For a score, only
 * the file's existence is checked at once; its text and the shared instruments are read when the
 * clip's recipe runs. An effect file is parsed whole on the first request for one of its effects,
 * with the instruments passed along, and the result serves its other effects.
 */
namespace Plon.Engine;

/// <summary>Finds clips by name: "music/x" is the score audio/music/x.txt, "area/x" a block of audio/effects/area.txt.</summary>
internal sealed class SoundLibrary
{
    private const string InstrumentFile = "audio/instruments.txt";

    private readonly Dictionary<string, SoundClip> _clips = [];
    private readonly Dictionary<string, Dictionary<string, Patch>> _effectFiles = [];
    private Dictionary<string, Patch>? _instruments;

    private Dictionary<string, Patch> Instruments =>
        _instruments ??= Patch.ReadAll(InstrumentFile, ContentFiles.ReadText(InstrumentFile), new Dictionary<string, Patch>());

    public SoundClip Find(string name)
    {
        if (!_clips.TryGetValue(name, out SoundClip? clip))
        {
            // The music case must stand before the general one, which would otherwise look for
            // audio/effects/music.txt. A throw leaves this name uncached, so the next call tries
            // again.
            _clips[name] = clip = name.Split('/') switch
            {
                ["music", var title] => LoadScore(name, $"audio/music/{title}.txt"),
                [var area, var effect] => LoadEffect(name, $"audio/effects/{area}.txt", effect),
                _ => throw Unknown(name, "names have the form area/name"),
            };
        }

        return clip;
    }

    private SoundClip LoadScore(string name, string file)
    {
        RequireFile(name, file);
        return new SoundClip(name, () => new Score(file, ContentFiles.ReadText(file), Instruments));
    }

    private SoundClip LoadEffect(string name, string file, string effect)
    {
        if (!_effectFiles.TryGetValue(file, out Dictionary<string, Patch>? patches))
        {
            RequireFile(name, file);
            _effectFiles[file] = patches = Patch.ReadAll(file, ContentFiles.ReadText(file), Instruments);
        }

        // Looked up outside the recipe, so a misspelt effect fails in Find and not when the sound
        // is made.
        Patch patch = patches.GetValueOrDefault(effect) ?? throw Unknown(name, $"content/{file} has no [{effect}]");
        return new SoundClip(name, () => new Effect(patch));
    }

    private static void RequireFile(string name, string file)
    {
        if (!ContentFiles.Exists(file))
        {
            throw Unknown(name, $"there is no content/{file}");
        }
    }

    private static KeyNotFoundException Unknown(string name, string reason) => new($"Unknown sound \"{name}\": {reason}.");
}
