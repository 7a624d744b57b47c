namespace Plon.Game;

/// <summary>Gives an editor button a key.</summary>
public sealed partial class SFButtonShortcut : Component
{
}
