/*
 * Tests poses, parenting, templates and copies of scene objects. Poses are compared through
 * AssertNear, as they pass through rotations in floating point. Linked carries the references that
 * the template and copy tests follow, and Recorder supplies a hook to look from.
 */
namespace Plon.Engine.Tests;

public sealed class SceneObjectTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 180, 30, 0, 180, 30)]
    [InlineData(-20, 400, 720, 340, 40, 0)]
    public void EulerAnglesReadBackBetweenZeroAnd360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), new SceneObject("a") { Euler = new Vector3(x, y, z) }.Euler);

    [Fact]
    public void ReparentingUnderAMirroredTurnedParentKeepsTheWorldPose()
    {
        var parent = new SceneObject("parent") { Position = new Vector3(3, 1, 2), Angle = 90, LocalScale = new Vector3(-2, 2, 2) };
        var child = new SceneObject("child") { Position = new Vector3(5, 5, 0), Angle = 180 };
        var corner = child.ToWorld(Vector3.One);

        child.SetParent(parent);
        // A corner away from the origin also reveals a wrong turn or scale, which the position
        // alone would hide.
        AssertNear(corner, child.ToWorld(Vector3.One));
        parent.Position += Vector3.UnitX;

        AssertNear(new Vector3(6, 5, 0), child.Position);
        // The child is already below the parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void AZeroScaleGivesNoNaN()
    {
        var child = new SceneObject("child", new SceneObject("parent") { LocalScale = Vector3.Zero }) { Position = Vector3.One };

        // A zero scale cannot be divided out, so the child falls onto its parent's position at the
        // origin.
        Assert.Equal(Vector3.Zero, child.Position);
    }

    [Fact]
    public void ATemplateIsCompleteBeforeAnyHookRuns()
    {
        Vector3? seen = null;
        var template = new Template("thing", root =>
        {
            var recorder = root.Add<Recorder>();
            // Set after the recorder was added and before "part" exists. It works only if hooks
            // wait until the whole tree is built and placed.
            recorder.WhenCreated = () => seen = root.GetInChildren<Linked>()?.Owner.Position;
            root.AddChild("part", 1, 0).Add<Linked>();
        });

        template.Spawn(new Vector3(4, 2, 0));

        // The spawn point (4, 2) plus the part's own offset of (1, 0).
        Assert.Equal(new Vector3(5, 2, 0), seen);
    }

    [Fact]
    public void ACopyLeadsInnerReferencesIntoItselfAndSharesOuterOnes()
    {
        var (root, outside) = (new SceneObject("root"), new SceneObject("outside"));
        var part = root.AddChild("part");
        // Holds one reference inside the tree and one outside it, and a delegate whose captured
        // variable points inside.
        root.Add(new Linked { Others = [part, outside], Rename = () => part.Name = "renamed" });
        root.Add<Animator>().State("slide", new AnimationClip(0.1f).Move(part, (0, 0, 0), (0.1f, 2, 0)));

        var copy = root.Copy();
        // Stops the first animator, so a part that moves can only have been moved by the copy's.
        root.Active = false;
        copy.Require<Linked>().Rename!();
        RunSeconds(0.2f);

        Assert.Equal([copy.Children[0], outside], copy.Require<Linked>().Others);
        Assert.Equal(("renamed", 2f), (copy.Children[0].Name, copy.Children[0].Position.X));
        // Neither the copy's delegate nor its animation may have reached the first part.
        Assert.Equal(("part", 0f), (part.Name, part.Position.X));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}");

    private sealed class Linked : Component
    {
        public List<SceneObject> Others = [];
        public Action? Rename;
    }
}
