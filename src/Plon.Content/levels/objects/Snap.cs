namespace Plon.Content;

/// <summary>How a kind of object settles against the terrain from the point written for it.</summary>
/// <param name="Direction">Where to look for a surface; zero leaves the object where it is.</param>
/// <param name="Lift">How far from the surface the object's origin stays.</param>
/// <param name="Tilts">Turn the object so that its up is the surface's normal.</param>
public readonly record struct Snap(Vector2 Direction, float Lift = 0, bool Tilts = false)
{
    public static Snap None => default;

    public static Snap Floor => new(-Vector2.UnitY);

    public static Snap Roof => new(Vector2.UnitY);

    /// <summary>On the floor, leaning with its slope.</summary>
    public static Snap Slope => Floor with { Tilts = true };

    public static Snap Above(float lift) => Floor with { Lift = lift };

    /// <summary>This rule as a statement's "snap" and "lift" options change it.</summary>
    internal Snap OverriddenBy(Statement line)
    {
        (string Name, Vector2 Direction)[] sides =
        [
            ("none", Vector2.Zero), ("floor", -Vector2.UnitY), ("roof", Vector2.UnitY),
            ("left", -Vector2.UnitX), ("right", Vector2.UnitX),
        ];
        return this with
        {
            Direction = line.Has("snap") ? line.Named(line.Text("snap"), sides, side => side.Name).Direction : Direction,
            Lift = line.Number("lift", Lift),
        };
    }
}
