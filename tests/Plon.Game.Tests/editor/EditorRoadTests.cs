/*
 * Plays one long scenario through the editor scene: a level is created from the lobby, painted,
 * filled with templates, wired up, played, saved, reopened and deleted. Each stage uses what
 * earlier ones left behind, so their order matters. Tool buttons are pressed by calling their
 * handlers, while painting, dragging and picking go through the mouse feed by way of Drag, DragIn
 * and EditorPointer.Tap. These helpers run frames between mouse changes so that the editor can
 * react, and World turns level coordinates into the screen points they need.
 */
namespace Plon.Game.Tests;

/// <summary>A new player's way through the editor, with the mouse where a player would use it.</summary>
public sealed class EditorRoadTests
{
    /// <summary>
    /// The lobby is used here instead of EditorPointer.Open, because the later stages return to it
    /// to reopen and delete the level.
    /// </summary>
    [Fact]
    public void ALevelIsBuiltPlayedSavedReopenedAndDeleted() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.LoadScene(SFStartScreen.EditorSceneName);
        var editor = EditorPointer.Editor;
        var lobby = editor.EditorLobby!;
        lobby.OnNewButtonClicked();
        game.RunSeconds(1);
        Assert.True(editor.Owner.Active);
        // A new level must hold exactly one object, the start marker. It is kept because the end
        // is later moved onto it.
        var start = Assert.Single(editor.SceneObjects);

        // Ground under the start, painted as a box and accepted.
        editor.OnCreateShape();
        // The box runs from (-8, -2) to (9, -5), so its top edge lies at y = -2, below the points
        // where the templates are dropped.
        game.RunFrames(2);
        editor.FingerPainter!.OnBoxSelected(true);
        Drag(game, World(editor, -8, -2), World(editor, 9, -5));
        editor.OnAcceptShape();
        game.RunFrames(2);
        // Single fails both when accepting the shape placed nothing and when it placed more than
        // one spline.
        var ground = editor.SceneObjects.Single(placed => placed.Get<SFSpline>() is not null);
        Assert.True(ground.Get<SFSpline>()!.RenderPoints.Count >= 3);

        editor.OnEditOutlines();
        game.RunFrames();
        // This stroke follows the top edge of the painted box, starting and ending one unit inside
        // its corners.
        Drag(game, World(editor, -7, -2), World(editor, 8, -2));
        editor.OnExitOutlines();

        editor.OnOrbsButtonClicked();
        game.RunFrames();
        Drag(game, World(editor, -4, 1), World(editor, 4, 1));
        editor.OnExitOrbsButtonClicked();
        Assert.NotEmpty(editor.GridOrbs);

        // The drop points are kept apart so that the objects can be told from each other by
        // position; the door at (7, 0) is later picked with a tap at (7, 0.5).
        var crawler = DragIn(game, editor, "crawler", World(editor, 4, 0));
        var platform = DragIn(game, editor, "platform", World(editor, -5, 2));
        var button = DragIn(game, editor, "button", World(editor, 2, -1));
        var door = DragIn(game, editor, "door", World(editor, 7, 0));
        Assert.Equal(["crawler", "platform", "button", "door"], new[] { crawler, platform, button, door }.Select(placed => placed.Name));
        var end = DragIn(game, editor, "end", World(editor, 6, 1));
        Assert.All([crawler, platform, button, door, end], placed => Assert.Contains(placed, editor.SceneObjects));

        // The mover gets a second keyframe.
        var mover = platform.GetInChildren<SFMover>()!;
        // The mover tool is opened, used and left again before the next step, because it works on
        // one mover at a time and the steps after it need the ordinary selection.
        editor.OnAnimateMover(mover);
        editor.AnimatorTool!.OnAddFrameButtonClicked();
        editor.OnExitAnimatorToolButtonClicked();
        Assert.True(mover.Points!.Length >= 2);

        // The button's target is picked by a tap on the door.
        Select(game, editor, button);
        var target = button.GetInChildren<SFEditorObject>()!.EditorVariables.First(variable => variable.Type == SFEditorVariableType.Reference);
        var gizmo = editor.SelectionGizmo!;
        // The variable and a switched-on toggle are handed to the gizmo directly, which puts it
        // into picking mode without going through the panel. The tap that follows then sets the
        // button's target to the door.
        gizmo.ReferenceVariable = target;
        gizmo.ReferenceToggle = new SceneObject("Picking").Add(new Toggle { IsOn = true });
        EditorPointer.Tap(game, World(editor, 7, 0.5f));
        Assert.Equal(door, target.GetValueMethod());
        // Picking is ended here, before the group steps select other objects.
        gizmo.ReferenceToggle.IsOn = false;

        var group = new SceneObject("Group").Add(new SFEditorGroup());
        editor.Place(group.Owner);
        // The group is opened for editing first and the crawler selected second, since the add
        // button takes its member from the selection.
        editor.OnEditGroupButtonClicked(group);
        Select(game, editor, crawler);
        editor.GroupEditor!.OnAddToGroupButtonClicked();
        editor.GroupEditor.OnExitButtonClicked();
        Assert.Equal([crawler], group.Members);

        // The end stands on the start, so play ends at once in the result dialog.
        end.Position = start.Position;
        editor.OnPlayButtonClicked();
        game.RunSeconds(4);
        Assert.True(editor.EndLevelDialog!.Owner.Active);
        editor.OnEndLevelExitButtonClicked();
        game.RunSeconds(1.5f);
        Assert.False(editor.IsPlaying);
        // The count is taken after play has ended and before saving, so the comparison after
        // reopening covers both the file and the return from play.
        int placed = editor.SceneObjects.Count;

        editor.OnSaveButtonClicked();
        game.RunFrames();
        // Saving this new level first asks for its properties. The file is checked only after a
        // name is entered and the dialog is accepted.
        var properties = lobby.PropertiesDialog!;
        Assert.True(properties.Owner.Active);
        properties.OnNameValueChanged("Road");
        properties.OnOkButtonClicked();
        game.RunFrames();
        // The path is kept in a local because it is needed again after the level has been deleted.
        string file = editor.EditorLevelInfo.GetFullFileName();
        Assert.True(System.IO.File.Exists(file));
        Assert.False(SFPlonGlobals.Modified);

        editor.OnLobbyButtonClicked();
        game.RunSeconds(1.5f);
        Assert.True(lobby.Owner.Active);
        Assert.Contains(lobby.Levels, level => level.Name == "Road");
        // Nothing is picked in the lobby beforehand, so editing and the later deletion act on the
        // level it already has selected. The object count and the vanished file show that this is
        // the one just saved.
        lobby.OnEditButtonClicked();
        game.RunSeconds(1.5f);
        Assert.Equal(placed, editor.SceneObjects.Count);

        editor.OnLobbyButtonClicked();
        game.RunSeconds(1.5f);
        lobby.OnDeleteButtonClicked();
        game.RunFrames();
        // Deletion waits for a confirmation, and passing true accepts it. The box is searched for
        // among inactive objects too, so a hidden one would also be found.
        Scenes.Find<SFEditorMessageBox>(includeInactive: true)!.OnOkButtonClicked(true);
        game.RunFrames(2);
        Assert.False(System.IO.File.Exists(file));
        Assert.DoesNotContain(lobby.Levels, level => level.Name == "Road");
    });

    /// <summary>
    /// The result holds only for the camera's position at the time of the call, so points must be
    /// computed after a view change has finished.
    /// </summary>
    private static Vector2 World(SFPlonEditor editor, float x, float y) => editor.WorldCamera!.WorldToScreen(new Vector3(x, y, 0)).XY;

    /// <summary>
    /// Moves to the starting point before pressing, so the press lands there, then travels in 12
    /// steps with a frame after each. The tools thus see a stroke instead of a jump: 17 units
    /// across the ground box is about 1.4 units a step.
    /// </summary>
    private static void Drag(GameSession game, Vector2 from, Vector2 to)
    {
        game.MoveMouse(from);
        Input.Feed.Press(MouseButton.Left);
        game.RunFrames(2);
        for (int step = 1; step <= 12; step++)
        {
            // Dividing by 12f keeps the fraction; with whole numbers it would be 0 until the last
            // step. Step 12 gives exactly 1, so the drag ends on its target.
            game.MoveMouse(Vector2.Lerp(from, to, step / 12f));
            game.RunFrames();
        }

        Input.Feed.Release(MouseButton.Left);
        game.RunFrames(2);
    }

    private static void Select(GameSession game, SFPlonEditor editor, SceneObject placed)
    {
        // Clearing first makes the object the only one selected, and the frame afterwards lets the
        // panels follow.
        editor.ClearSelection();
        editor.AddToSelection(placed);
        game.RunFrames();
    }

    /// <summary>Opens the template's board, holds the template and carries it to a point of the level.</summary>
    private static SceneObject DragIn(GameSession game, SFPlonEditor editor, string name, Vector2 to)
    {
        editor.ClearSelection();
        editor.ObjectToggleButton!.IsOn = true;
        game.RunSeconds(0.3f);
        var palette = editor.PrefabSpace!;
        var template = palette.GetPrefabByName(name)!;
        // A template must belong to exactly one board, or Single throws. Inactive boards are
        // searched as well.
        var board = Scenes.FindAll<SFPrefabCategory>(includeInactive: true).Single(category => category.Templates.Contains(template));
        // An open board is reused. If another one is open, the palette has to go back to its
        // overview before the wanted board can be tapped.
        if (palette.ActiveCategory != board)
        {
            if (palette.ActiveCategory is not null)
            {
                palette.OnBackButtonClicked();
                game.RunSeconds(0.4f);
            }

            // The screen point is computed after the waits above, once the palette's view has had
            // time to settle.
            EditorPointer.Tap(game, palette.PrefabCamera.WorldToScreen(board.Bounds.Center.WithZ(0)).XY);
            game.RunSeconds(0.4f);
        }

        // The press aims at the first sprite that is not blended additively, and First throws if
        // the template has none.
        var sprite = template.GetAllInChildren<SpriteView>().First(view => view.Material.Blend != BlendMode.Additive);
        game.MoveMouse(palette.PrefabCamera.WorldToScreen(sprite.Bounds.Center).XY);
        Input.Feed.Press(MouseButton.Left);
        // The button is held still for 0.4 s, because the palette copies a template only after a
        // hold; PaletteInputTests finds 0.25 s too short and 0.35 s enough.
        game.RunSeconds(0.4f);
        // The carried object is read while the button is still down, and a failed pickup stops
        // here with the template's name.
        var carried = editor.DraggedObject ?? throw new InvalidOperationException($"{name} was not picked up");
        game.MoveMouse(to);
        game.RunSeconds(0.6f);
        Input.Feed.Release(MouseButton.Left);
        game.RunFrames(2);
        return carried;
    }
}
