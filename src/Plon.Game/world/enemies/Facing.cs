namespace Plon.Game;

/// <summary>Enemies are drawn looking left and face right by being turned about the vertical axis.</summary>
internal static class Facing
{
    public static void TurnAround(this SceneObject graphics) =>
        graphics.LocalEuler = graphics.LocalEuler with { Y = graphics.LocalEuler.Y + 180 };
}
