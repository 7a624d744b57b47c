namespace Plon.Game;

/// <summary>One rung of an ability's ladder: what it adds to the effect and its price in hundreds of crystals.</summary>
public sealed record SFAbilityRepresentationLevel(string Description, float LevelAbilityModifier, int LevelUpCost);

/// <summary>The authored description of one ability, on a child of the "Abilities" resource.</summary>
public sealed class SFAbilityRepresentation : Component
{
    public SFAbilityTypes Type;

    /// <summary>Also the ability's store key and, lower-cased, the stem of its text keys.</summary>
    public string Name = "";
    public Color AbilityColor;
    public SFAbilityRepresentationLevel[] Levels = [];

    public string GetUniqueIdentifier() => Owner.Name.ToLowerInvariant().Replace(' ', '_');
}
