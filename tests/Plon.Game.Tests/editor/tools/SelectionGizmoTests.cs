/*
 * Checks how the selection gizmo turns pointer input into moves and turns of the selected objects,
 * and how its box, labels, tint and toolbar follow the selection. A test builds a ToolStage first
 * and then calls Selected, which puts a crate at the origin under a fresh gizmo. The gesture tests
 * set the pointer, let frames pass, call CheckInput and read the crate's transform, and the
 * turning ones begin with Grab. The pointer and the Modified flag are static, so the stage resets
 * them.
 */
using System.Globalization;

namespace Plon.Game.Tests;

public sealed class SelectionGizmoTests
{
    /// <summary>
    /// The box takes a drag only after a hold: 0.15 seconds is too short, 0.4 is enough, and 30
    /// pixels of drift prevents the grab. The pointer then goes from (0.5, 0.5) to (1.5, 1), so a
    /// grabbed crate moves by (1, 0.5), or by (0, 0.5) with the X toggle off.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0, true, 0, 0)]
    [InlineData(0.4f, 0, true, 1, 0.5f)]
    [InlineData(0.4f, 30, true, 0, 0)]
    [InlineData(0.4f, 0, false, 0, 0.5f)]
    public void AHoldStillInsideTheBoxGrabsItForADrag(float hold, float driftPixels, bool xFree, float movedX, float movedY) =>
        Isolated.Run(static (float hold, float driftPixels, bool xFree, float movedX, float movedY) =>
        {
            using var stage = new ToolStage();
            var (gizmo, crate) = Selected(stage);
            gizmo.LockXToggle!.IsOn = xFree;
            var moved = new List<SceneObject>();
            gizmo.OnObjectMovedAction = moved.Add;

            var at = stage.Screen(0.5f, 0.5f);
            SFPlonEditor.SetPointer(1, at, TouchPhase.Began);
            Assert.True(gizmo.CheckInput());
            SFPlonEditor.SetPointer(1, at + new Vector2(driftPixels, 0), TouchPhase.Moved);
            // CheckInput follows each frame so that the hold can build up, and it returns true
            // even in the cases that never reach a grab.
            for (float held = 0; held < hold; held += Frames.Length)
            {
                Frames.Run();
                Assert.True(gizmo.CheckInput());
            }

            SFPlonEditor.SetPointer(1, stage.Screen(1.5f, 1), TouchPhase.Moved);
            gizmo.CheckInput();
            ToolStage.Near(new Vector3(movedX, movedY, 0), crate.Position, 0.01f);
            // The grabbed cases expect 0.5 in Y and the others 0, so movedY > 0 tells them apart
            // even where X is locked. Distinct allows for repeated reports of the same crate.
            Assert.Equal(movedY > 0, SFPlonGlobals.Modified);
            Assert.Equal(movedY > 0 ? [crate] : [], moved.Distinct());

            ToolStage.Lift();
            gizmo.CheckInput();
            Assert.False(gizmo.IsPressed());
        }, hold, driftPixels, xFree, movedX, movedY);

    /// <summary>
    /// Snapping counts only whole steps of 15 degrees that the finger has passed: 14.9 gives 0, and
    /// 29 gives 15 rather than the nearer 30.
    /// </summary>
    [Theory]
    [InlineData(true, 14.9f, 0)]
    [InlineData(true, 29, 15)]
    [InlineData(false, 29, 29)]
    public void ASecondFingerTurnsTheGrabbedSelectionAboutTheBoxCentre(bool snap, float fingerTurn, float turned) =>
        Isolated.Run(static (bool snap, float fingerTurn, float turned) =>
        {
            using var stage = new ToolStage();
            var (gizmo, crate) = Selected(stage);
            gizmo.OnSnapToggleChanged(snap);
            Grab(stage, gizmo);

            var centre = stage.Screen(0, 0);
            Input.Feed.BeginTouch(0, centre);
            Input.Feed.BeginTouch(1, stage.Screen(3, 0));
            Frames.Run();
            SFPlonEditor.SetPointer(2, centre, TouchPhase.Moved);
            Assert.False(gizmo.CheckInput());

            float radians = float.DegreesToRadians(fingerTurn);
            // The second finger runs from angle 0 along a circle of radius 3 about the box centre,
            // where the first finger rests, so it turns by exactly fingerTurn.
            Input.Feed.MoveTouch(1, stage.Screen(3 * MathF.Cos(radians), 3 * MathF.Sin(radians)));
            Frames.Run();
            Assert.False(gizmo.CheckInput());
            Assert.Equal(turned, crate.Euler.Z, 0.1f);
            ToolStage.Near(Vector3.Zero, crate.Position, 0.001f);
        }, snap, fingerTurn, turned);

    /// <summary>
    /// A drag of 1.8 units to the right turns the crate by -14.4 degrees, or -8 a unit on this
    /// stage. With snapping that is less than one step of 15, so nothing turns.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, -14.4f)]
    public void TheRightButtonTurnsBySidewaysDrag(bool snap, float turned) => Isolated.Run(static (bool snap, float turned) =>
    {
        using var stage = new ToolStage();
        var (gizmo, crate) = Selected(stage);
        gizmo.OnSnapToggleChanged(snap);
        Input.Feed.Press(MouseButton.Right);
        Frames.Run();
        Grab(stage, gizmo);
        SFPlonEditor.SetPointer(1, stage.Screen(1.8f, 0), TouchPhase.Moved);
        gizmo.CheckInput();
        Assert.Equal(turned, Turn(crate.Euler.Z), 0.01f);
        Assert.Equal(Vector3.Zero, crate.Position);
    }, snap, turned);

    [Fact]
    public void TheBoxIsTheSelectionsBoundsWithAFlatDepthAndTheLabelsShowTheFirst() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (gizmo, crate) = Selected(stage);
        var box = gizmo.GetBounds();
        Assert.Equal((new Vector3(-1, -1, -0.005f), new Vector3(1, 1, 0.005f)), (box.Min, box.Max));
        Assert.True(box.Contains(new Vector3(0.5f, -0.5f, 0)));
        Assert.Equal(("Z=0.00", "Crate"), (gizmo.DepthText!.Text, gizmo.NameText!.Text));

        // The label shows the depth negated, and -0.125 comes out as 0.12, so the half is not
        // rounded up.
        foreach (var (z, shown) in new[] { (-0.125f, "Z=0.12"), (0.5f, "Z=-0.50") })
        {
            crate.Position = new Vector3(0, 0, z);
            gizmo.UpdateDepthText();
            Assert.Equal(shown, gizmo.DepthText.Text);
        }

        // A glow that the object leaves out of its bounds adds nothing; a collider does.
        var glow = new SceneObject("Glow") { Position = new Vector3(20, 0, 0) };
        glow.Add(new SpriteView { Sprite = new Sprite(new Texture(2, 2), new Vector2(0.5f, 0.5f)), Material = Material.Additive });
        glow.Add(new SFEditorObject());
        gizmo.ClearSelection();
        gizmo.AddToSelection(glow);
        Assert.Equal(box, gizmo.GetBounds());
        glow.Add(new PolygonCollider { Paths = [[new(-1, -1), new(1, -1), new(1, 1)]] });
        gizmo.UpdateGizmo();
        Assert.Equal(new Vector2(20, 0), gizmo.GetBounds().Center.XY);
    });

    [Fact]
    public void ClearingRestoresTheTintAndReportsNone() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var (gizmo, _) = Selected(stage);
        var shape = new SceneObject("Shape");
        var view = shape.Add(new MeshView());
        view.OwnMaterial.Color = new Color(0.2f, 0.4f, 0.6f);
        shape.Add(new SFEditorObject());
        var reported = new List<SceneObject?>();
        gizmo.OnSelectionChangedAction = reported.Add;
        gizmo.ClearSelection();
        gizmo.AddToSelection(shape);
        Assert.Equal(SFSelectionGizmo.SelectedTint, view.Material.Color);
        Assert.True(gizmo.Toolbar!.Active);

        gizmo.ClearSelection();
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), view.Material.Color);
        // The first null comes from clearing the crate, which Selected had chosen before the
        // callback was attached.
        Assert.Equal([null, shape, null], reported);
        Assert.Empty(gizmo.GetSelection());
        Assert.False(gizmo.Toolbar.Active);
    });

    /// <summary>A gizmo with the toolbar's labels and toggles, and a crate at the origin selected.</summary>
    internal static (SFSelectionGizmo Gizmo, SceneObject Crate) Selected(ToolStage stage)
    {
        var toolbar = new SceneObject("Toolbar") { Active = false };
        var gizmo = new SceneObject("Selection").Add(new SFSelectionGizmo
        {
            Toolbar = toolbar,
            DepthText = toolbar.AddChild("Depth").Add(new Label()),
            NameText = toolbar.AddChild("Name").Add(new Label()),
            LockXToggle = toolbar.AddChild("X").Add(new Toggle { IsOn = true }),
            LockYToggle = toolbar.AddChild("Y").Add(new Toggle { IsOn = true }),
        });
        var crate = ToolStage.Crate("Crate", Vector3.Zero);
        Frames.Run();
        gizmo.AddToSelection(crate);
        // Cleared last, so that a test sees only the changes that its own gestures make.
        SFPlonGlobals.Modified = false;
        return (gizmo, crate);
    }

    private static void Grab(ToolStage stage, SFSelectionGizmo gizmo)
    {
        SFPlonEditor.SetPointer(1, stage.Screen(0, 0), TouchPhase.Began);
        gizmo.CheckInput();
        SFPlonEditor.SetPointer(1, stage.Screen(0, 0), TouchPhase.Stationary);
        Frames.RunSeconds(0.3f);
        gizmo.CheckInput();
        Assert.True(gizmo.IsPressed());
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to, but not including, 180, so that 345.6 reads
    /// as -14.4: 525.6 leaves 165.6, less 180. The second remainder is for angles below -180, where
    /// % gives a negative result.
    /// </summary>
    private static float Turn(float degrees) => ((degrees + 180) % 360 + 360) % 360 - 180;
}
