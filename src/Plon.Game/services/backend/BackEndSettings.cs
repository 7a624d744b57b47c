namespace Plon.Game;

/// <summary>What the launcher knows about the back end. Both are empty by default, and then nothing goes online.</summary>
public static class BackEndSettings
{
    /// <summary>A secret: never log it.</summary>
    public static string GameKey { get; set; } = "";

    /// <summary>An address that answers a GET with the caller's two-letter country code as plain text.</summary>
    public static string CountryServiceAddress { get; set; } = "";
}
