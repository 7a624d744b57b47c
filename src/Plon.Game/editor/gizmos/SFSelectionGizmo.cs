namespace Plon.Game;

/// <summary>The frame around the selection that moves and turns it, and the property panel it opens.</summary>
public sealed partial class SFSelectionGizmo : Component
{
}
