namespace Plon.Game;

// Stand-in until the area gizmo's own members land.
public sealed partial class SFRectGizmo
{
    public bool CanEdit;
}
