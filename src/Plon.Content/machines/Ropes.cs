using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>Ropes that hang from the origin, and rope bridges that start at it.</summary>
public static class Ropes
{
    private const float LinkLength = 0.6f;
    private const float SlatLength = 1;
    private const float SlatThickness = 0.5f;
    private const float WeightRadius = 0.6f;

    /// <summary>How far a bridge's middle hangs, as a share of its span. A taut one would be torn apart by its load.</summary>
    private const float Sag = 0.06f;

    // Links touch nothing: they are thin enough to thread through the Plon.
    private static readonly Template Link = new("link", link =>
    {
        link.AddSprite("props/rope", layer: Sorting.Props);
        link.Add(new Body { Mass = 2, GravityScale = 1, Drag = 0.3f, AngularDrag = 2 });
    });

    private static readonly Template Slat = new("slat", slat =>
    {
        slat.AddSprite("props/slat", layer: Sorting.Props);
        slat.Add(new BoxCollider { Size = new Vector2(SlatThickness, SlatLength), Material = new PhysicsMaterial(1) });
        slat.Add(new Body { Mass = 4, GravityScale = 1, Drag = 1.5f, AngularDrag = 8 });
    });

    /// <param name="deck">The width of a swinging deck at the end, or 0 for a weight.</param>
    public static Template Hanging(float length = 6, float deck = 0) => new("rope", root =>
    {
        var load = root.AddChild("load");
        var body = load.Add(new Body { Mass = deck > 0 ? 8 : 3, GravityScale = PropGravity, Drag = 0.3f, FreezeRotation = deck > 0 });
        load.AddCreak("machine/rope-creak");
        if (deck > 0)
        {
            load.AddDeck(new Vector2(deck, DeckThickness)).Material = new PhysicsMaterial(1);
            load.AddSprite("machines/hub", 0, DeckThickness / 2, order: -1, scale: 0.4f);
        }
        else
        {
            load.AddSprite("props/weight");
            load.Add(new CircleCollider { Radius = WeightRadius });
        }

        var rope = root.Add(new SFRope { Mid = Link, Last = body.Owner, LastLength = deck > 0 ? DeckThickness : 2 * WeightRadius });
        Lay(rope, LinkLength, new Vector2(0, -length));
    });

    /// <param name="span">From the origin to the far end. Both are points on the walking surface.</param>
    public static Template Bridge(Vector2 span) => new("rope bridge", root =>
    {
        var line = root.AddChild("line", 0, -SlatThickness / 2);
        var rope = line.Add(new SFRope { Mid = Slat, Last = AddAnchor(line), LastLength = 0 });
        Lay(rope, SlatLength, span / 2 - new Vector2(0, span.Length() * Sag), span);
    });

    /// <summary>Builds a rope from the origin along legs of about equal length, with segments that fit them.</summary>
    private static void Lay(SFRope rope, float segmentLength, params Vector2[] points)
    {
        // A hair short, because a leg gets only as many segments as fit into it whole.
        var leg = points[0].Length();
        rope.MidLength = leg / Math.Max(1, MathF.Round(leg / segmentLength)) * 0.999f;
        rope.Points = [Vector3.Zero, .. points.Select(point => point.WithZ(0))];
        (rope.First, rope.FirstLength) = (AddAnchor(rope.Owner), 0);
        rope.CreateRope();
    }

    private static SceneObject AddAnchor(SceneObject parent)
    {
        var anchor = parent.AddSprite("machines/hub", scale: 0.5f).Owner;
        anchor.Add(new Body { Kind = BodyKind.Static });
        return anchor;
    }
}
