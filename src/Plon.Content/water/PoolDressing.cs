namespace Plon.Content;

/// <summary>Keeps a pool's shading, its veil over swimmers and its bubbles fitted to its box, which the level editor may change.</summary>
public sealed class PoolDressing : Component
{
    private const float BubblesPerSquareUnit = 0.025f;

    /// <summary>Bubbles start at least this deep, so that they are gone before they would rise into the air.</summary>
    private const float BubbleClearance = 3.2f;

    public BoxCollider Zone = null!;
    public MeshView Body = null!;
    public MeshView Veil = null!;
    public ParticleEmitter Bubbles = null!;

    private (Mesh? Body, Rect Area) _veiled;

    protected override void OnAfterFrame()
    {
        Rect area = Zone.Bounds.Rect;
        var box = new Vector4(area.X, area.Y, area.Max.X, area.Max.Y);
        if (_veiled != (Body.Mesh, area))
        {
            _veiled = (Body.Mesh, area);
            Veil.Mesh = Body.Mesh is { } mesh ? BuriedSurface.VeilOver(mesh, Body.Owner, area) : null;
        }

        Veil.Properties.Set("_Box", box);
        Body.Properties.Set("_Box", box);
        if (Camera.Main is { } camera)
        {
            BubbleWithin((area with { Height = area.Height - BubbleClearance }).Intersect(camera.ViewOfPlayPlane().Inflated(4)));
        }
    }

    private void BubbleWithin(Rect area)
    {
        Bubbles.Owner.Position2D = area.Center;
        Bubbles.Area = area.Size.WithZ(0);
        Bubbles.Rate = MathF.Max(area.Width, 0) * MathF.Max(area.Height, 0) * BubblesPerSquareUnit;
    }
}
