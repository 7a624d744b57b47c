/*
 * Hall joins a fixed room to one of three lists of enemies, written as level text, and
 * LevelBuilder builds the result as a scene. Each list is shot at two or three times, so the same
 * line-up is seen in different stages.
 */
namespace Plon.Workbench;

/// <summary>The enemies lined up in a laboratory hall, at rest, winding up and attacking.</summary>
internal sealed class EnemyShots : IShotSet
{
    private const string Walkers = """
        crawler -9,1 right
        crawler -4.5,1 spiked range=1.6
        snail 9,1
        hanger -7,6 range=3
        jellyfish 4,5.5
        mine 9,5.5
        """;

    /// <summary>
    /// The shots of this group, at 1.85 and 2.7 seconds, fall on either side of the 2 in every=2;
    /// change one and the other needs retiming.
    /// </summary>
    private const string Fighters = """
        frog 11,1 every=2
        plant -4,1 rest=2
        snake -9,1 range=2
        turret -9,7 snap=roof aim=0 every=2
        dropper 5,7 every=2
        """;

    private const string Machines = """
        hoover 8,1
        kamikaze -6,1
        tube 10,7 snap=roof every=1.2
        bomb -10,1
        hanger 4,6 range=3 drop=2.5
        """;

    public IEnumerable<Shot> Shots =>
    [
        Hall("enemies-walking", Walkers, 0.3f),
        Hall("enemies-rolling", Walkers, 1.3f),
        Hall("enemies-winding-up", Fighters, 1.85f),
        Hall("enemies-attacking", Fighters, 2.7f),
        Hall("enemies-alarmed", Machines, 0.45f),
        Hall("enemies-sucking", Machines, 1.7f),
        Hall("enemies-exploding", Machines, 2.18f),
    ];

    private static Shot Hall(string name, string objects, float seconds) => new(name, game =>
    {
        // The text must end in a line break, or the first enemy would run on in the start line.
        const string Room = "level number=1 chapter=laboratory limit=90\nfloor -16,0! 16,0!\nroof -16,8.5! 16,8.5!\nstart 0,2\n";
        game.LoadScene(() => LevelBuilder.Build(new Level("hall", Room + objects)));
        game.RunSeconds(seconds);
    });
}
