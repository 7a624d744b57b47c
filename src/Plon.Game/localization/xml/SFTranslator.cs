/*
 * Puts an on/off switch and a loaded flag in front of SFLang. OnEnabled must run before
 * LoadLanguage, since it supplies both the SFLang and the handler. The result comes back through
 * OnLanguageLoaded, which sets the flag and tells the subscribers; until then lookups return the
 * caller's default text.
 */
namespace Plon.Game;

/// <summary>The older, XML-based translation service. It is off; the game's texts come from <see cref="CTManager"/>.</summary>
public sealed class SFTranslator : SFSingleton<SFTranslator>
{
    private SFLang _lang = null!;
    private bool _initiliazed;
    private Action<bool, string>? _onLanguageLoadedHandler;
    private Action? _onLanguageUpdatedHandler;

    public static bool TranslatorEnabled { get; set; }

    public static bool LoadLanguageFromServer { get; set; }

    public string LanguagesFilePath { get; set; } = "Data/Languages/";

    public string LanguagesDefaultFilename { get; set; } = "lang";

    private bool IsUsable => TranslatorEnabled && _initiliazed;

    public bool IsInitialized() => _initiliazed;

    public void LoadLanguage(string language)
    {
        if (TranslatorEnabled)
        {
            // With the default path and file name, language "fr" loads "Data/Languages/lang_fr".
            _lang.LoadLanguage($"{LanguagesFilePath}{LanguagesDefaultFilename}_{language}", language, _onLanguageLoadedHandler);
        }
        else
        {
            // Asking for a language while the service is off drops the loaded state, so switching
            // it on later needs another successful load.
            _initiliazed = false;
        }
    }

    /// <summary>Adds a handler and then calls all of them.</summary>
    public void AddOnLanguageUpdatedHandler(Action handler)
    {
        _onLanguageUpdatedHandler += handler;
        _onLanguageUpdatedHandler();
    }

    public string GetName(string id, string defaultText) => IsUsable ? _lang.GetName(id, defaultText) : defaultText;

    public string GetDescription(string id, string defaultText) => IsUsable ? _lang.GetDescription(id, defaultText) : defaultText;

    protected override void OnEnabled()
    {
        _onLanguageLoadedHandler = OnLanguageLoaded;
        _lang = Owner.Get<SFLang>() ?? Owner.Add<SFLang>();
    }

    private void OnLanguageLoaded(bool success, string language)
    {
        // A failed load also clears an earlier success, and lookups go back to the default texts.
        _initiliazed = success;
        if (success)
        {
            _onLanguageUpdatedHandler?.Invoke();
        }
        else
        {
            SFDebug.LogError($"Translation system was unable to load the resources related to {language} language.");
        }
    }
}
