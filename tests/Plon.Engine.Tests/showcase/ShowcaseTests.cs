/*
 * Renders a whole demo scene into an offscreen window and judges the result by sampling pixels.
 * The test runs the scene, opens its list, captures one picture and then searches that picture for
 * expected colours. OnScreen turns a world point into a 40-pixel box, and Shows scans a box until
 * some pixel passes the predicate, so a match means "somewhere near here" rather than an exact
 * pixel.
 */
namespace Plon.Engine.Tests;

/// <summary>Draws the showcase off screen. To look at it, name a PNG file in the environment variable PLON_SHOWCASE.</summary>
public sealed class ShowcaseTests : EngineTest
{
    private readonly Window _window = Window.OpenOffscreen(1280, 720);

    public override void Dispose()
    {
        // The engine is torn down before the window that its graphics were attached to.
        base.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void EverythingIsDrawnWhereItStands()
    {
        Graphics.Attach(_window);
        var scene = new Showcase();
        RunSeconds(3);
        scene.Choice.Open();
        RunFrames(2);

        var picture = Graphics.CaptureScreen();
        if (Environment.GetEnvironmentVariable("PLON_SHOWCASE") is { } file)
        {
            File.WriteAllBytes(file, picture.EncodePng());
        }

        Assert.Equal(-3.5f, scene.Ball.Position.Y, 0.05f);
        Assert.True(Shows(OnScreen(scene.Ball.Position), color => color.R > 0.8f), "a fallen body");
        Assert.True(Shows(OnScreen(scene.TipBone.Position2D), color => IsClose(color, Showcase.Jelly)), "the bent end of the mesh");
        Assert.True(Shows(OnScreen(new Vector2(2.5f, 2)), color => color.G > 0.5f), "particles");
        Assert.All(scene.Labels, label => Assert.True(Shows(label.Area.WorldRect, color => IsClose(color, Color.White)), label.Text));
        var belowList = scene.List.View.WorldRect;
        // The strip runs from 7 to 2 pixels below the list, which leaves a small gap at the edge
        // itself. A row drawn past the mask would put a colour other than the background there.
        Assert.False(Shows(belowList with { Y = belowList.Y - 7, Height = 5 }, color => !IsClose(color, scene.Camera.Background)), "masked rows");

        Rect OnScreen(Vector2 point) => Rect.FromCenter(scene.Camera.WorldToScreen(point.WithZ(0)).XY, new Vector2(40));

        bool Shows(Rect area, Func<Color, bool> wanted) =>
            Enumerable.Range((int)area.X, (int)area.Width)
                .Any(x => Enumerable.Range((int)area.Y, (int)area.Height).Any(y => wanted(picture.GetPixel(x, y))));
    }

    private static bool IsClose(Color a, Color b) => Vector4.Distance(a.ToVector4(), b.ToVector4()) < 0.05f;
}
