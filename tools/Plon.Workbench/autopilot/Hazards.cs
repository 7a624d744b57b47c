namespace Plon.Workbench;

/// <summary>What a player can see would hurt, or would beat down a jump.</summary>
public static class Hazards
{
    /// <summary>Fine enough not to step over a laser.</summary>
    private const float SampleSpacing = 0.15f;

    /// <summary>Whether a live trap zone, a harmful enemy or the pushing part of a waterfall reaches into an area.</summary>
    public static bool AnyWithin(Rect area) =>
        Scenes.FindAll<SFTrap>().Where(trap => trap.IsRunning).SelectMany(trap => trap.Owner.GetAll<Collider>())
            .Concat(Scenes.FindAll<SFEnemy>().Where(enemy => enemy.KillPlon && !enemy.dead)
                .SelectMany(enemy => enemy.Owner.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger)))
            .Concat(Scenes.FindAll<WaterfallStream>().Select(stream => stream.Zone))
            .Any(collider => collider.IsRunning && Reaches(collider, area));

    private static bool Reaches(Collider collider, Rect area)
    {
        Rect shared = collider.Bounds.Rect.Intersect(area);
        for (float x = SampleSpacing / 2; x < shared.Width; x += SampleSpacing)
        {
            for (float y = SampleSpacing / 2; y < shared.Height; y += SampleSpacing)
            {
                if (collider.Contains(shared.Min + new Vector2(x, y)))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
