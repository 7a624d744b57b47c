namespace Plon.Game;

/// <summary>Handles that scale the selected object.</summary>
public sealed partial class SFScaleGizmo : Component
{
}
