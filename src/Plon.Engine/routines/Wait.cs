namespace Plon.Engine;

internal enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame, after its frame updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until everything else in the frame has run.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    internal ResumePoint Point { get; private init; }

    private double GameTime { get; init; }

    private double RealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    internal bool IsOver =>
        Runtime.Current.Timeline.Time >= GameTime && Runtime.Current.Timeline.RealTime >= RealTime && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new() { GameTime = Runtime.Current.Timeline.Time + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = Runtime.Current.Timeline.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
