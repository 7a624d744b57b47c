/*
 * Maps the names stored in level files to the templates they stand for, and sorts those names onto
 * the palette's boards. Each entry holds a function rather than a template, so listing or grouping
 * the boards builds none of the objects; Spawn calls the function when an object is wanted. Spawn
 * writes the entry's name onto the new root, and Find leads from such a name back to its entry,
 * which ties a stored object to the palette. Boards groups the one list of entries by board and
 * sorts the groups by BoardOrder, while entries keep their list order within a board.
 */
namespace Plon.Content;

/// <summary>
/// What the editor's palette offers, board by board. A level file names each placed object by its entry's name, so
/// the names are frozen: only ever append, and never use "Shape", the name of painted shapes.
/// </summary>
public static partial class EditorPalette
{
    /// <summary>
    /// A board's string does three jobs: it is the Board of its entries, the key that Boards groups
    /// by, and the tail of the title's text key. "lights" gives "editor_txt_panel_lights", so
    /// changing a value here also changes which text is looked up.
    /// </summary>
    public const string Lights = "lights";
    public const string Platforms = "platforms";
    public const string Background = "background";
    public const string Nature = "nature";
    /// <summary>
    /// Within this class the bare name Traps means this string, which is why the entries write
    /// Content.Traps to reach the type that makes the spikes, the saw and the kill zone.
    /// </summary>
    public const string Traps = "traps";
    public const string Enemies = "enemies";
    public const string Special = "special";
    public const string Lab = "lab";
    public const string Pipes = "pipes";
    public const string Sfx = "sfx";

    /// <summary>The boards in the order they stand.</summary>
    public static IReadOnlyList<string> BoardNames => BoardOrder;

    /// <summary>
    /// A new board must be added here as well as above. Boards sorts by the position in this array,
    /// and Array.IndexOf gives -1 for a board that is absent, which would put it ahead of the
    /// lights. A board listed here without entries shows up in BoardNames but not in Boards, since
    /// grouping yields no empty groups.
    /// </summary>
    private static readonly string[] BoardOrder = [Lights, Platforms, Background, Nature, Traps, Enemies, Special, Lab, Pipes, Sfx];

    /// <summary>
    /// The list is built once, when the class is first set up, and the creatures are spread into it
    /// at that moment: one entry for each, and a second named flag-creature where there is a
    /// variant. The order here is the order on each board, even where a board's entries lie apart:
    /// Lab runs crate, wooden-crate, button, lever, valve, and then mass-changer. Entries that call
    /// a builder such as Lamp or Decor make a new template at each call, so the function should be
    /// called only when an object is needed.
    /// </summary>
    public static IReadOnlyList<PaletteEntry> Entries { get; } =
    [
        new("spikes", Traps, () => Content.Traps.Spikes()),
        new("saw", Traps, () => Content.Traps.Saw()),
        new("crate", Lab, () => Weights.Crate()),
        new("wooden-crate", Lab, () => Breakables.WoodenCrate),
        new("masonry", Platforms, () => Breakables.Masonry()),
        new("platform", Platforms, () => Movers.Platform()),
        new("spinner", Platforms, () => Rotors.Spinner()),
        new("cog", Background, () => Rotors.Cog()),
        new("spring", Special, () => Launchers.Spring),
        new("button", Lab, () => Switches.Button),
        new("lever", Lab, () => Switches.Lever),
        new("valve", Lab, () => Valves.Valve),
        new("checkpoint", Special, () => CheckpointTemplate.Checkpoint),
        new("end", Special, () => LevelEndTemplate.LevelEnd),
        new("orb", Special, () => OrbTemplate.Orb),
        new("gift", Special, () => BoxTemplates.GiftBox),

        new("lamp-dome", Lights, () => Lamp("laboratory/lamps/dome", "#ffe9a8")),
        new("lamp-tube", Lights, () => Lamp("laboratory/lamps/tube", "#c4ecff")),
        new("lamp-surgical", Lights, () => Lamp("laboratory/lamps/surgical", "#b8ffe9")),
        new("lamp-lantern", Lights, () => Lamp("waterworks/lamps/lantern", "#ffd89a")),
        new("lamp-cage", Lights, () => Lamp("waterworks/lamps/cage", "#bfe8ff")),
        new("lamp-grow", Lights, () => Lamp("overgrowth/lamps/grow-lamp", "#f0fcc8")),
        new("lamp-jar", Lights, () => Lamp("overgrowth/lamps/jar", "#b6ff8a")),
        new("lamp-flood", Lights, () => Lamp("core/lamps/flood", "#e2dcff")),
        new("lamp-beacon", Lights, () => Lamp("core/lamps/beacon", "#ff8a6a")),
        new("glow", Lights, () => Glow(), Marker: Icons.Tip),

        new("drop-platform", Platforms, () => DropPlatform.Create()),
        new("weak-bridge", Platforms, () => Breakables.WeakBridge()),
        new("seesaw", Platforms, () => Rotors.SeeSaw()),
        new("flap", Platforms, () => Rotors.Flap()),
        new("rotator", Platforms, () => Rotors.Rotator()),
        new("door", Platforms, () => Movers.Door()),
        new("rope", Platforms, () => Ropes.Hanging()),

        new("great-window", Background, () => Machine("laboratory/landmarks/great-window")),
        new("specimen-tank", Background, () => Machine("laboratory/landmarks/specimen-tank")),
        new("mainframe", Background, () => Machine("laboratory/machines/mainframe")),
        new("robot-arm", Background, () => Machine("laboratory/machines/robot-arm")),
        new("water-mill", Background, () => Machine("waterworks/machines/mill")),
        new("reactor", Background, () => Machine("core/machines/reactor")),

        new("fern", Nature, () => Decor("overgrowth/tufts/fern", Near)),
        new("grass", Nature, () => Decor("overgrowth/tufts/grass", Near)),
        new("glowcaps", Nature, () => Decor("overgrowth/tufts/glowcaps", Near)),
        new("seagrass", Nature, () => Decor("waterworks/tufts/seagrass", Near)),
        new("anemone", Nature, () => Decor("waterworks/tufts/anemone", Near)),
        new("mushrooms", Nature, () => Decor("overgrowth/furniture/mushrooms", Near)),
        new("stones", Nature, () => Decor("overgrowth/furniture/stones", Near)),
        new("log", Nature, () => Decor("overgrowth/furniture/log", Near)),
        new("water", Nature, () => Water.Pool(), Marker: Icons.Layers),
        new("waterfall", Nature, () => Waterfall.Create()),

        new("acid", Traps, () => AcidStream.Create()),
        new("press", Traps, () => Press.Create()),
        new("beam", Traps, () => Barriers.Beam()),
        new("electric-arc", Traps, () => Barriers.Arc()),
        new("laser", Traps, () => Barriers.Laser()),
        new("kill-zone", Traps, () => Content.Traps.KillZone()),
        new("bomb", Traps, () => Munitions.Bomb),
        new("mine", Traps, () => Munitions.Mine),
        new("turret", Traps, () => Guns.Turret),
        new("bomb-dropper", Traps, () => Guns.BombDropper),

        .. EnemyObjects.Creatures.SelectMany(CreatureEntries),
        new("turn-marker", Enemies, () => TurnMarker.Shared, Marker: Icons.Retry),

        new("heart", Special, () => HeartTemplate.Heart),
        new("pod", Special, () => PodTemplate.Pod),
        new("camera", Special, () => CameraZone(), Marker: Icons.Camera),
        new("fog", Special, () => FogZone(), Marker: Icons.Eye),
        new("force-field", Special, () => Launchers.ForceField(), Marker: Icons.Move),
        new("current", Special, () => Launchers.Current(), Marker: Icons.Next),
        new("fan", Special, () => Launchers.Fan()),
        new("submarine", Nature, () => Submarine.Template),
        new("craft", Platforms, () => FlyingCraft.Template),
        new("buoy", Nature, () => Buoy.Create()),
        new("dock", Platforms, () => Dock.Create(), Marker: Icons.Flag),

        new("mass-changer", Lab, () => Weights.MassChanger),
        new("terminal", Lab, () => Decor("laboratory/furniture/terminal", Near)),
        new("microscope", Lab, () => Decor("laboratory/furniture/microscope", Near)),
        new("flasks", Lab, () => Decor("laboratory/furniture/flasks", Near)),
        new("vat", Lab, () => Machine("laboratory/machines/vat")),
        new("monitors", Lab, () => Machine("laboratory/machines/monitors")),
        new("boiler", Lab, () => Machine("laboratory/machines/boiler")),

        new("pipe", Pipes, () => Strip("waterworks/ground/pipe", runs: 1)),
        new("pipe-long", Pipes, () => Strip("waterworks/ground/pipe", runs: 3)),
        new("rail", Pipes, () => Strip("laboratory/ground/rail", runs: 2)),
        new("busbar", Pipes, () => Strip("core/ground/busbar", runs: 1)),
        new("pipe-column", Pipes, () => Pipe("laboratory/machines/pipe")),
        new("rod", Pipes, () => Pipe("laboratory/machines/rod")),
        new("manifold", Pipes, () => Machine("laboratory/machines/manifold")),
        new("standpipes", Pipes, () => Machine("waterworks/machines/standpipes")),
        new("outfall", Pipes, () => Machine("waterworks/machines/outfall")),
        new("duct", Pipes, () => Machine("waterworks/machines/duct")),

        new("steam", Sfx, () => Effect(Effects.Smoke(Color.Hex("#dfeff2").WithAlpha(0.5f)), "ambience/pipe-groan"), Marker: Icons.Cloud),
        new("smoke", Sfx, () => Effect(Effects.Smoke(Color.Hex("#3b4148").WithAlpha(0.6f)), "ambience/rumble"), Marker: Icons.Cloud),
        new("bubbles", Sfx, () => Effect(Effects.Bubbles(Color.Hex("#bfefff")), null), Marker: Icons.Orb),
        new("motes", Sfx, () => Effect(Effects.Motes(Color.Hex("#a8fff0").WithAlpha(0.7f), new Vector3(8, 6, 0)), null), Marker: Icons.Tip),
        new("sparkle", Sfx, () => Effect(Effects.Glow(Color.Hex("#ffe28a")), "ambience/spark"), Marker: Icons.Star),
        new("drips", Sfx, () => Effect(Drips(), "ambience/drip"), Marker: Icons.Down),
        new("computer-hum", Sfx, () => Effect(null, "ambience/computer"), Marker: Icons.Sound),
        new("crickets", Sfx, () => Effect(null, "ambience/cricket"), Marker: Icons.Sound),
    ];

    /// <summary>The boards in the order they stand, each with its entries in order.</summary>
    public static IEnumerable<IGrouping<string, PaletteEntry>> Boards =>
        Entries.GroupBy(entry => entry.Board).OrderBy(board => Array.IndexOf(BoardOrder, board.Key));

    /// <summary>The text key of a board's title.</summary>
    public static string TitleKey(string board) => "editor_txt_panel_" + board;

    /// <summary>
    /// Matches the whole name, case included, and gives null for a name that no entry has, so
    /// callers must handle that. The first match wins: a second entry with the same name would
    /// still show on its board, but could not be found by name.
    /// </summary>
    public static PaletteEntry? Find(string name) => Entries.FirstOrDefault(entry => entry.Name == name);
}

/// <summary>A placeable kind: the game's own template, made editable under the name that files store.</summary>
/// <param name="Marker">An icon to pick an object by that shows nothing of its own; the icon hides in play.</param>
public sealed record PaletteEntry(string Name, string Board, Func<Template> Template, string? Marker = null)
{
    private const float MarkerScale = 2.2f;

    /// <summary>Makes the palette's copy: named as files store it, with its editable part on the root.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Template().Spawn(parent, root =>
    {
        // Replaces the name the template brings. The lamps all come from a template called "lamp",
        // so without this line a dome and a lantern would carry the same name, and Find could not
        // tell them apart or find either.
        root.Name = Name;
        // A template may already carry its own editable part. Taking that one where it exists
        // avoids a second on the same root and keeps what the template set on it.
        var editable = root.GetOrAdd<SFEditorObject>();
        // Entries without a marker are picked by their own picture, and their HideInGame is left
        // as the template or the component has it.
        if (Marker is not null)
        {
            // The icon goes on the root beside whatever the template put there, on the overlay
            // layer and in the accent colour, so that it stands out from the level's art.
            root.AddSprite(Marker, layer: Sorting.Overlay, scale: MarkerScale).Color = Theme.Accent;
            editable.HideInGame = true;
        }
    });
}
