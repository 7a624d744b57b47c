/*
 * Checks the palette the editor places objects from: its entries, the kinds of property they offer
 * and the boards that show them. Two tests spawn the entries onto a board far below the arena and
 * spread them out before any time runs, and the first also sends a copy of each through a save and
 * a load. The last opens the real editor and measures the boards as drawn. Headings are compared
 * as localised text, so keys go through GetLocString first.
 */
namespace Plon.Game.Tests;

public sealed class EditorPaletteTests
{
    [Fact]
    public void EveryEntryIsEditablePickableAndFoundAgainByName() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        var board = new SceneObject("Board") { Position = new Vector3(0, -200, 0) };
        // Apart, as on the boards: a hazard beside an enemy would kill it.
        var prefabs = EditorPalette.Entries.Select(entry => entry.Spawn(board)).ToList();
        // Puts the entry at index i at x = 30 * i. This has to happen before the arena runs, while
        // the entries still stand together.
        prefabs.ForEach(prefab => prefab.LocalPosition = new Vector3(30 * prefabs.IndexOf(prefab), 0, 0));
        var palette = new SceneObject("Palette").Add(new SFPrefabSpace { Prefabs = prefabs });
        var editor = new SceneObject("Editor").Add(new SFPlonEditor { PrefabSpace = palette });
        arena.Game.RunSeconds(0.1f);

        Assert.Equal(EditorPalette.Entries.Count, EditorPalette.Entries.Select(entry => entry.Name).Distinct().Count());
        Assert.DoesNotContain("Shape", EditorPalette.Entries.Select(entry => entry.Name));
        // At least one sprite must be drawn with something other than additive blending; a glow
        // alone does not count as something to pick.
        static bool Pickable(SceneObject prefab) => prefab.GetAllInChildren<SpriteView>().Any(sprite => sprite.Material.Blend != BlendMode.Additive);
        Assert.Empty(prefabs.Where(prefab => !Pickable(prefab)).Select(prefab => prefab.Name));
        foreach (var prefab in prefabs)
        {
            Assert.NotNull(prefab.Get<SFEditorObject>());
            // Templates must not bring groups, mode selectors or crawlers meant for hard mode
            // only. Inactive children are searched too, so a hidden one is also found.
            Assert.Empty(prefab.GetAllInChildren<SFEditorGroup>(includeInactive: true));
            Assert.Empty(prefab.GetAllInChildren<SFModeSelector>(includeInactive: true));
            Assert.DoesNotContain(prefab.GetAllInChildren<SFCrawler>(includeInactive: true), crawler => crawler.HardModeOnly);
            Assert.Same(prefab, palette.GetPrefabByName(prefab.Name));
        }

        // Lookup by name heeds case: crate is an entry, CRATE is not.
        Assert.Null(palette.GetPrefabByName("CRATE"));
        foreach (var (prefab, i) in prefabs.Select((prefab, i) => (prefab, i)))
        {
            // Copies are placed, so the templates stay untouched for the comparison of component
            // counts at the end.
            var placed = prefab.Copy();
            placed.Position = new Vector3(10 + 6 * i, 4, 0);
            editor.Place(placed);
        }

        arena.Game.RunSeconds(0.1f);
        // The id names the file, so the save and the load that follow meet at the same one.
        editor.EditorLevelInfo.Id = "palette";
        Assert.Null(editor.SaveLevel());
        Assert.Null(editor.LoadLevel());
        arena.Game.RunSeconds(0.1f);
        Assert.Equal(EditorPalette.Entries.Select(entry => entry.Name), editor.SceneObjects.Select(placed => placed.Name));
        // Counts components on children too, in palette order, so a component lost or doubled by
        // the load shows up at its entry.
        Assert.Equal(
            prefabs.Select(prefab => prefab.GetAllInChildren<Component>().Length),
            editor.SceneObjects.Select(placed => placed.GetAllInChildren<Component>().Length));
    });

    // Files name these, so they stay first and in this order.
    private static readonly string[] FrozenNames =
    [
        "spikes", "saw", "crate", "wooden-crate", "masonry", "platform", "spinner", "cog",
        "spring", "button", "lever", "valve", "checkpoint", "end", "orb", "gift",
    ];

    // What a few entries must offer, by the headings of their properties.
    private static readonly (string Entry, string[] Kinds)[] Samples =
    [
        ("lamp-dome", [CTKeys.editor_txt_light]),
        ("crate", [CTKeys.editor_txt_collider, CTKeys.editor_txt_physics]),
        ("platform", [CTKeys.editor_txt_collider, CTKeys.editor_txt_animator]),
        ("spinner", [CTKeys.editor_txt_spin]),
        ("cog", [CTKeys.editor_txt_spin]),
        ("lever", [CTKeys.editor_txt_buttontrigger]),
        ("button", [CTKeys.editor_txt_buttontrigger]),
        ("spikes", [CTKeys.editor_txt_trap]),
        ("crawler", [CTKeys.editor_txt_enemy]),
        ("water", [CTKeys.editor_txt_water]),
        ("camera", [CTKeys.editor_txt_camera]),
        ("fog", [CTKeys.editor_txt_fogsettings]),
        ("force-field", [CTKeys.editor_txt_force_field]),
        ("pipe", [CTKeys.editor_txt_collider]),
    ];

    [Fact]
    public void TheTenBoardsOfferEveryKindOfObject() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        var board = new SceneObject("Board") { Position = new Vector3(0, -200, 0) };
        var prefabs = EditorPalette.Entries.Select(entry => entry.Spawn(board)).ToList();
        prefabs.ForEach(prefab => prefab.LocalPosition = new Vector3(30 * prefabs.IndexOf(prefab), 0, 0));
        arena.Game.RunSeconds(0.1f);

        // Only the first sixteen names are held fixed. New entries may be added behind them, but
        // not between or before them.
        Assert.Equal(FrozenNames, EditorPalette.Entries.Take(FrozenNames.Length).Select(entry => entry.Name));
        Assert.Equal(EditorPalette.BoardNames, EditorPalette.Boards.Select(group => group.Key));
        // The board's name is passed as the message, so a failure tells which board has fewer than
        // three entries.
        Assert.All(EditorPalette.Boards, group => Assert.True(group.Count() >= 3, group.Key));
        Assert.All(EditorPalette.BoardNames, name => Assert.NotEqual("", CTManager.GetLocString(EditorPalette.TitleKey(name))));

        // Maps each entry to the headings it offers. ToDictionary throws on a repeated name, so
        // names must be unique here as well.
        var kinds = prefabs.ToDictionary(
            prefab => prefab.Name, prefab => prefab.Get<SFEditorObject>()!.VariableCategories.Select(category => category.Name).ToHashSet());
        Assert.All(kinds, entry => Assert.Contains(CTManager.GetLocString(CTKeys.editor_txt_object), entry.Value));
        foreach (var (entry, expected) in Samples)
        {
            // The message lists the headings the entry does have, which is what one needs when a
            // sample fails.
            Assert.True(expected.All(key => kinds[entry].Contains(CTManager.GetLocString(key))), $"{entry}: {string.Join(", ", kinds[entry])}");
        }

        // Every kind an object can be, but a painted shape and a group, which the palette never offers.
        string[] everyKind =
        [
            CTKeys.editor_txt_collider, CTKeys.editor_txt_water, CTKeys.editor_txt_fogsettings, CTKeys.editor_txt_buttontrigger,
            CTKeys.editor_txt_physics, CTKeys.editor_txt_spin, CTKeys.editor_txt_camera, CTKeys.editor_txt_animator,
            CTKeys.editor_txt_trap, CTKeys.editor_txt_enemy, CTKeys.editor_txt_force_field, CTKeys.editor_txt_light,
        ];
        // Collects the missing keys instead of stopping at the first, so the failed assertion
        // shows them together.
        string[] missing = [.. everyKind.Where(key => !kinds.Values.Any(found => found.Contains(CTManager.GetLocString(key))))];
        Assert.Empty(missing);
        Assert.Contains(prefabs, prefab => prefab.Get<SFEditorObject>()!.EditorVariables.Any(variable => variable.InternalName == "Color"));
    });

    [Fact]
    public void EachBoardGrowsToHoldItsEntriesAndNoBoardCoversAnother() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        // Switches the object boards on; the frames that follow let them be laid out before their
        // bounds are read.
        EditorPointer.Editor.ObjectToggleButton!.IsOn = true;
        game.RunFrames(2);
        var boards = Scenes.FindAll<SFPrefabCategory>().ToList();

        Assert.Equal(EditorPalette.BoardNames.Count, boards.Count);
        // Each overlapping pair is found from both sides, so one collision is reported as two
        // lines.
        var covering = boards.SelectMany(a => boards.Where(b => a != b && a.Bounds.Overlaps(b.Bounds)).Select(b => $"{a.Owner.Name} / {b.Owner.Name}"));
        Assert.Empty(covering);
        foreach (var board in boards)
        {
            // Every template is drawn inside its own board, however many the board holds.
            var outside = board.Templates.Where(template => !Inside(board.Bounds, Drawn(template))).Select(template => template.Name);
            Assert.Empty(outside);
        }

        // Joins the bounds of the meshes and of the sprites that are not additive; glows may reach
        // past the board. Aggregate has no seed, so a template with nothing to draw throws here.
        static Rect Drawn(SceneObject template) => template.GetAllInChildren<Drawable>(includeInactive: true)
            .Where(view => view is MeshView || (view is SpriteView && view.Material.Blend != BlendMode.Additive))
            .Select(view => view.Bounds.Rect)
            .Aggregate((a, b) => a.Union(b));
        // Height is strict, with 0.01 of tolerance at both ends. Across, only the centre must lie
        // on the board, so a wide template may stick out at the sides.
        static bool Inside(Rect board, Rect drawn) => drawn.Y >= board.Y - 0.01f && drawn.Max.Y <= board.Max.Y + 0.01f
            && drawn.Center.X >= board.X && drawn.Center.X <= board.Max.X;
    });
}
