namespace Plon.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, real time, which does not, and the date. All in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = Timeline.Step;

    /// <summary>Game time since launch. It is constant within a frame and never resets.</summary>
    public static float Time => (float)Timeline.Time;

    /// <summary>Game time as the physics counts it: it advances by exactly <see cref="Step"/> with each step.</summary>
    public static float StepTime => (float)Timeline.StepTime;

    /// <summary>The game time this frame covers, or <see cref="Step"/> during a physics step and its contacts.</summary>
    public static float Delta => Timeline.InStep ? Step : Timeline.Delta;

    public static float RealTime => (float)Timeline.RealTime;

    public static float RealDelta => Timeline.RealDelta;

    public static int Frame => Timeline.Frame;

    public static bool InPhysicsStep => Timeline.InStep;

    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(0, value);
    }

    /// <summary>Holds game time still without touching the scale, for when something outside the game has the screen.</summary>
    public static bool Suspended
    {
        get => Timeline.Suspended;
        set => Timeline.Suspended = value;
    }

    public static DateTime UtcNow => Runtime.Current.Options.UtcNow();

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Runtime.Current.Options.TimeZone);

    private static Timeline Timeline => Runtime.Current.Timeline;
}
