/*
 * Shapes samples with three band-pass filters side by side, whose frequencies move along the
 * vowels named in a text. The constructor builds one sweep per formant, and Apply reads each at
 * the given progress. The caller keeps the filters and passes the same ones for successive blocks.
 */
namespace Plon.Engine;

/// <summary>The three resonances of a mouth moving through vowels, written <c>a>o</c>. They turn a buzz into a voice.</summary>
internal sealed class Vowels
{
    public const int FormantCount = 3;
    private const float Sharpness = 7;

    private static readonly float[] Strengths = [2.4f, 2f, 1.2f];

    private readonly Sweep[] _formants;

    public Vowels(string text, ScriptLine line)
    {
        float[][] vowels = [.. text.Split('>').Select(vowel => FormantsOf(vowel) ?? throw line.Error($"'{vowel}' is no vowel"))];
        // Turns one row per vowel into one sweep per formant: a>o gives 730 to 500, 1090 to 840
        // and 2440 to 2410.
        _formants = [.. Enumerable.Range(0, FormantCount).Select(i => new Sweep([.. vowels.Select(vowel => vowel[i])]))];
    }

    public void Apply(Span<float> samples, Span<Filter> filters, float progress)
    {
        Span<float> dry = stackalloc float[samples.Length];
        Span<float> band = stackalloc float[samples.Length];
        samples.CopyTo(dry);
        samples.Clear();
        for (int formant = 0; formant < FormantCount; formant++)
        {
            // Each filter starts from the dry signal, not from the previous band's result.
            dry.CopyTo(band);
            filters[formant].Apply(band, FilterKind.BandPass, _formants[formant].At(progress), Sharpness);
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += band[i] * Strengths[formant];
            }
        }
    }

    private static float[]? FormantsOf(string vowel) => vowel switch
    {
        "a" => [730, 1090, 2440],
        "e" => [530, 1840, 2480],
        "i" => [290, 2290, 3010],
        "o" => [500, 840, 2410],
        "u" => [310, 760, 2240],
        _ => null,
    };
}
