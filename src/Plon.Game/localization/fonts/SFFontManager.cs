/*
 * Keeps two font tables by language id, both filled from the same resource by Fill. The static one
 * is loaded on the first lookup; the instance one is loaded by Initialize, which OnCreated calls.
 */
namespace Plon.Game;

/// <summary>Finds the font of a language. Labels use the static lookup, which needs no instance.</summary>
public sealed class SFFontManager : SFSingleton<SFFontManager>
{
    public const string CtFontsPrefab = "Fonts";

    private static readonly Dictionary<string, Font> _staticFonts = [];

    private readonly Dictionary<string, Font> _fonts = [];
    private bool _initialized;
    private bool _enabled;

    public static Font? GetFontStatic(string languageId)
    {
        // An empty table means not loaded yet, so a failed load is tried again on the next call.
        if (_staticFonts.Count == 0 && Assets.Load<SFFonts>(CtFontsPrefab) is { } resource)
        {
            Fill(_staticFonts, resource);
        }

        return _staticFonts.GetValueOrDefault(languageId);
    }

    public Font? GetFont(string languageId) => _initialized && _enabled ? _fonts.GetValueOrDefault(languageId) : null;

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        // Loaded as a plain object so that a missing resource and one of the wrong type log
        // different errors.
        switch (Assets.Load<object>(CtFontsPrefab))
        {
            case SFFonts resource:
                Fill(_fonts, resource);
                _enabled = true;
                break;
            case null:
                SFDebug.LogError($"Fonts prefab : {CtFontsPrefab} could not be found");
                break;
            case var other:
                SFDebug.LogError($"Fonts prefab : {other} contains no fonts");
                break;
        }

        // Set after a failure too: the load is not repeated, and GetFont returns null because
        // _enabled stays false.
        _initialized = true;
    }

    protected override void OnCreated() => Initialize();

    private static void Fill(Dictionary<string, Font> fonts, SFFonts resource)
    {
        foreach (var (languageId, font) in resource.Fonts)
        {
            fonts[languageId] = font;
        }
    }
}
