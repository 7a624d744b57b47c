namespace Plon.Workbench;

/// <summary>Something to steer for or watch: a fixed place, or an object whose speed is judged by eye.</summary>
public sealed class Target
{
    /// <summary>Speed is measured over several frames, because many things move only in physics steps.</summary>
    private const float GlanceTime = 0.06f;

    private readonly SceneObject? _followed;
    private readonly Vector2 _offset;
    private (Vector2 Position, float Time) _lastGlance;
    private Vector2 _velocity;

    private Target(SceneObject? followed, Vector2 offset)
    {
        (_followed, _offset) = (followed, offset);
        _lastGlance = (Position, Clock.Time);
    }

    public Vector2 Position => (_followed?.Position2D ?? Vector2.Zero) + _offset;

    public Vector2 Velocity
    {
        get
        {
            if (Clock.Time - _lastGlance.Time is >= GlanceTime and var elapsed)
            {
                _velocity = (Position - _lastGlance.Position) / elapsed;
                _lastGlance = (Position, Clock.Time);
            }

            return _velocity;
        }
    }

    /// <summary>The height of the object's solid top; none for a place.</summary>
    public float? Top => _followed?.GetAllInChildren<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false })
        .Max(collider => (float?)collider.Bounds.Max.Y);

    public static Target At(float x) => new(null, new Vector2(x, 0));

    /// <summary>Follows the part of an object that moves, which is its first body if it has one.</summary>
    public static Target Following(SceneObject followed, float shift = 0) =>
        new(followed.GetInChildren<Body>()?.Owner ?? followed, new Vector2(shift, 0));
}
