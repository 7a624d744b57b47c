using System.Text.Json;

namespace Plon.Game;

/// <summary>The one source of the texts a player reads. Every run starts in Chinese; a picked language is not stored.</summary>
public static class CTManager
{
    private static Dictionary<string, string>? locDict;
    private static string _locSet = "";
    private static bool _initialized;

    public delegate void LangChangeAction();

    /// <summary>Raised by <see cref="LanguageChanged"/> only, not by the switch itself.</summary>
    public static event LangChangeAction? OnLanguageChanged;

    /// <summary>Told the new id at every switch.</summary>
    public static Action<string>? OnCurrentLocSetChangedAction { get; set; }

    /// <summary>The current language id. When its file cannot be loaded, the previous language's texts stay in use.</summary>
    public static string CurrentLocSet
    {
        get => _locSet;
        set
        {
            if (value == _locSet)
            {
                return;
            }

            _locSet = value;
            LoadLocSet(value);
            OnCurrentLocSetChangedAction?.Invoke(value);
        }
    }

    public static bool isChina => _locSet == Languages.Chinese;

    public static void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var deviceLanguage = Languages.IdOf(App.Language);
        SFDebug.Log("device language=" + deviceLanguage);
        SFDebug.Log("stored language=");
        CurrentLocSet = deviceLanguage;
        CurrentLocSet = Languages.Chinese;
    }

    /// <summary>The key's text in the current language, or "" when there is none.</summary>
    public static string GetLocString(string? key) => string.IsNullOrEmpty(key) ? "" : locDict?.GetValueOrDefault(key) ?? "";

    public static string Get(string? key) => GetLocString(key);

    public static void LanguageChanged() => OnLanguageChanged?.Invoke();

    /// <summary>The members of a language file as they were parsed, or null when it is missing or not a JSON object.</summary>
    public static Dictionary<string, JsonElement>? loadLocSetDictionary(string id)
    {
        if (Assets.Load<string>(id) is not { } text)
        {
            SFDebug.LogError("Can not load : " + id);
            return null;
        }

        var root = Parse(text);
        if (root.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
        {
            SFDebug.LogError("Can not deserialize : " + text);
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var members = new Dictionary<string, JsonElement>();
        foreach (var member in root.EnumerateObject())
        {
            members[member.Name] = member.Value;
        }

        return members;
    }

    /// <summary>A translator's aid: logs the English keys that a language lacks.</summary>
    public static void FindMissingTexts(string lang)
    {
        if (loadLocSetDictionary(Languages.English) is { } english && loadLocSetDictionary(lang) is { } other)
        {
            var missing = string.Concat(english.Keys.Except(other.Keys).Select(key => key + "\r\n"));
            SFDebug.LogError($"failed to find keys for language {lang}\r\n{missing}");
        }
    }

    internal static bool LoadLocSet(string id)
    {
        var members = loadLocSetDictionary(id);
        if (members == null || members.Values.Any(value => value.ValueKind == JsonValueKind.Null))
        {
            return false;
        }

        locDict = members.ToDictionary(member => member.Key, member => member.Value.ToString());
        return true;
    }

    private static JsonElement Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
