/*
 * Checks the objects the editor works on without going through level files: groups, the property
 * list of an SFEditorObject, the conversion between records and objects, and drawing depth. Tests
 * build scene objects by hand, and Add returns the component, so Owner leads back to its object. A
 * property's Value reads and writes the component behind it, so tests set one side and look at the
 * other. Removed components and deleted objects are checked only after a frame has run.
 */
namespace Plon.Game.Tests;

public sealed class EditorModelTests
{
    [Fact]
    public void GroupsRefuseCyclesAndForgetMembersThatLeft() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var outer = new SceneObject("Outer").Add(new SFEditorGroup());
        var inner = new SceneObject("Inner").Add(new SFEditorGroup());
        var crate = new SceneObject("Crate") { Position = new Vector3(3, 1, 0) };
        outer.AddMember(inner.Owner);
        inner.AddMember(crate);
        // Adding the same member again must not list it twice.
        inner.AddMember(crate);

        // Outer already holds inner, so taking outer in would close a circle. The next line tries
        // the shortest circle, a group inside itself.
        inner.AddMember(outer.Owner);
        inner.AddMember(inner.Owner);
        Assert.Equal([inner.Owner], outer.Members);
        Assert.Equal([crate], inner.Members);
        // Joining a group must not move the member.
        Assert.Equal(new Vector3(3, 1, 0), crate.Position);

        // Membership follows the parent: detaching the crate is enough to take it off the group's
        // list.
        crate.SetParent(null);
        Assert.Empty(inner.Members);
        inner.AddMember(crate);
        fixture.Editor.Place(outer.Owner);
        fixture.Editor.Place(inner.Owner);
        fixture.Editor.Place(crate);
        // The deletion has to reach down two levels, through inner to the crate.
        fixture.Editor.DeleteObject(outer.Owner);
        Frames.Run();
        Assert.Empty(fixture.Editor.SceneObjects);
        Assert.False(crate.Exists());
    });

    [Fact]
    public void ProbesFollowTheirOrderAndKeysAreRecordedOnce() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var placed = new SceneObject("Thing");
        // The light is added before the collider, yet the collider's properties are expected
        // first: the order comes from the probes, not from the order of adding.
        placed.Add(new Light());
        placed.Add(new BoxCollider { Size = Vector2.One });
        var editable = placed.Add(new SFEditorObject());
        editable.AddComponent("group");
        editable.AddComponent("group");
        // The object has a light already, so this key is not recorded; neither is the unknown one
        // after it.
        editable.AddComponent("light");
        editable.AddComponent("nonsense");
        editable.InitializeVariables();
        // Run twice to show that the lists are rebuilt and do not grow.
        editable.InitializeVariables();

        Assert.Equal(["group"], editable.Components);
        Assert.Equal(4, editable.VariableCategories.Count);
        Assert.Equal(["Collision", "Trigger", "Slippery", "LightColor", "Range", "Intensity"], editable.EditorVariables.Select(variable => variable.InternalName));
        // Index 2 is Slippery in the order just checked. Switching it on gives the collider the
        // editor's slippery material, switching it off leaves it with none.
        editable.EditorVariables[2].Value = true;
        Assert.Equal((true, fixture.Editor.SlipperyMaterial), (editable.EditorVariables[2].Value, placed.Require<BoxCollider>().Material));
        editable.EditorVariables[2].Value = false;
        Assert.Null(placed.Require<BoxCollider>().Material);
        Assert.Equal(4, editable.EditorActions.Count);
        Assert.Equal((127, 100, true), (editable.EditorActions[1].Code, editable.EditorActions[0].Code, editable.EditorActions[0].Ctrl));

        // This light was never recorded as an added component, but it can be removed all the same.
        editable.RemoveComponent("light");
        Frames.Run();
        Assert.Null(placed.Get<Light>());
    });

    [Fact]
    public void StoredValuesGoToPropertiesInTurnAndIndicesOutOfRangeFallBack() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var editor = fixture.Editor;
        // Material 9 lies beyond the editor's materials. Color appears twice on purpose: stored
        // values are dealt out in turn among properties of one name, the first to the tint and the
        // second to the original colour.
        var record = new LevelObjectRecord
        {
            Name = "Lamp",
            Shape = new LevelShapeRecord { Material = 9 },
            Properties = [new("Range", SFEditorVariableType.Float, 3f), new("Color", SFEditorVariableType.Color, new Color(1, 0, 0)), new("Color", SFEditorVariableType.Color, new Color(0, 0, 1)),
                new("Intensity", SFEditorVariableType.Float, 4f)],
        };
        // With -1 no existing object is offered for reuse.
        var lamp = editor.DeserializeObject(record, reuseIndex: -1);

        Assert.Equal((3f, 4f), (lamp.Require<Light>().Range, lamp.Require<Light>().Intensity));
        var editable = lamp.Require<SFEditorObject>();
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (editable._tintColor, editable.OriginalColor));
        Assert.Same(editor.MaterialSelector!.Materials[0], lamp.Require<SFSpline>().FillMaterial);
        // A copy is not in the editor's list, so there is no index to save for it and 0 is
        // written.
        lamp.Require<SFSpline>().FillMaterial = Material.Ground.Copy();
        Assert.Equal(0, editor.SerializeObject(lamp).Shape!.Material);
    });

    [Fact]
    public void DepthBecomesSortingOrderAndShapesSnapToTheGrid() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var sprites = new SceneObject("Sprites") { Position = new Vector3(0, 0, -1) };
        sprites.Add(new SpriteView { SortingOrder = 5 });
        sprites.AddChild("Back").Add(new SpriteView { SortingOrder = 3 });
        SFPrefabSpace.UpdateSortingOrder(sprites);
        // A depth of -1 gives -1 * -1000 + 10000 = 11000 for the lowest sprite, and the distance
        // of 2 between the orders 5 and 3 is kept on top of it.
        Assert.Equal([11002, 11000], sprites.GetAllInChildren<SpriteView>().Select(view => view.SortingOrder));

        // The middle case is an exact tie and goes to the even digit, 0.12, not to 0.13.
        foreach (var (z, snapped) in new[] { (0.5f, 0.5f), (0.125f, 0.12f), (0.135f, 0.14f) })
        {
            var shape = new SceneObject("Shape") { Position = new Vector3(0, 0, z) }.Add(new SFSpline());
            SFPrefabSpace.UpdateSortingOrder(shape.Owner);
            // The order comes from the depth before it is snapped: 0.125 gives 9875, where the
            // snapped 0.12 would give 9880.
            Assert.Equal((int)(z * -1000) + 10000, shape.SortingOrder);
            // What remains after snapping is the jitter, from -0.004 to 0.003, with a little room
            // for float error.
            Assert.InRange(shape.Owner.Position.Z - snapped, -0.00401f, 0.00301f);
        }
    });

    [Fact]
    public void PropertiesReadAndWriteTheirComponents() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var bare = new SceneObject("Bare").Add(new SFEditorObject());
        var enemy = new SceneObject("Enemy");
        enemy.Add(new SFCrawler());
        var trap = enemy.Add(new SFTrap { InjurePlon = false });
        var turner = enemy.Add(new spin());
        var camera = new SceneObject("Zone") { Position = new Vector3(4, 4, 0) }.Add(new SFCameraPoint());
        var editable = enemy.Add(new SFEditorObject());
        var zone = camera.Owner.Add(new SFEditorObject());
        Frames.Run();

        Assert.Equal((1, 3, 0), (bare.VariableCategories.Count, bare.EditorActions.Count, bare.EditorVariables.Count));
        Assert.Equal(
            ["Speed", "SpinChangeTime", "InstantDeath", "Affect Enemies", "Flipped", "StartReversed"],
            editable.EditorVariables.Select(variable => variable.InternalName));
        // Single throws when a name is missing or occurs twice, so each lookup also checks that
        // the name is unique.
        var variable = (string name) => editable.EditorVariables.Single(candidate => candidate.InternalName == name);
        Assert.Equal(true, variable("InstantDeath").Value);
        // The property is the reverse of the field: InstantDeath reads true while InjurePlon is
        // false.
        variable("InstantDeath").Value = false;
        Assert.True(trap.InjurePlon);
        variable("Speed").Value = -40f;
        Assert.Equal(-40, turner.speed);

        foreach (var (angle, flipped) in new[] { (180f, true), (45f, false), (-90f, true) })
        {
            enemy.Euler = new Vector3(0, angle, 0);
            Assert.Equal(flipped, variable("Flipped").Value);
        }

        var area = zone.EditorVariables.Single(candidate => candidate.InternalName == "Area");
        // A negative width is taken by its size: half of 6 by 4 gives the distances 3 and 2, and
        // the camera point stays where it is.
        area.Value = new Rect(0, 0, -6, 4);
        Assert.Equal((new Vector2(3, 2), new Vector3(4, 4, 0)), (camera.distance, camera.Owner.Position));
        // Read back around the position (4, 4), the corner is (4 - 3, 4 - 2) and the width is
        // positive.
        Assert.Equal(new Rect(1, 2, 6, 4), area.Value);

        editable.AddComponent("physics");
        editable.AddComponent("physics");
        Assert.Equal(["physics"], editable.Components);
        // With the record gone, removal still has to find the body on the object itself.
        editable.Components.Clear();
        editable.RemoveComponent("physics");
        Frames.Run();
        Assert.Null(enemy.Get<Body>());
    });

    [Fact]
    public void ReferencesResolveAfterEveryRecordAndOutOfRangeIsNone() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var switchTemplate = new SceneObject("switch") { Active = false };
        switchTemplate.Add(new SFButtonTrigger());
        switchTemplate.Add(new SFEditorObject());
        fixture.Editor.PrefabSpace!.Prefabs.Add(switchTemplate);
        var body = new LevelBody();
        // One target that exists, one beyond the last record, and the value for no target.
        foreach (int target in new[] { 1, 9, -1 })
        {
            body.Objects.Add(new LevelObjectRecord { Name = "switch", Properties = [new("Target", SFEditorVariableType.Reference, target)] });
        }

        // Inserted at index 1, behind the first switch, so that switch refers to a record that
        // comes later. It can be resolved only when all four objects exist.
        body.Objects.Insert(1, new LevelObjectRecord { Name = "carrier", Components = ["animator"] });
        fixture.Editor.DeserializeScene(body, reuseObjects: false);

        var placed = fixture.Editor.SceneObjects;
        Assert.Same(placed[1].Get<SFMover>(), placed[0].Require<SFButtonTrigger>().TargetMover);
        Assert.Null(placed[2].Require<SFButtonTrigger>().TargetMover);
        // The index 9 is not carried over: a reference that led nowhere is saved as -1.
        Assert.Equal([1, -1, -1], new[] { 0, 2, 3 }.Select(i => (int)fixture.Editor.SerializeObject(placed[i]).Properties.Single(property => property.Name == "Target").Value!));
    });
}
