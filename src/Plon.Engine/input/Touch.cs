namespace Plon.Engine;

/// <summary>What a finger did since it was last looked at.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on the screen. Positions are pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default, float Pressure = 1)
{
    public const float MaxPressure = 1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
