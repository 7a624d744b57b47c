namespace Plon.Game;

/// <summary>Jolts its object for a moment. On the level camera it is the thud of a landed smash.</summary>
public sealed class SFShaker : Component
{
    public float Duration = 1;
    public Vector3 Amount = new(0.5f, 0.5f, 0);

    private float _startTime = -1000;
    private Vector3 _startPosition;

    public void DoShake()
    {
        _startTime = Clock.Time;
        _startPosition = Owner.Position;
    }

    protected override void OnFrame()
    {
        // Without the second test a pause in mid-shake would shake for as long as it lasts.
        if (Clock.Time - _startTime < Duration && Clock.Delta > 0)
        {
            Owner.Position = _startPosition + Rng.Range(-1f, 1f) * Amount;
        }
    }
}
