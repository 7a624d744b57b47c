namespace Plon.Content;

/// <summary>The bosses' names in level files.</summary>
internal sealed class BossObjects : ILevelObjects
{
    public void AddTo(ObjectTable table) => table.Add("guard", Guard.Template, Snap.Above(Guard.Lift), AddFraming);

    /// <summary>A framing point that keeps the boss and the Plon in view together.</summary>
    private static void AddFraming(SceneObject boss, Placement place) => BossFraming.For(boss).Spawn(place.Position.WithZ(0));
}
