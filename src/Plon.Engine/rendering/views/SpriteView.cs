namespace Plon.Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture.Prepare();
        }
    }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The size in world units, when it is not the sprite's own. The pivot keeps its relative place.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How the sprite fills <see cref="Size"/>.</summary>
    public SpriteFit Fit { get; set; }

    public override Bounds Bounds
    {
        get
        {
            Rect area = Area;
            return Bounds.FromCenter(new Vector3(area.Center, 0) * Flip, new Vector3(area.Size, 0)).Transformed(Owner.LocalToWorld);
        }
    }

    private protected override Material DefaultMaterial => Material.Lit;

    private Vector3 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    private Rect Area
    {
        get
        {
            if (Sprite == null)
            {
                return default;
            }

            Vector2 size = Size ?? Sprite.WorldSize;
            Vector2 corner = -Sprite.Pivot * size;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        if (Sprite != null && Color.A > 0)
        {
            batch.Local = Matrix4x4.CreateScale(Flip);
            batch.ToWorld = Owner.LocalToWorld;
            batch.Sprite(Sprite, Material, Area, Color, Fit, 1 / Sprite.ArtUnitsPerWorldUnit, PropertiesIfAny);
        }
    }
}
