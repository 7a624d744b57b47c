// Files is the one place that writes the player's files, which is what the banned list sends everyone to.
#pragma warning disable RS0030

using System.Text;

namespace Plon.Engine;

/// <summary>The player's files. Every write is atomic: a kill at any moment leaves the old bytes or the new ones.</summary>
public static class Files
{
    private const string TemporarySuffix = ".tmp";
    private const int MaxNameBytes = 200;

    public static bool Exists(string path) => File.Exists(path);

    public static long Length(string path) => new FileInfo(path).Length;

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a temporary file, syncs it and renames it over the target. The folder is created if need be.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    public static void Delete(string path) => File.Delete(path);

    /// <summary>Renames an unreadable file so that its bytes are kept, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var target = path + ".unreadable";
        for (var copy = 2; Path.Exists(target); copy++)
        {
            target = $"{path}.unreadable{copy}";
        }

        File.Move(path, target);
        return target;
    }

    /// <summary>The full paths of the matching files directly in a folder, in a fixed order.</summary>
    public static string[] List(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.EnumerateFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    /// <summary>Whether a text from outside can serve as one file or folder name without leading anywhere else.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Trim('.', ' ').Length > 0
        && Encoding.UTF8.GetByteCount(name) <= MaxNameBytes
        && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    /// <summary>Whether an exception is the file system saying no, rather than a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
