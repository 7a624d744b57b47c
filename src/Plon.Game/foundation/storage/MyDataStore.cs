using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plon.Game;

/// <summary>
/// The one store of progress, settings and flags: a flat JSON object in the player's own folder.
/// The typed setters write through at once. A failed write is logged and tried again with the next save.
/// </summary>
public static class MyDataStore
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static bool _changed;
    private static bool _writesAreHeld;
    private static bool _lastWriteFailed;
    private static bool _fileMustBeKept;

    /// <summary>Names the player's folder. Until the login has set it the store lives in memory only.</summary>
    public static string? UserId
    {
        get;
        set => field = Files.IsPlainName(value) ? value : throw new ArgumentException($"\"{value}\" cannot name a folder.");
    }

    public static string FolderName =>
        Path.Combine(App.DataFolder, UserId ?? throw new InvalidOperationException("Nobody has logged in yet."));

    public static string JsonPath => FolderName + "/JsonTest.json";

    private static JsonObject Json { get; set; } = [];

    /// <summary>How the last <see cref="Read"/> went.</summary>
    public static StoreLoadOutcome LoadOutcome { get; private set; }

    /// <summary>Where the last unreadable file was kept, if one was.</summary>
    public static string? SetAsidePath { get; private set; }

    /// <summary>Loads the file and says whether it held anything. An unreadable file is set aside with its bytes.</summary>
    public static bool Read()
    {
        LoadOutcome = StoreLoadOutcome.Fresh;
        if (!Files.Exists(JsonPath))
        {
            Log.Error("读取的文件不存在！");
            createFolder();
            return false;
        }

        try
        {
            return Parse(Files.ReadText(JsonPath));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Files.IsFailure(exception))
        {
            SetFileAside(exception.Message);
            return false;
        }
    }

    /// <summary>Writes the store to its file, unless the file already holds it.</summary>
    public static void Save()
    {
        if (UserId != null && !_writesAreHeld && !_fileMustBeKept && (_changed || !Files.Exists(JsonPath)))
        {
            _changed = !TryWrite(Json.ToJsonString(Readable));
        }
    }

    /// <summary>Makes many changes as one: they end in a single write, or, if the action throws, are all taken back.</summary>
    public static void WriteTogether(Action changes)
    {
        var (before, wereHeld) = (Json.DeepClone().AsObject(), _writesAreHeld);
        _writesAreHeld = true;
        try
        {
            changes();
        }
        catch
        {
            Json = before;
            throw;
        }
        finally
        {
            _writesAreHeld = wereHeld;
        }

        Save();
    }

    public static void createFolder()
    {
        if (!Files.Exists(JsonPath) && TryWrite(""))
        {
            Log.Info("创建文件");
        }
    }

    /// <summary>The stored integer, or the default if the key is missing. A text reads as 0.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Json[key] is { } value ? (int)NumberIn(value) : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Json[key] is { } value ? (float)NumberIn(value) : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Json[key]?.ToString() ?? defaultValue;

    public static JsonNode? GetJson(string key) => Json[key]?.DeepClone();

    public static bool HasKey(string key) => Json.ContainsKey(key);

    public static void SetInt(string key, int value) => WriteThrough(key, value);

    public static void SetFloat(string key, float value) => WriteThrough(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => WriteThrough(key, value);

    public static void SetJson(string key, JsonNode value)
    {
        if (!JsonNode.DeepEquals(Json[key], value))
        {
            Json[key] = value.DeepClone();
            _changed = true;
        }
    }

    public static void DeleteKey(string key) => _changed |= Json.Remove(key);

    public static void DeleteAll()
    {
        Json.Clear();
        _changed = true;
        Log.Error("进入删除");
    }

    private static void WriteThrough(string key, JsonNode value)
    {
        SetJson(key, value);
        Save();
    }

    private static double NumberIn(JsonNode node) => node switch
    {
        JsonValue value when value.TryGetValue(out int whole) => whole,
        JsonValue value when value.TryGetValue(out float number) && float.IsFinite(number) => number,
        _ => 0,
    };

    private static bool Parse(string text)
    {
        if (text.Length == 0)
        {
            return false;
        }

        var parsed = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false })
            as JsonObject ?? throw new JsonException("The file holds no JSON object.");

        // Texts are decoded lazily: a broken one must show now rather than at the first save.
        _ = parsed.ToJsonString();
        (Json, _changed, LoadOutcome) = (parsed, false, StoreLoadOutcome.Loaded);
        Log.Info("读取数据完成");
        return true;
    }

    private static void SetFileAside(string reason)
    {
        try
        {
            SetAsidePath = Files.SetAside(JsonPath);
            LoadOutcome = StoreLoadOutcome.SetAside;
            Log.Error($"The saved progress is unreadable ({reason}) and has been kept as {SetAsidePath}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            _fileMustBeKept = true;
            Log.Error($"{JsonPath} can be neither read nor moved, so nothing will be saved in this run: {exception.Message}");
            PlayerNotices.TellProgressCannotBeSaved(JsonPath);
        }
    }

    private static bool TryWrite(string text)
    {
        try
        {
            Files.WriteText(JsonPath, text);
            _lastWriteFailed = false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (!_lastWriteFailed)
            {
                Log.Error($"Progress could not be saved to {JsonPath}: {exception.Message}");
                PlayerNotices.TellProgressCannotBeSaved(JsonPath);
            }

            _lastWriteFailed = true;
        }

        return !_lastWriteFailed;
    }
}
