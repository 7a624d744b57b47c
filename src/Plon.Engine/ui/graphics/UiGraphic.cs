namespace Plon.Engine;

/// <summary>
/// Something drawn in a rectangle of the interface, one to an object. Later siblings and children are drawn on top.
/// </summary>
public abstract class UiGraphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha on its own, for fades.</summary>
    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, however transparent it is, or passes on to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    internal Surroundings Surroundings { get; set; }

    internal bool IsHitBy(Vector3 worldPoint) =>
        BlocksPointer
        && Surroundings.Group is not { LetsPointerThrough: true }
        && Area.ContainsWorldPoint(worldPoint)
        && (Surroundings.Mask?.Reveals(worldPoint) ?? true);

    /// <summary>Called during layout, for a graphic that sizes its own rectangle.</summary>
    internal virtual void FitArea()
    {
    }

    internal void Paint(Batcher batch, in Matrix4x4 worldToCanvas, TextDensity density)
    {
        var tint = Surroundings.Control is { } control ? Color * control.ShadeOf(this) : Color;
        tint.A *= Surroundings.Group?.TotalAlpha ?? 1;
        if (tint.A <= 0)
        {
            return;
        }

        var rect = Area.Rect;
        batch.Local = Owner.LocalToWorld * worldToCanvas;
        batch.Clip = Surroundings.Mask?.Window(worldToCanvas);
        if (batch.Clip?.Overlaps(UiRect.BoxAround(rect, batch.Local)) ?? true)
        {
            Paint(batch, rect, tint, density);
        }
    }

    protected override void OnCreated() => Owner.GetOrAdd<UiRect>();

    private protected abstract void Paint(Batcher batch, Rect rect, Color tint, TextDensity density);
}
