namespace Plon.Content;

/// <summary>Shortens the kits' lists of art.</summary>
internal static class Pictures
{
    public static string[] In(string folder, params string[] names) => Array.ConvertAll(names, name => $"{folder}/{name}");
}
