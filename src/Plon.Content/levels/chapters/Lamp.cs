namespace Plon.Content;

/// <summary>A lamp that hangs from its origin and throws a beam down from 0.8 units below it.</summary>
/// <param name="Cord">Art that repeats vertically, up to the roof.</param>
/// <param name="BeamWidth">The width of the beam where it meets the floor.</param>
public sealed record Lamp(string Picture, string Cord, Color Light, float BeamWidth = 7);
