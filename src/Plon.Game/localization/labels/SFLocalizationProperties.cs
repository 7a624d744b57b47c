namespace Plon.Game;

/// <summary>The older form of a label's per-language settings. The game reads only <see cref="SFLocalizationProperties2"/>.</summary>
public sealed record SFLocalizationProperties(
    string Name = "Localization Properties",
    SFLocalizedFontProperties? LocalizedFontProperties = null,
    SFTextTransformProperties? TransformProperties = null);

/// <summary>The font part of <see cref="SFLocalizationProperties"/>.</summary>
public sealed record SFLocalizedFontProperties(
    SFLocalizedFont? LocalizedFont, bool OverrideDefault, bool BestFit, int MaxSize, int MinSize, float FontSizePercentage);

/// <summary>The placement part of <see cref="SFLocalizationProperties"/>.</summary>
public sealed record SFTextTransformProperties(
    bool OverrideDefault, bool CopyCurrentTextValues, float Left, float Top, float Right, float Bottom);
