/*
 * Builds the kit for levels that say chapter=overgrowth. Create calls one method per motif, and
 * these combine the shared lamps and silhouettes with machines made by Machine, Tank, Spores and
 * Halo. Moving parts and lights are plain data on a prop, while bubbles, mist and spores are
 * Effect callbacks that make their emitter when run on a body.
 */
namespace Plon.Content;

/// <summary>The third chapter's scenery: the laboratory's greenhouses gone wild, with moss, roots and glowing fungi.</summary>
internal static class OvergrowthKit
{
    private const string Vine = "machines/vine";

    /// <summary>How far bubbles rise in a tank before they burst.</summary>
    private const float FluidDepth = 5;

    /// <summary>
    /// Must stay above Jar: static fields are initialised from top to bottom, and Jar would
    /// otherwise take the colour's default value. Halo and the fungi's Glow use it as well, so
    /// changing it recolours all three.
    /// </summary>
    private static readonly Color GlowGreen = Color.Hex("#b8f0b0");

    private static readonly Lamp GrowLamp = new("lamps/grow-lamp", "lamps/vine", Color.Hex("#f0fcc8"), BeamWidth: 9);
    private static readonly Lamp Jar = new("lamps/jar", "lamps/vine", GlowGreen);

    private static readonly Prop Tree = new("far/tree", "far/trunk", "far/liana");
    private static readonly Prop Dome = new("far/dome", "far/bank", "far/liana");
    private static readonly Prop Toadstools = new("far/mushrooms", "far/bank");

    /// <summary>
    /// A level that names no wall, tint or motif gets the first of each: glasshouse, moss and
    /// greenhouse. Surface and Pit must match names in Surfaces.All and Pits.Names, where
    /// LevelHeader.Read looks them up.
    /// </summary>
    public static ChapterKit Create() => new()
    {
        Name = "overgrowth",
        Surface = "loam",
        Pit = "brambles",
        Walls = ["glasshouse", "trellis", "roots", "cavern", "canopy"],
        Tints =
        [
            new("moss", Color.Hex("#8fae5a")),
            new("fern", Color.Hex("#5f9a62")),
            new("mist", Color.Hex("#7a9c8c")),
            new("pollen", Color.Hex("#9aa85a")),
            new("dusk", Color.Hex("#5a6a4a")),
            new("cave", Color.Hex("#2e4a38")),
            new("gloom", Color.Hex("#1a3226")),
        ],
        Motifs = [Greenhouse(), Nursery(), Roots(), Fungi(), Grotto(), Brood()],
        Silhouettes = [Tree, Dome, Toadstools],
        Inlays = Pictures.In("inlays", "fossil", "bulbs", "taproot", "pot"),
        HangingForeground = Pictures.In("foreground", "vines", "tendrils"),
        RisingForeground = Pictures.In("foreground", "ferns", "stems"),
        Cables = Color.Hex("#163020"),
        Motes = Color.Hex("#e6f77a"),
    };

    private static Motif Greenhouse()
    {
        // Naming the parts argument skips the mast, which stays null. "with" keeps the swaying
        // head and adds the mist.
        Prop sprinkler = Machine("sprinkler", parts: new PropPart("machines/sprinkler-head", 0, 9.45f) { Sway = 25 }) with
        {
            Effect = body =>
            {
                // The mist starts at 9.5, just above the head at 9.45; move both together.
                ParticleEmitter mist = body.AddEffect(Effects.Smoke(Color.Hex("#d8f4f030")), y: 9.5f);
                (mist.Rate, mist.Direction, mist.Spread, mist.StartSize) = (4, 90, 70, 0.6f);
                return mist;
            },
        };
        Prop[] machines = [Machine("greenhouse", Vine), sprinkler, Machine("planters")];
        return new("greenhouse", machines, Pictures.In("furniture", "pots", "watering-can", "seed-trays"), Lamp: null)
        {
            Silhouettes = [Dome, Tree],
            Hangings = ["hangings/ivy"],
            Tufts = Pictures.In("tufts", "grass", "clover"),
            Shafts = Color.Hex("#eefab048"),
        };
    }

    private static Motif Nursery()
    {
        // A single named part needs no brackets; several must be passed as one list, as the
        // toadstools do.
        Prop hydroponics = Machine("hydroponics", parts: new PropPart("machines/wheel", 3, 0.7f) { Spin = -70 });
        Prop[] machines = [Tank("propagator"), hydroponics, Machine("planters")];
        return new("nursery", machines, Pictures.In("furniture", "seed-trays", "sacks", "pots", "watering-can"), GrowLamp)
        {
            Silhouettes = [Dome],
            Hangings = ["hangings/ivy"],
        };
    }

    private static Motif Roots()
    {
        Prop[] machines = [Tank("root-vat"), Machine("stump", Vine), Machine("root-knot", Vine)];
        return new("roots", machines, Pictures.In("furniture", "log", "stones"), Lamp: null)
        {
            Silhouettes = [Tree],
            Hangings = ["hangings/roots"],
            Tufts = Pictures.In("tufts", "clover", "fern"),
        };
    }

    /// <summary>Caps that shine in the dark, for caves lit by little else.</summary>
    private static Motif Fungi()
    {
        // The offsets place each halo over a cap in the picture, so redrawing the toadstools means
        // placing them anew.
        Prop toadstools = Machine("toadstools", parts: [Halo(-1.7f, 3.9f, 1.2f), Halo(1.5f, 8, 1.6f), Halo(2, 3.6f, 0.9f)]);
        Prop brackets = Machine("brackets", Vine, Halo(2, 7.5f, 0.8f), Halo(-2, 5.4f, 0.9f), Halo(2.4f, 3.2f, 1));
        Prop puffballs = Spores(Machine("puffballs"));
        return new("fungi", [toadstools, brackets, puffballs], ["furniture/mushrooms"], Lamp: null)
        {
            Silhouettes = [Toadstools, Tree],
            Hangings = ["hangings/strands"],
            Tufts = ["tufts/glowcaps"],
            Glow = GlowGreen,
        };
    }

    private static Motif Grotto()
    {
        Prop[] machines = [Machine("dripstone"), Machine("brackets", Vine), Spores(Machine("puffballs"))];
        return new("grotto", machines, Pictures.In("furniture", "stones", "ferns", "log"), Jar)
        {
            Silhouettes = [Toadstools],
            Hangings = ["hangings/roots"],
            Tufts = Pictures.In("tufts", "fern", "clover"),
            Shafts = Color.Hex("#bfe8c830"),
        };
    }

    private static Motif Brood()
    {
        // Passed to each halo of the sacs, where it takes the place of the green that Halo falls
        // back on.
        Color glow = Color.Hex("#dcf0a840");
        Prop sacs = Machine("egg-sacs", parts:
        [
            Halo(-2.2f, 4.5f, 1, glow), Halo(1.8f, 4.8f, 1.1f, glow), Halo(2, 8, 0.8f, glow), Halo(-2.1f, 7.2f, 0.9f, glow),
        ]);
        Prop[] machines = [sacs, Machine("nest"), Machine("root-knot", Vine)];
        return new("brood", machines, Pictures.In("furniture", "eggs", "stones"), Lamp: null)
        {
            Silhouettes = [Tree],
            Hangings = ["hangings/cocoons"],
            Tufts = ["tufts/clover"],
        };
    }

    private static Prop Machine(string name, string? mast = null, params PropPart[] parts) =>
        new($"machines/{name}", "machines/plinth", mast) { Parts = parts };

    /// <summary>A machine in which bubbles rise through green water.</summary>
    private static Prop Tank(string name) => Machine(name) with
    {
        Effect = body =>
        {
            // With a FluidDepth of 5, Lifetime covers 3.75 units at StartSpeed, from 1.6 up to
            // 5.35. The depth is shared by the propagator and the root vat.
            ParticleEmitter bubbles = body.AddEffect(Effects.Bubbles(Color.Hex("#d8ffc880")), y: 1.6f);
            (bubbles.Rate, bubbles.Radius, bubbles.Spread, bubbles.Variation) = (2, 0, 0, 0.15f);
            (bubbles.Area, bubbles.Lifetime) = (new Vector3(2.4f, 0, 0), 0.75f * FluidDepth / bubbles.StartSpeed);
            return bubbles;
        },
    };

    /// <summary>Lets the puffballs shed a slow haze of spores.</summary>
    private static Prop Spores(Prop prop) => prop with
    {
        Effect = body =>
        {
            // Lifetime is left as Effects.Smoke made it, so a higher StartSpeed also carries the
            // spores farther. Setting Effect replaces one the prop already has: a Tank passed in
            // here would lose its bubbles.
            ParticleEmitter spores = body.AddEffect(Effects.Smoke(Color.Hex("#e6f7b030")), y: 7.8f);
            (spores.Rate, spores.StartSpeed, spores.Direction) = (1.5f, 0.8f, 80);
            return spores;
        },
    };

    /// <summary>
    /// A null light means GlowGreen at 0.7 alpha. The fallback is chosen in the body because a
    /// default argument must be a constant, which a static field is not.
    /// </summary>
    private static PropPart Halo(float x, float y, float scale, Color? light = null) =>
        new("machines/glow", x, y, scale) { Pulse = light ?? GlowGreen.WithAlpha(0.7f) };
}
