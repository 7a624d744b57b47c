/*
 * Turns each entry of Campaign.Levels into a shot, 1.5 seconds into the level.
 */
namespace Plon.Workbench;

/// <summary>The start of each campaign level.</summary>
internal sealed class CampaignShots : IShotSet
{
    public IEnumerable<Shot> Shots => Campaign.Levels.Select(level =>
        new Shot($"level-{level}", game =>
        {
            game.StartLevel(level);
            game.RunSeconds(1.5f);
        }));
}
