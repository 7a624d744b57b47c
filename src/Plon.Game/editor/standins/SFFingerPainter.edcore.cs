/*
 * Gives fixed answers and paints nothing: Fits and Rasterize accept any shape, Polygonize returns
 * a new empty list, and CreateSplineObject ignores its points and returns a new object named
 * "Shape".
 */
namespace Plon.Game;

// Stand-in until the finger painter's own members land.
public sealed partial class SFFingerPainter
{
    public bool Fits(SFSpline shape) => true;

    public bool Rasterize(SFSpline shape) => true;

    public List<SFSplineRenderPoint> Polygonize() => [];

    public SceneObject CreateSplineObject(List<SFSplineRenderPoint> renderPoints) => new("Shape");

    public void ClearShape()
    {
    }

    public static void TransferStyle2(
        List<SFSplineRenderPoint> oldRenderPoints,
        SFSplinePoint[] oldPoints,
        Matrix4x4 oldMatrix,
        List<SFSplineRenderPoint> newRenderPoints,
        SFSplinePoint[] newPoints,
        Matrix4x4 newMatrix)
    {
    }
}
