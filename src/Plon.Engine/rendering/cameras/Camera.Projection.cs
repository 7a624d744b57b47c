/*
 * Derives the camera's pixel area, matrices and point conversions from its current settings and
 * its object's pose at each call, storing none of them. Surface gives the pixel size, from which
 * follow Aspect, HalfViewAt and Projection in turn. The world conversions use HalfViewAt instead
 * of the matrices, so the two must agree.
 */
namespace Plon.Engine;

// Viewport points run from (0, 0) at the bottom left of the camera's picture to (1, 1); screen points are pixels from the
// bottom left of the screen. In both, z is the distance in front of the camera.
public sealed partial class Camera
{
    internal static readonly Matrix4x4 ViewportToClip = Matrix4x4.CreateScale(2, 2, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    public int PixelWidth => Surface.Width;

    public int PixelHeight => Surface.Height;

    public Rect PixelRect => new(Surface.X, Surface.Y, Surface.Width, Surface.Height);

    public float Aspect => (float)Math.Max(PixelWidth, 1) / Math.Max(PixelHeight, 1);

    internal Surface Surface
    {
        get
        {
            Surface whole = Target ?? Surface.WholeScreen;
            var size = new Vector2(whole.Width, whole.Height);
            // Edges are rounded, not sizes, so neighbouring viewports meet without gap or overlap:
            // on 101 pixels, a split at 0.3 gives widths of 30 and 71.
            Vector2 min = Vector2.Round(Vector2.Clamp(Viewport.Min, Vector2.Zero, Vector2.One) * size);
            Vector2 max = Vector2.Round(Vector2.Clamp(Viewport.Max, Vector2.Zero, Vector2.One) * size);
            return new Surface(Target, (int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        }
    }

    internal Frustum Frustum => new(WorldToClip);

    /// <summary>
    /// Vectors are rows, so steps apply left to right: camera to the origin, rotation undone, then
    /// projection.
    /// </summary>
    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation))
        * Projection;

    private Matrix4x4 Projection
    {
        get
        {
            Vector2 zoom = Vector2.One / HalfViewAt(1);
            float depth = Far - Near;
            // Near lands on clip z = -w and far on +w. In perspective M34 copies the distance into
            // w, so the zoom for distance 1 suits every distance; near 1 and far 3 give z = 2 *
            // distance - 3, thus -1 and 3.
            var projection = Matrix4x4.CreateScale(zoom.X, zoom.Y, Orthographic ? 2 / depth : (Far + Near) / depth);
            return Orthographic
                ? projection with { M43 = -(Far + Near) / depth }
                : projection with { M34 = 1, M43 = -2 * Far * Near / depth, M44 = 0 };
        }
    }

    /// <summary>Half the width and height of what the camera sees at a distance, in world units.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        // A perspective half view at distance 0 is zero, so Near replaces it as divisor. Behind a
        // perspective camera x and y come out mirrored; a negative z tells.
        Vector2 half = HalfViewAt(local.Z == 0 ? Near : local.Z);
        return new Vector3(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        // In perspective, z = 0 gives the camera's own position whatever x and y are.
        Vector2 across = new Vector2(2 * point.X - 1, 2 * point.Y - 1) * HalfViewAt(point.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, point.Z), Owner.Rotation);
    }

    public Vector3 ScreenToViewport(Vector3 point)
    {
        Surface area = Surface;
        return new Vector3((point.X - area.X) / Math.Max(area.Width, 1), (point.Y - area.Y) / Math.Max(area.Height, 1), point.Z);
    }

    public Vector3 ViewportToScreen(Vector3 point)
    {
        Surface area = Surface;
        return new Vector3(area.X + point.X * area.Width, area.Y + point.Y * area.Height, point.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));
}
