namespace Plon.Content;

// Typed access to the options. Where the fallback is left out, the option is required.
public sealed partial class Statement
{
    public bool Has(string key) => Find(key) != null;

    /// <summary>Whether the bare word is there.</summary>
    public bool Flag(string key) => Find(key) switch
    {
        null => false,
        { Text: "" } => true,
        { } word => throw Error(word, $"'{key}' takes no value"),
    };

    public string Text(string key, string? fallback = null) => Find(key)?.Text ?? fallback ?? throw Missing(key);

    /// <summary>A list such as "to=door,lift"; empty when absent.</summary>
    public string[] List(string key) => Text(key, "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public float Number(string key, float? fallback = null) =>
        Find(key) is { } word ? ToNumber(word) : fallback ?? throw Missing(key);

    public float Positive(string key, float? fallback = null) =>
        Number(key, fallback) is > 0 and var value ? value : throw Error($"'{key}' must be above 0");

    public int Integer(string key, int? fallback = null) =>
        Number(key, fallback) is var value && float.IsInteger(value) ? (int)value : throw Error($"'{key}' must be a whole number");

    /// <summary>Two numbers that are no place, such as a size or a force.</summary>
    public Vector2 Pair(string key, Vector2? fallback = null) =>
        Find(key) is { } word ? ToPair(word) : fallback ?? throw Missing(key);

    /// <summary>
    /// World points such as "path=10,2;~0,6", where the first "~" is relative to <paramref name="start"/>; empty when
    /// absent.
    /// </summary>
    public Vector2[] Path(string key, Vector2 start) =>
        Find(key) is { } word ? Chain(word.Text.Split(';').Select(text => word with { Text = text }), start) : [];

    public Color Colour(string key, Color? fallback = null) => Find(key) switch
    {
        null => fallback ?? throw Missing(key),
        { } word => Color.TryParseHex(word.Text, out Color colour)
            ? colour
            : throw Error(word, $"'{word.Text}' is not a colour such as #5ff2d0"),
    };

    /// <summary>An enumeration's value by its name in lower case.</summary>
    public T Choice<T>(string key, T fallback)
        where T : struct, Enum =>
        Has(key) ? Named(Text(key), Enum.GetValues<T>(), value => value.ToString().ToLowerInvariant()) : fallback;

    /// <summary>The item with a name, or an error that lists the names there are.</summary>
    public T Named<T>(string name, IReadOnlyCollection<T> items, Func<T, string> nameOf) =>
        items.Any(item => nameOf(item) == name)
            ? items.First(item => nameOf(item) == name)
            : throw Error($"'{name}' is none of: {string.Join(", ", items.Select(nameOf))}");

    private Word? Find(string key)
    {
        _asked.Add(key);
        return _options.TryGetValue(key, out Word word) ? word : null;
    }

    private LevelFormatException Missing(string key) => Error($"needs {key}=…");
}
