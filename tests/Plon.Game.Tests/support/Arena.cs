namespace Plon.Game.Tests;

/// <summary>
/// The real game with the real Plon, HUD and camera on a long flat floor at y = 0, played with the keyboard.
/// Use one inside <see cref="Isolated.Run"/>.
/// </summary>
public sealed class Arena : IDisposable
{
    public const Key Left = Key.LeftArrow;
    public const Key Right = Key.RightArrow;
    public const Key Jump = Key.Space;
    public const Key Smash = Key.LeftControl;
    public const int Hard = 1;
    public const int Middle = 0;
    public const int Soft = -1;

    private const float HalfLength = 500;
    private const float SettlingTime = 1;

    /// <summary>Boots the game and lets the Plon settle at x = 0.</summary>
    /// <param name="build">Adds whatever else the scene holds. It runs again when a death reloads the scene.</param>
    /// <param name="options">For graphics, a seed or a kept data folder.</param>
    public Arena(Action? build = null, SessionOptions? options = null)
    {
        Game = new GameSession(options);
        AdvertManager.Instance.lifeTimes = 4;
        Load(build);
    }

    public GameSession Game { get; }

    /// <summary>The Plon of the scene as it is loaded now.</summary>
    public SFPlon Plon { get; private set; } = null!;

    public Vector2 Position => Plon.GetAveragePos().XY;

    public Vector2 Velocity => Plon.GetAverageVelocity();

    /// <summary>Ground along a line of points.</summary>
    public static SceneObject AddGround(params Vector2[] points) =>
        new SceneObject("Ground").Add(new EdgeCollider { Points = points }).Owner;

    /// <summary>A solid box between two corners.</summary>
    public static SceneObject AddBlock(float left, float bottom, float right, float top) =>
        new SceneObject("Block") { Position2D = new Vector2(left + right, bottom + top) / 2 }
            .Add(new BoxCollider { Size = new Vector2(right - left, top - bottom) }).Owner;

    /// <summary>Starts afresh in a new scene, with all keys released.</summary>
    public void Load(Action? build = null)
    {
        Array.ForEach([Left, Right, Jump, Smash], Input.Feed.Release);
        Game.LoadScene(() =>
        {
            AddGround(new(-HalfLength, 0), new(HalfLength, 0));
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -10) };
            camera.Add(new Camera { Background = Color.Hex("#245e75") });
            camera.Add(new SFShaker { Duration = 0.15f });
            Plon = PlonTemplates.AddPlayer(new Vector2(0, 1.4f), camera);
            camera.Add(new SFCamera { target = Plon.CenterObject });
            build?.Invoke();
        });
        Game.RunSeconds(SettlingTime);
    }

    public void SetStiffness(int stiffness)
    {
        for (int presses = Math.Abs(stiffness - Plon.plon_state); presses > 0; presses--)
        {
            Game.Tap(stiffness > Plon.plon_state ? Key.UpArrow : Key.DownArrow);
            Game.RunFrames(2);
        }
    }

    /// <summary>Jumps, waits for the landing, and says how far the Plon rose.</summary>
    public float JumpHeight()
    {
        float start = Position.Y;
        Game.Tap(Jump);
        Game.RunUntil(() => Velocity.Y < 0 && !Plon.IsGrounded);
        float height = Position.Y - start;
        Game.RunUntil(() => Plon.IsGrounded);
        return height;
    }

    /// <summary>Puts the Plon somewhere, at rest.</summary>
    public void MoveTo(Vector2 position)
    {
        Plon.Owner.Position2D += position - Position;
        Plon.PlonJump(Vector2.Zero);
        Game.RunFrames();
    }

    /// <summary>Drops the Plon from well above a point, smashes, and returns when the smash has ended.</summary>
    public void SmashOnto(Vector2 point)
    {
        MoveTo(point + new Vector2(0, 12));
        Game.RunUntil(() => Plon.HUD.SmashButton.Interactable && !Plon.IsGrounded);
        Game.Tap(Smash);
        Game.RunUntil(() => !Plon.IsSmashing());
    }

    public void Dispose() => Game.Dispose();
}
