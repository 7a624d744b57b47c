namespace Plon.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on a part of the game and watches for anything that must never happen.</summary>
public sealed class MonkeyRun(GameSession game)
{
    public const string Menus = "menus";
    public const string Editor = "editor";

    private const float SecondsBetweenChecks = 0.25f;
    private const float SecondsAwayAllowed = 4;

    private readonly Dictionary<string, Rect> _levelBounds = [];

    public static bool IsTarget(string target) => target is Menus or Editor || LevelOf(target) is not null;

    /// <param name="target">"menus", "editor" or a level's number.</param>
    /// <exception cref="InvalidOperationException">Something has no finite position, or the Plon has left its level.</exception>
    public void Run(string target, float seconds)
    {
        var monkey = new Monkey(game.Options.Seed, steers: LevelOf(target) is not null);
        float away = 0;
        Enter(target);
        for (float played = 0; played < seconds; played += SecondsBetweenChecks)
        {
            game.BeforeFrame += monkey.Act;
            game.RunSeconds(SecondsBetweenChecks);
            game.BeforeFrame -= monkey.Act;
            Check();

            away = HasWanderedOff(target) ? away + SecondsBetweenChecks : 0;
            if (away > SecondsAwayAllowed)
            {
                Enter(target);
            }
        }
    }

    private static int? LevelOf(string target) =>
        int.TryParse(target, out int level) && Campaign.Levels.Contains(level) ? level : null;

    // Random keys find their way through the pause menu and the map into other scenes; after a while it is put back.
    private static bool HasWanderedOff(string target)
    {
        if (target == Menus || Clock.Suspended || SFPlonLevelLoader.GetInstance() is { Loading: true })
        {
            return false;
        }

        string home = LevelOf(target) is { } level ? SFPlonGlobals.LevelNames[level - 1] : Editor;
        return Scenes.CurrentName != home;
    }

    private void Enter(string target)
    {
        if (LevelOf(target) is { } level)
        {
            game.StartLevel(level);
        }
        else if (target == Editor)
        {
            game.LoadScene(Editor);
        }
    }

    private void Check()
    {
        if (Scenes.AllObjects().FirstOrDefault(found => !float.IsFinite(found.Position.LengthSquared())) is { } broken)
        {
            throw new InvalidOperationException($"{broken.Path} is at {broken.Position}.");
        }

        string scene = Scenes.CurrentName;
        if (Level.Exists(scene)
            && SFPlonGlobals.FindPlon() is { } plon && !plon.IsDead() && Scenes.TimeSinceLoad > SecondsBetweenChecks)
        {
            Rect bounds =
                _levelBounds.TryGetValue(scene, out Rect known) ? known : _levelBounds[scene] = Level.Read(scene).Ground.Bounds;
            if (!bounds.Contains(plon.GetAveragePos().XY))
            {
                throw new InvalidOperationException($"The Plon is outside {scene}, at {plon.GetAveragePos()}.");
            }
        }
    }
}
