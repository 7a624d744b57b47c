namespace Plon.Content;

/// <summary>Splits level text into statements: one a line, carried on by indented lines, with # starting a comment.</summary>
public static class LevelText
{
    public static List<Statement> Parse(string file, string text)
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
            }
        }

        return statements;
    }

    private static List<List<Word>> Group(string file, string text)
    {
        var groups = new List<List<Word>>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int number = i + 1;
            List<Word> words = [.. lines[i].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#')
                .Select(word => new Word(word, number))];
            if (words.Count == 0)
            {
                continue;
            }

            if (!char.IsWhiteSpace(lines[i][0]))
            {
                groups.Add(words);
            }
            else if (groups.Count > 0)
            {
                groups[^1].AddRange(words);
            }
            else
            {
                throw new LevelFormatException(file, number, "an indented line carries on a statement, but none has begun");
            }
        }

        return groups;
    }
}
