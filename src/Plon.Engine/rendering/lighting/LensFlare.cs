namespace Plon.Engine;

/// <summary>The glare round a bright light: an upright, additive picture that keeps its size on screen.</summary>
public sealed class LensFlare : Drawable
{
    /// <summary>The glare's picture; a soft dot when null.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The glare's size as a fraction of the picture's height.</summary>
    public float ScreenSize { get; set; } = 0.3f;

    public override Bounds Bounds =>
        Camera.Main is { } camera ? Bounds.FromCenter(Owner.Position, new Vector3(2, 2, 0) * RadiusFor(camera)) : NoBounds;

    private protected override Material DefaultMaterial => Material.Additive;

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        float radius = RadiusFor(camera);
        batch.Local = Matrix4x4.CreateTranslation(Owner.Position);
        batch.Use(Material, Sprite?.Texture ?? RenderWorld.Current.Stock.SoftDot, PropertiesIfAny);
        batch.Quad(new Rect(-radius, -radius, 2 * radius, 2 * radius), new Rect(0, 0, 1, 1), Color with { A = 1 });
    }

    private float RadiusFor(Camera camera) => camera.HalfViewAt(camera.WorldToViewport(Owner.Position).Z).Y * ScreenSize;
}
