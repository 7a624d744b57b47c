using System.Text.Json;

namespace Plon.Desktop;

/// <summary>
/// The texts of what the launcher tells a player. The game picks its language only once it runs, so before that, and
/// after a crash that came first, the launcher speaks the language every run starts in; where even its file cannot be
/// read, English. The error stream is always in English, for the terminal and for reports.
/// </summary>
internal static class LaunchTexts
{
    private static readonly Dictionary<string, string> English = new()
    {
        [CTKeys.notice_already_running] =
            "The game is already running with this data folder. Close it first, or choose another folder with --data-dir:",
        [CTKeys.notice_crash] = "The game had to stop because of an error. A report you can send us has been saved here:",
        [CTKeys.notice_crash_no_report] = "The game had to stop because of an error, and no report could be saved.",
        [CTKeys.notice_data_folder_empty] = "No data folder was given: --data-dir needs the path of a folder.",
        [CTKeys.notice_data_folder_is_file] = "The data folder cannot be made, because a file stands in its way:",
        [CTKeys.notice_data_folder_unwritable] =
            "The game cannot write in its data folder, so it could not keep your progress. Check the folder's permissions, or choose another one with --data-dir:",
        [CTKeys.notice_log_is_folder] =
            "The game cannot write its log, because its data folder holds a folder named plon.log. Rename or remove it:",
        [CTKeys.notice_user_folder_is_file] =
            "Your progress cannot be kept, because a file stands where its folder should be. Rename or remove it:",
    };

    private static readonly Lazy<Dictionary<string, string>?> Starting = new(ReadStartingLanguage);

    /// <summary>The keys that the launcher can speak of without the game's texts.</summary>
    public static IEnumerable<string> Keys => English.Keys;

    public static string InEnglish(string key) => English[key];

    /// <summary>The game's own text while it has a language, else the starting language's, else English.</summary>
    public static string ForPlayer(string key) =>
        CTManager.GetLocString(key) is { Length: > 0 } current ? current
        : Starting.Value?.GetValueOrDefault(key) is { Length: > 0 } starting ? starting
        : English[key];

    private static Dictionary<string, string>? ReadStartingLanguage()
    {
        if (ContentFiles.ShippedFolder is not { } content)
        {
            return null;
        }

        try
        {
            string file = Path.Combine(content, "languages", Languages.Chinese + ".json");
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Files.ReadText(file));
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            return null;
        }
    }
}
