/*
 * Calls the level editor's commands and checks what they do to placed objects, the selection and
 * the save button. The test bodies run inside Isolated.Run and open a session that is disposed
 * when the body ends. The static SFPlonGlobals.Modified flag is shared with the editor, so a test
 * that depends on it sets it first. Frames are run after a command where its outcome is only
 * expected once the game has moved on.
 */
namespace Plon.Game.Tests;

/// <summary>The editor's commands on the selection and the level, in the editor scene.</summary>
public sealed class EditorCommandTests
{
    [Fact]
    public void SelectionCommandsChangeTheLevelAndMarkItChanged() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        var group = new SceneObject("Group") { Position = new Vector3(2, 0, 0), LocalScale = new Vector3(2, 2, 1) }.Add(new SFEditorGroup());
        editor.Place(group.Owner);
        var member = EditorPointer.AddSquare(editor, "member", -1);
        group.AddMember(member);
        member.Rotation = Rotations.AboutZ(30);
        member.LocalScale = new Vector3(0.5f, 3, 1);

        // Each command starts from a saved level: what it leaves changed must be marked so.
        Check(() =>
        {
            editor.ClearSelection();
            editor.AddToSelection(member);
            editor.ResetSelectedTransform();
        });
        // The member stays in its group, which is scaled by 2, so a world scale of one needs a
        // local scale of (0.5, 0.5, 1) and not of one.
        Assert.Equal((group.Owner, Quaternion.Identity), (member.Parent, member.Rotation));
        Assert.Equal(Vector3.One, member.WorldScale, new Vector3Comparer());

        Check(() => editor.OnMoveDepth(2));
        // The square was added with -1 and ends at -1.1, so the 2 is not a distance in world
        // units.
        Assert.Equal(-1.1f, member.Position.Z, 0.001f);

        var shape = new SceneObject("Shape") { Position = new Vector3(-6, -3, 0) }.Add(new SFSpline());
        shape.BuildMesh();
        shape.Owner.Add(new SFEditorObject());
        editor.Place(shape.Owner);
        Check(() =>
        {
            editor.ClearSelection();
            editor.AddToSelection(shape.Owner);
            editor.OnMaterialSelected(1);
        });
        Assert.Equal(editor.MaterialSelector!.Materials[1], shape.FillMaterial);
        Assert.Equal(new Color(1, 0, 1, 1), shape.Owner.Get<MeshView>()!.OwnMaterial.Color);

        Check(() =>
        {
            editor.ClearSelection();
            editor.AddToSelection(group.Owner);
            editor.OnDeleteSelection();
        });
        // Deleting the group must take its member along, and the frames give the destruction time
        // to happen.
        game.RunFrames();
        Assert.False(member.Exists() || group.Owner.Exists());
        Assert.DoesNotContain(member, editor.SceneObjects);
        Assert.DoesNotContain(group.Owner, editor.SceneObjects);
        Assert.Empty(editor.Selection);

        // Clearing the flag first proves that the command itself set it, not the one before.
        static void Check(Action command)
        {
            SFPlonGlobals.Modified = false;
            command();
            Assert.True(SFPlonGlobals.Modified);
        }
    });

    [Fact]
    public void ANewLevelHoldsOnlyAStartWhereTheCameraLooks() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        EditorPointer.AddSquare(editor, "old", 0);
        editor.WorldCamera!.Owner.Position = new Vector3(12, -5, -30);
        editor.OnNew();
        game.RunFrames();

        var start = Assert.Single(editor.SceneObjects);
        // X and Y come from the camera at (12, -5); its Z of -30 is left unchecked.
        Assert.Equal(("PlonStart", 12f, -5f), (start.Name, start.Position.X, start.Position.Y));
        Assert.NotNull(start.Get<SFPlonStart>());
        Assert.Null(Scenes.FindObject("old"));
        Assert.NotSame(start, editor.PrefabSpace!.GetPrefabByName(start.Name));
        // Without this, a lookup that returned null would satisfy the NotSame check above.
        Assert.NotNull(editor.PrefabSpace.GetPrefabByName(start.Name));
    });

    [Fact]
    public void ANewLevelShowsItIsUnsavedInAnyLanguage() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        game.LoadScene(SFStartScreen.EditorSceneName);
        var editor = EditorPointer.Editor;
        editor.EditorLobby!.OnNewButtonClicked();
        game.RunSeconds(1);
        Assert.Equal("保存*", editor.SaveButtonText!.Text);

        // Setting the language alone announces nothing; LanguageChanged does, and the rebuilt text
        // must keep its star.
        CTManager.CurrentLocSet = Languages.English;
        CTManager.LanguageChanged();
        game.RunFrames();
        Assert.Equal("Save*", editor.SaveButtonText.Text);
    });

    [Fact]
    public void BackToTheLobbyWithNothingUnsavedLeavesAtOnce() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        SFPlonGlobals.Modified = false;
        Input.Feed.Press(Key.Escape);
        game.RunSeconds(1);
        Input.Feed.Release(Key.Escape);
        game.RunFrames();
        Assert.False(editor.Owner.Active);
    });

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.001f;

        /// <summary>
        /// Closeness within a tolerance is not transitive, so only a constant hash is sure to agree
        /// for vectors that count as equal.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
