/*
 * Reads the first entry of SDL's preferred locales and turns its language and country into a
 * SystemLanguage, or Unknown when there is no entry or no match.
 */
using SDL;
using static SDL.SDL3;

namespace Plon.Engine;

/// <summary>Asks the operating system which language its user prefers.</summary>
public static class DeviceLanguage
{
    // ISO 639-1 codes in the order of SystemLanguage.
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public static unsafe SystemLanguage Read()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        var language = locales == null || count == 0
            ? SystemLanguage.Unknown
            : FromLocale(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
        // The strings belong to this allocation, so it is freed after both have been copied into
        // managed ones.
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// Exceptions come first; any other code's position is its enum value, so "ar" gives 1. "zh"
    /// with another country falls through to the general entry at 6, and null is not found.
    /// </summary>
    private static SystemLanguage FromLocale(string? language, string? country) => (language, country) switch
    {
        ("zh", "CN" or "SG") => SystemLanguage.SimplifiedChinese,
        ("zh", "TW" or "HK" or "MO") => SystemLanguage.TraditionalChinese,
        ("nb" or "nn", _) => SystemLanguage.Norwegian,
        ("hr" or "bs", _) => SystemLanguage.SerboCroatian,
        _ => Array.IndexOf(Codes, language) is >= 0 and var index ? (SystemLanguage)index : SystemLanguage.Unknown,
    };
}
