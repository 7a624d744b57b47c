namespace Plon.Game.Tests;

/// <summary>
/// The real game in a small level written as text: a hall from x = -12 to 60 whose floor is at y = 0, with the Plon at x = 0.
/// Use one inside <see cref="Isolated.Run"/>.
/// </summary>
public sealed class Hall : IDisposable
{
    public Hall(string objects, float roof = 10, SessionOptions? options = null)
    {
        Game = new GameSession(options);
        AdvertManager.Instance.lifeTimes = 4;
        Load(objects, roof);
    }

    public GameSession Game { get; }

    public SFPlon Plon { get; private set; } = null!;

    public Vector2 Position => Plon.GetAveragePos().XY;

    public static T Find<T>()
        where T : Component => Assert.Single(Scenes.FindAll<T>());

    /// <summary>Starts afresh with other objects and all keys released, and lets the Plon settle.</summary>
    public void Load(string objects, float roof = 10)
    {
        Array.ForEach([Arena.Left, Arena.Right, Arena.Jump, Arena.Smash], Input.Feed.Release);
        var text = $"level number=1 chapter=laboratory limit=90\nfloor -12,0! 60,0!\nroof -12,{roof}! 60,{roof}!\nstart 0,2\n{objects}";
        Game.LoadScene(() => LevelBuilder.Build(new Level("hall", text)));
        Plon = Scenes.FindAll<SFPlon>().First(plon => !plon.StaticPlon);
        Game.RunSeconds(0.5f);
    }

    /// <summary>Puts the Plon somewhere, at rest.</summary>
    public void MoveTo(float x, float y)
    {
        Plon.Owner.Position2D += new Vector2(x, y) - Position;
        Plon.PlonJump(Vector2.Zero);
        Game.RunFrames();
    }

    /// <summary>Holds a direction until the Plon has passed an x, and says whether it did in time.</summary>
    public bool RollTo(float x, float seconds = 8)
    {
        var side = Math.Sign(x - Position.X);
        var key = side > 0 ? Arena.Right : Arena.Left;
        Input.Feed.Press(key);
        var arrived = Game.TryRunUntil(() => (Position.X - x) * side >= 0, seconds);
        Input.Feed.Release(key);
        return arrived;
    }

    /// <summary>Smashes as soon as the Plon is allowed to.</summary>
    public void Smash()
    {
        Game.RunUntil(() => Plon.HUD.SmashButton.Interactable && !Plon.IsGrounded);
        Game.Tap(Arena.Smash);
    }

    /// <summary>The greatest height that the Plon's centre reaches in the next seconds.</summary>
    public float Peak(float seconds)
    {
        var peak = Position.Y;
        Game.TryRunUntil(() => (peak = Math.Max(peak, Position.Y)) > float.MaxValue, seconds);
        return peak;
    }

    public void Dispose() => Game.Dispose();
}
