namespace Plon.Game;

/// <summary>The kinds of upgrade. The numbers are stored in saved games.</summary>
public enum SFAbilityTypes
{
    IncreaseMaxHealth = 0,
    IncreaseInitialHealth = 1,
    CollectiblesMagnet = 2,
    MovementEfficiency = 3,
    HighJump = 4,
    MovementSpeed = 5,
    SmashJumpHeight = 6,
    EnemyCollectibles = 7,
}
