namespace Plon.Engine;

/// <summary>Looks along its object's forward axis and draws what it sees, every frame while it is running.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Raised after each picture, post effect included, to draw over it.</summary>
    public event Action<Sketch>? Rendered;

    /// <summary>The first running camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in RenderWorld.Current.Cameras)
            {
                if (camera.Owner.Tag == MainTag)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 70;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>The part of the screen or target to draw into, in fractions of its size.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each object layer that the camera draws.</summary>
    public int VisibleLayers { get; set; } = ~0;

    /// <summary>A camera with a higher order draws later, and so on top.</summary>
    public int Order { get; set; }

    /// <summary>Whether the picture starts as <see cref="Background"/> or as what earlier cameras left.</summary>
    public bool Clears { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    internal ShaderReplacement? Replacement { get; private set; }

    /// <summary>From now on draws only what has a shader with the tag, all of it with the given shader; null undoes this.</summary>
    public void SetReplacement(Shader? shader, string tag)
    {
        if (shader != Replacement?.Shader || tag != Replacement?.Tag)
        {
            Replacement = shader == null ? null : new ShaderReplacement(shader, tag);
        }
    }

    /// <summary>Draws one picture now, even when the camera is disabled. Does nothing without a device.</summary>
    public void Render() => RenderWorld.Current.Renderer?.Render(this);

    public bool Sees(Bounds bounds) => Frustum.Touches(bounds);

    internal bool ShowsLayer(int layer) => (VisibleLayers & (1 << layer)) != 0;

    internal void RaiseRendered(Sketch sketch) => Rendered?.Invoke(sketch);

    protected override void OnEnabled() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Cameras.Remove(this);
}
