namespace Plon.Content;

/// <summary>The bosses' names in level files.</summary>
internal sealed class BossObjects : ILevelObjects
{
    public void AddTo(ObjectTable table)
    {
        table.Add("guard", Guard.Template, Snap.Above(Guard.Lift), AddFraming);
        table.Add("professor", Professor.Template, Snap.None, AddProfessorFraming);
    }

    /// <summary>
    /// A framing point that keeps the boss and the Plon in view together. It follows the boss's graphics, which go with its
    /// death, so that the camera stays on the wreck rather than chasing the empty body out of the arena.
    /// </summary>
    private static void AddFraming(SceneObject boss, Placement place) =>
        BossFraming.For(boss.Require<SFBoss1>().gfx).Spawn(place.Position.WithZ(0));

    /// <summary>The Professor's framing follows his torso, which moves after the Plon.</summary>
    private static void AddProfessorFraming(SceneObject boss, Placement place) =>
        BossFraming.For(boss.Require<SFFinalBoss>().torso).Spawn(place.Position.WithZ(0));
}
