namespace Plon.Engine;

/// <summary>A band from its object back along the way that it came. It starts afresh each time it is enabled.</summary>
public sealed class TrailView : RibbonView
{
    private const float SmallestStep = 0.05f;

    private readonly List<(Vector3 Position, float Time)> _marks = [];

    /// <summary>How many seconds of travel the trail shows.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public void Clear() => _marks.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        while (_marks.Count > 0 && Clock.Time - _marks[^1].Time > Lifetime)
        {
            _marks.RemoveAt(_marks.Count - 1);
        }

        if (_marks.Count == 0 || Vector3.Distance(_marks[0].Position, Owner.Position) >= SmallestStep)
        {
            _marks.Insert(0, (Owner.Position, Clock.Time));
        }
    }

    private protected override ReadOnlySpan<Vector3> WorldPoints()
    {
        // The newest mark is within a step of the object; the object takes its place so that the head never lags.
        Span<Vector3> points = RenderWorld.Current.Points.Take(_marks.Count);
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = i == 0 ? Owner.Position : _marks[i].Position;
        }

        return points;
    }
}
