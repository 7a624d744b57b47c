/*
 * Builds three barrier templates from shared pieces: lines for the look, an SFBeam or
 * SFElectricity that drives them between two marker objects, and a zone that hurts. Each template
 * makes its ends first, then the barrier with its looping sound, and passes barrier and zone to
 * Arm last. Arm puts the trap and the button target on the barrier's own object and adds a
 * BarrierSigns, which watches the barrier and the zone each frame. The order matters, because Arm
 * requires a sound source already on that object.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>Beams, arcs and lasers. Each runs along its object's x axis, can blink, and is switched off by a button.</summary>
public static class Barriers
{
    private const float EmitterDepth = 0.6f;
    private const float CoilDepth = 0.9f;
    private const float MuzzleReach = 1;

    /// <summary>A beam between two emitters whose backs are at the origin and <paramref name="length"/> along.</summary>
    public static Template Beam(float length = 6) => new("beam", root =>
    {
        // The markers stand 0.6 in from each back. At length 6 they are at 0.6 and 5.4, and the
        // zone, 4.8 wide and centred on 3, covers exactly that stretch.
        var (start, end) = AddEnds(root, "hazards/emitter", length, EmitterDepth);
        var beam = AddBeam(root, start, end, width: 1.1f);
        // The light sits at the middle, so a range of half the length plus 3 reaches 3 past either
        // end at any length.
        beam.beamLight = root.AddLight(Danger, range: length / 2 + 3, intensity: 0.6f, x: length / 2);
        Arm(beam, root.AddZone(new Vector2(length - 2 * EmitterDepth, 0.3f), length / 2), "hazard/beam-on");
    });

    public static Template Arc(float length = 6) => new("arc", root =>
    {
        var (start, end) = AddEnds(root, "hazards/coil", length, CoilDepth);
        // Line defaults to world space, so the halo is switched to local space to match the local
        // positions it is given. Its points are set once, here, and it stays a straight band
        // behind the jagged bolts.
        var halo = root.Add(Line(Danger.WithAlpha(0.4f), 1.5f));
        (halo.Points, halo.WorldSpace) = ([start.LocalPosition, end.LocalPosition], false);
        AddBolt(root.AddChild("second bolt"), start, end, Danger, strength: 0.45f);
        var arc = AddBolt(root, start, end, Heat, strength: 0.3f);
        // This loop is also the sound source that Arm looks up on the root, so it must be added
        // before Arm is called.
        arc.AudioSources = [root.AddLoop("hazard/arc", 0.7f, playsByItself: false)];
        AddSparks(start, direction: 0);
        AddSparks(end, direction: 180);
        Arm(arc, root.AddZone(new Vector2(length - 2 * CoilDepth, 0.6f), length / 2), "hazard/zap");
    });

    /// <summary>A turret on the origin whose beam ends at the first wall, platform or crate.</summary>
    public static Template Laser() => new("laser", root =>
    {
        root.AddSprite("hazards/laser-base", layer: Sorting.Props);
        var turret = root.AddChild("turret");
        turret.AddSprite("hazards/laser-turret", order: 4);
        // Muzzle and end start on the same spot with an empty zone, so the beam has no length
        // until SFRotatingLaser, which is given all three, sets them.
        var (muzzle, end) = (turret.AddChild("muzzle", MuzzleReach, 0), turret.AddChild("end", MuzzleReach, 0));
        var zone = turret.AddZone(Vector2.Zero);
        turret.Add(new spin { speed = 30 });
        turret.Add(new SFRotatingLaser { start_point = muzzle, end_point = end, coll = zone, mask = Layers.Ground });
        AddSparks(end, direction: 180);
        // The beam is added to the turret, not the root, so Arm's trap, button target and signs
        // land on the turret and turn with it.
        Arm(AddBeam(turret, muzzle, end, width: 0.7f, "hazard/laser"), zone, "hazard/beam-on");
    });

    private static (SceneObject Start, SceneObject End) AddEnds(SceneObject root, string art, float length, float depth)
    {
        root.AddSprite(art, depth, order: 4);
        root.AddSprite(art, length - depth, order: 4).FlipX = true;
        return (root.AddChild("start", depth, 0), root.AddChild("end", length - depth, 0));
    }

    private static SFBeam AddBeam(SceneObject owner, SceneObject start, SceneObject end, float width, string hum = "hazard/beam-hum")
    {
        // Each layer copies the additive material before changing it. Without the copy, the
        // texture, and the alpha blend given to the outer layer, would spread to everything drawn
        // with the shared material.
        LineView Layer(Color color, float layerWidth)
        {
            var line = owner.Add(Line(color, layerWidth));
            line.Material = Material.Additive.Copy();
            line.Material.MainTexture = Art.Texture("hazards/beam", TextureWrap.RepeatX);
            line.TileLength = 2.5f;
            return line;
        }

        // Arm later fetches this source as the barrier's hum. It does not play by itself;
        // BarrierSigns starts it when the barrier is on from the beginning.
        owner.AddLoop(hum, 0.6f, playsByItself: false);
        var outer = Layer(Danger, width);
        outer.Material.Blend = BlendMode.Alpha;
        var core = Layer(Heat, width * 0.35f);
        return owner.Add(new SFBeam { start_point = start, end_point = end, lineren = outer, lineren2 = core, speed = 2 });
    }

    /// <summary>
    /// The bolt gets two end points plus one for each whole half unit between them: a default arc
    /// spans 4.2, and 4.2 / 0.5 cut to 8 gives 10 points. The distance is taken from local x alone,
    /// so both ends must share a parent and lie along its x axis.
    /// </summary>
    private static SFElectricity AddBolt(SceneObject owner, SceneObject start, SceneObject end, Color color, float strength) =>
        owner.Add(new SFElectricity
        {
            start_point = start,
            end_point = end,
            lineren = owner.Add(Line(color, 0.2f)),
            points = 2 + (int)(Math.Abs(end.LocalPosition.X - start.LocalPosition.X) / 0.5f),
            strength = strength,
        });

    private static LineView Line(Color color, float width) => new()
    {
        Points = new Vector3[2],
        WorldSpace = true,
        Color = color,
        Width = width,
        SortingLayer = Sorting.Actors,
        SortingOrder = 2,
    };

    private static void AddSparks(SceneObject place, float direction)
    {
        var sparks = place.AddEffect(Effects.Sparks(Heat));
        (sparks.Burst, sparks.Rate, sparks.Looping, sparks.PlayOnStart) = (0, 14, true, true);
        (sparks.Direction, sparks.StartSpeed, sparks.Lifetime) = (direction, 7, 0.4f);
    }

    /// <summary>Makes the zone hurt, lets a button reach the barrier, and has it flicker faintly before it comes on.</summary>
    private static void Arm(BlinkingBarrier barrier, BoxCollider zone, string onSound)
    {
        // Everything goes on the object that holds the barrier, which may be a child of the
        // template's root. Code that sets up a placed barrier therefore has to search the children
        // for it.
        var owner = barrier.Owner;
        owner.Add<SFTrap>();
        owner.Add<SFButtonTriggerTarget>();
        var signs = owner.AddChild("signs");
        // The guide is given no length here, since BarrierSigns sizes it from the zone each frame
        // and so follows a laser whose reach changes.
        var guide = signs.AddSprite("hazards/beam", order: 1);
        guide.Material = Material.Unlit;
        signs.Add(new BarrierSigns
        {
            Barrier = barrier,
            Zone = zone,
            Guide = guide,
            Glows = [barrier.start_point.AddGlow(Danger, 2.6f, order: 5), barrier.end_point.AddGlow(Danger, 2.6f, order: 5)],
            Hum = owner.Require<SoundSource>(),
            OnSound = signs.AddSound(onSound, 0.6f),
            OffSound = signs.AddSound("hazard/beam-off", 0.6f),
        });
    }
}
