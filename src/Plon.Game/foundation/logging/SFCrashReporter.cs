namespace Plon.Game;

/// <summary>Makes reports of the first two exceptions of the run. Only its first copy stays.</summary>
public sealed class SFCrashReporter : Component
{
    private static SFCrashReporter? _instance;

    private readonly ExceptionReporter _reporter = new(limit: 2, identifiesPlayer: true);

    protected override void OnStart()
    {
        if (FirstCopy.Keep(this, ref _instance))
        {
            Log.Written += _reporter.OnLogged;
        }
    }
}
