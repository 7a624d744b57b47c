namespace Plon.Content;

/// <summary>An outlet from which water pours in gushes. It does no harm, but beats down whatever jumps through it.</summary>
public static class Waterfall
{
    private const float Speed = 16;
    private const float Weight = 70;
    private const float OutletArtWidth = 3;

    /// <summary>It hangs from the origin. With no pause it pours for ever.</summary>
    /// <param name="pour">Seconds for which each gush leaves the outlet.</param>
    /// <param name="pause">Seconds from the end of one gush, at the bottom, to the start of the next.</param>
    /// <param name="delay">Seconds before the first gush.</param>
    public static Template Create(float width = 3, float height = 10, float pour = 1.5f, float pause = 1.5f, float delay = 0) =>
        new("waterfall", root =>
        {
            root.AddSprite("water/outlet", order: 1, layer: Sorting.Overlay).Owner.LocalScale = new Vector3(width / OutletArtWidth, 1, 1);
            ParticleEmitter drips = root.AddEffect(Effects.Splash(Water.Foam.WithAlpha(0.7f)), y: -0.7f);
            Trickle(drips, width, rate: 4);
            (drips.StartSpeed, drips.Radius, drips.StartSize, drips.Lifetime) = (0, 0, 0.25f, 0.6f);

            ParticleEmitter spray = root.AddEffect(Effects.Splash(Water.Foam), y: -height);
            Trickle(spray, width, rate: 14 * width);
            (spray.Spread, spray.StartSpeed, spray.Lifetime) = (130, 7, 0.6f);
            ParticleEmitter mist = root.AddEffect(Effects.Smoke(Water.Foam.WithAlpha(0.4f)), y: -height);
            (mist.Area, mist.Rate, mist.Lifetime, mist.Spread) = (new Vector3(width, 0, 0), 6 * width, 0.8f, 170);

            SceneObject stream = root.AddChild("stream");
            root.Add(new WaterfallStream
            {
                Size = new Vector2(width, height),
                Gush = pause > 0 ? AddGush(root, height, pour, pause, delay) : null,
                Sheet = stream.Add(new MeshView
                {
                    Mesh = Sheet(width, height),
                    Material = new Material(Shader.Load("waterfall")) { Color = Water.Clear },
                    SortingLayer = Sorting.Overlay,
                }),
                Zone = stream.AddZone(new Vector2(width, height), y: -height / 2),
                Spray = [spray, mist],
                Roar = root.AddChild("roar", 0, -height / 2).AddLoop("water/waterfall"),
            });
            stream.Add(new SFForceField { Force = new Vector2(0, -Weight), LayerMask = Layers.Player });
        });

    // The drop has a fixed length in the waterfall's own space, so that space is stretched to the height.
    private static SceneObject AddGush(SceneObject root, float height, float pour, float pause, float delay)
    {
        SceneObject shaft = root.AddChild("shaft");
        shaft.LocalScale = new Vector3(1, height / SFWaterFall.Drop, 1);
        SceneObject gush = shaft.AddChild("gush");
        gush.LocalScale = new Vector3(Speed * pour / shaft.LocalScale.Y / SFWaterFall.UnitLength, 1, 1);
        gush.Add(new Body { Kind = BodyKind.Kinematic });
        gush.Active = false;
        shaft.Add(new SFWaterFall { water = gush, speed = Speed, interval = pause, water_time = Clock.Time + delay });
        return gush;
    }

    private static void Trickle(ParticleEmitter drops, float width, float rate) =>
        (drops.Burst, drops.Looping, drops.PlayOnStart, drops.Rate, drops.Area) = (0, true, true, rate, new Vector3(width * 0.8f, 0, 0));

    // u runs from -1 to 1 across it; v is the distance fallen.
    private static Mesh Sheet(float width, float height) => new()
    {
        Vertices = [new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, -height, 0), new(-width / 2, -height, 0)],
        Uvs = [new(-1, 0), new(1, 0), new(1, height), new(-1, height)],
        Triangles = [0, 1, 2, 2, 3, 0],
    };
}
