using System.Globalization;

namespace Plon.Engine;

/// <summary>A line of a sound or score file: plain words and <c>key=value</c> options. Mistakes name the file and line.</summary>
internal sealed class ScriptLine
{
    private readonly Dictionary<string, string> _options = [];
    private readonly string _place;

    private ScriptLine(string place, string[] tokens)
    {
        _place = place;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (string[] pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            _options[pair[0]] = pair[1];
        }
    }

    public string[] Words { get; }

    public string Head => Word(0);

    /// <summary>The name in a <c>[name]</c> line; null on any other line.</summary>
    public string? Heading => Head is ['[', .. var name, ']'] ? name : null;

    /// <summary>The lines of a file without its blank lines and <c>#</c> comment lines.</summary>
    public static IEnumerable<ScriptLine> Read(string file, string text) => text.Split('\n')
        .Select((line, index) => (Tokens: line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries), Number: index + 1))
        .Where(line => line.Tokens.Length > 0 && line.Tokens[0][0] != '#')
        .Select(line => new ScriptLine($"{file}:{line.Number}", line.Tokens));

    public FormatException Error(string message) => new($"{_place}: {message}");

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("a word is missing");

    /// <summary>Reads an option and ticks it off, so that <see cref="RejectUnread"/> can catch misspelt ones.</summary>
    public string? Take(string key) => _options.Remove(key, out string? value) ? value : null;

    public float? Number(string key) => Take(key) is { } text ? ToNumber(text) : null;

    public Sweep? Sweep(string key) => Take(key) is { } text ? new Sweep([.. text.Split('>').Select(ToNumber)]) : null;

    /// <summary>An option of the form <c>rate,depth</c>; zeros when it is absent.</summary>
    public (float Rate, float Depth) Wobble(string key) => Take(key)?.Split(',') switch
    {
        null => default,
        [var rate, var depth] => (ToNumber(rate), ToNumber(depth)),
        _ => throw Error($"'{key}' takes a rate and a depth"),
    };

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : throw Error($"'{text}' is not a number");

    public int ToKey(string text) => NoteName.ToKey(text) ?? throw Error($"'{text}' is not a note");

    public void RejectUnread()
    {
        if (_options.Count > 0)
        {
            throw Error($"unknown option '{_options.Keys.First()}'");
        }
    }
}
