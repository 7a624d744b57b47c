namespace Plon.Game.Tests;

/// <summary>The editor scene on a new level, and the gestures that its tests make with the mouse.</summary>
public static class EditorPointer
{
    public static readonly Vector2 Stack = new(3, 1);

    public static SFPlonEditor Editor => Scenes.Find<SFPlonEditor>(includeInactive: true)!;

    public static GameSession Open()
    {
        var game = new GameSession();
        game.LoadScene(SFStartScreen.EditorSceneName);
        var editor = Editor;
        editor.EditorLobby?.Owner.Active = false;
        editor.Owner.Active = true;
        editor.EditorLevelInfo = new SFEditorLevelInfo { Id = "tested", Name = "Tested" };
        editor.OnNew();
        game.RunFrames(2);
        return game;
    }

    /// <summary>A press and release a few frames apart, as a quick click is.</summary>
    public static void Tap(GameSession game, Vector2 at)
    {
        game.MoveMouse(at);
        Input.Feed.Press(MouseButton.Left);
        game.RunFrames(3);
        Input.Feed.Release(MouseButton.Left);
        game.RunFrames(2);
    }

    public static Vector2 ScreenOf(Vector3 world) => Editor.WorldCamera!.WorldToScreen(world).XY;

    /// <summary>A placed square of two units, clear of the start marker, at a depth.</summary>
    public static SceneObject AddSquare(SFPlonEditor editor, string name, float z)
    {
        var square = new SceneObject(name) { Position = new Vector3(Stack.X, Stack.Y, z) };
        square.Add(new SpriteView { Sprite = Art.Sprite("ui/kit/card"), Size = new Vector2(2, 2) });
        square.Add(new SFEditorObject());
        editor.Place(square);
        return square;
    }

    public static SceneObject AddFromPalette(SFPlonEditor editor, string name, Vector3 at)
    {
        var placed = editor.PrefabSpace!.GetPrefabByName(name)!.Copy(at, Quaternion.Identity);
        (placed.Name, placed.Active) = (name, true);
        editor.Place(placed);
        SFPrefabSpace.UpdateSortingOrder(placed);
        return placed;
    }
}
