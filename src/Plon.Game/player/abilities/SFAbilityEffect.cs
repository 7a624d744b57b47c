namespace Plon.Game;

/// <summary>An ability that is always in force; its effect is its summed modifier.</summary>
public sealed class SFAbilityEffect(SFAbilityTypes type, string name, Color color, SFAbilityRepresentationLevel[] levels)
    : SFAbility(type, name, color, levels);
