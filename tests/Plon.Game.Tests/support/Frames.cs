namespace Plon.Game.Tests;

/// <summary>Steps the current runtime, for tests that need the engine but not the whole game.</summary>
public static class Frames
{
    public const float Length = 1f / 60;

    public static void Run(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Current.RunFrame(Length);
        }
    }

    public static void RunSeconds(float seconds) => Run(Maths.RoundToInt(seconds / Length));
}
