namespace Plon.Engine;

/// <summary>The scene's ambient light and fog, reset at each scene load. A material's own fog values take precedence.</summary>
public static class Lighting
{
    public const string FogName = "_Fog";
    public const string FogStartName = "_FogMinDistance";
    public const string FogEndName = "_FogMaxDistance";
    private const string AmbientName = "_Ambient";

    /// <summary>White shows art in its own colours.</summary>
    public static Color Ambient
    {
        get => Shader.Globals.GetColor(AmbientName);
        set => Shader.Globals.Set(AmbientName, value);
    }

    /// <summary>Fog thickens from nothing at one world z to the colour's alpha at the other.</summary>
    public static void SetFog(Color color, float startZ, float endZ) => SetFog(Shader.Globals, color, startZ, endZ);

    public static void SetFog(PropertyBlock values, Color color, float startZ, float endZ)
    {
        values.Set(FogName, color);
        values.Set(FogStartName, startZ);
        values.Set(FogEndName, endZ);
    }

    internal static void Reset(PropertyBlock globals)
    {
        globals.Set(AmbientName, Color.White);
        SetFog(globals, default, 0, 1);
    }
}
