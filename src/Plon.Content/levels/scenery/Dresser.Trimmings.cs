/*
 * Adds light shafts, hangings and tufts where a stretch's look has a motif that wants them, and
 * supplies the small props, glows and moving parts that furniture and the big shapes use. The
 * three layers take their spots from PickFor, which pairs each with a fitting motif, then put
 * sprites under the shared root. Spots, motifs, pictures and mirroring all draw on one seeded
 * scatter, so adding, dropping or reordering a draw changes what is picked after it.
 */
namespace Plon.Content;

// What only some motifs have: shafts of light, hangings, tufts, moving parts and a glow.
internal sealed partial class Dresser
{
    private const float ShaftHeight = 5;
    private const float ShaftSlant = 18;
    private const float LowestHungRoom = 7.5f;
    private const float HangingSway = 2.5f;
    /// <summary>
    /// A normal's Y is the cosine of the slope, so 0.75 lets tufts grow on ground up to about 41
    /// degrees steep.
    /// </summary>
    private const float SteepestTuftNormal = 0.75f;
    private const float PartOffset = 0.02f;
    private const float GlowRange = 8;
    private const float GlowHeight = 1.5f;

    private static readonly Vector2 ShaftSpacing = new(15, 18);
    private static readonly Vector2 HangingSpacing = new(9, 4);
    private static readonly Vector2 TuftSpacing = new(2, 2);

    private void AddShafts()
    {
        foreach ((Gap spot, Motif motif) in PickFor(motif => motif.Shafts != null, Storeys(), ShaftSpacing))
        {
            var middle = new Vector3(spot.X, spot.Floor + ShaftHeight, Depths.Shafts);
            // Order -3 draws a shaft behind the cables (-2), stems (-1) and machines (0) of the
            // same layer.
            SpriteView shaft = SceneryParts.Add(_root, Art.Sprite("scenery/shaft"), middle, Sorting.Middle, order: -3);
            (shaft.Material, shaft.Color, shaft.Owner.LocalAngle) = (Material.Additive, motif.Shafts!.Value, ShaftSlant);
        }
    }

    private void AddHangings()
    {
        bool HasRoom(Gap gap) =>
            gap.Height >= LowestHungRoom
            && Ground.IsSolid(new Rect(gap.X - 3, gap.Roof + 0.6f, 6, 2))
            && IsClear(new Rect(gap.X - 3, gap.Roof - 4, 6, 5));
        foreach ((Gap spot, Motif motif) in PickFor(motif => motif.Hangings.Length > 0, _gaps.Where(HasRoom), HangingSpacing))
        {
            SpriteView view = AddSmall(KitAt(spot), motif, motif.Hangings, new Vector3(spot.X, spot.Roof + 0.2f, Depths.Hangings));
            view.Owner.Add(new SceneryMotion { View = view, Sway = HangingSway });
        }
    }

    private void AddTufts()
    {
        // Rock is tested only from 0.7 below the floor, so a gentle slope passes; the cast then
        // finds its real surface.
        bool HasRoom(Gap gap) =>
            gap.Height > 3
            && Ground.IsSolid(new Rect(gap.X - 0.9f, gap.Floor - 1, 1.8f, 0.3f))
            && IsClear(new Rect(gap.X - 3, gap.Floor - 1, 6, 2));
        foreach ((Gap spot, Motif motif) in PickFor(motif => motif.Tufts.Length > 0, _gaps.Where(HasRoom), TuftSpacing))
        {
            if (Ground.Cast(new Vector2(spot.X, spot.Floor + 1), -Vector2.UnitY) is { Normal.Y: > SteepestTuftNormal } soil)
            {
                SceneObject tuft = AddSmall(KitAt(spot), motif, motif.Tufts, soil.Point.WithZ(Depths.Tufts)).Owner;
                // Leans the tuft with the slope: a normal with X 0.5 gives -30 degrees, a
                // clockwise tilt.
                tuft.LocalAngle = float.RadiansToDegrees(-MathF.Asin(soil.Normal.X));
                tuft.LocalScale = Vector3.One * _scatter.Between(0.65f, 1.1f);
            }
        }
    }

    /// <summary>Spaced places among those whose look has a motif that wants them, each with such a motif.</summary>
    private IEnumerable<(Gap Spot, Motif Motif)> PickFor(Func<Motif, bool> wants, IEnumerable<Gap> places, Vector2 spacing)
    {
        Motif[] Wanting(Gap gap) => [.. LookAt(gap).Motifs.Where(wants)];
        // The filter leaves no spot with an empty array, on which Any would throw. Motifs are
        // drawn lazily, between the draws of the caller's loop, so enumerate the result only once.
        return _scatter.Pick(places.Where(gap => Wanting(gap).Length > 0), spacing).Select(gap => (gap, _scatter.Any(Wanting(gap))));
    }

    private SpriteView AddSmall(ChapterKit kit, Motif motif, string[] pictures, Vector3 place)
    {
        SpriteView view = SceneryParts.Add(_root, kit.Sprite(_scatter.Next(pictures)), place, Sorting.Props);
        MirrorAtRandom(view);
        if (motif.Glow != null)
        {
            view.Material = Material.Unlit;
        }

        return view;
    }

    private void AddGlow(Motif motif, Gap spot)
    {
        if (motif.Glow is { } glow)
        {
            _root.AddChild("Glow", spot.X, spot.Floor + GlowHeight).AddLight(glow, GlowRange);
        }
    }

    private void AddPart(ChapterKit kit, SpriteView body, PropPart part)
    {
        // FlipX mirrors only the body's picture, not its children, so place and spin are mirrored
        // here. The body must therefore be flipped before its parts are added.
        float side = body.FlipX ? -1 : 1;
        var place = new Vector3(side * part.X, part.Y, part.IsBehind ? PartOffset : -PartOffset);
        SpriteView view = SceneryParts.Add(body.Owner, kit.Sprite(part.Picture), place, body.SortingLayer);
        (view.Color, view.FlipX, view.Owner.LocalScale) = (body.Color, body.FlipX, Vector3.One * part.Scale);
        // A pulsing part swaps the body's shade for its own light, whose alpha SceneryMotion then
        // varies each visible frame.
        if (part.Pulse is { } light)
        {
            (view.Material, view.Color) = (Material.Additive, light);
        }

        view.Owner.Add(new SceneryMotion { View = view, Spin = side * part.Spin, Sway = part.Sway, Pulse = part.Pulse });
    }
}
