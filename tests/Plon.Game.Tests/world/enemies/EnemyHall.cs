namespace Plon.Game.Tests;

/// <summary>Ways to meet the enemies in a <see cref="Hall"/>.</summary>
internal static class EnemyHall
{
    public const float HighRoof = 20;

    public static bool IsHurt(this Hall hall) => hall.Plon.IsInvincible();

    /// <summary>Whether the Plon is hurt within some seconds.</summary>
    public static bool IsHurtWithin(this Hall hall, float seconds) => hall.Game.TryRunUntil(hall.IsHurt, seconds);

    /// <summary>Holds the Plon over an enemy until it may smash, smashes, and returns once the blow has landed.</summary>
    public static void SmashOnto(this Hall hall, SFEnemy enemy, float height = 5)
    {
        do
        {
            hall.MoveTo(enemy.Owner.Position.X, enemy.Owner.Position.Y + height);
            hall.Game.RunFrames(2);
        }
        while (!hall.Plon.HUD.SmashButton.Interactable || hall.Plon.IsGrounded);
        hall.Game.Tap(Arena.Smash);
        hall.Game.RunUntil(() => !hall.Plon.IsSmashing());
    }

    /// <summary>The least and the greatest value seen over some seconds.</summary>
    public static (float Least, float Most) Span(this Hall hall, Func<float> value, float seconds)
    {
        List<float> seen = [];
        for (float end = Clock.Time + seconds; Clock.Time < end; hall.Game.RunFrames())
        {
            seen.Add(value());
        }

        return (seen.Min(), seen.Max());
    }

    /// <summary>Waits for a wind-up and returns how long it lasts before the attack.</summary>
    public static float WarningBefore(this Hall hall, Func<bool> attack)
    {
        hall.Game.RunUntil(() => Scenes.FindAll<Animator>().Any(animator => animator.StateName == "WindUp"));
        float start = Clock.Time;
        hall.Game.RunUntil(attack);
        return Clock.Time - start;
    }
}
