namespace Plon.Content;

/// <summary>
/// What ground is made of: its fill, the bright strip on what can be stood on, and the dim one on walls and
/// roofs.
/// </summary>
/// <param name="Name">As written in level files.</param>
/// <param name="Fill">Art that repeats every 8 units.</param>
public sealed record Surface(string Name, string Fill, EdgeStyle Top, EdgeStyle Rim);
