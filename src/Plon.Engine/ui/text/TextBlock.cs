/*
 * Lays out a text as letters and lines, in units measured from the block's top left. Set has the
 * markup read into letters once, then breaks them into lines at one font size after another until
 * the result fits. Each pass overwrites the letters' X, the lines, FontSize and Size, so these
 * belong together and hold the last size tried.
 */
using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>All that decides how a text is broken into lines.</summary>
internal readonly record struct TextRequest(string Text, Font Font, int MinSize, int MaxSize, Vector2 Room, bool Wrap, bool Markup);

/// <summary>A run of letters. The baseline is measured down from the top of the block.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>
/// A text set in lines at the largest allowed size that fits its room. It is set again only when the request changes.
/// </summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;

    // Puts capitals and ideographs in the middle of their line.
    private const float Ascent = 0.97f;
    /// <summary>
    /// Absorbs float rounding in the summed advances, so a text that just fills its room is not
    /// broken or shrunk.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly TextMarkup _markup = new();
    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private TextRequest _request;
    /// <summary>
    /// Set when a line was cut where no break is allowed. It makes Fits fail, so a smaller size is
    /// tried.
    /// </summary>
    private bool _splitsWord;

    public int FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    private bool Fits => !_splitsWord && Size.X <= _request.Room.X + Slack && Size.Y <= _request.Room.Y + Slack;

    public void Set(in TextRequest request)
    {
        if (request == _request)
        {
            return;
        }

        _request = request;
        _markup.Read(request, _letters);
        var size = request.MaxSize;
        // Sizes 20 to 18 are tried as 20, 19, 18. The last one stays even if it does not fit.
        do
        {
            BreakIntoLines(size--);
        }
        while (!Fits && size >= request.MinSize);
    }

    public float AdvanceOf(in Letter letter) => letter.Glyph.Advance * letter.Scale * FontSize;

    private void BreakIntoLines(int fontSize)
    {
        (FontSize, Size, _splitsWord) = (fontSize, Vector2.Zero, false);
        _lines.Clear();
        for (var start = 0; start < _letters.Count;)
        {
            var end = FindLineEnd(start);
            AddLine(start, end);
            start = end;
        }
    }

    /// <summary>
    /// Gives the index after the line's last letter. It is greater than start, or the loop in
    /// BreakIntoLines would not end. A newline belongs to the line it closes.
    /// </summary>
    private int FindLineEnd(int start)
    {
        var letters = Letters;
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            letters[i].X = x;
            var character = letters[i].Character;
            if (character.Value == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, character))
            {
                lastBreak = i;
            }

            x += AdvanceOf(letters[i]);
            // Spaces may hang over the edge. With advances of 10 and room for 35, "ab cd"
            // overflows at c, and the line ends at 3, before it.
            if (_request.Wrap && i > start && character.Value != ' ' && x > _request.Room.X + Slack)
            {
                _splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return letters.Length;
    }

    private void AddLine(int start, int end)
    {
        var (width, scale) = (0f, 0f);
        foreach (ref var letter in Letters[start..end])
        {
            scale = Math.Max(scale, letter.Scale);
            // Trailing spaces add no width; inner ones count through the X of the letter after
            // them.
            width = letter.Character.Value is ' ' or '\n' ? width : letter.X + AdvanceOf(letter);
        }

        // Needs Size.Y from before this line is added. At font size 20 and scale 1, the baselines
        // lie at 19.4 and 43.8. The largest letter sets the line's height.
        _lines.Add(new TextLine(start, end, width, Size.Y + Ascent * scale * FontSize));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + LineHeight * scale * FontSize);
    }
}
