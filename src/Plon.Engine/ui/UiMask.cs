namespace Plon.Engine;

/// <summary>Clips the drawing and the pointer hits of everything below it to its own rectangle.</summary>
public sealed class UiMask : UiElement
{
    internal UiMask? Outer { get; set; }

    internal bool Reveals(Vector3 worldPoint) => Area.ContainsWorldPoint(worldPoint) && (Outer?.Reveals(worldPoint) ?? true);

    /// <summary>What is left visible by this mask and those around it, in the space of the canvas.</summary>
    internal Rect Window(in Matrix4x4 worldToCanvas)
    {
        var own = UiRect.BoxAround(Area.Rect, Owner.LocalToWorld * worldToCanvas);
        return Outer?.Window(worldToCanvas).Intersect(own) ?? own;
    }
}
