/*
 * Checks shaders, blending, lighting, cameras, atlases and letterboxing by rendering into a hidden
 * window and reading pixels back. The constructor attaches the window to Graphics and sets up a
 * camera that shows world 0 to 10 on both axes, so world (2.5, 2.5) is pixel (25, 25), counted
 * from the lower left. A test places squares with AddSquare, captures the screen and compares
 * single pixels with AssertColor.
 */
namespace Plon.Engine.Tests;

/// <summary>Draws off screen and looks at the pixels. The camera shows one world unit as ten of them.</summary>
public sealed class DeviceTests : EngineTest
{
    private const int Side = 100;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run before the base constructor, so the window is already open when
    /// EngineTest sets up; attaching it waits for the constructor body.
    /// </summary>
    private readonly Window _window = Window.OpenOffscreen(Side, Side);
    private readonly Camera _camera;

    public DeviceTests()
    {
        Graphics.Attach(_window);
        _camera = new SceneObject("camera") { Position = new Vector3(5, 5, -10) }.Add(new Camera { Orthographic = true });
    }

    public override void Dispose()
    {
        // The base class cleans up while the window still exists.
        base.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void EveryShaderOfTheGameCompiles()
    {
        using var target = new RenderTarget(4, 4);
        foreach (string file in ContentFiles.List("shaders", "*.frag"))
        {
            // The slice turns "shaders/a/b.frag" into "a/b". The blit puts the shader to use; its
            // picture is not looked at, so a failure has to surface as an exception.
            Graphics.Blit(new Texture(1, 1), target, new Material(Shader.Load(file["shaders/".Length..^".frag".Length])));
        }
    }

    [Fact]
    public void TheDisplayStaysAwakeUntilToldAndAWindowTakesWhatWasAskedBeforeIt()
    {
        Assert.True(_window.KeepAwake);
        Screen.KeepAwake = false;
        // The wish was made before this window was under Screen's control, so taking control has
        // to pass it on.
        Screen.Control(_window);
        Assert.False(_window.KeepAwake);

        Screen.KeepAwake = true;

        Assert.True(_window.KeepAwake);
    }

    [Fact]
    public void BlendsAndTakesValuesFromTheViewBeforeTheMaterial()
    {
        _camera.Background = Blue;
        AddSquare(0, 0).Color = Red.WithAlpha(0.5f);
        SpriteView glow = AddSquare(5, 0);
        // A copy, so that the green below does not tint the shared additive material.
        glow.Material = Material.Additive.Copy();
        glow.Material.Color = new Color(0, 1, 0);
        glow.Properties.Set("_Color", Red);

        Texture picture = Graphics.CaptureScreen();

        AssertColor(new Color(0.5f, 0, 0.5f), picture, 25, 25);
        // Red from the view's properties added to the blue background. Had the material's green
        // won, this would be (0, 1, 1).
        AssertColor(new Color(1, 0, 1), picture, 75, 25);
        AssertColor(Blue, picture, 25, 75);
    }

    [Fact]
    public void LitMaterialsTakeAmbientLightsAndFog()
    {
        Lighting.Ambient = new Color(0.2f, 0.2f, 0.2f);
        Lighting.SetFog(Blue, 0, 10);
        AddSquare(0, 0).Material = Material.Ground;
        // Halfway through the fog, which runs from depth 0 to 10.
        AddSquare(5, 0).Owner.Position += new Vector3(0, 0, 5);
        AddSquare(5, 5).Material = Material.Unlit;
        new SceneObject("lamp") { Position = new Vector3(1, 1, 0) }.Add(new Light { Color = Red, Range = 3, Intensity = 0.5f });

        Texture picture = Graphics.CaptureScreen();

        // World (1, 1) lies right under the lamp: ambient 0.2 plus red at intensity 0.5.
        AssertColor(new Color(0.7f, 0.2f, 0.2f), picture, 10, 10);
        // About 4.9 units from the lamp, beyond its range of 3, so ambient light alone remains.
        AssertColor(new Color(0.2f, 0.2f, 0.2f), picture, 45, 45);
        // Half of the ambient 0.2 plus half of the blue fog.
        AssertColor(new Color(0.1f, 0.1f, 0.6f), picture, 75, 25);
        AssertColor(Color.White, picture, 75, 75);
    }

    [Fact]
    public void CamerasDrawInOrderIntoTheirViewportsAndUnderTheOverlay()
    {
        _camera.Order = 1;
        _camera.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        _camera.Background = Red;
        // It covers the whole window, so it has to be drawn before the camera of order 1 or it
        // would paint over the red half.
        new SceneObject("behind").Add(new Camera { Background = Blue });
        Graphics.Overlay += batch =>
        {
            batch.Use(Material.Unlit, null);
            batch.Quad(new Rect(0, 90, Side, 10), default, Color.White);
        };

        Texture picture = Graphics.CaptureScreen();

        // Columns 49 and 50 straddle the viewport's left edge; rows 89 and 90 below straddle the
        // overlay's lower one.
        AssertColor(Blue, picture, 49, 50);
        AssertColor(Red, picture, 50, 89);
        AssertColor(Color.White, picture, 50, 90);
    }

    [Fact]
    public void ATargetShowsTheLatestPixelsOfAWritableTexture()
    {
        Texture canvas = AddSquare(0, 0).Sprite!.Texture;
        using var target = new RenderTarget(20, 20);
        _camera.Target = target;
        _camera.Render();

        // The first render has already used the white pixel, so the change shows only if the
        // texture is sent to the device again.
        canvas.SetPixel(0, 0, Red);
        _camera.Render();

        AssertColor(Red, target.ToTexture(), 5, 5);
    }

    [Fact]
    public void ArtSharesAnAtlasAndIsReleasedWhenScenesStopUsingIt()
    {
        Scenes.Register("empty", () => { });
        _camera.Owner.KeepAcrossScenes();
        SpriteView kept = AddSquare(2.5f, 2.5f, Art.Sprite("fx/dot"));
        kept.Owner.KeepAcrossScenes();
        var packed = (ArtTexture)AddSquare(7.5f, 2.5f, Art.Sprite("fx/bubble")).Sprite!.Texture;
        // Repeating art is followed through OnDevice instead of an atlas slot.
        Texture tiled = Art.Texture("fx/shard", TextureWrap.Repeat);
        AddSquare(5, 5).OwnMaterial.MainTexture = tiled;
        Graphics.DrawFrame();
        Assert.Same(packed.Slot!.Page, ((ArtTexture)kept.Sprite!.Texture).Slot!.Page);

        // The first load after the shard was last used still keeps it on the device, the second
        // lets it go. The dot that crosses scenes must draw correctly after both.
        foreach (bool isStillHeld in new[] { true, false })
        {
            Scenes.Load("empty");
            RunFrames();
            AssertColor(Color.White, Graphics.CaptureScreen(), 25, 25);
            Assert.Equal(isStillHeld, tiled.OnDevice != null);
        }

        // The same Texture object must be usable again after its release.
        AddSquare(5, 5).OwnMaterial.MainTexture = tiled;
        AssertColor(Color.White, Graphics.CaptureScreen(), 72, 85);
    }

    [Fact]
    public void AWindowOfAShapeNotLaidOutForShowsThePictureBetweenBarsAndThePointerLandsInIt()
    {
        _camera.Background = Blue;
        Screen.LaidOutAspects = new AspectRange(1.5f, 2.4f);
        using var events = new EventPump(_window);
        PushMouseMotion(x: 50, yFromTop: 30);
        events.Pump();
        RunFrames();

        Texture picture = Graphics.CaptureScreen();

        // A square window is narrower than the narrowest shape of 1.5, so the picture is 100 /
        // 1.5, or 67 rows high. The 33 left over put its origin at row 16.
        Assert.Equal((100, 67, new Vector2(0, 16)), (Screen.Width, Screen.Height, Screen.PictureOrigin));
        AssertColor(Color.Black, picture, 50, 5);
        AssertColor(Blue, picture, 50, 50);
        AssertColor(Color.Black, picture, 50, 95);
        // SDL counts y from the top and Input from the bottom of the picture, hence 54.
        Assert.Equal(new Vector2(50, 100 - 30 - 16), Input.MousePosition);
    }

    private unsafe void PushMouseMotion(float x, float yFromTop)
    {
        var motion = new SDL.SDL_Event
        {
            motion = new SDL.SDL_MouseMotionEvent
            {
                type = SDL.SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                windowID = SDL.SDL3.SDL_GetWindowID(_window.Handle),
                x = x,
                y = yFromTop,
            },
        };
        // SDL copies the event into its queue, so a pointer to a local is enough.
        Assert.True(SDL.SDL3.SDL_PushEvent(&motion));
    }

    private static SpriteView AddSquare(float x, float y, Sprite? sprite = null)
    {
        var white = new Texture(1, 1);
        white.Fill(Color.White);
        // The pivot at zero makes (x, y) the lower left corner: a plain square at (5, 0) fills
        // pixels 50 to 99 across and 0 to 49 up. Each call has its own texture, so a test may
        // repaint one alone.
        return new SceneObject("square") { Position = new Vector3(x, y, 0) }
            .Add(new SpriteView { Sprite = sprite ?? new Sprite(white, Vector2.Zero), Size = new Vector2(5) });
    }

    private static void AssertColor(Color expected, Texture picture, int x, int y)
    {
        Color actual = picture.GetPixel(x, y);
        // Allows about five steps of an 8-bit channel.
        Assert.True(Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 0.02f, $"({x}, {y}) is {actual}, not {expected}");
    }
}
