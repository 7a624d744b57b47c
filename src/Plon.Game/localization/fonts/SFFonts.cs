namespace Plon.Game;

/// <summary>The "Fonts" resource: the font of each language.</summary>
public sealed class SFFonts : Component
{
    public SFLocalizedFont[] Fonts { get; set; } = [];
}

/// <summary>One language's font.</summary>
public sealed record SFLocalizedFont(string LanguageId, Font Font);
