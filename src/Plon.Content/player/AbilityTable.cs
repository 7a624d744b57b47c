namespace Plon.Content;

/// <summary>The eight abilities. Each level gives what it adds to the effect and its price in hundreds of crystals.</summary>
internal static class AbilityTable
{
    public static void Build(SceneObject table)
    {
        // The HUD has six hearts: three slots and three bought, or two at the start, two bought and two as a bonus.
        Add(table, SFAbilityTypes.IncreaseMaxHealth, "Vitality", "#ff5c85", "heart slots", (1, 1), (1, 3), (1, 5));
        Add(table, SFAbilityTypes.IncreaseInitialHealth, "Health", "#ff9d6b", "starting hearts", (1, 2), (1, 4));
        Add(table, SFAbilityTypes.CollectiblesMagnet, "Attractiveness", "#c77dff", "magnet reach", (2, 1), (1, 2), (1, 3));

        // Taken from the hard body's steering lag of 0.4 s, so the levels must add up to less than that.
        Add(table, SFAbilityTypes.MovementEfficiency, "Efficiency", "#53c8ff", "seconds of steering", (0.1f, 1), (0.1f, 1), (0.1f, 2));
        Add(table, SFAbilityTypes.HighJump, "Agility", "#a9e05a", "jump speed", (0.05f, 1), (0.05f, 2), (0.05f, 3));
        Add(table, SFAbilityTypes.MovementSpeed, "Fluidity", "#5ff2d0", "soft pace", (0.25f, 1), (0.25f, 1), (0.25f, 2));
        Add(table, SFAbilityTypes.SmashJumpHeight, "Bounce", "#ffd84d", "bounce speed", (0.06f, 1), (0.06f, 2), (0.06f, 2));
        Add(table, SFAbilityTypes.EnemyCollectibles, "Vigour", "#7d9bff", "orbs from an enemy", (1, 1), (1, 2), (1, 3));
    }

    private static void Add(
        SceneObject table, SFAbilityTypes type, string name, string color, string unit, params (float Adds, int Cost)[] levels) =>
        table.AddChild(name).Add(new SFAbilityRepresentation
        {
            Type = type,
            Name = name,
            AbilityColor = Color.Hex(color),
            Levels = [.. levels.Select(level => new SFAbilityRepresentationLevel($"+{level.Adds} {unit}", level.Adds, level.Cost))],
        });
}
