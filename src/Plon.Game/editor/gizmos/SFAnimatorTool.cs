namespace Plon.Game;

/// <summary>Records a mover's keyframes.</summary>
public sealed partial class SFAnimatorTool : Component
{
}
