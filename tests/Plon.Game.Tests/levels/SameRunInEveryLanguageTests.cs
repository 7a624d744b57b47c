namespace Plon.Game.Tests;

/// <summary>The same keys on the same seed move the Plon along the same track in every language: texts change only what is drawn.</summary>
public sealed class SameRunInEveryLanguageTests
{
    private const int SteerFrames = 100;
    private const int JumpFrames = 20;

    [Theory]
    [InlineData(1, 1)] // rolls past the first sign, over a step
    [InlineData(23, -1)] // the final boss's opening, back and forth below its fists
    public void ThePlonFollowsTheSameTrackInEveryLanguage(int level, int turn)
    {
        // The game's own language first.
        string?[] languages = [null, Languages.English, Languages.German];
        var tracks = languages.Select(language => Track(level, turn, language)).ToList();

        foreach (var track in tracks.Skip(1))
        {
            int parting = Enumerable.Range(0, Math.Max(track.Count, tracks[0].Count)).FirstOrDefault(i => At(track, i) != At(tracks[0], i), -1);
            Assert.True(parting < 0, $"The tracks part at frame {parting}: {At(tracks[0], parting)} and {At(track, parting)}.");
        }
    }

    private static string At(List<string> track, int frame) => frame >= 0 && frame < track.Count ? track[frame] : "(none)";

    private static List<string> Track(int level, int turn, string? language)
    {
        var track = new List<string>();
        Isolated.Run(
            static (int level, int turn, string? language, List<string> track) =>
            {
                using var game = new GameSession(new SessionOptions { Seed = 1, Language = language });
                game.StartLevel(level);
                SFPlon plon = SFPlonGlobals.FindPlon()!;
                game.BeforeFrame += () => track.Add($"{plon.GetAveragePos().X:R},{plon.GetAveragePos().Y:R}");

                Steer(game, Key.RightArrow, jump: true);
                Steer(game, turn > 0 ? Key.RightArrow : Key.LeftArrow, jump: false);
            },
            level,
            turn,
            language,
            track);
        return track;
    }

    private static void Steer(GameSession game, Key direction, bool jump)
    {
        Input.Feed.Press(direction);
        game.RunFrames(SteerFrames);
        if (jump)
        {
            Input.Feed.Press(Key.Space);
            game.RunFrames(JumpFrames);
            Input.Feed.Release(Key.Space);
        }

        Input.Feed.Release(direction);
        game.RunFrames();
    }
}
