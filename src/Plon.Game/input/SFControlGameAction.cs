namespace Plon.Game;

/// <summary>What the player can ask for, whatever key or button it is bound to.</summary>
public enum SFControlGameAction
{
    None,
    MoveLeft,
    MoveRight,
    MoveUp,
    MoveDown,
    JumpConfirm,
    Smash,
    ChangeGameState,
    BackDeselect,
    ShowUpgradesAndSkinsWindow,
    UpgradeAbility,
    Last,
}
