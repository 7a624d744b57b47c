namespace Plon.Game;

/// <summary>A background strip, carried by the camera, that slides by half its width as the camera crosses a range.</summary>
public sealed class SFParallax : Component
{
    private const float Depth = 0.1f;

    public Camera MainCamera = null!;
    public float CameraPos1;
    public float CameraPos2 = 100;

    protected override void OnFrame()
    {
        var left = MainCamera.ScreenToWorld(new Vector3(0, 0, Depth)).X;
        var right = MainCamera.ScreenToWorld(new Vector3(MainCamera.PixelWidth, 0, Depth)).X;
        var halfWidth = Owner.GetInChildren<Drawable>()?.Bounds.Extents.X ?? 0;
        var progress = (MainCamera.Owner.Position.X - CameraPos1) / (CameraPos2 - CameraPos1);
        Owner.LocalPosition = Owner.LocalPosition with { X = -0.5f * (right - left) - progress * halfWidth };
    }
}
