namespace Plon.Workbench;

/// <summary>The title menu, and moments of the two cut scenes that it leads to.</summary>
internal sealed class StartShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("start", game => game.RunSeconds(1.5f)),
    ];
}
