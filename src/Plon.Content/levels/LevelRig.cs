namespace Plon.Content;

/// <summary>
/// What every level has besides its terrain and objects. The order of starting matters: look zones, then the defaults that
/// overrule them, then the Plon, which counts the orbs and enemies, and only then the optimizer, which puts those to sleep.
/// </summary>
internal static class LevelRig
{
    private const float Bloom = 0.35f;
    private const float ShakeTime = 0.15f;
    private const float ShakeAmount = 0.25f;
    private const int MoteOrder = 10;

    /// <summary>Keeps adjoining zones more than a Plon apart: a zone fires only now and then, so it must not fire by a graze.</summary>
    private const float LookMargin = 2;

    private static readonly Vector3 MoteArea = new(44, 26, 5);

    public static void Add(Level level, Vector2 start)
    {
        AddLook(level);
        SceneObject camera = AddCamera(level.Header.Kit, start);
        camera.Require<SFCamera>().target = PlonTemplates.AddPlayer(start, camera).CenterObject;

        var info = new SceneObject("Level");
        info.Add(new SFLevelInfo { LevelName = SFPlonGlobals.CurrentLevelName, BestTime = level.Header.TimeLimit });
        info.Add<SFOptimizer>();
        new SceneObject("Ambience").AddAmbience(level.Header.Ambience);
    }

    internal static SceneObject AddCamera(ChapterKit kit, Vector2 start)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = start.WithZ(-10) };
        camera.Add(new Camera { Background = Color.Black });
        camera.AddPostEffects();
        camera.Add(new SFShaker { Duration = ShakeTime, Amount = new Vector3(ShakeAmount, ShakeAmount, 0) });

        ParticleEmitter motes = camera.AddChild("Motes", 0, 0, 10).Add(Effects.Motes(kit.Motes.WithAlpha(0.7f), MoteArea));
        (motes.SortingLayer, motes.SortingOrder, motes.WorldSpace) = (Sorting.Props, MoteOrder, true);
        camera.Add(new SFCamera { env_parts = motes.Owner, listener = camera.AddChild("Listener").Add<SoundListener>().Owner });
        return camera;
    }

    private static void AddLook(Level level)
    {
        Material shimmer = PostEffects.Shimmer();
        foreach ((int index, Look look) in level.Looks.Index())
        {
            Rect area = look.Area!.Value;
            var zone = new SceneObject("Look zone") { Position2D = area.Center };
            zone.Add(new BoxCollider { IsTrigger = true, Size = Vector2.Max(area.Inflated(-LookMargin).Size, Vector2.One) });
            zone.Add(new SFUniqueId { UniqueId = $"level-{level.Header.Number}-look-{index}" });
            zone.Add(new SFAmbientSettings { ambient_color = look.Ambient });
            AddSettings(zone, look, shimmer);
        }

        AddSettings(new SceneObject("Level defaults"), level.Header.Look, shimmer);
        Lighting.Ambient = level.Header.Look.Ambient;
    }

    // The far layers are drawn soft already, which spares software GL the depth blur.
    private static void AddSettings(SceneObject holder, Look look, Material shimmer)
    {
        holder.Add(look.Tint.CreateFog());
        holder.Add(new SFPostSettings
        {
            bloom_intensity = Bloom,
            blur_amount = 0,
            noise_material = shimmer,
            noise_amount = look.Shimmers ? 1 : 0,
        });
    }
}
