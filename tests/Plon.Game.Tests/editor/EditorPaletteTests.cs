namespace Plon.Game.Tests;

public sealed class EditorPaletteTests
{
    [Fact]
    public void EveryEntryIsEditablePickableAndFoundAgainByName() => Isolated.Run(static () =>
    {
        using var arena = new Arena();
        var board = new SceneObject("Board") { Position = new Vector3(0, -200, 0) };
        var prefabs = EditorPalette.Entries.Select(entry => entry.Spawn(board)).ToList();
        var palette = new SceneObject("Palette").Add(new SFPrefabSpace { Prefabs = prefabs });
        var editor = new SceneObject("Editor").Add(new SFPlonEditor { PrefabSpace = palette });
        arena.Game.RunSeconds(0.1f);

        Assert.Equal(EditorPalette.Entries.Count, EditorPalette.Entries.Select(entry => entry.Name).Distinct().Count());
        Assert.DoesNotContain("Shape", EditorPalette.Entries.Select(entry => entry.Name));
        foreach (var prefab in prefabs)
        {
            Assert.NotNull(prefab.Get<SFEditorObject>());
            Assert.Contains(prefab.GetAllInChildren<SpriteView>(), sprite => sprite.Material.Blend != BlendMode.Additive);
            Assert.Empty(prefab.GetAllInChildren<SFEditorGroup>(includeInactive: true));
            Assert.Empty(prefab.GetAllInChildren<SFModeSelector>(includeInactive: true));
            Assert.DoesNotContain(prefab.GetAllInChildren<SFCrawler>(includeInactive: true), crawler => crawler.HardModeOnly);
            Assert.Same(prefab, palette.GetPrefabByName(prefab.Name));
        }

        Assert.Null(palette.GetPrefabByName("CRATE"));
        foreach (var (prefab, i) in prefabs.Select((prefab, i) => (prefab, i)))
        {
            var placed = prefab.Copy();
            placed.Position = new Vector3(10 + 6 * i, 4, 0);
            editor.Place(placed);
        }

        arena.Game.RunSeconds(0.1f);
        editor.EditorLevelInfo.Id = "palette";
        Assert.Null(editor.SaveLevel());
        Assert.Null(editor.LoadLevel());
        arena.Game.RunSeconds(0.1f);
        Assert.Equal(EditorPalette.Entries.Select(entry => entry.Name), editor.SceneObjects.Select(placed => placed.Name));
        Assert.Equal(
            prefabs.Select(prefab => prefab.GetAllInChildren<Component>().Length),
            editor.SceneObjects.Select(placed => placed.GetAllInChildren<Component>().Length));
    });
}
