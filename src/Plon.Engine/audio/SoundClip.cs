namespace Plon.Engine;

/// <summary>A sound effect or a piece of music. It is synthesised on a worker, and only once it is really to be heard.</summary>
public sealed class SoundClip
{
    /// <summary>Longer clips are forgotten after playing: a theme takes ten megabytes, and starts again at once.</summary>
    private const float LongestKeptSeconds = 15;

    private readonly Lazy<ISoundRecipe> _recipe;
    private readonly WeakReference<SampleBuffer?> _recent = new(null);
    private SampleBuffer? _kept;

    internal SoundClip(string name, Func<ISoundRecipe> recipe)
    {
        Name = name;
        _recipe = new Lazy<ISoundRecipe>(recipe);
    }

    public string Name { get; }

    /// <summary>Its length in seconds at pitch 1.</summary>
    public float Length => (float)Recipe.Frames / Synth.SampleRate;

    internal ISoundRecipe Recipe => _recipe.Value;

    public override string ToString() => Name;

    /// <summary>The samples, which may still be in the making.</summary>
    internal SampleBuffer RequestSamples()
    {
        if ((_kept ?? (_recent.TryGetTarget(out SampleBuffer? recent) ? recent : null)) is { } known)
        {
            return known;
        }

        ISoundRecipe recipe = Recipe;
        SampleBuffer samples = recipe.CreateBuffer();
        _recent.SetTarget(samples);
        _kept = Length <= LongestKeptSeconds ? samples : null;
        Task.Run(() => recipe.Render(samples));
        return samples;
    }
}
