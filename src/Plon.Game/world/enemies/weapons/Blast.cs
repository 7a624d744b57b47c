/*
 * Applies blast damage by straight distance from a centre, without looking for obstacles; SFBomb
 * and SFKamikazee call it as they explode.
 */
namespace Plon.Game;

/// <summary>The harm that bombs and kamikazes do.</summary>
internal static class Blast
{
    public static void InjurePlon(Vector3 centre, float radius)
    {
        if (SFPlonGlobals.FindPlon() is { } plon && Vector3.Distance(plon.GetAveragePos(), centre) <= radius)
        {
            plon.Injure();
        }
    }

    public static void InjureEnemies(Vector3 centre, float radius)
    {
        foreach (SFEnemy enemy in Scenes.FindAll<SFEnemy>())
        {
            // Measured to the enemy's own position, so its size does not count; a distance equal
            // to the radius still hits.
            if (enemy is { dead: false, CanBeKilled: true } && Vector3.Distance(enemy.Owner.Position, centre) <= radius)
            {
                enemy.ReduceHP();
            }
        }
    }
}
