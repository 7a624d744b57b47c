/*
 * Fills the physics layer table: Install first gives each layer its name, then sets which layers
 * it meets. A pair of layers belongs to the rows of both, so a later rule replaces what an earlier
 * one set for that pair, and moving a line can change the result.
 */
using static Plon.Game.Layers;

namespace Plon.Content;

/// <summary>Names the layers and says which of them meet.</summary>
public static class LayerSettings
{
    private static readonly (int Layer, string Name)[] Names =
    [
        (Default, "Default"),
        (IgnoreRaycast, "Ignore Raycast"),
        (Interface, "UI"),
        (PlayerBalls, "PlayerBalls"),
        (TurnMarkers, "TurnMarkers"),
        (Broken, "Broken"),
        (Enemies, "Enemies"),
        (Orbs, "Orbs"),
        (SpilledOrbs, "SpilledOrbs"),
        (DeadEnemies, "DeadEnemies"),
        (InvinciblePlayer, "InvinciblePlayer"),
        (DeadPlon, "Dead_Plon"),
        (Mount, "Mount"),
        (IgnorePlon, "Ignore_Plon"),
        (Magnet, "Magnet"),
        (NoBlurEffects, "NoBlurEffects"),
        (WheelSectors, "WheelSectors"),
    ];

    public static void Install()
    {
        var table = Physics.Layers;
        foreach (var (layer, name) in Names)
        {
            table.SetName(layer, name);
        }

        // From the most sociable to the least: each line overrides those above it.
        table.SetMetBy(Enemies, LayerMask.All.Without(Enemies));
        table.SetMetBy(InvinciblePlayer, LayerMask.All.Without(Enemies));
        // The broad masks come first because they touch nearly each pair; the narrow rules below
        // then cut them down.
        table.SetMetBy(IgnorePlon, LayerMask.All.Without(PlayerBalls, InvinciblePlayer));
        table.SetMetBy(Orbs, Player.With(Mount, Magnet));
        table.SetMetBy(TurnMarkers, LayerMask.Of(Enemies));
        table.SetMetBy(SpilledOrbs, Ground);
        table.SetMetBy(DeadEnemies, Ground);
        // Repeats the pair that the Orbs rule allowed. Without Orbs here, this later line would
        // switch it off again.
        table.SetMetBy(Magnet, LayerMask.Of(Orbs));
        // An empty mask this late also cancels the pairs that the broad masks above gave this
        // layer.
        table.SetMetBy(Broken, LayerMask.None);
        table.SetMetBy(DeadPlon, LayerMask.None);
        table.SetMetBy(Interface, LayerMask.None);
        table.SetMetBy(WheelSectors, LayerMask.Of(WheelSectors));
    }
}
