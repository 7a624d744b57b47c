namespace Plon.Workbench;

/// <summary>The scenes that follow a boss, as a first-time player sees them.</summary>
internal sealed class BossShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. new[] { 3f, 7.5f, 12 }.Select((time, index) => new Shot($"guard-cutscene-{index + 1}", game =>
        {
            game.LoadScene(CutScene.Name);
            game.RunSeconds(time);
        })),
    ];
}
