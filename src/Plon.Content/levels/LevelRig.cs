namespace Plon.Content;

/// <summary>What every level has besides its terrain and objects: the camera, the look and the level's own data.</summary>
internal static class LevelRig
{
    private static readonly Vector3 MoteArea = new(38, 24, 5);

    public static SceneObject AddCamera(Level level)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) };
        camera.Add(new Camera { Background = Color.Black });
        camera.AddPostEffects();
        SceneObject air = camera.AddChild("Air", 0, 0, 10);
        ParticleEmitter motes = air.Add(Effects.Motes(level.Header.Kit.Motes.WithAlpha(0.7f), MoteArea));
        motes.SortingLayer = Sorting.Props;
        motes.SortingOrder = 10;
        motes.WorldSpace = true;
        return camera;
    }

    /// <summary>Adds the stretches' fog zones and then the defaults, which must start after any post zone.</summary>
    public static void AddLook(Level level)
    {
        foreach ((int index, Look look) in level.Looks.Index())
        {
            Rect area = look.Area!.Value;
            var zone = new SceneObject("Look zone") { Position2D = area.Center };
            zone.Add(new BoxCollider { IsTrigger = true, Size = area.Size });
            zone.Add(new SFUniqueId { UniqueId = $"level-{level.Header.Number}-look-{index}" });
            zone.Add(look.Tint.CreateFog());
        }

        var defaults = new SceneObject("Level defaults");
        defaults.Add(level.Header.Look.Tint.CreateFog());
        defaults.Add(Post());
    }

    public static SFPostSettings Post() => new()
    {
        bloom_intensity = 0.35f,
        blur_amount = 0,
    };
}
