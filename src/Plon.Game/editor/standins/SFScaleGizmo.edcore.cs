namespace Plon.Game;

// Stand-in until the scale gizmo's own members land.
public sealed partial class SFScaleGizmo
{
    public SceneObject? ScaledTransform;
}
