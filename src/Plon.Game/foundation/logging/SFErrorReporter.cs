namespace Plon.Game;

/// <summary>Makes a report of the first exception of the run.</summary>
public sealed class SFErrorReporter : SFSingleton<SFErrorReporter>
{
    private readonly ExceptionReporter _reporter = new(limit: 1, identifiesPlayer: false);

    public void SomethingReallyBadHappened()
    {
    }

    protected override void OnCreated() => Log.Written += _reporter.OnLogged;
}
