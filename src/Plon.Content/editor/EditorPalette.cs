namespace Plon.Content;

/// <summary>
/// What the editor's palette offers, board by board. A level file names each placed object by its entry's name, so
/// the names are frozen: only ever append, and never use "Shape", the name of painted shapes.
/// </summary>
public static class EditorPalette
{
    public const string Hazards = "hazards";
    public const string Machines = "machines";
    public const string Pickups = "pickups";

    public static IReadOnlyList<PaletteEntry> Entries { get; } =
    [
        new("spikes", Hazards, () => Traps.Spikes()),
        new("saw", Hazards, () => Traps.Saw()),
        new("crate", Machines, () => Weights.Crate()),
        new("wooden-crate", Machines, () => Breakables.WoodenCrate),
        new("masonry", Machines, () => Breakables.Masonry()),
        new("platform", Machines, () => Movers.Platform()),
        new("spinner", Machines, () => Rotors.Spinner()),
        new("cog", Machines, () => Rotors.Cog()),
        new("spring", Machines, () => Launchers.Spring),
        new("button", Machines, () => Switches.Button),
        new("lever", Machines, () => Switches.Lever),
        new("valve", Machines, () => Valves.Valve),
        new("checkpoint", Pickups, () => CheckpointTemplate.Checkpoint),
        new("end", Pickups, () => LevelEndTemplate.LevelEnd),
        new("orb", Pickups, () => OrbTemplate.Orb),
        new("gift", Pickups, () => BoxTemplates.GiftBox),
    ];

    /// <summary>The boards in the order they stand, each with its entries in order.</summary>
    public static IEnumerable<IGrouping<string, PaletteEntry>> Boards => Entries.GroupBy(entry => entry.Board);

    public static PaletteEntry? Find(string name) => Entries.FirstOrDefault(entry => entry.Name == name);
}

/// <summary>A placeable kind: the game's own template, made editable under the name that files store.</summary>
public sealed record PaletteEntry(string Name, string Board, Func<Template> Template)
{
    /// <summary>Makes the palette's copy: named as files store it, with its editable part on the root.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Template().Spawn(parent, root =>
    {
        root.Name = Name;
        root.GetOrAdd<SFEditorObject>();
    });
}
