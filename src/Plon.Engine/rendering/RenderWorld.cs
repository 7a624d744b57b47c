namespace Plon.Engine;

/// <summary>A runtime's cameras, drawables, lights and pictures. All of it works without a device; only drawing needs one.</summary>
internal sealed class RenderWorld
{
    private readonly List<Drawable> _watched = [];

    public RenderWorld()
    {
        Globals.Set(Material.MappingName, Material.PlainMapping);
        Lighting.Reset(Globals);
    }

    public static RenderWorld Current => Runtime.Current.Rendering;

    public event Action<Batcher>? Overlay;

    public GlDevice? Device { get; private set; }

    public Renderer? Renderer { get; private set; }

    /// <summary>Counts scene loads, so that textures can tell how long ago they were last wanted.</summary>
    public int SceneNumber { get; private set; }

    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>The running drawables, in no particular order.</summary>
    public List<Drawable> Drawables { get; } = [];

    public Dictionary<string, Sprite> Art { get; } = [];

    public Dictionary<string, Shader> Shaders { get; } = [];

    public Dictionary<string, int> SortingRanks { get; } = new(StringComparer.OrdinalIgnoreCase) { [SortingLayers.Default] = 0 };

    public PropertyBlock Globals { get; } = new();

    public StockMaterials Stock => field ??= new StockMaterials();

    public TargetPool Targets { get; } = new();

    /// <summary>Apart from the game's own random source, so that changing an effect cannot change the play.</summary>
    public Random ParticleRandom { get; } = new(1);

    public Scratch<Vector3> Points { get; } = new();

    public Scratch<int> Sides { get; } = new();

    public void Attach(GlDevice device)
    {
        Device = device;
        Renderer = new Renderer(this, device);
    }

    public void BeginScene()
    {
        SceneNumber++;
        Lighting.Reset(Globals);
    }

    public void Add(Drawable drawable)
    {
        drawable.Slot = Drawables.Count;
        Drawables.Add(drawable);
    }

    public void Remove(Drawable drawable)
    {
        Drawable last = Drawables[^1];
        Drawables[drawable.Slot] = last;
        last.Slot = drawable.Slot;
        Drawables.RemoveAt(Drawables.Count - 1);
    }

    public bool IsInSight(Drawable drawable)
    {
        Bounds bounds = drawable.Bounds;
        foreach (Camera camera in Cameras)
        {
            if (camera.ShowsLayer(drawable.Owner.Layer) && camera.Sees(bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Only drawables that somebody listens to have their visibility checked every frame.</summary>
    public void Watch(Drawable drawable)
    {
        if (!drawable.IsWatched)
        {
            drawable.IsWatched = true;
            _watched.Add(drawable);
        }
    }

    public void CheckVisibility()
    {
        _watched.RemoveAll(static drawable => !drawable.Exists());
        for (int i = 0; i < _watched.Count; i++)
        {
            try
            {
                _watched[i].CheckVisibility();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    public void RaiseOverlay(Batcher batch)
    {
        foreach (Action<Batcher> draw in Delegate.EnumerateInvocationList(Overlay))
        {
            batch.ResetPlacement();
            draw(batch);
        }
    }
}
