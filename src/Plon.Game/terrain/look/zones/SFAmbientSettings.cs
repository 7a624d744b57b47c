namespace Plon.Game;

/// <summary>A zone that blends the scene's ambient light.</summary>
public sealed class SFAmbientSettings : LookZone
{
    public Color ambient_color;

    protected override Action<float> BeginBlend()
    {
        Color start = Lighting.Ambient;
        return progress => Lighting.Ambient = Color.Lerp(start, ambient_color, progress);
    }
}
