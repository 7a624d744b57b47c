/*
 * Checks the tables of chapter kits and ground surfaces against the art they name. The theory runs
 * once for each kit, collects every picture through Pictures and SilhouettesOf, and measures those
 * that have to fit a layer with Within. The other tests go through the surfaces' art and look for
 * repeated names. Kits are passed by name and looked up again inside the isolated run.
 */
namespace Plon.Game.Tests;

/// <summary>What the chapters' kits promise the level files: art that exists, fits its layer, and names that can be told apart.</summary>
public sealed class ChapterKitTests
{
    public static TheoryData<string> Kits() => [.. ChapterKit.All.Select(kit => kit.Name)];

    // A misspelt name only fails when the dresser happens to pick it, so every name is looked up here.
    [Theory]
    [MemberData(nameof(Kits))]
    public void EveryPictureOfTheKitExistsAndFitsItsLayer(string name) => Isolated.Run(static (string name) =>
    {
        using var runtime = new Runtime();
        ChapterKit kit = ChapterKit.All.Single(kit => kit.Name == name);
        string[] missing = [.. Pictures(kit).Distinct().Where(picture => !Art.Exists($"{kit.Name}/{picture}"))];
        Assert.Empty(missing);

        // The limits are the greatest width and height in world units, 8.2 by 10.2 for a machine.
        // Both are inclusive, and a picture must keep to both.
        Assert.All(kit.Motifs.SelectMany(motif => motif.Machines), machine => Within(kit, machine.Picture, 8.2f, 10.2f));
        Assert.All(kit.Motifs.SelectMany(motif => motif.Furniture), picture => Within(kit, picture, 6, 4.5f));
        Assert.All(kit.Inlays, picture => Within(kit, picture, 4, 1.6f));
        Assert.All(SilhouettesOf(kit), prop => Within(kit, prop.Picture, 18, 18));
        // The kit refers to its ground by name only, so a surface that is renamed in one place
        // alone is caught here.
        Assert.Contains(kit.Surface, Surfaces.All.Select(surface => surface.Name));
    }, name);

    [Fact]
    public void EveryGroundHasItsArt() => Assert.All(
        Surfaces.All.SelectMany(surface => new[] { surface.Fill, surface.Top.Picture, surface.Rim.Picture }),
        picture => Assert.True(Art.Exists(picture), picture));

    [Fact]
    public void EachKitsNamesAreItsOwn()
    {
        foreach (ChapterKit kit in ChapterKit.All)
        {
            // Names must differ within each list, not between them: a tint may be called the same
            // as a motif, but two tints may not share a name.
            string[][] lists = [kit.Walls, [.. kit.Tints.Select(tint => tint.Name)], [.. kit.Motifs.Select(motif => motif.Name)]];
            Assert.All(lists, names => Assert.Equal(names.Length, names.Distinct().Count()));
        }

        Assert.Equal(ChapterKit.All.Count, ChapterKit.All.Select(kit => kit.Name).Distinct().Count());
        Assert.Equal(Surfaces.All.Count, Surfaces.All.Select(surface => surface.Name).Distinct().Count());
    }

    /// <summary>
    /// Joins the kit's own silhouettes with those of its motifs. A motif may have none, and its
    /// null list counts as empty.
    /// </summary>
    private static IEnumerable<Prop> SilhouettesOf(ChapterKit kit) =>
        kit.Silhouettes.Concat(kit.Motifs.SelectMany(motif => motif.Silhouettes ?? []));

    /// <summary>
    /// Gives the pictures' paths relative to the kit's folder; only walls need their subfolder
    /// added. A new kind of picture in a kit has to be added here, or its misspelt names go
    /// unnoticed. Repeats are left in for the caller to remove.
    /// </summary>
    private static IEnumerable<string> Pictures(ChapterKit kit)
    {
        IEnumerable<Prop> props = kit.Motifs.SelectMany(motif => motif.Machines).Concat(SilhouettesOf(kit));
        // OfType drops the nulls of motifs without a lamp, just as it drops missing pedestals and
        // masts below.
        IEnumerable<Lamp> lamps = kit.Motifs.Select(motif => motif.Lamp).OfType<Lamp>();
        return kit.Walls.Select(wall => $"walls/{wall}")
            .Concat(props.SelectMany(prop => new[] { prop.Picture, prop.Pedestal, prop.Mast }.OfType<string>()))
            .Concat(props.SelectMany(prop => prop.Parts.Select(part => part.Picture)))
            .Concat(lamps.SelectMany(lamp => new[] { lamp.Picture, lamp.Cord }))
            .Concat(kit.Motifs.SelectMany(motif => motif.Furniture.Concat(motif.Hangings).Concat(motif.Tufts)))
            .Concat(kit.Inlays).Concat(kit.HangingForeground).Concat(kit.RisingForeground);
    }

    /// <summary>
    /// Measures the sprite as the kit loads it, so the picture must exist; the caller checks for
    /// missing art first.
    /// </summary>
    private static void Within(ChapterKit kit, string picture, float width, float height)
    {
        Vector2 size = kit.Sprite(picture).WorldSize;
        Assert.True(size.X <= width && size.Y <= height, $"{kit.Name}/{picture} is {size.X} by {size.Y}");
    }
}
