namespace Plon.Game;

/// <summary>Keeps a press on an editor panel from reaching the level behind it.</summary>
public sealed partial class SFTouchBlocker : Component
{
}
