namespace Plon.Workbench;

/// <summary>The autopilot could not do what its route asked.</summary>
public sealed class StuckException(string reason) : Exception(reason);

/// <summary>
/// Plays the running level as a player does: it looks at the world and presses keys, and touches nothing else.
/// Every move runs frames until it is done, and does nothing once the level is finished.
/// </summary>
public sealed partial class Pilot
{
    /// <summary>How long one move may take before the Plon counts as stuck.</summary>
    /// <summary>Seconds that a move may take before the pilot gives up on it.</summary>
    public const float Patience = 30;

    /// <summary>How long the Plon carries on before it answers the keys.</summary>
    private const float SteeringLag = 0.2f;

    private const float SteeringTolerance = 0.2f;

    private readonly GameSession _game;
    private readonly List<Vector2> _trace = [];
    private int _health;

    public Pilot(GameSession game)
    {
        _game = game;
        Plon = SFPlonGlobals.FindPlon() ?? throw new StuckException("the scene has no Plon");
        _health = Plon.Health;
    }

    public SFPlon Plon { get; }

    public Vector2 Position => Plon.GetAveragePos().XY;

    public Vector2 Velocity => Plon.GetAverageVelocity();

    public bool IsFinished => Plon.HUD.IsFinished;

    public int HeartsLost { get; private set; }

    /// <summary>Where the Plon has been, frame by frame.</summary>
    public IReadOnlyList<Vector2> Trace => _trace;

    /// <summary>The direction last held: −1 for left, 1 for right.</summary>
    public int Facing { get; private set; } = 1;

    /// <summary>Runs frames, acting before each, until the condition holds.</summary>
    /// <exception cref="StuckException">It took too long, or the Plon was hurt.</exception>
    public void Until(Func<bool> done, Action? act = null, float patience = Patience)
    {
        float deadline = Clock.RealTime + patience;
        while (!IsFinished && !done())
        {
            if (Clock.RealTime > deadline)
            {
                throw new StuckException($"not done after {patience} s");
            }

            act?.Invoke();
            RunFrame();
        }
    }

    public void For(float seconds, Action? act = null)
    {
        float end = Clock.RealTime + seconds;
        Until(() => Clock.RealTime >= end, act, seconds + 1);
    }

    /// <summary>Holds left (−1), right (1) or neither (0) from now on.</summary>
    public void Hold(int direction)
    {
        Input.Feed.Set(Key.LeftArrow, direction < 0);
        Input.Feed.Set(Key.RightArrow, direction > 0);
        Facing = direction == 0 ? Facing : direction;
    }

    /// <summary>One frame's steering towards a place that may itself be moving, so as to come to rest over it.</summary>
    public void SteerTo(float x, float targetSpeed = 0)
    {
        float miss = x - Position.X - (Velocity.X - targetSpeed) * SteeringLag;
        Hold(MathF.Abs(miss) < SteeringTolerance ? 0 : Math.Sign(miss));
    }

    public void ReleaseAll()
    {
        Hold(0);
        HoldVertical(0);
    }

    private static void HoldVertical(int direction)
    {
        Input.Feed.Set(Key.Space, direction > 0);
        Input.Feed.Set(Key.LeftControl, direction < 0);
    }

    private void RunFrame()
    {
        _game.RunFrames();
        _trace.Add(Position);
        if (Plon.IsDead() || Plon.Health < _health)
        {
            HeartsLost += Math.Max(1, _health - Plon.Health);
            throw new StuckException(Plon.IsDead() ? "the Plon died" : "the Plon was hurt");
        }

        _health = Plon.Health;
    }
}
