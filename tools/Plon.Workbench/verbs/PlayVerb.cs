/*
 * Lets the autopilot play one level for the play command and tells by the exit code whether it met
 * the goal. Play sets up the session and the playthrough, starts the level, optionally hooks
 * SaveFrames into the frame loop, and then hands control to Playthrough.Play until it returns a
 * result. Listeners have to be attached before that call, as the whole run happens inside it.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>Lets the autopilot play a level.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "A verb's answer is printed on the developer's terminal.")]
internal static class PlayVerb
{
    /// <summary>
    /// With 180 frames to three seconds, as the --shots description promises, this assumes 60
    /// frames a second; it has to change along with GameSession.FrameLength.
    /// </summary>
    private const int FramesPerShot = 180;

    public static Command Create()
    {
        Argument<int> level = Verbs.LevelArgument();
        Option<RunKind> mode = Verbs.ModeOption();
        Option<int> seed = Verbs.SeedOption();
        var shots = new Option<string>("--shots") { Description = "Save a frame every 3 s", HelpName = "DIR" };
        var trace = new Option<bool>("--trace") { Description = "Say where each move leaves the Plon" };
        Option<string> dataFolder = Verbs.DataFolderOption();
        Option<string> language = Verbs.LanguageOption();
        var command = new Command("play", "The autopilot plays a level; exit 0 only if it meets the goal")
        {
            level, mode, seed, shots, trace, dataFolder, language,
        };
        command.SetAction(parsed => Verbs.ReportingMistakes(() => Play(
            parsed.GetValue(level),
            parsed.GetValue(mode),
            parsed.GetValue(seed),
            parsed.GetValue(shots),
            parsed.GetValue(trace),
            parsed.GetValue(dataFolder),
            parsed.GetValue(language))));
        return command;
    }

    private static int Play(int level, RunKind run, int seed, string? shots, bool trace, string? dataFolder, string? language)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, DataFolder = dataFolder, Language = language });
        var playthrough = new Playthrough(game, level, run);
        // Adding null to an event changes nothing, so without --trace no listener is attached.
        playthrough.Moved += trace ? Console.WriteLine : null;
        game.StartLevel(level, playthrough.Mode);
        if (shots != null)
        {
            // Hooked in after StartLevel, so the frame count, and with it the times in the file
            // names, begins once the level has been started.
            SaveFrames(game, shots);
        }

        PlayResult result = playthrough.Play();
        if (!result.GoalMet)
        {
            // The last frame is kept even without --shots, in the temporary folder. The name
            // depends only on the level, so a later failure on the same level uses the same path.
            string picture = Path.Combine(shots ?? Path.GetTempPath(), $"plon-level-{level}-stuck.png");
            game.Screenshot(picture);
            Console.WriteLine($"last frame: {picture}");
        }

        Console.WriteLine(result);
        // An unmet goal gives 1, which keeps it apart from the 2 that ReportingMistakes returns
        // for a bad file.
        return result.GoalMet ? 0 : 1;
    }

    private static void SaveFrames(GameSession game, string folder)
    {
        // The handler below captures this counter, so it lives on for as long as the session holds
        // the handler.
        int frame = 0;
        game.BeforeFrame += () =>
        {
            // Counted up before the test, so the first picture comes at frame 180 and not at the
            // start.
            if (++frame % FramesPerShot == 0)
            {
                // The name is the game time in whole seconds, padded to three digits: frame 360 at
                // 60 frames a second gives 006s.png.
                game.Screenshot(Path.Combine(folder, $"{frame * GameSession.FrameLength:000}s.png"));
            }
        };
    }
}
