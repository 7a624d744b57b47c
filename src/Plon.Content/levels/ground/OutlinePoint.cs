namespace Plon.Content;

/// <summary>A point of a terrain outline as its author listed it. The outline curves through it unless it is a corner.</summary>
/// <param name="Rounding">How far from a corner its rounding starts; 0 leaves it sharp.</param>
public readonly record struct OutlinePoint(Vector2 Position, bool IsCorner, float Rounding, int Line);
