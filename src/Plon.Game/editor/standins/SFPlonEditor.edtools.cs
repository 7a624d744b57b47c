/*
 * Holds the editor's links to its tools and canvas, each null until assigned, beside empty
 * handlers for accepting, discarding and leaving. CheckObjectPoint returns false for any object
 * and point, so callers get no hit from it.
 */
namespace Plon.Game;

// Stand-in until the controller's own members land.
public sealed partial class SFPlonEditor
{
    public SFFingerPainter? FingerPainter;
    public SFSelectionGizmo? SelectionGizmo;
    public SFOutlinePainter? OutlinePainter;
    public SFOrbsPainter? OrbsPainter;
    public SFAnimatorTool? AnimatorTool;
    public SFRectGizmo? RectGizmo;
    public SceneObject? EditorCanvas;

    public static bool CheckObjectPoint(SceneObject? placed, Vector3 worldPoint) => false;

    public void OnAcceptShape()
    {
    }

    public void OnDiscardShape()
    {
    }

    public void OnExitOutlines()
    {
    }

    public void OnExitOrbsButtonClicked()
    {
    }

    public void OnExitAnimatorToolButtonClicked()
    {
    }
}
