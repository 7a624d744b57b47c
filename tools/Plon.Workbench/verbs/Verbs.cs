using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>What the workbench's verbs share.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A verb's answer is printed on the developer's terminal.")]
internal static class Verbs
{
    private const int BadUsage = 2;

    public static Option<int> SeedOption() => new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };

    public static Option<string> DataFolderOption() =>
        new("--data-dir") { Description = "Keep progress and levels here rather than in a throwaway folder", HelpName = "DIR" };

    public static Option<RunKind> ModeOption() => new("--mode") { HelpName = "normal|survival|timetrial|explore" };

    /// <summary>A language to play in; without it the game speaks the language it starts in.</summary>
    public static Option<string> LanguageOption() => new Option<string>("--language")
    {
        Description = $"A language id (default {Languages.Chinese}, the game's first)",
        HelpName = "ID",
    }.AcceptOnlyFromAmong([.. Languages.All.Select(language => language.Id)]);

    public static Argument<int> LevelArgument()
    {
        var level = new Argument<int>("LEVEL") { HelpName = $"1-{Campaign.Levels.Count()}" };
        return level.AcceptOnlyFromAmong([.. Campaign.Levels.Select(number => $"{number}")]);
    }

    /// <summary>Runs a verb; a missing or mistaken level or route file gives one line rather than a stack trace.</summary>
    public static int ReportingMistakes(Func<int> verb)
    {
        try
        {
            return verb();
        }
        catch (Exception mistake) when (mistake is LevelFormatException or FileNotFoundException)
        {
            return Refuse(mistake.Message);
        }
    }

    /// <summary>Says what is wrong with the command line, and gives the exit code for that.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return BadUsage;
    }
}
