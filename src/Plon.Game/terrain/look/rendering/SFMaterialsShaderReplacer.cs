namespace Plon.Game;

/// <summary>Pairs the shaders of the mobile and desktop builds. It only holds data: nothing switches shaders at run time.</summary>
public sealed class SFMaterialsShaderReplacer : Component
{
    public const string MobileShadersPath = "shaders/mobile";
    public const string PCShadersPath = "shaders/pc";
    public const string NoBlurEffectsLayerName = "NoBlurEffects";

    internal static readonly List<Material> _materials = [];
    internal static BuildType _builtType = BuildType.Mobile;
    internal static SFMaterialsShaderReplacer? _replacer = null;
    internal static int _noBlurEffectsLayer = 0;

    public Shader[] MobileShaders = [];
    public Shader[] PCShaders = [];
    public Material[] Exceptions = [];

    public enum BuildType
    {
        Mobile,
        PC,
    }
}

/// <summary>Marks an object as set up for the mobile shaders.</summary>
public sealed class SFMobileMaterialsShaderReplacer : Component;

/// <summary>Marks an object as set up for the desktop shaders.</summary>
public sealed class SFPCMaterialsShaderReplacer : Component;
