namespace Plon.Game;

// Stand-in until the keyframe tool's own members land.
public sealed partial class SFAnimatorTool
{
    public SFMover? Mover;

    public void SetMover(SFMover mover) => Mover = mover;

    public void Exit() => Owner.Active = false;
}
