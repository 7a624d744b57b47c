namespace Plon.Content;

/// <summary>What a stretch of level is furnished with.</summary>
/// <param name="Machines">The middle layer: 8 to 10 units tall and up to 8 wide.</param>
/// <param name="Furniture">
/// Art that stands on level floors just behind the path: up to 3 units each way, running on for 1.1 units below its origin.
/// </param>
public sealed record Motif(string Name, Prop[] Machines, string[] Furniture, Lamp? Lamp);
