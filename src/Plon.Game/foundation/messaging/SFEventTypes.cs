namespace Plon.Game;

/// <summary>The messages of <see cref="SFEventDelegator"/>. Those that carry arguments say which.</summary>
public enum SFEventTypes
{
    /// <summary>bool: whether the game is now paused.</summary>
    OnGameStateChanged = 0,
    LoaderEnabled = 1,
    LoaderDisabled = 2,

    /// <summary>SFCollectible[]: the orbs that a gift box spilled.</summary>
    CollectiblesSpawned = 3,

    /// <summary>PointerEvent, SFAbilityTypes; likewise the next two.</summary>
    AbilityClicked = 4,
    AbilityDragged = 5,
    AbilityReleased = 6,
    CenterPlonPressed = 7,
    CrystalPressed = 8,

    /// <summary>SFAbility; likewise the next one.</summary>
    AbilityUpdated = 9,
    AbilityUpdateFailed = 10,
    AbilityReseted = 11,

    /// <summary>SFAbilityTypes; likewise the next one.</summary>
    AbilityUpgradeRequest = 12,
    AbilityResetRequest = 13,
    MovementStarted = 14,
    MovementEnded = 15,

    /// <summary>float, Color, Color, float: full health, the bar's two colours, and how long the bar takes to follow a hit.</summary>
    BossEnabled = 16,

    /// <summary>float: the boss's health.</summary>
    BossLifeUpdated = 17,
    BossDisabled = 18,
    GameControllerConnectionStateChanged = 19,
    NumberOfTurnsUpdated = 20,
}
