/*
 * Builds templates for things that break. Masonry and crates share one path: a template lays out
 * its loose pieces, and MakeSmashable gives the root one solid collider, dust, a pulsing mark and
 * the component that holds those pieces. The bridge instead breaks by angle: a slab on a hinge and
 * a spring, with a small animator that watches the hinge and plays the snap. Builders work around
 * the origin, so a placed object must be positioned by its centre.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>Things that give way: to a smash, or to the Plon's weight.</summary>
public static class Breakables
{
    /// <summary>
    /// MachineObjects also uses this as the default size of a plain crate and halves it to lift a
    /// wooden one. The board positions below are fixed numbers, so a change here resizes the
    /// collider but not the picture.
    /// </summary>
    public const float CrateSize = 2.2f;

    /// <summary>
    /// Degrees of sag. WeakBridge gives it the sign that matches the hinged side.
    /// </summary>
    private const float SnapAngle = 6;
    private const float SlabMass = 6;

    /// <summary>Cracked masonry centred on the origin, as a floor or a wall. A smash carries on through it.</summary>
    public static Template Masonry(float width = 5, float height = 1.2f) => new("breakable", root =>
    {
        // Cells come out near 1.2 units: a 5 by 1.2 slab gives 4 columns and 1 row, so cells of
        // 1.25 by 1.2. The floor of 1 keeps a very thin size from dividing by zero in the next
        // step.
        var (columns, rows) = (Math.Max(1, Maths.RoundToInt(width / 1.2f)), Math.Max(1, Maths.RoundToInt(height / 1.2f)));
        var cell = new Vector2(width / columns, height / rows);
        var pieces = new List<SceneObject>();
        for (var i = 0; i < columns * rows; i++)
        {
            // Cells are counted row by row, so the quotient is the row and the remainder the
            // column.
            var (row, column) = Math.DivRem(i, columns);
            // The half steps aim at the middle of a cell, and taking off half the size centres the
            // grid. With 4 cells of 1.25 across a width of 5, the first middle is at 0.5 * 1.25 -
            // 2.5 = -1.875.
            var place = new Vector2(column + 0.5f, row + 0.5f) * cell - new Vector2(width, height) / 2;
            // Adding row and column makes a checkerboard, so neighbours never share a picture. The
            // 4% of extra size below overlaps the blocks and closes the seams.
            var block = root.AddSprite((row + column) % 2 == 0 ? "props/rubble-a" : "props/rubble-b", place.X, place.Y);
            (block.Size, block.FlipX) = (cell * 1.04f, i % 3 == 0);
            pieces.Add(block.Owner);
        }

        MakeSmashable(root, new Vector2(width, height), pieces, "machine/stone-break", Grit);
    });

    /// <summary>A wooden crate centred on the origin. A smash bursts it and bounces off.</summary>
    public static Template WoodenCrate { get; } = new("wooden crate", root =>
    {
        // Returns the owner rather than the sprite, because the break component takes scene
        // objects as its pieces.
        SceneObject Board(float x, float y, float angle, int order, float shade)
        {
            var board = root.AddSprite("props/board", x, y, order);
            (board.Color, board.Owner.LocalAngle) = (new Color(shade, shade, shade), angle);
            return board.Owner;
        }

        // Back to front: two dark planks, a diagonal brace, the side posts, then the top and
        // bottom rails. Shade rises with the order to give depth.
        List<SceneObject> boards =
        [
            Board(0, 0.3f, 0, 0, 0.65f), Board(0, -0.3f, 0, 0, 0.7f), Board(0, 0, 45, 1, 0.85f),
            Board(-0.82f, 0, 90, 2, 0.9f), Board(0.82f, 0, 90, 2, 0.9f), Board(0, 0.82f, 0, 3, 1), Board(0, -0.82f, 0, 3, 1),
        ];
        MakeSmashable(root, new Vector2(CrateSize), boards, "machine/crate-break", Color.Hex("#d9a066")).StopSmashing = true;
    });

    /// <summary>
    /// A slab centred on the origin and hinged at one end, which sags under the Plon until it snaps off for good.
    /// </summary>
    public static Template WeakBridge(float width = 6, bool hingedOnRight = false) => new("weak bridge", root =>
    {
        // The slab's centre is the origin, so its ends lie at plus and minus half the width, and
        // -hinge is the free end throughout.
        var hinge = new Vector2(hingedOnRight ? width / 2 : -width / 2, 0);
        root.AddSprite("machines/hub", hinge.X, order: 2, scale: 0.6f);
        var slab = root.AddChild("slab");
        slab.AddTiled("hazards/drop-deck", new Vector2(width, DeckThickness + 0.06f));
        slab.Add(new BoxCollider { Size = new Vector2(width - 0.3f, DeckThickness) });
        slab.Add(new Body { Mass = SlabMass, GravityScale = 0.3f });
        slab.AddCreak("hazard/platform-creak");

        // The free end hangs on a soft, heavily damped spring, so a load makes it creep down.
        const float HangerLength = 5;
        // A fixed point straight above the free end, at exactly the spring's rest distance, so the
        // unloaded slab starts level with no pull from the spring.
        var hanger = root.AddChild("hanger", -hinge.X, HangerLength).Add(new Body { Kind = BodyKind.Static });
        // The spring softens with length: frequency 1.2 at width 6, 0.6 at width 24. A free end on
        // the right sinks clockwise, which is a negative angle, and one on the left the other way,
        // so the break angle changes sign with the hinge.
        var breakable = slab.Add(new SFBreakable
        {
            BreakableJoint = slab.Add(new HingeJoint { Anchor = hinge }),
            BreakableJoint2 = slab.Add(new SpringJoint
            {
                Connected = hanger,
                Anchor = -hinge,
                ConnectedAnchor = Vector2.Zero,
                Distance = HangerLength,
                Frequency = 1.2f * MathF.Sqrt(6 / width),
                DampingRatio = 9,
            }),
            BreakAngle = hingedOnRight ? SnapAngle : -SnapAngle,
        });
        AddSnap(root, breakable, hinge);
    });

    /// <summary>
    /// Ties the sound, sparks and fall to the break by polling, with no call from the breakable: a
    /// disabled hinge joint counts as broken.
    /// </summary>
    private static void AddSnap(SceneObject root, SFBreakable breakable, Vector2 hinge)
    {
        var body = breakable.Owner.Require<Body>();
        var animator = root.Add<Animator>();
        var holding = animator.State("Holding", AnimationClip.Looping(1)
            .Sample(_ => animator.SetBool("Snapped", !breakable.BreakableJoint!.Enabled)));
        // No transition leads back from this state, so the effects play once. Gravity rises from
        // the slab's slow 0.3 to that of loose props, and it drops away at full speed.
        var snapped = animator.State("Snapped", new AnimationClip(0.1f)
            .Event(0, () => body.GravityScale = PropGravity)
            .Event(0, root.AddSound("machine/rope-snap").Play)
            .Event(0, root.AddEffect(Effects.Sparks(Heat), hinge.X).Play));
        holding.GoTo(snapped, When.True("Snapped"));
    }

    /// <summary>
    /// Adds everything that a smashable object needs to its root. The pieces must already exist,
    /// and the returned component lets the caller adjust how a smash behaves.
    /// </summary>
    private static SFBreakableScripted MakeSmashable(
        SceneObject root, Vector2 size, List<SceneObject> pieces, string sound, Color dustColor)
    {
        root.Add(new BoxCollider { Size = size });
        root.AddSound(sound);
        var dust = root.AddEffect(Effects.Dust(dustColor.WithAlpha(0.7f)));
        (dust.Area, dust.Spread, dust.Burst, dust.StartSize) = (size.WithZ(0), 360, 18, 1.2f);
        var mark = root.AddSprite("props/smash-mark", order: 5).Owner;
        // The loop ends on the scale it starts with, 0.95, so the pulse repeats without a jump.
        root.Add<Animator>().State("Whole", AnimationClip.Looping(1.4f).Scale(mark, (0, 0.95f), (0.7f, 1.08f), (1.4f, 0.95f)));
        return root.Add(new SFBreakableScripted { collision_object = mark, particles = [dust], break_parts = [.. pieces] });
    }
}
