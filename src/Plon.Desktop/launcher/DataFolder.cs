namespace Plon.Desktop;

/// <summary>Why a data folder cannot serve: the text to tell, the path to act on, and the system's own words if any.</summary>
internal sealed record DataFolderProblem(string Key, string? Path, string? Detail = null);

/// <summary>The folder that holds the log, the editor's levels and a folder of progress for each user.</summary>
internal static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plon");

    public static DataFolderProblem NoneGiven { get; } = new(CTKeys.notice_data_folder_empty, null);

    /// <summary>Throws now what would otherwise cost the player an evening's progress.</summary>
    public static void CheckWritable(string folder)
    {
        string probe = Path.Combine(folder, $"probe-{Environment.ProcessId}");
        Files.WriteBytes(probe, [0]);
        Files.Delete(probe);
    }

    /// <summary>
    /// After a failure, what the player can do about it. The system's message says only that a path is not a
    /// directory, or that access is denied, and names a path the player never chose.
    /// </summary>
    public static DataFolderProblem Explain(string folder, string user, Exception failure)
    {
        string userFolder = Path.Combine(folder, user);
        string log = Path.Combine(folder, LogFile.FileName);
        if (FileInTheWayOf(folder) is { } file)
        {
            return new(CTKeys.notice_data_folder_is_file, file);
        }

        if (Files.Exists(userFolder))
        {
            return new(CTKeys.notice_user_folder_is_file, userFolder);
        }

        return Directory.Exists(log)
            ? new(CTKeys.notice_log_is_folder, log)
            : new(CTKeys.notice_data_folder_unwritable, folder, failure.Message);
    }

    /// <summary>The folder itself, or the nearest of the folders above it that exists, when it is a file or a device.</summary>
    private static string? FileInTheWayOf(string folder)
    {
        for (string? path = folder; path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
            {
                return null;
            }

            if (Files.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
