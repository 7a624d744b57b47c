namespace Plon.Content;

/// <summary>Splits level text into statements: one a line, carried on by indented lines, with # starting a comment.</summary>
public static class LevelText
{
    public static List<Statement> Parse(string file, string text) => Read(file, text, int.MaxValue);

    /// <summary>The first statement alone: the lines after it are neither split nor checked.</summary>
    public static List<Statement> ParseFirst(string file, string text) => Read(file, text, 1);

    private static List<Statement> Read(string file, string text, int limit)
    {
        var statements = new List<Statement>();
        Vector2 origin = Vector2.Zero;
        foreach (List<Word> words in Group(file, text))
        {
            if (words[0].Text == "origin")
            {
                var shift = new Statement(file, words, Vector2.Zero);
                origin = shift.Points(1, 1)[0];
                shift.RejectUnread();
            }
            else
            {
                statements.Add(new Statement(file, words, origin));
                if (statements.Count == limit)
                {
                    break;
                }
            }
        }

        return statements;
    }

    // Yields each statement's words once the line after it shows that it is complete, so that a reader can stop early.
    private static IEnumerable<List<Word>> Group(string file, string text)
    {
        List<Word>? group = null;
        int number = 0;
        for (int start = 0; start < text.Length; start = NextLine(text, start))
        {
            number++;
            string line = text[start..LineEnd(text, start)];
            List<Word> words = [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#')
                .Select(word => new Word(word, number))];
            if (words.Count == 0)
            {
                continue;
            }

            if (!char.IsWhiteSpace(line[0]))
            {
                if (group != null)
                {
                    yield return group;
                }

                group = words;
            }
            else if (group != null)
            {
                group.AddRange(words);
            }
            else
            {
                throw new LevelFormatException(file, number, "an indented line carries on a statement, but none has begun");
            }
        }

        if (group != null)
        {
            yield return group;
        }
    }

    private static int LineEnd(string text, int start) => text.IndexOf('\n', start) is var end and >= 0 ? end : text.Length;

    private static int NextLine(string text, int start) => LineEnd(text, start) + 1;
}
