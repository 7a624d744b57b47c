/*
 * Reads an XML language file into a table of entries by ID and answers name and description
 * lookups from it. LoadLanguage loads the text, Parse fills the table, and the handler passed in
 * learns the outcome.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Plon.Game;

/// <summary>The entries that <see cref="SFTranslator"/> has read from XML language files.</summary>
public sealed class SFLang : Component
{
    private readonly Dictionary<string, SFEntry> _entries = [];
    private string _selectedLanguage = "";
    private Action<bool, string>? _callbackLanguageLoadedHandler;

    public void LoadLanguage(string resourcePath, string language, Action<bool, string>? handler)
    {
        _selectedLanguage = language;
        _callbackLanguageLoadedHandler = handler;
        // A missing resource skips Parse and counts as not loaded.
        var loaded = Assets.Load<string>(resourcePath) is { } text && Parse(text);
        if (loaded || !SFTranslator.LoadLanguageFromServer)
        {
            _callbackLanguageLoadedHandler?.Invoke(loaded, _selectedLanguage);
        }
    }

    public string GetName(string id, string defaultText) => Find(id)?.Name ?? defaultText;

    public string GetDescription(string id, string defaultText) => Find(id)?.Description ?? defaultText;

    /// <summary>
    /// Logs an unknown id and returns null, which makes the callers use their default text. An
    /// entry whose name is empty still returns that empty name.
    /// </summary>
    private SFEntry? Find(string id)
    {
        if (!_entries.TryGetValue(id, out var entry))
        {
            SFDebug.LogError("The specified id does not exist: " + id);
        }

        return entry;
    }

    private bool Parse(string text)
    {
        // The serializer reports malformed XML as InvalidOperationException, and Add reports a
        // null or repeated ID as ArgumentException. Either becomes a logged error and a false
        // result.
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            var document = new XmlSerializer(typeof(SFEntries)).Deserialize(reader) as SFEntries;
            foreach (var entry in document?.Entries ?? [])
            {
                _entries.Add(entry.ID, entry);
            }

            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException or ArgumentException)
        {
            SFDebug.LogError($"Failed to parse Xml Text : {text} Message : {error.Message}");
            return false;
        }
    }
}
