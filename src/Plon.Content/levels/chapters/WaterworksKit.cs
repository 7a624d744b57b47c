/*
 * Builds the kit of the chapter named waterworks: its ground, walls, tints, foreground art and
 * seven motifs. Create calls one method per motif, and these put their props together mostly
 * through Machine and Sunken, which fix the pedestal, and through Cog, Kelp and Streamer, which
 * fix how a part moves. Lamps and far props held in the static fields are shared between motifs,
 * so a motif that wants a variant copies one with a with expression. Nearly all of it is plain
 * data; the bubble effect in Sunken is a function that runs later, when it is given a scene
 * object.
 */
namespace Plon.Content;

/// <summary>The second chapter's scenery: copper pipes, pumps, grates and kelp in deep blue.</summary>
internal static class WaterworksKit
{
    /// <summary>
    /// Pipe and Duct are passed as masts, so they carry a prop on upward from its top; Piles and
    /// Crag are passed as pedestals and carry it on downward.
    /// </summary>
    private const string Pipe = "machines/pipe";
    private const string Duct = "machines/duct";
    private const string Piles = "machines/piles";
    private const string Crag = "machines/crag";

    private static readonly Lamp Lantern = new("lamps/lantern", "lamps/chain", Color.Hex("#ffd98c"));
    private static readonly Lamp Cage = new("lamps/cage", "lamps/chain", Color.Hex("#9fdcff"));

    /// <summary>
    /// Docks, Acid and Gears reuse this one instance and Drain reuses Outlet, so a change to either
    /// shows there as well as in the kit's own silhouettes.
    /// </summary>
    private static readonly Prop WaterTower = new("far/water-tower", "far/pier", "far/riser");
    private static readonly Prop Outlet = new("far/outlet", "far/stack", "far/riser");

    public static ChapterKit Create() => new()
    {
        Name = "waterworks",
        Surface = "masonry",
        Pit = "flood",
        Walls = ["arches", "culverts", "pipes", "louvres", "cogs", "ramparts"],
        Tints =
        [
            new("blue", Color.Hex("#2f5fae")),
            new("abyss", Color.Hex("#17487c")),
            new("lagoon", Color.Hex("#1f7490")),
            new("fumes", Color.Hex("#55765c")),
            new("sky", Color.Hex("#5a8cc4")),
            new("bronze", Color.Hex("#7c6a62")),
            new("storm", Color.Hex("#4c4c94")),
        ],
        Motifs = [Pumps(), Docks(), Drain(), Acid(), Fans(), Gears(), Arsenal()],
        Silhouettes = [WaterTower, Outlet],
        Inlays = Pictures.In("inlays", "sight-glass", "drain", "porthole"),
        HangingForeground = ["foreground/chains"],
        RisingForeground = ["foreground/kelp", "foreground/valve"],
        Cables = Color.Hex("#111d44"),
        Motes = Color.Hex("#a8e4ff"),
    };

    private static Motif Pumps()
    {
        // The second argument of Machine is the mast, so the pipe rises from the pump's top while
        // the pedestal stays the usual pier. At 40 degrees a second the cog takes 9 seconds for a
        // turn.
        Prop pump = Machine("pump", Pipe, Cog("cog-green", 2.1f, 3.5f, scale: 0.85f, spin: 40));
        Prop mill = Machine("mill", Pipe, new PropPart("machines/paddles", 0, 4.5f) { Spin = -16, IsBehind = true });
        return new("pumps", [pump, Machine("standpipes", Pipe), mill], Pictures.In("furniture", "hydrant", "bollard"), Cage)
        {
            Hangings = Pictures.In("hangings", "elbow", "weed"),
        };
    }

    private static Motif Docks()
    {
        // Built directly rather than through Machine, which would stand the crane and the bell on
        // a pier instead of piles.
        Prop crane = new("machines/crane", Piles) { Parts = [new("machines/cargo", -3.3f, 8.8f) { Sway = 4, IsBehind = true }] };
        Prop bell = new("machines/diving-bell", Piles, "machines/hawser");
        return new("docks", [crane, bell, Machine("beacon")], Pictures.In("furniture", "bollard", "lifebuoy", "anchor"), Lantern)
        {
            Silhouettes = [new("far/gantry", "far/pier"), WaterTower],
            Hangings = ["hangings/net"],
        };
    }

    private static Motif Drain()
    {
        Prop kelp = Sunken("kelp-bed", Kelp(-1.5f, 0.85f), Kelp(0.1f, 1.05f), Kelp(1.7f, 0.7f));
        Prop[] machines = [kelp, Sunken("outfall", Kelp(2.7f, 0.7f)), Sunken("wreck", Kelp(-2.6f, 0.6f))];
        // Drain and Fans have no lamp, and they are the two motifs that set Shafts instead.
        return new("drain", machines, Pictures.In("furniture", "coral", "helmet", "anchor"), Lamp: null)
        {
            Silhouettes = [new("far/weeds", "far/stack"), Outlet],
            Hangings = ["hangings/weed"],
            Tufts = Pictures.In("tufts", "seagrass", "anemone"),
            Shafts = Color.Hex("#8fdcff48"),
        };
    }

    private static Motif Acid()
    {
        Prop[] machines = [Machine("digester", Pipe), Machine("scrubber", Pipe), Machine("hoppers", Pipe)];
        // The with expression makes a copy, so the cage lamps of Pumps and Arsenal keep their own
        // colour.
        return new("acid", machines, Pictures.In("furniture", "carboys", "hydrant"), Cage with { Light = Color.Hex("#dcf0a0") })
        {
            Silhouettes = [new("far/chimneys", "far/stack", "far/riser"), WaterTower],
            Hangings = ["hangings/elbow"],
        };
    }

    private static Motif Fans()
    {
        Prop blower = Machine("blower", Duct, new PropPart("machines/vanes", 0, 5.2f) { Spin = 110 });
        // The mast has to be passed as null here, because the parts can only follow it.
        Prop cowls = Machine("cowls", null, Streamer(2.6f, 5.8f), Streamer(2.6f, 5));
        return new("fans", [blower, cowls, Machine("bellows", Duct)], ["furniture/cowl"], Lamp: null)
        {
            Hangings = ["hangings/chains"],
            Shafts = Color.Hex("#e4f4ff40"),
        };
    }

    private static Motif Gears()
    {
        // Scale times speed is 15.4 for each cog (1.1 × 14, 0.77 × 20, 0.55 × 28) and the signs
        // alternate, so the smaller cogs turn faster and neighbours turn opposite ways. Change a
        // scale and its spin together.
        Prop train = Machine("gear-frame", Pipe,
            Cog("cog", -1.1f, 3.7f, scale: 1.1f, spin: 14),
            Cog("cog-green", 1.3f, 6.4f, scale: 0.77f, spin: -20),
            Cog("cog", -0.9f, 7.9f, scale: 0.55f, spin: 28));
        // The pendulum swings 12 degrees to either side of upright about its own origin. Cog has
        // no parameter for depth, so the cog behind the clock is a changed copy of what it
        // returns.
        Prop clock = Machine("clock", Pipe,
            new PropPart("machines/pendulum", 0, 4.9f, 0.78f) { Sway = 12 },
            Cog("cog-green", 1.9f, 4.6f, scale: 0.7f, spin: -15) with { IsBehind = true });
        Prop governor = Machine("governor", Pipe, Cog("cog", -1.7f, 2.4f, scale: 0.65f, spin: 30) with { IsBehind = true });
        return new("gears", [train, clock, governor], ["furniture/spares"], Lantern)
        {
            Silhouettes = [new("far/wheelhouse", "far/stack", "far/riser"), WaterTower],
            Hangings = ["hangings/chains"],
        };
    }

    private static Motif Arsenal() =>
        new("arsenal", [Machine("bastion"), Machine("shell-rack")], Pictures.In("furniture", "shells", "bollard"), Cage)
        {
            Hangings = ["hangings/chains"],
        };

    /// <summary>
    /// Stands every such prop on the same pier. Without a mast the prop simply ends at its top, and
    /// without parts it is still.
    /// </summary>
    private static Prop Machine(string name, string? mast = null, params PropPart[] parts) =>
        new($"machines/{name}", "machines/pier", mast) { Parts = parts };

    /// <summary>
    /// Like Machine, but on crag, with no mast and with bubbles.
    /// </summary>
    private static Prop Sunken(string name, params PropPart[] parts) => new($"machines/{name}", Crag)
    {
        Parts = parts,
        Effect = body =>
        {
            // Each call makes an emitter for the object passed in, so props do not share one. Rate
            // and lifetime are set afterwards, on the emitter that AddEffect returns, and so
            // replace whatever it had.
            ParticleEmitter bubbles = body.AddEffect(Effects.Bubbles(Color.Hex("#bfeaff70")), y: 2);
            (bubbles.Rate, bubbles.Lifetime) = (1.5f, 5);
            return bubbles;
        },
    };

    /// <summary>
    /// A positive spin is anticlockwise; give cogs that should seem to mesh opposite signs.
    /// </summary>
    private static PropPart Cog(string name, float x, float y, float scale, float spin) =>
        new($"machines/{name}", x, y, scale) { Spin = spin };

    /// <summary>
    /// Strands differ only in place and size; each has its origin 1 unit above the prop's and sways
    /// behind it.
    /// </summary>
    private static PropPart Kelp(float x, float scale) => new("machines/kelp", x, 1, scale) { Sway = 4, IsBehind = true };

    private static PropPart Streamer(float x, float y) => new("machines/streamer", x, y, 0.7f) { Sway = 12 };
}
