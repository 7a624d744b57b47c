/*
 * Turns the cameras and drawables of a RenderWorld into device calls. DrawFrame clears what no
 * camera will, renders the cameras one after another, adds the overlay and ends the frame for the
 * pooled targets. A batched pass starts with Begin, which readies the batcher, the global shader
 * values and the target, and ends with a flush. The passes share one batcher and one set of
 * globals, so triangles not flushed before the next Begin are lost. Errors raised while a camera
 * or the overlay draws are logged, and the frame goes on.
 */
namespace Plon.Engine;

/// <summary>Draws a frame: each camera in order, with its post effect and its sketches, and then the overlay.</summary>
internal sealed class Renderer
{
    /// <summary>
    /// List.Sort is not stable, so the id breaks ties; otherwise cameras of equal order could swap
    /// places between frames.
    /// </summary>
    private static readonly Comparison<Camera> CameraOrder = (a, b) => (a.Order, a.InstanceId).CompareTo((b.Order, b.InstanceId));

    private readonly RenderWorld _world;
    private readonly GlDevice _device;
    private readonly Batcher _batch;
    private readonly Sketch _sketch;
    private readonly DrawQueue _queue = new();
    private readonly List<Camera> _cameras = [];
    private int _sweptScene;

    public Renderer(RenderWorld world, GlDevice device)
    {
        _world = world;
        _device = device;
        _batch = new Batcher(world, device);
        _sketch = new Sketch(world);
    }

    public void DrawFrame()
    {
        ReleaseStaleTextures();
        // Sorting a copy leaves the world's list alone, and a callback that adds or removes a
        // camera there does not disturb the loop below.
        _cameras.Clear();
        _cameras.AddRange(_world.Cameras);
        _cameras.Sort(CameraOrder);
        if (Screen.HasBars)
        {
            _device.Clear(Surface.WholeWindow, Color.Black);
        }
        else if (_cameras is not [{ Clears: true } first, ..] || first.Surface != Surface.WholeScreen)
        {
            // Without cameras, or if the first one does not clear or covers only part of the
            // screen, old pixels would show through.
            _device.Clear(Surface.WholeScreen, Color.Black);
        }

        foreach (Camera camera in _cameras)
        {
            Render(camera);
        }

        DrawOverlay();
        _world.Targets.EndFrame();
    }

    public void Render(Camera camera)
    {
        Surface surface = camera.Surface;
        // A camera without any area is skipped whole, so its rendered event is not raised either.
        if (surface.Width <= 0 || surface.Height <= 0)
        {
            return;
        }

        try
        {
            DrawPicture(camera, surface);
            // The scene pass left the camera's matrix and replacement shader in force, and a post
            // effect may have changed the target, so the sketches need a pass of their own.
            Begin(surface, Matrix4x4.Identity);
            _sketch.Begin(_batch, camera);
            camera.RaiseRendered(_sketch);
            _batch.Flush();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void Blit(Texture source, Surface destination, Material material)
    {
        // The corners below are given straight in clip space, hence the identity. Position runs
        // from -1 to 3 while the texture coordinate runs from 0 to 2, so at the view's edge, 1,
        // the coordinate is exactly 1. Begin empties the batcher, so pending shapes must be
        // flushed before a blit.
        Begin(destination, Matrix4x4.Identity);

        // One triangle that overhangs the view has no diagonal along which pixels are shaded twice.
        _device.Draw(
            new DrawState(material.Shader, BlendMode.Opaque, material, null, source),
            [
                new Vertex(new Vector2(-1, -1), new Vector2(0, 0), Color.White),
                new Vertex(new Vector2(3, -1), new Vector2(2, 0), Color.White),
                new Vertex(new Vector2(-1, 3), new Vector2(0, 2), Color.White),
            ],
            [0, 1, 2]);
    }

    private void DrawPicture(Camera camera, Surface surface)
    {
        // A missing or stopped effect lets the camera draw straight to its surface.
        if (camera.Owner.Get<IPostEffect>() is not (Component { IsRunning: true } and IPostEffect effect))
        {
            DrawScene(camera, surface, camera.Clears);
            return;
        }

        var picture = RenderTarget.Borrow(surface.Width, surface.Height);
        // A borrowed target may hold an earlier picture, so it is cleared even for a camera that
        // does not clear.
        DrawScene(camera, picture, clears: true);
        effect.Apply(picture, surface);
        picture.GiveBack();
    }

    private void DrawScene(Camera camera, Surface surface, bool clears)
    {
        if (clears)
        {
            _device.Clear(surface, camera.Background);
        }

        _device.Lights.Choose(_world.Lights, camera);
        _queue.Fill(_world.Drawables, camera);
        Begin(surface, camera.WorldToClip, camera.Replacement);
        for (int i = 0; i < _queue.Count; i++)
        {
            // Catching here costs only the failing drawable; the rest of the scene is still drawn.
            try
            {
                // Otherwise the matrices and clip of the previous drawable would carry over to
                // this one.
                _batch.ResetPlacement();
                _queue[i].Draw(_batch, camera);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _batch.Flush();
    }

    private void DrawOverlay()
    {
        try
        {
            // Pixels are first scaled to the range 0 to 1: on a screen 800 wide, x = 200 becomes
            // 0.25.
            Begin(Surface.WholeScreen, Matrix4x4.CreateScale(1f / Screen.Width, 1f / Screen.Height, 1) * Camera.ViewportToClip);
            _world.RaiseOverlay(_batch);
            _batch.Flush();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Begin(Surface surface, Matrix4x4 worldToClip, ShaderReplacement? replacement = null)
    {
        _batch.Begin(replacement);
        _world.Globals.Set("_WorldToClip", worldToClip);
        _world.Globals.Set("_Time", Clock.Time);
        _device.DrawInto(surface);
    }

    /// <summary>The scene before this one is spared, or a level would lose its art behind the loading screen at each retry.</summary>
    private void ReleaseStaleTextures()
    {
        // The sweep runs once per scene number, not in every frame. In scene 7 it passes 6 as the
        // bound; Batcher.Use stamps textures with the scene that last used them.
        if (_sweptScene != _world.SceneNumber)
        {
            _sweptScene = _world.SceneNumber;
            _device.Textures.ReleaseUnusedSince(_sweptScene - 1, _world.Art.Values.Select(sprite => (ArtTexture)sprite.Texture));
        }
    }
}
