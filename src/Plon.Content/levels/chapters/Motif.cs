namespace Plon.Content;

/// <summary>What a stretch of level is furnished with.</summary>
/// <param name="Machines">The middle layer: 8 to 10 units tall and up to 8 wide.</param>
/// <param name="Furniture">
/// Art that stands on level floors just behind the path: up to 3 units each way, running on for 1.1 units below its origin.
/// </param>
public sealed record Motif(string Name, Prop[] Machines, string[] Furniture, Lamp? Lamp)
{
    /// <summary>Takes the place of the chapter's own.</summary>
    public Prop[]? Silhouettes { get; init; }

    /// <summary>Art that sways under roofs: up to 4 units each way, running on for 1.3 units above its origin.</summary>
    public string[] Hangings { get; init; } = [];

    /// <summary>Art strewn along floors and slopes: about 1 unit each way, running on for 0.4 units below its origin.</summary>
    public string[] Tufts { get; init; } = [];

    /// <summary>The colour of the light that slants down behind the machines; null for none.</summary>
    public Color? Shafts { get; init; }

    /// <summary>Furniture, hangings and tufts shine however dark it is, and the furniture sheds light of this colour.</summary>
    public Color? Glow { get; init; }
}
