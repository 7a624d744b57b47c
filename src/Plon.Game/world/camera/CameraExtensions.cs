namespace Plon.Game;

public static class CameraExtensions
{
    /// <summary>The part of the plane of play, z = 0, that the camera sees.</summary>
    public static Rect ViewOfPlayPlane(this Camera camera)
    {
        var distance = -camera.Owner.Position.Z;
        return Rect.FromCorners(
            camera.ViewportToWorld(new Vector3(0, 0, distance)).XY,
            camera.ViewportToWorld(new Vector3(1, 1, distance)).XY);
    }
}
