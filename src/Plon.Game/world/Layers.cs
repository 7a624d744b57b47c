namespace Plon.Game;

/// <summary>The game's layers. Their names, and which of them meet, are installed with the content.</summary>
public static class Layers
{
    /// <summary>Ground, props and ordinary zones.</summary>
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    /// <summary>The interface; meets nothing.</summary>
    public const int Interface = 5;
    public const int PlayerBalls = 8;

    /// <summary>The invisible zones at which enemies turn round; meets only enemies.</summary>
    public const int TurnMarkers = 9;

    /// <summary>Props that have snapped off; they fall through everything.</summary>
    public const int Broken = 10;
    public const int Enemies = 11;

    /// <summary>Orbs; meets the Plon, its mount and its magnet.</summary>
    public const int Orbs = 12;

    /// <summary>Orbs bursting out of an enemy; they bounce off the ground and meet nothing else.</summary>
    public const int SpilledOrbs = 13;

    /// <summary>Killed enemies; they lie on the ground and meet nothing else.</summary>
    public const int DeadEnemies = 14;

    /// <summary>The Plon's balls while it blinks after an injury; misses enemies.</summary>
    public const int InvinciblePlayer = 15;

    /// <summary>Display copies of the Plon; meets nothing.</summary>
    public const int DeadPlon = 16;

    /// <summary>The collider that carries a mount's rider.</summary>
    public const int Mount = 17;

    /// <summary>Meets everything that the default layer does, except the Plon.</summary>
    public const int IgnorePlon = 18;

    /// <summary>The orb magnet; meets only orbs, or it would trip checkpoints from afar.</summary>
    public const int Magnet = 19;
    public const int NoBlurEffects = 20;

    /// <summary>The lucky wheel's sectors and its pointer; they meet only each other.</summary>
    public const int WheelSectors = 21;

    /// <summary>The Plon's balls, blinking or not.</summary>
    public static LayerMask Player => LayerMask.Of(PlayerBalls, InvinciblePlayer);

    /// <summary>What a ray that looks for ground and walls should stop at.</summary>
    public static LayerMask Ground => LayerMask.Of(Default);
}
