/*
 * Tests a camera's projection, culling, visibility reports and paint order by arithmetic, with no
 * device attached. The shared camera stands ten units in front of the origin with a field of view
 * of 90 degrees, so at z = 0 it sees 10 units up and down and about 17.8 to either side. AddDot
 * supplies the sprites that are looked at.
 */
namespace Plon.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera _camera;

    public CameraTests()
    {
        _camera = new SceneObject("camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { FieldOfView = 90 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAgreeWithWhatIsDrawn(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        _camera.Viewport = new Rect(0.5f, 0.25f, 0.5f, 0.5f);
        _camera.Owner.Euler = new Vector3(5, -10, 30);
        var point = new Vector3(1, 2, 3);

        Vector3 onScreen = _camera.WorldToScreen(point);
        Vector4 clip = Vector4.Transform(point, _camera.WorldToClip);

        // On a screen of 1280 by 720 the viewport starts at 640 and is 640 wide, giving the centre
        // 960 and the half width 320. Likewise it starts at 180 and is 360 high, giving 360 and
        // 180.
        Assert.Equal(960 + 320 * clip.X / clip.W, onScreen.X, 0.01f);
        Assert.Equal(360 + 180 * clip.Y / clip.W, onScreen.Y, 0.01f);
        Assert.True(Vector3.Distance(point, _camera.ScreenToWorld(onScreen)) < 0.001f);
    }

    [Theory]
    [InlineData(0, 9.9f, 0, true)]
    [InlineData(0, 10.6f, 0, false)]
    [InlineData(0, 10.6f, 1, true)]
    [InlineData(-18.2f, 0, 0, true)]
    [InlineData(-18.4f, 0, 0, false)]
    [InlineData(0, 0, -11, false)]
    public void SeesWhatReachesIntoItsView(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, AddDot(new Vector3(x, y, z)).IsVisible);

    [Fact]
    public void ReportsChangesOfVisibilityWithoutADevice()
    {
        SpriteView dot = AddDot(Vector3.Zero);
        List<bool> heard = [];
        dot.VisibilityChanged += heard.Add;

        RunFrames(2);
        _camera.VisibleLayers = ~1;
        RunFrames(2);
        _camera.VisibleLayers = 1;
        RunFrames();
        dot.Enabled = false;
        RunFrames();

        // Frames that change nothing add no entry, which is why two are run for the first states.
        Assert.Equal([true, false, true, false], heard);
    }

    [Fact]
    public void PaintsByLayerThenOrderThenDepthThenAge()
    {
        SortingLayers.Define("Back", "Default");
        SpriteView highOrder = AddDot(new Vector3(0, 0, 9));
        SpriteView older = AddDot(Vector3.Zero);
        SpriteView younger = AddDot(Vector3.Zero);
        SpriteView far = AddDot(new Vector3(0, 0, 5));
        SpriteView back = AddDot(new Vector3(0, 0, -5));
        // Far outside the view, so it must be missing from the queue.
        AddDot(new Vector3(100, 0, 0));
        highOrder.SortingOrder = 1;
        (back.SortingLayer, back.SortingOrder) = ("back", 99);
        // Switching off and on must not make it the younger one.
        older.Enabled = false;
        older.Enabled = true;

        var queue = new DrawQueue();
        queue.Fill(RenderWorld.Current.Drawables, _camera);

        // The layer outranks the order of 99, the order of 1 outranks depth, and the farther dot
        // is painted before the nearer ones.
        Assert.Equal([back, far, older, younger, highOrder], Enumerable.Range(0, queue.Count).Select(i => queue[i]));
    }

    private static SpriteView AddDot(Vector3 position) =>
        new SceneObject("dot") { Position = position }.Add(new SpriteView { Sprite = Art.Sprite("fx/dot") });
}
