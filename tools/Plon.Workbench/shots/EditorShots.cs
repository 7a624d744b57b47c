/*
 * NewLevel loads the editor's scene, hides the lobby, wakes the editor and starts an empty level;
 * EditorToolShots uses it too. Edit adds a crate, a spring and a checkpoint and selects one
 * object, which gives the shots here a common start. Each shot then presses a button or calls the
 * editor's own handler and runs on until the result can be seen.
 */
namespace Plon.Workbench;

/// <summary>The level editor: editing a small level, the palette open on a board, and test play.</summary>
internal sealed class EditorShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("editor", game => Edit(game)),
        new("editor-save-failed", game =>
        {
            // A folder where the level's file should go makes the save fail.
            var editor = Edit(game);
            editor.EditorLevelInfo = new SFEditorLevelInfo { Id = "blocked", Name = "Vat hop" };
            Directory.CreateDirectory(editor.EditorLevelInfo.GetFullFileName());
            editor.OnSaveButtonClicked();
            game.RunSeconds(0.5f);
        }),
        new("editor-boards", game =>
        {
            Edit(game).ObjectToggleButton!.IsOn = true;
            game.RunSeconds(0.3f);
        }),
        new("editor-board", game =>
        {
            var editor = Edit(game);
            editor.ObjectToggleButton!.IsOn = true;
            game.RunSeconds(0.3f);
            var palette = editor.PrefabSpace!;
            var board = Scenes.FindAll<SFPrefabCategory>().First();
            // The click takes screen coordinates, so the board's centre is projected through the
            // palette's own camera, not the main one.
            game.Click(palette.PrefabCamera.WorldToScreen(board.Bounds.Center.WithZ(0)).XY);
            game.RunSeconds(0.5f);
        }),
        new("editor-group", game =>
        {
            var editor = Edit(game);
            var group = new SceneObject("Group", null) { Position = new Vector3(0, 3, 0) }.Add(new SFEditorGroup());
            editor.Place(group.Owner);
            // ToList fixes the members before the first AddMember, so the loop doesn't depend on
            // whether grouping changes SceneObjects. The names are the ones that Edit gives to its
            // copies.
            editor.SceneObjects.Where(placed => placed.Name is "crate" or "spring").ToList().ForEach(group.AddMember);
            editor.OnEditGroupButtonClicked(group);
            game.RunSeconds(0.3f);
        }),
        new("editor-play", game =>
        {
            var editor = Edit(game);
            editor.PlayGame(false, false);
            game.RunSeconds(1.5f);
        }),
    ];

    /// <summary>The editor's scene past its lobby, on a new level of its own.</summary>
    public static SFPlonEditor NewLevel(GameSession game)
    {
        game.LoadScene(SFStartScreen.EditorSceneName);
        // The editor can still be inactive behind its lobby, and a plain search would then miss
        // it.
        var editor = Scenes.Find<SFPlonEditor>(includeInactive: true)!;
        editor.EditorLobby?.Owner.Active = false;
        editor.Owner.Active = true;
        editor.EditorLevelInfo = new SFEditorLevelInfo { Id = "shot", Name = "Workshop" };
        editor.OnNew();
        return editor;
    }

    /// <summary>The editor on a new level with a few things placed, one of them selected.</summary>
    private static SFPlonEditor Edit(GameSession game)
    {
        var editor = NewLevel(game);
        game.RunFrames(2);
        foreach (var (name, x) in new[] { ("crate", -4f), ("spring", 3f), ("checkpoint", 7f) })
        {
            // A name that the palette doesn't know is passed over, and the level simply has one
            // thing less.
            if (editor.PrefabSpace?.GetPrefabByName(name) is { } template)
            {
                var placed = template.Copy(new Vector3(x, 0, 0), Quaternion.Identity);
                (placed.Name, placed.Active) = (name, true);
                editor.Place(placed);
                SFPrefabSpace.UpdateSortingOrder(placed);
            }
        }

        game.RunFrames(2);
        // Index 1 needs two objects; with fewer, the shot goes on with nothing selected.
        if (editor.SceneObjects.Count > 1)
        {
            editor.AddToSelection(editor.SceneObjects[1]);
        }

        game.RunSeconds(0.3f);
        return editor;
    }
}
