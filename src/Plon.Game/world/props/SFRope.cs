/*
 * Builds a hanging rope from copies of one template, strung along the legs between successive
 * points. CreateRope removes the old segments, then lets LayLeg lay each leg, and AttachEnd joins
 * the optional end pieces to the outermost segments. Every connection goes through Hinge, which
 * needs both pieces in their final positions. The growing segment list carries the rope from one
 * leg to the next.
 */
namespace Plon.Game;

/// <summary>Lays a chain of hinged segments along a line of points, between two optional end pieces.</summary>
public sealed class SFRope : Component
{
    /// <summary>In the rope's local space.</summary>
    public Vector3[] Points = [Vector3.Zero, new(0, -2, 0)];
    public SceneObject? First;

    /// <summary>One segment, with a body, hanging along its own -y.</summary>
    public Template? Mid;
    public SceneObject? Last;
    public float FirstLength = 0.5f;
    public float MidLength = 0.5f;
    public float LastLength = 0.5f;

    /// <summary>Hinged neighbours collide with each other.</summary>
    public bool EnableCollision;
    /// <summary>
    /// Holds only the spawned segments, without First and Last, because the next build destroys
    /// everything in it.
    /// </summary>
    public SceneObject[] Segments = [];

    /// <summary>The height of a piece's first collider or, failing that, of its first picture.</summary>
    public static float GetLength(SceneObject piece) => piece.GetInChildren<Collider>()?.Bounds.Size.Y is > 0 and var height
        ? height
        : piece.GetInChildren<Drawable>()?.Bounds.Size.Y ?? 0;

    /// <summary>Builds the rope, replacing any earlier segments.</summary>
    public void CreateRope()
    {
        if (Mid is null)
        {
            SFDebug.Log("mid can not be null");
            return;
        }

        // Comes after the check for Mid, so a missing template leaves the existing rope standing.
        Array.ForEach(Segments, segment => segment.OrNull()?.DestroyNow());
        var segments = new List<SceneObject>();
        var direction = Vector3.Zero;
        for (var leg = 0; leg < Points.Length - 1; leg++)
        {
            // Later legs start at the last segment's far edge, not at their own point, so a
            // remainder leaves no gap. A leg of 2.2 with segments of 0.5 lays four and stops 0.2
            // short; the next leg sets out from there.
            var start = segments.Count > 0 ? segments[^1].Position + direction * MidLength / 2 : Owner.ToWorld(Points[leg]);
            var span = Owner.ToWorld(Points[leg + 1]) - start;
            direction = span.Normalized;
            LayLeg(Mid, start, span, segments);
            if (leg == 0 && First.Exists() && segments.Count > 0)
            {
                AttachEnd(First, FirstLength, segments[0], -direction);
            }
        }

        if (Last.Exists() && segments.Count > 0)
        {
            AttachEnd(Last, LastLength, segments[^1], direction);
        }

        Segments = [.. segments];
        segments.ForEach(segment => segment.SetParent(Owner));
    }

    private void LayLeg(Template template, Vector3 start, Vector3 span, List<SceneObject> segments)
    {
        // A segment hangs along -y, which is -90 degrees, so a leg straight down needs a turn of
        // 0.
        var rotation = Rotations.AboutZ(span.XY.Angle + 90);
        // Rounds down, and a length of zero or less lays nothing instead of dividing by zero.
        var count = MidLength > 0 ? (int)(span.Length() / MidLength) : 0;
        for (var i = 0; i < count; i++)
        {
            // Positions are midpoints: a leg of 2 with segments of 0.5 puts them at 0.25, 0.75,
            // 1.25 and 1.75.
            var segment = template.Spawn(start + span.Normalized * MidLength * (i + 0.5f), rotation);
            if (segments.Count > 0)
            {
                var firstOrder = segments[0].GetInChildren<Drawable>()?.SortingOrder ?? 0;
                segment.GetInChildren<Drawable>()?.SortingOrder = firstOrder + segments.Count - 1;
                Hinge(segment, segments[^1], segments[^1].Position);
            }

            segments.Add(segment);
        }
    }

    private void AttachEnd(SceneObject piece, float length, SceneObject segment, Vector3 outward)
    {
        piece.Position = segment.Position + outward * (MidLength + length) / 2;
        Hinge(piece, segment, segment.Position + outward * MidLength / 2);
    }

    private void Hinge(SceneObject piece, SceneObject other, Vector3 pivot)
    {
        // The end pieces outlive a rebuild, so their hinge is reused rather than added again.
        var hinge = piece.GetOrAdd<HingeJoint>();
        hinge.Anchor = piece.ToLocal(pivot).XY;
        hinge.Connected = other.Get<Body>();
        hinge.ConnectedAnchor = other.ToLocal(pivot).XY;
        hinge.CollideConnected = EnableCollision;
    }
}
