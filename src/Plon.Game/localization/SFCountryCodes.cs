namespace Plon.Game;

/// <summary>Guesses a country from the device's language, for when the country service cannot tell.</summary>
public static class SFCountryCodes
{
    private const string Fallback = "EN";

    // In the order of SystemLanguage. Several are language codes or outdated ones; the back end expects them so.
    private static readonly string[] Codes =
    [
        "AF", "AR", "EU", "BY", "BG", "CA", "ZH", "CS", "DA", "NL",
        "EN", "ET", "FO", "FI", "FR", "DE", "GR", "IW", "HU", "IS",
        "IN", "IT", "JA", "KO", "LV", "LT", "NO", "PL", "PT", "RO",
        "RU", "SH", "SK", "SL", "ES", "SV", "TH", "TR", "UK", "VI",
    ];

    public static string Get2LetterIsoCodeFromSystemLanguage() => Codes.ElementAtOrDefault((int)App.Language) ?? Fallback;
}
