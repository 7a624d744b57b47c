using System.Globalization;

namespace Plon.Content;

/// <summary>
/// One statement of a level file: a name, then points ("12,-3.5"), options ("size=4,2") and flags ("flip").
/// It remembers what was asked of it, so that a misspelt option is an error rather than silence.
/// </summary>
public sealed partial class Statement
{
    private readonly string _file;
    private readonly Vector2 _origin;
    private readonly List<Word> _points = [];
    private readonly Dictionary<string, Word> _options = [];
    private readonly SortedSet<string> _asked = [];

    public Statement(string file, IReadOnlyList<Word> words, Vector2 origin)
    {
        (_file, _origin) = (file, origin);
        (Name, Line) = words[0];
        foreach (Word word in words.Skip(1))
        {
            if (!char.IsLetter(word.Text[0]))
            {
                _points.Add(word);
                continue;
            }

            string[] parts = word.Text.Split('=', 2);
            if (!_options.TryAdd(parts[0], word with { Text = parts.ElementAtOrDefault(1) ?? "" }))
            {
                throw Error(word, $"'{parts[0]}' is given twice");
            }
        }
    }

    public string Name { get; }

    public int Line { get; }

    /// <summary>The place from which the statement's coordinates count.</summary>
    public Vector2 Origin => _origin;

    /// <summary>The listed points in world space; "~3,1" is relative to the point before.</summary>
    public Vector2[] Points(int least, int most = int.MaxValue)
    {
        if (_points.Count < least || _points.Count > most)
        {
            string wanted = least == most ? $"{least}" : most == int.MaxValue ? $"at least {least}" : $"{least} to {most}";
            throw Error($"takes {wanted} point(s) such as 12,-3.5 but has {_points.Count}");
        }

        return Chain(_points, _origin);
    }

    /// <summary>The rectangle between the statement's two points, or null when it has none.</summary>
    public Rect? Area() => _points.Count > 0 && Points(2, 2) is [var a, var b] ? Rect.FromCorners(a, b) : null;

    public Rect RequiredArea() => Area() ?? throw Error("takes two opposite corners");

    /// <summary>The listed points as an outline: "4,2!" is a sharp corner, "4,2r1.5" one rounded by 1.5.</summary>
    public IEnumerable<OutlinePoint> Outline(Vector2? previous = null)
    {
        Vector2 position = previous ?? _origin;
        foreach (Word word in _points)
        {
            string[] parts = word.Text.TrimEnd('!').Split('r', 2);
            float rounding = parts.Length > 1 ? ToNumber(word with { Text = parts[1] }) : 0;
            position = ToPoint(word with { Text = parts[0] }, position);
            yield return new OutlinePoint(position, word.Text.EndsWith('!') || parts.Length > 1, rounding, word.Line);
        }
    }

    public LevelFormatException Error(string problem) => new(_file, Line, $"{Name}: {problem}");

    /// <summary>Fails on an option that nothing has asked for.</summary>
    public void RejectUnread()
    {
        foreach ((string key, Word value) in _options.Where(option => !_asked.Contains(option.Key)))
        {
            throw Error(value, $"unknown option '{key}'; it takes: {(_asked.Count > 0 ? string.Join(", ", _asked) : "none")}");
        }
    }

    private LevelFormatException Error(Word word, string problem) => new(_file, word.Line, $"{Name}: {problem}");

    private Vector2[] Chain(IEnumerable<Word> words, Vector2 previous) =>
        [.. words.Select(word => previous = ToPoint(word, previous))];

    private Vector2 ToPoint(Word word, Vector2 previous) =>
        word.Text.StartsWith('~') ? previous + ToPair(word with { Text = word.Text[1..] }) : _origin + ToPair(word);

    private Vector2 ToPair(Word word) =>
        word.Text.Split(',') is [var x, var y]
            ? new Vector2(ToNumber(word with { Text = x }), ToNumber(word with { Text = y }))
            : throw Error(word, $"'{word.Text}' is not a pair such as 12,-3.5");

    private float ToNumber(Word word) =>
        float.TryParse(word.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error(word, $"'{word.Text}' is not a number");
}
