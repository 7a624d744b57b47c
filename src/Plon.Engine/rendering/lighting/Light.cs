namespace Plon.Engine;

/// <summary>A point light. It brightens lit materials round it, fading to nothing at its range.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 6;

    public float Intensity { get; set; } = 1;

    protected override void OnEnabled() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Lights.Remove(this);
}
