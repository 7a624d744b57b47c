namespace Plon.Game;

// What the running level has registered.
public static partial class SFPlonGlobals
{
    /// <summary>The orbs that were in the level when the Plon started.</summary>
    public static List<SFCollectible> Collectibles { get; set; } = [];

    /// <summary>The enemies that were in the level when the Plon started.</summary>
    public static List<SFEnemy> Enemies { get; set; } = [];

    /// <summary>The playable Plon, as opposed to the display copies in menus.</summary>
    public static SFPlon? FindPlon() => Scenes.FindAll<SFPlon>().Find(static plon => !plon.StaticPlon);
}
