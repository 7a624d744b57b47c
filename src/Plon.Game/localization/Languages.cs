/*
 * Holds the language ids, pairs them with their native names in All, and maps a system language to
 * an id. IdOf falls back to English, so its result is an id that All contains.
 */
namespace Plon.Game;

/// <summary>The languages the game speaks. An id names both the language file and the language's font entry.</summary>
public static class Languages
{
    public const string English = "en-US";
    public const string French = "fr-FR";
    public const string German = "de-DE";
    public const string Japanese = "ja-JP";
    public const string Korean = "ko-KR";
    public const string Polish = "pl-PL";
    public const string Russian = "ru-RU";
    public const string Chinese = "zh-CN";

    /// <summary>
    /// A new language needs a constant, an entry here and an arm in IdOf. Without the arm, its
    /// system language would still yield "en-US".
    /// </summary>
    public static IReadOnlyList<(string Id, string NativeName)> All { get; } =
    [
        (English, "English"),
        (French, "Français"),
        (German, "Deutsch"),
        (Polish, "Polski"),
        (Russian, "Русский"),
        (Japanese, "日本語"),
        (Korean, "한국어"),
        (Chinese, "简体中文"),
    ];

    public static string IdOf(SystemLanguage language) => language switch
    {
        SystemLanguage.French => French,
        SystemLanguage.German => German,
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        SystemLanguage.Polish => Polish,
        SystemLanguage.Russian => Russian,
        SystemLanguage.SimplifiedChinese => Chinese,
        _ => English,
    };
}
