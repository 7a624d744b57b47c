/*
 * Photographs given places in a level for the view command. Run checks the level number, parses
 * the places, starts the level once and then, for each place, has LookFrom set up the camera and
 * light before it saves a numbered picture. The Plon isn't moved; only the camera goes to the
 * place. Mistakes in the level or the places give one line and exit code 2.
 */
using System.CommandLine;

namespace Plon.Workbench;

/// <summary>Saves frames of a level as they look from given places, without playing up to them.</summary>
internal static class ViewVerb
{
    /// <summary>
    /// How far above the given place the camera stands, in level units.
    /// </summary>
    private const float EyeHeight = 1.5f;
    /// <summary>
    /// Game seconds run after each move of the camera, before the light is set and the picture
    /// taken.
    /// </summary>
    private const float SettlingTime = 0.3f;

    public static Command Create()
    {
        var level = new Argument<int>("LEVEL");
        var folder = new Argument<string>("DIR");
        var places = new Argument<string[]>("X,Y") { Arity = ArgumentArity.OneOrMore, Description = "Where the Plon would be" };
        var distance = new Option<float>("--distance") { HelpName = "D", DefaultValueFactory = _ => 11.5f };
        var command = new Command("view", "Frames of a level from given places, saved as DIR/01.png and so on")
        {
            level, folder, places, distance,
        };
        command.SetAction(parsed => Run(
            parsed.GetValue(level), parsed.GetRequiredValue(folder), parsed.GetRequiredValue(places), parsed.GetValue(distance)));
        return command;
    }

    private static int Run(int number, string folder, string[] written, float distance)
    {
        // ElementAtOrDefault gives null for an index outside the list, so 0 and negative numbers
        // are refused here rather than throwing. The number must also belong to the campaign.
        if (SFPlonGlobals.LevelNames.ElementAtOrDefault(number - 1) is not { } scene || !Campaign.Levels.Contains(number))
        {
            return Verbs.Refuse($"There is no level {number}.");
        }

        using var game = new GameSession(new SessionOptions { Graphics = true, Language = "en-US" });
        try
        {
            // The places are joined into one line such as "view 10,2 30,4" and read by the level
            // format's own parser. Points(1) starts after the word "view".
            Vector2[] places = LevelText.Parse("places", "view " + string.Join(' ', written))[0].Points(1);
            Level level = Level.Read(scene);
            game.StartLevel(number);
            // All places share one running level, so time goes on between the pictures and the
            // later ones show it a little further along. Index 0 is saved as 01.png.
            foreach ((int index, Vector2 place) in places.Index())
            {
                LookFrom(place, distance, level, game);
                game.Screenshot(Path.Combine(folder, $"{index + 1:00}.png"));
            }

            return 0;
        }
        catch (Exception mistake) when (mistake is LevelFormatException or FileNotFoundException)
        {
            return Verbs.Refuse(mistake.Message);
        }
    }

    private static void LookFrom(Vector2 place, float distance, Level level, GameSession game)
    {
        SceneObject camera = Camera.Main!.Owner;
        // The camera's own component is switched off, as it could otherwise move the camera away
        // again while the game settles.
        camera.Require<SFCamera>().Enabled = false;
        // With the default distance, the place 10,2 puts the camera at 10, 3.5, -11.5.
        camera.Position = new Vector3(place.X, place.Y + EyeHeight, -distance);
        game.RunSeconds(SettlingTime);
        // Fog and ambient light are taken from the level's look at this place. They are set after
        // the frames have run, so that nothing in those frames replaces them before the picture.
        level.LookAt(place).Tint.CreateFog().ApplyFog();
        Lighting.Ambient = level.LookAt(place).Ambient;
    }
}
