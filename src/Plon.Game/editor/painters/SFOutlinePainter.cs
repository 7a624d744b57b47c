namespace Plon.Game;

/// <summary>Traces a shape's outline point by point.</summary>
public sealed partial class SFOutlinePainter : Component
{
}
