namespace Plon.Game;

/// <summary>Keeps a lens flare in the colour of its light, and the light in the colour of a glow.</summary>
public sealed class SFFlare : Component
{
    private const float FlarePerIntensity = 0.125f;

    public LensFlare flare = null!;
    public Light source_light = null!;
    public SpriteView? parentGlow;
    public float multiplier = 1;

    protected override void OnAfterFrame()
    {
        if (parentGlow.Exists())
        {
            Color glow = parentGlow.Color;
            source_light.Color = new Color(Math.Max(glow.R, 0), Math.Max(glow.G, 0), Math.Max(glow.B, 0));
        }

        flare.Color = source_light.Color * (source_light.Intensity * FlarePerIntensity * multiplier);
    }
}
