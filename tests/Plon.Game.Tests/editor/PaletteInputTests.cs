/*
 * Feeds pointer states straight into the palette's UpdateInput and checks when a held press makes
 * a copy of a template. Palette builds a board with two templates, and Press and Screen turn world
 * points into pointer positions. A board has to be opened by a first press before its templates
 * react.
 */
namespace Plon.Game.Tests;

public sealed class PaletteInputTests
{
    /// <summary>
    /// A hold of 0.25 s is too short and 0.35 s is enough, while 1.5 s still makes only one copy.
    /// Sliding to the bulb during the hold makes none.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "lamp", 0)]
    [InlineData(0.35f, "lamp", 1)]
    [InlineData(1.5f, "lamp", 1)]
    [InlineData(0.35f, "bulb", 0)]
    public void AHeldPressCopiesTheTemplateOnce(float seconds, string endsOn, int copies) =>
        Isolated.Run(static (float seconds, string endsOn, int copies) =>
        {
            using var runtime = new Runtime();
            var (palette, camera) = Palette();
            var made = new List<SceneObject>();
            palette.OnDragStarted = made.Add;
            Frames.Run();

            // The point (-5, -5) lies outside the board's 0 to 10 range, so no category opens,
            // while (5, 5) is inside it.
            Assert.False(Press(palette, camera, new Vector2(-5, -5), TouchPhase.Began));
            Assert.Null(palette.ActiveCategory);
            Assert.False(Press(palette, camera, new Vector2(5, 5), TouchPhase.Began));
            Assert.NotNull(palette.ActiveCategory);
            Frames.RunSeconds(0.3f);

            // The camera's position is kept after the board has opened. Screen puts the camera
            // back there for each step, so the pointer stays over the same world point.
            var target = camera.Owner.Position;
            Assert.False(Press(palette, camera, new Vector2(2, 2), TouchPhase.Began));
            for (float held = 0; held < seconds; held += Frames.Length)
            {
                Frames.Run();
                // The pointer leaves the lamp just after 0.1 s, well before the hold is long
                // enough.
                var at = held > 0.1f && endsOn == "bulb" ? new Vector2(7, 7) : new Vector2(2, 2);
                SFPlonEditor.SetPointer(1, Screen(camera, target, at), TouchPhase.Moved);
                palette.UpdateInput();
            }

            Assert.Equal(copies, made.Count);
            // The template was built without an SFEditorObject, so the palette must have added it
            // to the copy.
            Assert.All(made, copy => Assert.Equal(("lamp", true), (copy.Name, copy.Get<SFEditorObject>() is not null)));
        }, seconds, endsOn, copies);

    [Fact]
    public void APaletteOfFullWidthNeverTakesThePointer() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var (palette, camera) = Palette();
        // With Size 0 a press at this point returns false, as the other test shows. At full width
        // UpdateInput returns true, which leaves the pointer to others.
        palette.Size = 1;
        Frames.Run();
        Assert.True(Press(palette, camera, new Vector2(5, 5), TouchPhase.Began));
    });

    private static (SFPrefabSpace Palette, Camera Camera) Palette()
    {
        var camera = new SceneObject("Palette camera") { Position = new Vector3(0, 0, -30) }.Add(new Camera());
        var space = new SceneObject("Palette");
        var board = space.AddChild("Board").Add(new SFPrefabCategory { Bounds = new Rect(0, 0, 10, 10) });
        var prefabs = board.Owner.AddChild(SFPrefabCategory.PrefabsChild);
        // Each picture is 2 units wide and high, so the two do not overlap and a press at a
        // template's position hits only that one.
        foreach (var (name, at) in new[] { ("lamp", new Vector3(2, 2, 0)), ("bulb", new Vector3(7, 7, 0)) })
        {
            prefabs.AddChild(name, at).Add(new SpriteView { Size = new Vector2(2, 2) });
        }

        return (space.Add(new SFPrefabSpace { PrefabCamera = camera, Size = 0 }), camera);
    }

    private static bool Press(SFPrefabSpace palette, Camera camera, Vector2 world, TouchPhase phase)
    {
        SFPlonEditor.SetPointer(1, Screen(camera, camera.Owner.Position, world), phase);
        return palette.UpdateInput();
    }

    /// <summary>
    /// This also moves the camera to the given position before projecting, so callers must pass the
    /// position they want it to keep.
    /// </summary>
    private static Vector2 Screen(Camera camera, Vector3 cameraAt, Vector2 world)
    {
        camera.Owner.Position = cameraAt;
        return camera.WorldToScreen(new Vector3(world, 0)).XY;
    }
}
