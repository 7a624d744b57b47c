/*
 * Feeds mouse, wheel and touch input to the editor scene and checks how its controller selects,
 * places, zooms, test plays and saves. Input goes into Input.Feed or through the session, and
 * takes effect only when frames are run, so the tests alternate between feeding and running. World
 * points are turned into screen points through a camera before they are pressed. Theory values are
 * handed to Isolated.Run as arguments, because a static lambda cannot capture them. Clock.Scale,
 * the Modified flag and the pointer are static state shared with the editor.
 */
namespace Plon.Game.Tests;

/// <summary>The editor scene's controller, driven through the mouse and fingers as the window feeds them.</summary>
public sealed class EditorControllerTests
{
    [Fact]
    public void RepeatedTapsWalkAStackFromFrontToBack() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        EditorPointer.AddSquare(editor, "back", 0);
        EditorPointer.AddSquare(editor, "middle", -0.5f);
        EditorPointer.AddSquare(editor, "front", -1);
        // The frozen square and the one stripped of its SFEditorObject lie in front of the other
        // three, so a tap that did not pass over them would pick them first.
        EditorPointer.AddSquare(editor, "frozen", -1.5f).GetInChildren<SFEditorObject>()!._freeze = true;
        var bare = EditorPointer.AddSquare(editor, "bare", -2);
        bare.Get<SFEditorObject>()!.DestroyNow();
        var spot = EditorPointer.ScreenOf(EditorPointer.Stack.WithZ(0));

        var picked = new List<string?>();
        for (int tap = 0; tap < 5; tap++)
        {
            EditorPointer.Tap(game, spot);
            // SingleOrDefault throws on two or more objects, so this also checks that a tap
            // replaces the selection instead of adding to it.
            picked.Add(editor.Selection.SingleOrDefault()?.Name);
        }

        // The fourth tap, past the last square, selects nothing, and the fifth starts again at the
        // front.
        Assert.Equal(["front", "middle", "back", null, "front"], picked);
        Assert.False(editor.ObjectToggleButton!.IsOn);
        // The last tap left "front" selected, so a tap on an empty place has something to clear.
        EditorPointer.Tap(game, EditorPointer.ScreenOf(new Vector3(6, -4, 0)));
        Assert.Empty(editor.Selection);
    });

    [Theory]
    [InlineData(0, true)]
    [InlineData(14, false)]
    public void AStillPressOffersToMoveTheStartThere(float drift, bool offered) => Isolated.Run(static (float drift, bool offered) =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        var at = EditorPointer.ScreenOf(new Vector3(4, 2, 0));
        game.MoveMouse(at);
        Input.Feed.Press(MouseButton.Left);
        game.RunFrames(3);
        // The button is already down here, so the drift counts as movement during the press: 0
        // keeps it still, while 14 across the screen is enough to withdraw the offer.
        game.MoveMouse(at + new Vector2(drift, 0));
        game.RunSeconds(0.6f);
        Assert.Equal(offered, editor.PlayFromHereButton!.Active);
        Input.Feed.Release(MouseButton.Left);
        game.RunFrames(2);
        if (!offered)
        {
            return;
        }

        // The position went from world to screen and back, hence the tolerance.
        Assert.Equal(4, editor.PlayFromHerePos.X, 0.05f);
        Assert.Equal(2, editor.PlayFromHerePos.Y, 0.05f);
        SFPlonGlobals.Modified = false;
        editor.OnPlayFromHereButtonClicked();
        // Single also fails if the command added a second start beside the first.
        var start = editor.SceneObjects.Single(placed => placed.Get<SFPlonStart>() is not null);
        Assert.Equal((4f, 2f), (MathF.Round(start.Position.X, 1), MathF.Round(start.Position.Y, 1)));
        Assert.True(SFPlonGlobals.Modified);
        Assert.False(editor.PlayFromHereButton.Active);
    }, drift, offered);

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.8f, false)]
    public void AnObjectCarriedOutOfThePaletteIsPlacedOnlyOverTheLevel(float releaseX, bool placed) =>
        Isolated.Run(static (float releaseX, bool placed) =>
        {
            using var game = EditorPointer.Open();
            var editor = EditorPointer.Editor;
            int before = editor.SceneObjects.Count;
            editor.ObjectToggleButton!.IsOn = true;
            game.RunFrames(2);
            var palette = editor.PrefabSpace!;
            var board = Scenes.FindAll<SFPrefabCategory>().First(category => category.Templates.Any());
            EditorPointer.Tap(game, palette.PrefabCamera.WorldToScreen(board.Bounds.Center.WithZ(0)).XY);
            game.RunSeconds(0.4f);
            // The template's screen point is worked out only after the tap on its category has had
            // time to act, so that it fits where the palette camera then stands.
            var template = board.Templates.First();
            var on = palette.PrefabCamera.WorldToScreen(template.GetAllInChildren<SpriteView>().First().Bounds.Center).XY;
            // Cleared after the palette has been opened, so that only the drag can set it.
            SFPlonGlobals.Modified = false;

            game.MoveMouse(on);
            Input.Feed.Press(MouseButton.Left);
            // Holding still on a template for this long is what picks it up; the mouse moves only
            // afterwards.
            game.RunSeconds(0.35f);
            Assert.NotNull(editor.DraggedObject);
            // The editor lets go of the object on release, so a reference is kept to see whether
            // it survived.
            var carried = editor.DraggedObject!;
            game.MoveMouse(new Vector2(releaseX * Screen.Width, Screen.Height / 2f));
            game.RunFrames(2);
            Input.Feed.Release(MouseButton.Left);
            game.RunFrames(2);

            Assert.Null(editor.DraggedObject);
            // Released at 0.3 of the width, the object joins the level, marks it changed and
            // becomes the selection. Released at 0.8, it is destroyed, and the flag, the count and
            // the empty selection stay as they were.
            Assert.Equal(placed, carried.Exists());
            Assert.Equal(placed, SFPlonGlobals.Modified);
            Assert.Equal(before + (placed ? 1 : 0), editor.SceneObjects.Count);
            Assert.Equal(placed ? [carried] : [], editor.Selection);
        }, releaseX, placed);

    /// <summary>
    /// The fingers start 200 apart. Spreading by 100 brings the camera from -20 to -15, or 0.05 per
    /// unit. Spreading by 600 would add 30 and reach 10, but stops at -10. Closing by 180 from -236
    /// would reach -245, but stops at -240.
    /// </summary>
    [Theory]
    [InlineData(-20f, 100f, -15f)]
    [InlineData(-20f, 600f, -10f)]
    [InlineData(-236f, -180f, -240f)]
    public void APinchZoomsWithinBounds(float startZ, float spread, float endZ) => Isolated.Run(static (float startZ, float spread, float endZ) =>
    {
        using var game = EditorPointer.Open();
        var camera = EditorPointer.Editor.WorldCamera!.Owner;
        camera.Position = camera.Position with { Z = startZ };
        var centre = new Vector2(640, 360);
        Input.Feed.BeginTouch(0, centre - new Vector2(100, 0));
        Input.Feed.BeginTouch(1, centre + new Vector2(100, 0));
        // Both touches are seen at their first distance before either moves, so the zoom is
        // measured from 200 apart.
        game.RunFrames(2);
        for (int step = 1; step <= 10; step++)
        {
            // The movement is split over ten frames, and in the closing case the fingers end 20
            // apart without crossing.
            Input.Feed.MoveTouch(1, centre + new Vector2(100 + spread * step / 10, 0));
            game.RunFrames();
        }

        Input.Feed.EndTouch(0);
        Input.Feed.EndTouch(1);
        game.RunFrames(2);
        Assert.Equal(endZ, camera.Position.Z, 0.01f);
    }, startZ, spread, endZ);

    [Fact]
    public void TheWheelZoomsWithoutBoundButNotOverAClosedPalette() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        var camera = editor.WorldCamera!.Owner;
        camera.Position = camera.Position with { Z = -12 };
        game.MoveMouse(new Vector2(640, 300));
        Input.Feed.Scroll(5);
        game.RunFrames(2);
        // Five notches move the camera by 10, past the -10 at which a pinch stops.
        Assert.Equal(-2, camera.Position.Z, 0.01f);

        // A list under the mouse scrolls instead.
        var group = new SceneObject("Group").Add(new SFEditorGroup());
        editor.Place(group.Owner);
        editor.OnEditGroupButtonClicked(group);
        game.RunFrames(2);
        var list = Scenes.FindObject("Members")!.Require<UiRect>();
        game.MoveMouse(list.LocalToScreen(list.Rect.Center));
        Input.Feed.Scroll(5);
        game.RunFrames(2);
        Assert.Equal(-2, camera.Position.Z, 0.01f);
        // The member list is closed so that it cannot take the next scroll.
        editor.GroupEditor!.OnExitButtonClicked();

        // In this expand state neither the wheel nor a middle drag at the right of the screen may
        // move the level's camera or the palette's.
        editor.SetExpandState(2);
        var paletteCamera = editor.PrefabSpace!.PrefabCamera.Owner.Position;
        game.MoveMouse(new Vector2(1100, 300));
        Input.Feed.Scroll(5);
        Input.Feed.Press(MouseButton.Middle);
        game.RunFrames(2);
        game.MoveMouse(new Vector2(1000, 200));
        game.RunFrames(2);
        Input.Feed.Release(MouseButton.Middle);
        game.RunFrames();
        Assert.Equal((-2f, paletteCamera), (camera.Position.Z, editor.PrefabSpace.PrefabCamera.Owner.Position));
    });

    [Fact]
    public void APressBegunOnAPanelIsThePanelsUntilItEnds() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var panel = Scenes.FindObject("Top buttons")!.Require<UiRect>();
        var onPanel = panel.LocalToScreen(panel.Rect.Center);
        var offPanel = new Vector2(700, 300);
        (int Count, Vector2 At, TouchPhase Phase)[] press = [(1, onPanel, TouchPhase.Began), (1, offPanel, TouchPhase.Moved), (1, offPanel, TouchPhase.Ended), (0, default, TouchPhase.Stationary)];
        (int Count, Vector2 At, TouchPhase Phase)[] elsewhere = [(1, offPanel, TouchPhase.Began), (1, onPanel, TouchPhase.Moved), (2, onPanel, TouchPhase.Began)];
        // The order matters, because the blocker remembers where the press began: the press stays
        // blocked off the panel and through its end, and is let go only when no pointer is left.
        Assert.Equal([true, true, true, false], press.Select(Blocked));
        // A press begun on the level is not blocked when it slides over the panel, nor when a
        // second finger lands there.
        Assert.Equal([false, false, false], elsewhere.Select(Blocked));

        panel.Owner.Active = false;
        // A panel that is switched off claims no press, even one that begins within its area.
        Assert.False(Blocked((1, onPanel, TouchPhase.Began)));

        static bool Blocked((int Count, Vector2 At, TouchPhase Phase) pointer)
        {
            SFPlonEditor.SetPointer(pointer.Count, pointer.At, pointer.Phase);
            return SFTouchBlocker.IsTouchBlocked();
        }
    });

    [Fact]
    public void TestPlayPutsTheLevelBackExactlyEvenAfterDeaths() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        var crate = EditorPointer.AddFromPalette(editor, "crate", new Vector3(-3, 4, 0));
        var spinner = EditorPointer.AddFromPalette(editor, "spinner", new Vector3(5, 2, 0));
        var marker = editor.SceneObjects.Single(placed => placed.Get<SFPlonStart>() is not null);
        // Taken before play, as the values that five rounds of play must not alter.
        var (crateAt, speed, objects) = (crate.Position, spinner.GetInChildren<SFSpinner>()!.speed, editor.SceneObjects.Count);
        int revision = editor.EditorLevelInfo.Version;

        // The first round starts play; the other four kill the player and wait for the next one,
        // which the following round looks up.
        for (int death = 0; death < 5; death++)
        {
            if (death == 0)
            {
                Assert.True(editor.PlayGame(false, false));
            }
            else
            {
                var dying = Scenes.Find<SFPlon>()!;
                dying.Die(false);
                game.RunSeconds(4);
                Assert.False(dying.Exists());
            }

            game.RunSeconds(1);
            Assert.True(editor.IsPlaying);
            Assert.Equal(1, Clock.Scale);
            Assert.All(marker.GetAllInChildren<SpriteView>(), view => Assert.False(view.Enabled));
            // The crate is looked up afresh, since a restart may have replaced the object held
            // from before play. Its changed position shows that physics really ran.
            Assert.NotEqual(crateAt, Scenes.FindAll<SFEditorObject>().First(editable => editable.Owner.Name == "crate").Owner.Position);
            // Both this change and the stray object are leftovers of play that stopping must undo.
            Scenes.Find<SFSpinner>()!.speed = -speed;
            new SceneObject("Stray shot").Add(new SpriteView());
        }

        editor.OnStopButtonClicked();
        game.RunFrames(2);
        Assert.False(editor.IsPlaying);
        Assert.Equal(0, Clock.Scale);
        // Inactive objects are searched too, so a player that was only switched off would fail
        // here.
        Assert.Null(Scenes.Find<SFPlon>(includeInactive: true));
        Assert.Null(Scenes.FindObject("Stray shot", includeInactive: true));
        Assert.Equal(objects, editor.SceneObjects.Count);
        // Single fails if stopping left a played crate beside the restored one.
        var restored = editor.SceneObjects.Single(placed => placed.Name == "crate");
        Assert.Equal(crateAt, restored.Position);
        // A restored body must be at rest as well as in place, or it would carry on with its old
        // speed when play next starts.
        Assert.All(restored.GetAllInChildren<Body>(), body => Assert.Equal((Vector2.Zero, 0f), (body.Velocity, body.AngularVelocity)));
        Assert.Equal(speed, editor.SceneObjects.Single(placed => placed.Name == "spinner").GetInChildren<SFSpinner>()!.speed);
        Assert.All(marker.GetAllInChildren<SpriteView>(), view => Assert.True(view.Enabled));
        // One start and four deaths leave the version five higher.
        Assert.Equal(revision + 5, editor.EditorLevelInfo.Version);
        // Going through a snapshot must not leave the level under the snapshot's file name.
        Assert.Equal("tested.plon", System.IO.Path.GetFileName(editor.EditorLevelInfo.GetFullFileName()));
        Assert.Equal((0, -1), (SFPlonGlobals.DeathCount, SFCheckPoint.GetLastCheckPointLevelId()));
    });

    [Fact]
    public void AFailedSaveKeepsTheChangesAndGoesNoFurther() => Isolated.Run(static () =>
    {
        using var game = EditorPointer.Open();
        var editor = EditorPointer.Editor;
        editor.EditorLevelInfo.Id = "blocked";
        // A folder standing where a file should be written makes the write fail. Both the level's
        // path and the snapshot's are blocked this way.
        System.IO.Directory.CreateDirectory(editor.EditorLevelInfo.GetFullFileName());
        System.IO.Directory.CreateDirectory(LevelFiles.PathOf(LevelFiles.SnapshotName));
        SFPlonGlobals.Modified = true;
        bool left = false;

        editor.OnSave(() => left = true);
        // The callback stands for whatever follows a save, so it must not run, and the changes
        // must still count as unsaved.
        Assert.Equal((false, true), (left, SFPlonGlobals.Modified));
        // The system's words, in English and naming the temporary file, are for the log.
        Assert.Equal("无法保存该关卡。\nTested", Scenes.Find<SFEditorMessageBox>(includeInactive: true)!.MessageText!.Text);
        Assert.False(editor.PlayGame(false, false));
        Assert.False(editor.IsPlaying);
        Assert.Null(Scenes.Find<SFPlon>());
        Assert.Equal(0, Clock.Scale);

        // A snapshot that could not be read back would leave the level as play left it.
        System.IO.Directory.Delete(LevelFiles.PathOf(LevelFiles.SnapshotName));
        editor.EditorLevelInfo.Id = "";
        Assert.False(editor.PlayGame(false, false));
        Assert.False(editor.IsPlaying);
    });

    [Fact]
    public void TheLaunchersEditorOptionOpensTheEditorOnceMainHasStarted() => Isolated.Run(static () =>
    {
        using var game = new GameSession(new SessionOptions { OpenEditor = true, LogIn = false });
        // The session goes through its normal start first, so the test waits for the editor scene
        // instead of loading it.
        game.RunUntil(() => Scenes.CurrentName == SFStartScreen.EditorSceneName, 30);
        game.RunFrames(2);
        Assert.True(SFPlonGlobals.PlonEditor);
        Assert.NotNull(Scenes.Find<SFPlonEditor>(includeInactive: true));
    });

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, -1)]
    public void AMusicValuePicksAClipAndOneOutOfRangeIsSilence(int music, int clip) => Isolated.Run(static (int music, int clip) =>
    {
        using var runtime = new Runtime();
        var player = new SceneObject("Music").Add(new SFEditorMusic { MusicClips = [Sounds.Clip("music/title"), Sounds.Clip("music/map"), Sounds.Clip("music/boss")] });
        // A clip of -1 in the test data stands for silence, which ClipFor reports as null. With
        // three clips, 3 is the first index past the end.
        Assert.Equal(clip < 0 ? null : player.MusicClips[clip], player.ClipFor(music));
    }, music, clip);
}
