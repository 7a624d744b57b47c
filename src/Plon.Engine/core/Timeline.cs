namespace Plon.Engine;

/// <summary>Real time, game time and the physics steps that game time has paid for.</summary>
internal sealed class Timeline
{
    public const float Step = 0.02f;

    /// <summary>After a stall the game slows down rather than spending ever longer catching up.</summary>
    private const int MaxStepsPerFrame = 5;

    private double _unstepped;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public double StepTime { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public bool Suspended { get; set; }

    public int Frame { get; private set; }

    public bool InStep { get; private set; }

    /// <summary>How far game time has run into the next step, from 0 to 1.</summary>
    public float StepFraction => (float)(_unstepped / Step);

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = Suspended ? 0 : MathF.Min(realSeconds * Scale, MaxStepsPerFrame * Step);
        Time += Delta;
        _unstepped += Delta;
    }

    public bool TryBeginStep()
    {
        if (_unstepped < Step)
        {
            return false;
        }

        _unstepped -= Step;
        StepTime += Step;
        InStep = true;
        return true;
    }

    public void EndStep() => InStep = false;
}
