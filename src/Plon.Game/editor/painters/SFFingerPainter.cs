namespace Plon.Game;

/// <summary>Paints a terrain shape with the pointer.</summary>
public sealed partial class SFFingerPainter : Component
{
}
