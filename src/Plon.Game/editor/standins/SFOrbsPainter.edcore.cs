/*
 * Adds orb positions straight to the editor's GridOrbs or FreeOrbs, looking the editor up on each
 * call and doing nothing if none is found.
 */
namespace Plon.Game;

// Stand-in until the orb painter's own members land.
public sealed partial class SFOrbsPainter
{
    public bool CheckInput() => true;

    public void AddOrb(float wx, float wy, bool add) => Scenes.Find<SFPlonEditor>(includeInactive: true)?.GridOrbs.Add(new Vector2(wx, wy));

    public void AddFreeOrb(float wx, float wy) => Scenes.Find<SFPlonEditor>(includeInactive: true)?.FreeOrbs.Add(new Vector2(wx, wy));

    public void Clear()
    {
    }
}
