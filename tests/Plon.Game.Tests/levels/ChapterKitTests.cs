namespace Plon.Game.Tests;

/// <summary>What the chapters' kits promise the level files: art that exists and names that can be told apart.</summary>
public sealed class ChapterKitTests
{
    [Fact]
    public void EveryPictureAKitNamesExists() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        string[] missing =
        [
            .. ChapterKit.All.SelectMany(kit => PicturesOf(kit).Select(art => $"{kit.Name}/{art}")).Where(art => !Art.Exists(art)),
            .. Surfaces.All.SelectMany(surface => new[] { surface.Fill, surface.Top.Picture, surface.Rim.Picture }).Where(art => !Art.Exists(art)),
        ];
        Assert.True(missing.Length == 0, $"Missing art: {string.Join(", ", missing.Distinct())}");
    });

    [Fact]
    public void EachKitsNamesAreItsOwn()
    {
        foreach (ChapterKit kit in ChapterKit.All)
        {
            string[][] lists = [kit.Walls, [.. kit.Tints.Select(tint => tint.Name)], [.. kit.Motifs.Select(motif => motif.Name)]];
            Assert.All(lists, names => Assert.Equal(names.Length, names.Distinct().Count()));
            Assert.Contains(kit.Surface, Surfaces.All.Select(surface => surface.Name));
        }

        Assert.Equal(ChapterKit.All.Count, ChapterKit.All.Select(kit => kit.Name).Distinct().Count());
        Assert.Equal(Surfaces.All.Count, Surfaces.All.Select(surface => surface.Name).Distinct().Count());
    }

    private static IEnumerable<string> PicturesOf(ChapterKit kit) =>
    [
        .. kit.Walls.Select(wall => $"walls/{wall}"),
        .. kit.Silhouettes.Concat(kit.Motifs.SelectMany(motif => motif.Silhouettes ?? [])).SelectMany(PicturesOf),
        .. kit.Inlays, .. kit.HangingForeground, .. kit.RisingForeground,
        .. kit.Motifs.SelectMany(motif => motif.Machines.SelectMany(PicturesOf)
            .Concat(motif.Furniture).Concat(motif.Hangings).Concat(motif.Tufts)
            .Concat(motif.Lamp is { } lamp ? [lamp.Picture, lamp.Cord] : [])),
    ];

    private static IEnumerable<string> PicturesOf(Prop prop) =>
        [prop.Picture, prop.Pedestal, .. prop.Mast is { } mast ? [mast] : Array.Empty<string>(), .. prop.Parts.Select(part => part.Picture)];
}
