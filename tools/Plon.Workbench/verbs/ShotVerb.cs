/*
 * Saves one picture from the shot catalogue for the shot command, or lists the catalogue's names.
 * Take checks the arguments one after another, each failure ending in Verbs.Refuse, and only then
 * opens a session with graphics. The shot's Stage action plays the game up to the right moment,
 * and the frame reached there is saved.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>Saves one frame of a named screen.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A verb's answer is printed on the developer's terminal.")]
internal static class ShotVerb
{
    public static Command Create()
    {
        // Both arguments are optional to the parser so that --list can stand alone; Take asks for
        // them itself.
        var screen = new Argument<string?>("SCREEN") { Arity = ArgumentArity.ZeroOrOne };
        var file = new Argument<string?>("FILE.png") { Arity = ArgumentArity.ZeroOrOne };
        var list = new Option<bool>("--list") { Description = "Name the screens" };
        Option<string> language = Verbs.LanguageOption();
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1280x720" };
        var command = new Command("shot", "One frame of a named screen, dialog or level start") { screen, file, list, language, size };
        // With --list any screen and file given are ignored.
        command.SetAction(parsed => parsed.GetValue(list)
            ? List()
            : Take(parsed.GetValue(screen), parsed.GetValue(file), parsed.GetValue(language), parsed.GetRequiredValue(size)));
        return command;
    }

    private static int List()
    {
        Console.WriteLine(string.Join(Environment.NewLine, ShotCatalogue.All.Select(shot => shot.Name)));
        return 0;
    }

    private static int Take(string? screen, string? file, string? language, string size)
    {
        if (screen is null || file is null)
        {
            return Verbs.Refuse("Give a screen and a file, or --list.");
        }

        // Names are matched exactly, including case.
        if (ShotCatalogue.Find(screen) is not { } shot)
        {
            return Verbs.Refuse($"There is no screen named \"{screen}\". Try shot --list.");
        }

        // Exactly two whole numbers of at least 1 with a small x between them are accepted:
        // "640x480" passes, while "640", "640X480" and "0x480" are refused.
        if (size.Split('x') is not [var w, var h] || !int.TryParse(w, out int width) || !int.TryParse(h, out int height)
            || width < 1 || height < 1)
        {
            return Verbs.Refuse($"\"{size}\" is not a size such as 1280x720.");
        }

        // A shot marked FromLaunch starts without logging in, so that its Stage sees the launch
        // from the first frame; the others begin at the main scene.
        using var game = new GameSession(new SessionOptions
        {
            Graphics = true,
            Width = width,
            Height = height,
            Language = language,
            LogIn = !shot.FromLaunch,
        });
        // Stage runs the game synchronously, so the screenshot shows the state in which it
        // returns.
        shot.Stage(game);
        game.Screenshot(file);
        return 0;
    }
}
