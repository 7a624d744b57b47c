namespace Plon.Game;

/// <summary>The wheel on which crystals are spent on abilities.</summary>
public sealed partial class SFAbilitiesWheelContainer : Component
{
    /// <summary>While set, pressing the crystal buys nothing.</summary>
    public static bool isNotOpenAttirb { get; set; }
}
