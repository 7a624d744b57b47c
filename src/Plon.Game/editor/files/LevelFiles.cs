namespace Plon.Game;

/// <summary>The editor's level files in the data folder: listing, reading and writing them whole.</summary>
public static class LevelFiles
{
    /// <summary>Test play's snapshot of the level being edited; never listed.</summary>
    public const string SnapshotName = "play.plon";

    /// <summary>No level comes near this; a larger file is refused once this much has been read.</summary>
    public const long MaxFileBytes = 64 << 20;

    /// <summary>The path of a file in the data folder, for a name that cannot lead out of it.</summary>
    public static string PathOf(string fileName) =>
        Files.IsPlainName(fileName) && fileName == Path.GetFileName(fileName)
            ? Path.Combine(App.DataFolder, fileName)
            : throw new LevelFileException($"\"{fileName}\" is no level file name.");

    /// <summary>The level files of the data folder, the snapshot left out, in a fixed order.</summary>
    public static string[] List() =>
    [
        .. Files.List(App.DataFolder, "*")
            .Where(path => Path.GetExtension(path).Equals(SFEditorLevelInfo.Extension, StringComparison.OrdinalIgnoreCase))
            .Where(path => !Path.GetFileName(path).Equals(SnapshotName, StringComparison.OrdinalIgnoreCase)),
    ];

    /// <summary>The headers of every readable level file; damaged ones are left out.</summary>
    public static List<SFEditorLevelInfo> ReadHeaders()
    {
        var headers = new List<SFEditorLevelInfo>();
        foreach (string path in List())
        {
            try
            {
                headers.Add(SFEditorLevelInfo.ReadFile(path));
            }
            catch (LevelFileException problem)
            {
                SFDebug.LogWarning($"{Path.GetFileName(path)}: {problem.Message}");
            }
        }

        return headers;
    }

    /// <exception cref="LevelFileException">The file is missing, unreadable or too large.</exception>
    public static byte[] ReadBytes(string path)
    {
        try
        {
            if (!Files.Exists(path))
            {
                throw new LevelFileException($"There is no level file {Path.GetFileName(path)}.");
            }

            return Files.ReadBytes(path, MaxFileBytes)
                ?? throw new LevelFileException($"{Path.GetFileName(path)} is too large to be a level.");
        }
        catch (Exception problem) when (Files.IsFailure(problem))
        {
            throw new LevelFileException($"{Path.GetFileName(path)} cannot be read: {problem.Message}", problem);
        }
    }

    /// <summary>Replaces a file at once; a failure leaves the old one as it was.</summary>
    /// <exception cref="LevelFileException">The file system refused.</exception>
    public static void WriteBytes(string path, byte[] bytes)
    {
        try
        {
            Files.WriteBytes(path, bytes);
        }
        catch (Exception problem) when (Files.IsFailure(problem))
        {
            throw new LevelFileException($"{Path.GetFileName(path)} cannot be saved: {problem.Message}", problem);
        }
    }

    /// <summary>Rewrites the header at the start of a level's file in the file's own version, keeping the rest.</summary>
    public static void UpdateLevelHeader(SFEditorLevelInfo header)
    {
        string path = header.GetFullFileName();
        byte[] bytes = ReadBytes(path);
        var reader = new LevelReader(bytes);
        int version = new SFEditorLevelInfo().Deserialize(reader);
        var writer = new LevelWriter(bytes.Length);
        header.Serialize(writer, version);
        writer.Write(bytes.AsSpan(reader.Position));
        WriteBytes(path, writer.ToArray());
    }
}
