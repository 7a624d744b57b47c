namespace Plon.Content;

// The palette's own arrangements of the game's art, for what the campaign places through its chapter kits instead.
public static partial class EditorPalette
{
    /// <summary>Furniture and tufts stand just behind the Plon.</summary>
    private const float Near = Depths.Furniture;

    /// <summary>
    /// Machines stand further back, though not as far as the campaign's: the palette films its boards in perspective,
    /// and a picture far behind its board would drift off it. The depth command takes them further.
    /// </summary>
    private const float Behind = 2;
    private const float MachineScale = 0.6f;

    private const float LampRange = 9;
    private const float LampGlow = 3.5f;
    private const float SoundGapShortest = 3;

    // The face of a ground strip, below a sliver of rim at its top.
    private const float StripTop = 0.05f;
    private const float StripFace = 0.44f;
    private const float SoundGapLongest = 8;

    // A creature is offered under its level-file name, so that the palette and level files agree.
    private static IEnumerable<PaletteEntry> CreatureEntries(EnemyKind creature)
    {
        yield return new(creature.Name, Enemies, () => creature.Template);
        if (creature.Variant is { } variant)
        {
            yield return new($"{variant.Flag}-{creature.Name}", Enemies, () => variant.Template);
        }
    }

    /// <summary>A lamp that lights what is round it.</summary>
    private static Template Lamp(string art, string colour) => new("lamp", root =>
    {
        var light = Color.Hex(colour);
        root.AddSprite(art, layer: Sorting.Props, order: 1);
        root.AddGlow(light.WithAlpha(0.35f), LampGlow, layer: Sorting.Props);
        root.AddLight(light, LampRange);
    });

    /// <summary>Light with nothing to see: a marker picks it.</summary>
    private static Template Glow() => new("glow", root =>
    {
        root.AddGlow(Color.Hex("#fff1c2").WithAlpha(0.35f), LampGlow);
        root.AddLight(Color.Hex("#fff1c2"), LampRange);
    });

    /// <summary>A picture that stands behind the play, at a depth of its own.</summary>
    private static Template Decor(string art, float depth = Near) => new("decor", root =>
        SceneryParts.Add(root, Art.Sprite(art), new Vector3(0, 0, depth), Depths.LayerAt(depth)));

    /// <summary>One of the chapters' great machines, drawn smaller than the campaign's far walls show them.</summary>
    private static Template Machine(string art) => new("machine", root =>
    {
        SpriteView view = SceneryParts.Add(root, Art.Sprite(art), new Vector3(0, 0, Behind), Depths.LayerAt(Behind));
        view.Owner.LocalScale = new Vector3(MachineScale, MachineScale, 1);
    });

    /// <summary>Pipework in the Plon's plane, as solid as the box round its picture.</summary>
    private static Template Pipe(string art) => new("pipe", root =>
    {
        var sprite = Art.Sprite(art);
        root.AddSprite(art, layer: Sorting.Props);
        var frame = sprite.Frame;
        var (size, centre) = (frame.Size / Sprite.ArtUnitsPerWorldUnit, frame.Center / Sprite.ArtUnitsPerWorldUnit);
        root.Add(new BoxCollider { Size = size, Offset = centre });
    });

    /// <summary>
    /// A run of a ground strip between its two end pieces, such as a pipe, solid along its face. The strips' pictures
    /// hang from their top left corner with a shadow below the face.
    /// </summary>
    private static Template Strip(string art, int runs) => new("strip", root =>
    {
        var (run, start, end) = (Art.Sprite(art), Art.Sprite(art + "-start"), Art.Sprite(art + "-end"));
        float x = 0;
        foreach (var piece in new[] { start }.Concat(Enumerable.Repeat(run, runs)).Append(end))
        {
            SceneryParts.Add(root, piece, new Vector3(x, 0, 0), Sorting.Props);
            x += piece.WorldSize.X;
        }

        root.Add(new BoxCollider { Size = new Vector2(x, StripFace), Offset = new Vector2(x / 2, -StripFace / 2 - StripTop) });
    });

    /// <summary>A zone of the level camera: inside it the camera keeps its own distance.</summary>
    private static Template CameraZone() => new("camera point", root =>
        root.Add(new SFCameraPoint { distance = new Vector2(8, 5), zoom_level = -2, zoom_point = true }));

    /// <summary>A zone with a haze of its own, which the look blends to when the Plon goes in.</summary>
    private static Template FogZone() => new("fog zone", root =>
    {
        root.AddZone(new Vector2(12, 8));
        root.Add(new SFFogSettings
        {
            FogColor = Color.Hex("#3a2a66").WithAlpha(0.7f),
            FogMinDistance = Depths.HazeStart,
            FogMaxDistance = Depths.HazeEnd,
        });
    });

    /// <summary>Particles that run by themselves, and now and then a sound from the same place.</summary>
    private static Template Effect(ParticleEmitter? particles, string? sound) => new("effect", root =>
    {
        if (particles is not null)
        {
            root.AddEffect(particles);
        }

        if (sound is not null)
        {
            root.Add(new SFEnvSoundRandom
            {
                audsrc = root.AddChild("sound").AddSound(),
                sounds = [Sounds.Clip(sound)],
                min_delay = SoundGapShortest,
                max_delay = SoundGapLongest,
            });
        }
    });

    /// <summary>Drops that fall from where it hangs.</summary>
    private static ParticleEmitter Drips()
    {
        var drops = Effects.Bubbles(Color.Hex("#9fd8e6"));
        (drops.Sprite, drops.Rate, drops.StartSpeed, drops.Direction) = (Art.Sprite("fx/drop"), 1.2f, 2, -90);
        (drops.Gravity, drops.Wobble, drops.Lifetime) = (new Vector2(0, -12), 0, 1.4f);
        return drops;
    }
}
