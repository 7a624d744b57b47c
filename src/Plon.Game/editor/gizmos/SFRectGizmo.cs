namespace Plon.Game;

/// <summary>Handles that resize a rectangular zone of the selected object.</summary>
public sealed partial class SFRectGizmo : Component
{
}
