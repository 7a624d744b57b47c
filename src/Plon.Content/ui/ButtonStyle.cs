namespace Plon.Content;

/// <summary>The faces a button can have.</summary>
public enum ButtonStyle
{
    Normal,

    /// <summary>The accent colour, for the one thing a screen expects the player to do.</summary>
    Primary,

    /// <summary>Gold, for prizes and videos.</summary>
    Reward,

    Danger,

    /// <summary>A discreet outline, for buttons over the game.</summary>
    Ghost,
}
