/*
 * Holds a user's bests in memory and writes them all to a JSON file whenever one improves. Open is
 * the way in, since it sets the path that Save writes to. The KeepBest methods return false only
 * when saving fails; a report that is no improvement counts as success.
 */
using System.Text.Json;

namespace Plon.Desktop;

/// <summary>One user's best achievement progress and best times, kept in a file in that user's folder.</summary>
internal sealed class SocialRecord
{
    private const string FileName = "social.json";

    /// <summary>
    /// Respecting the annotations makes a null dictionary in the file a JsonException, so Parse
    /// sets the file aside instead of yielding a record that fails later.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private string _path = "";

    /// <summary>Percentages by achievement id.</summary>
    public Dictionary<string, double> Progress { get; init; } = [];

    /// <summary>Milliseconds by leaderboard id.</summary>
    public Dictionary<string, long> Times { get; init; } = [];

    /// <summary>A file that makes no sense is set aside. One that cannot be read gives null, so that it is not overwritten.</summary>
    public static SocialRecord? Open(string userFolder)
    {
        string path = Path.Combine(userFolder, FileName);
        try
        {
            // Starts empty if there is no file, or if Parse gives null.
            SocialRecord record = (Files.Exists(path) ? Parse(path) : null) ?? new SocialRecord();
            record._path = path;
            return record;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }

    public bool KeepBestProgress(string achievementId, double percent)
    {
        // A missing entry counts as 0, so a first report of 0 is not stored.
        if (percent <= Progress.GetValueOrDefault(achievementId))
        {
            return true;
        }

        // The new best stays in memory even if saving fails, and goes out with the next save that
        // works.
        Progress[achievementId] = percent;
        return Save();
    }

    public bool KeepBestTime(string leaderboardId, long milliseconds)
    {
        // Lower is better. A missing time counts as the largest long, so the first real one is
        // kept.
        if (milliseconds >= Times.GetValueOrDefault(leaderboardId, long.MaxValue))
        {
            return true;
        }

        Times[leaderboardId] = milliseconds;
        return Save();
    }

    /// <summary>
    /// Catches only bad JSON. A failure to read the file passes up to Open, which then gives no
    /// record at all.
    /// </summary>
    private static SocialRecord? Parse(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<SocialRecord>(Files.ReadText(path), Format);
        }
        catch (JsonException exception)
        {
            // Moved out of the way first, because the next save writes to this same path.
            string keptAs = Files.SetAside(path);
            Log.Error($"The achievements are unreadable ({exception.Message}) and have been kept as {keptAs}");
            PlayerNotices.TellProgressWasSetAside(keptAs);
            return null;
        }
    }

    private bool Save()
    {
        try
        {
            Files.WriteText(_path, JsonSerializer.Serialize(this, Format));
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"{_path} could not be saved: {exception.Message}");
            PlayerNotices.TellProgressCannotBeSaved(_path);
            return false;
        }
    }
}
