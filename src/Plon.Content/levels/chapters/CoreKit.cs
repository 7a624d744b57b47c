/*
 * Builds the kit for levels that say chapter=core. ChapterKit.All calls Create while its list is
 * being initialised, and Create calls one method per motif; those put their machines together with
 * Machine, Light, Reel and Fan, and share the lamps and silhouettes held in the static fields.
 * Nothing is drawn here: the kit holds art names, numbers and Effect callbacks, and an emitter
 * comes into being only when a callback is run on a body. Art paths are relative to the chapter's
 * folder, so machines/conduit stands for core/machines/conduit.
 */
namespace Plon.Content;

/// <summary>
/// The last chapter's scenery: coils, turbines, cables and reactor halls in a violet and rose haze. Its orange stays in
/// small warning lights and what glows is cool, so that the orange-red of what hurts stands apart.
/// </summary>
internal static class CoreKit
{
    private const string Conduit = "machines/conduit";
    private const string Busway = "machines/busway";
    private const string Glow = "machines/glow";

    private static readonly Color Charge = Color.Hex("#9fe4ff80");
    private static readonly Color Cherenkov = Color.Hex("#7fb8ffa0");
    /// <summary>
    /// Used at a scale of 0.25 or 0.3 throughout, against 0.9 and more for the cool lights.
    /// </summary>
    private static readonly Color Warning = Color.Hex("#ff9d4d90");

    private static readonly Lamp Flood = new("lamps/flood", "lamps/cable", Color.Hex("#e2dcff"), BeamWidth: 9);
    private static readonly Lamp Beacon = new("lamps/beacon", "lamps/cable", Color.Hex("#c8f0ff"));

    private static readonly Prop CoolingTower = new("far/cooling-tower", "far/footing", "far/riser");
    private static readonly Prop Stack = new("far/stack", "far/footing");
    private static readonly Prop Mast = new("far/mast", "far/footing");
    /// <summary>
    /// Absent from the kit's own Silhouettes, so a motif that wants it has to list it.
    /// </summary>
    private static readonly Prop Dome = new("far/dome", "far/footing", "far/riser");

    /// <summary>
    /// Order counts in Walls, Tints and Motifs: LevelHeader.Read takes entry 0 as the default, so a
    /// level that names none gets core/walls/panels, ember and coils, and a new first entry would
    /// redress it. Name is also the default sound. Surface and Pit are the defaults for ground and
    /// pit, looked up in Surfaces.All and Pits.Names, so they must match names there.
    /// </summary>
    public static ChapterKit Create() => new()
    {
        Name = "core",
        Surface = "alloy",
        Pit = "arcs",
        Walls = ["panels", "windings", "conduits", "hexes", "girders", "vents"],
        Tints =
        [
            new("ember", Color.Hex("#a8445c")),
            new("dusk", Color.Hex("#7c3a6a")),
            new("plasma", Color.Hex("#6a4aa0")),
            new("frost", Color.Hex("#3f5c96")),
            new("meltdown", Color.Hex("#9c3a4c")),
            new("blackout", Color.Hex("#3e2050")),
        ],
        Motifs = [Coils(), Turbines(), Reactor(), Cables(), Optics(), Coolant(), Control()],
        Silhouettes = [CoolingTower, Stack, Mast],
        Inlays = Pictures.In("inlays", "breaker", "duct", "coil", "vent"),
        HangingForeground = Pictures.In("foreground", "cables", "clamp"),
        RisingForeground = ["foreground/insulator"],
        Cables = Color.Hex("#1e0c2a"),
        Motes = Color.Hex("#e6d6ff"),
    };

    /// <summary>
    /// As in the other motifs of this class, Silhouettes replace the kit's list instead of adding
    /// to it, so a change to the kit's list does not reach them.
    /// </summary>
    private static Motif Coils()
    {
        Prop tesla = Machine("tesla-coil", Conduit, Light(Charge, 0, 8.6f, 1.1f), Light(Warning, -2, 1.6f, 0.25f));
        Prop capacitors = Machine("capacitors", Conduit, Light(Warning, 0.4f, 1.8f, 0.25f));
        Prop transformer = Machine("transformer", Busway, Light(Charge, 0, 7.9f, 0.9f));
        return new("coils", [tesla, capacitors, transformer], Pictures.In("furniture", "insulator", "fusebox", "battery"), Beacon)
        {
            Silhouettes = [Mast, CoolingTower],
            Hangings = Pictures.In("hangings", "insulators", "cable-loops"),
            Tufts = ["tufts/cable-ends"],
            Glow = Color.Hex("#8fd8ff"),
        };
    }

    private static Motif Turbines()
    {
        // Fan shows the same rotor picture scaled to 0.4, so redrawing it changes the fan stack
        // too.
        Prop turbine = Machine("turbine", Conduit, new PropPart("machines/rotor", 0, 5.2f) { Spin = -90, IsBehind = true });
        Prop generator = Machine("generator", Busway, new PropPart("machines/flywheel", 2.6f, 4.7f, 0.6f) { Spin = 45, IsBehind = true });
        Prop fans = Machine("fan-stack", Conduit, Fan(7.7f), Fan(5.1f), Fan(2.5f));
        return new("turbines", [turbine, generator, fans], Pictures.In("furniture", "drums", "spool", "cart"), Flood)
        {
            Silhouettes = [CoolingTower, Stack],
            Hangings = ["hangings/hook-block"],
            Tufts = ["tufts/bolts"],
            Shafts = Color.Hex("#e8dcff38"),
        };
    }

    private static Motif Reactor()
    {
        // Coolant makes its own prop from this picture with only the Cherenkov light, so moving
        // that light here means moving it there as well.
        Prop reactor = Machine("reactor", Conduit, Light(Cherenkov, 0, 5.2f, 1.2f), Light(Warning, 2.2f, 5.4f, 0.3f));
        Prop rods = Machine("rods", Busway, Light(Warning, -2.6f, 9, 0.25f), Light(Warning, 2.6f, 9, 0.25f));
        Prop pressurizer = Steaming("pressurizer");
        return new("reactor", [reactor, rods, pressurizer], Pictures.In("furniture", "console", "canisters", "locker"), Flood)
        {
            Silhouettes = [Dome, CoolingTower],
            Hangings = ["hangings/hook-block"],
            Tufts = ["tufts/bolts"],
        };
    }

    /// <summary>
    /// Not to be confused with the Cables set in Create, which is the colour of the lines slung
    /// between masts.
    /// </summary>
    private static Motif Cables()
    {
        Prop pylon = Machine("pylon", mast: null, Light(Warning, 0, 9.6f, 0.3f));
        return new("cables", [Machine("reels", Conduit), Machine("switchgear", Conduit), pylon], Pictures.In("furniture", "spool", "fusebox", "cart"), Beacon)
        {
            Silhouettes = [Mast, Stack],
            Hangings = ["hangings/cable-loops"],
            Tufts = ["tufts/cable-ends"],
        };
    }

    private static Motif Optics()
    {
        Prop lenses = Machine("lens-tower", Busway, Light(Charge, 0, 7.6f, 0.9f), Light(Cherenkov, 0, 3, 0.9f));
        Prop prism = Machine("prism", mast: null, Light(Color.Hex("#c4a8ffa0"), 0, 6, 1.3f));
        // These capacitors have no warning light, unlike those in Coils: parts belong to the prop,
        // not to its picture.
        return new("optics", [lenses, prism, Machine("capacitors", Conduit)], Pictures.In("furniture", "console", "battery"), Flood)
        {
            Silhouettes = [Dome, Mast],
            Hangings = ["hangings/insulators"],
            Glow = Color.Hex("#b8a0ff"),
        };
    }

    private static Motif Coolant()
    {
        Prop[] machines = [Bubbling("coolant-tank", 2.4f, 3.6f), Bubbling("exchanger", 3, 2.2f), Machine("reactor", Conduit, Light(Cherenkov, 0, 5.2f, 1.2f))];
        return new("coolant", machines, Pictures.In("furniture", "canisters", "drums", "locker"), Beacon)
        {
            Silhouettes = [CoolingTower, Dome],
            Hangings = ["hangings/cable-loops"],
            Tufts = ["tufts/bolts"],
            Shafts = Color.Hex("#9fd8ff40"),
        };
    }

    private static Motif Control()
    {
        // Gives six reels, an upper and a lower one at each x. The f on -2 makes the array one of
        // floats, which Reel needs.
        PropPart[] reels = [.. new[] { -2f, 0, 2 }.SelectMany(x => new[] { Reel(x, 7.6f, 30), Reel(x, 5.6f, -24) })];
        Prop[] machines = [Machine("mainframe", Conduit, reels), Machine("monitors", Busway), Machine("switchgear", Conduit)];
        return new("control", machines, Pictures.In("furniture", "console", "fusebox", "battery"), Flood)
        {
            Silhouettes = [Dome, Stack],
            Hangings = ["hangings/cable-loops"],
            Tufts = ["tufts/cable-ends"],
            Glow = Color.Hex("#8fd8ff"),
        };
    }

    /// <summary>
    /// The mast comes before the parts, so a machine with parts but no mast must pass null for it,
    /// as the pylon does. Without parts the array is empty, not null.
    /// </summary>
    private static Prop Machine(string name, string? mast = null, params PropPart[] parts) =>
        new($"machines/{name}", "machines/footing", mast) { Parts = parts };

    /// <summary>A light that swells and fades; small orange ones are the warning lamps, large cool ones the glow of charge.</summary>
    private static PropPart Light(Color color, float x, float y, float scale) => new(Glow, x, y, scale) { Pulse = color };

    /// <summary>
    /// The term in x keeps reels of one row from turning in step: the upper row, given 30, gets 16,
    /// 30 and 44 at x = -2, 0 and 2, and the lower, given -24, gets -38, -24 and -10.
    /// </summary>
    private static PropPart Reel(float x, float y, float spin) => new("machines/reel", x, y) { Spin = spin + 7 * x };

    private static PropPart Fan(float y) => new("machines/rotor", 0, y, 0.4f) { Spin = 160 };

    /// <summary>A machine whose coolant bubbles behind its window.</summary>
    private static Prop Bubbling(string name, float bottom, float depth) => Machine(name, Conduit) with
    {
        Effect = body =>
        {
            // Lifetime is distance over speed, so that bubbles end at the top of the liquid: the
            // exchanger's start at 3 and, at StartSpeed, cover 2.2 units to 5.2. Lifetime is
            // worked out once, so any change to StartSpeed belongs before it.
            ParticleEmitter bubbles = body.AddEffect(Effects.Bubbles(Color.Hex("#c8ecff80")), y: bottom);
            (bubbles.Rate, bubbles.Radius, bubbles.Spread, bubbles.Variation) = (2, 0, 0, 0.15f);
            (bubbles.Area, bubbles.Lifetime) = (new Vector3(1.8f, 0, 0), depth / bubbles.StartSpeed);
            return bubbles;
        },
    };

    private static Prop Steaming(string name) => Machine(name, Conduit) with
    {
        Effect = body =>
        {
            ParticleEmitter steam = body.AddEffect(Effects.Smoke(Color.Hex("#e0d8ff38")), x: 0, y: 9.6f);
            (steam.Rate, steam.Direction) = (3, 80);
            return steam;
        },
    };
}
