namespace Plon.Content;

/// <summary>The colours and pieces that hazards and machines share.</summary>
internal static class MachineParts
{
    public const float DeckThickness = 0.8f;

    /// <summary>Loose props fall as briskly as the Plon does.</summary>
    public const float PropGravity = 3;

    public static readonly Color Danger = Color.Hex("#ff5a2e");
    public static readonly Color Heat = Color.Hex("#ffd9a0");
    public static readonly Color Caution = Color.Hex("#ffcb2e");
    public static readonly Color Go = Color.Hex("#5ff2d0");
    public static readonly Color Air = Color.Hex("#cfefff");
    public static readonly Color Grit = Color.Hex("#b5a996");

    /// <summary>Adds a picture whose middle repeats to fill a size.</summary>
    public static SpriteView AddTiled(
        this SceneObject parent, string art, Vector2 size, float x = 0, float y = 0, int order = 0, string layer = Sorting.Actors)
    {
        var view = parent.AddSprite(art, x, y, order, layer);
        (view.Size, view.Fit) = (size, SpriteFit.Tiled);
        return view;
    }

    /// <summary>Adds a solid yellow and black deck, centred on the object unless moved along it.</summary>
    public static BoxCollider AddDeck(this SceneObject parent, Vector2 size, float x = 0)
    {
        parent.AddTiled("machines/deck", size + new Vector2(0.04f), x);
        return parent.Add(new BoxCollider { Size = size, Offset = new Vector2(x, 0) });
    }

    public static BoxCollider AddZone(this SceneObject owner, Vector2 size, float x = 0, float y = 0) =>
        owner.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = new Vector2(x, y) });

    /// <summary>Adds a lit indicator with its halo, and returns the way to change their colour.</summary>
    public static Action<Color> AddLamp(this SceneObject parent, Color color, float x, float y, int order, float scale = 1)
    {
        var lamp = parent.AddSprite("machines/lamp", x, y, order, scale: scale);
        var halo = parent.AddGlow(color, 1.8f * scale, x, y, order + 1);
        lamp.Material = Material.Unlit;
        lamp.Color = color;
        return tint => (lamp.Color, halo.Color) = (tint, tint);
    }

    /// <summary>Adds the red glow that rises from something harmful.</summary>
    public static SpriteView AddHaze(this SceneObject parent, Vector2 size, float y = 0)
    {
        var haze = parent.AddSprite("hazards/haze", 0, y, order: -2, layer: Sorting.Props);
        (haze.Size, haze.Fit, haze.Material) = (size, SpriteFit.Sliced, Material.Additive);
        return haze;
    }

    /// <summary>Makes the object creak quietly whenever something lands on it.</summary>
    public static void AddCreak(this SceneObject owner, string sound) =>
        owner.Add(new SFCollisionSound { sound = Sounds.Clip(sound), aud = owner.AddSound(volume: 0.2f), randompitch = 0.2f });

    /// <summary>Runs a piece of presentation every frame, with the time into a cycle.</summary>
    public static void AddMotion(this SceneObject owner, float cycle, Action<float> show) =>
        owner.Add<Animator>().State("Running", AnimationClip.Looping(cycle).Sample(show));
}
