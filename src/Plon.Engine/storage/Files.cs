// Files is the one place that writes the player's files, which is what the banned list sends everyone to.
#pragma warning disable RS0030

using System.Text;

namespace Plon.Engine;

/// <summary>The player's files. Every write is atomic: a kill at any moment leaves the old bytes or the new ones.</summary>
public static class Files
{
    private const string TemporarySuffix = ".tmp";
    private const int MaxNameBytes = 200;
    private const int ReadChunkBytes = 64 << 10;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>Reads a whole file. Only plain files are read: a pipe could keep the game waiting for ever.</summary>
    public static byte[] ReadBytes(string path)
    {
        RefuseAnythingButAPlainFile(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// Reads a plain file of at most <paramref name="maxBytes"/>. What counts is what is read, not the length the file
    /// claims, so a device that never ends costs no more than that.
    /// </summary>
    /// <returns>Null when the file holds more.</returns>
    public static byte[]? ReadBytes(string path, long maxBytes)
    {
        RefuseAnythingButAPlainFile(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        var chunk = new byte[ReadChunkBytes];
        for (int count; (count = stream.Read(chunk)) > 0;)
        {
            bytes.Write(chunk, 0, count);
            if (bytes.Length > maxBytes)
            {
                return null;
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Reads a file of UTF-8 text, with or without the byte order mark.</summary>
    /// <exception cref="InvalidDataException">The bytes are not UTF-8. They are never read with replacement characters,
    /// so that text which would be saved back garbled is not taken for the file's content.</exception>
    public static string ReadText(string path)
    {
        ReadOnlySpan<byte> bytes = ReadBytes(path);
        if (bytes.StartsWith(StrictUtf8.Preamble))
        {
            bytes = bytes[StrictUtf8.Preamble.Length..];
        }

        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException invalid)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} is not UTF-8 text: {invalid.Message}", invalid);
        }
    }

    public static void WriteText(string path, string text, string? previousCopy = null) =>
        WriteBytes(path, Encoding.UTF8.GetBytes(text), previousCopy);

    /// <summary>
    /// Writes a temporary file, syncs it and renames it over the target, then syncs the folder so that the rename too
    /// is on the disk. The folder is created if need be.
    /// </summary>
    /// <param name="previousCopy">Where the file being replaced, if any, is kept, itself replaced each time.</param>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes, string? previousCopy = null)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + TemporarySuffix;

        // A file left by a killed run, or a link planted there, is removed rather than opened and written through.
        File.Delete(temporary);
        bool created = false;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (previousCopy is not null)
            {
                KeepCopy(path, previousCopy);
            }

            File.Move(temporary, path, overwrite: true);
            created = false;
        }
        catch when (created)
        {
            File.Delete(temporary);
            throw;
        }

        LinuxFiles.SyncFolder(folder);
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

    private static void RefuseAnythingButAPlainFile(string path)
    {
        if (LinuxFiles.IsRegularFile(path) == false)
        {
            throw new IOException($"{Path.GetFileName(path)} is not a plain file.");
        }
    }

    /// <summary>Gives the old file a second name before the new one takes its place: a hard link, so nothing is copied.</summary>
    private static void KeepCopy(string path, string copy)
    {
        if (!File.Exists(path))
        {
            return;
        }

        File.Delete(copy);
        if (!LinuxFiles.TryLink(path, copy))
        {
            File.Copy(path, copy);
        }
    }
}
