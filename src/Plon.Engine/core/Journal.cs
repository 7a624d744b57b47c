/*
 * Passes log entries to listeners, one thread at a time, and holds the first logged exception
 * until ThrowIfFailed, which the runtime calls at the end of each frame.
 */
using System.Runtime.ExceptionServices;

namespace Plon.Engine;

/// <summary>Hands log lines to their listeners and remembers the exception that should fail a test run.</summary>
internal sealed class Journal
{
    private readonly Lock _lock = new();
    private Exception? _failure;

    public event Action<LogEntry>? Written;

    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            Written?.Invoke(entry);
        }
    }

    public void Write(Exception exception)
    {
        _failure ??= exception;
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));
    }

    public void ThrowIfFailed()
    {
        // The exchange clears the failure even when FailOnException is off, so it is not carried
        // into a later frame.
        if (Interlocked.Exchange(ref _failure, null) is { } failure && Runtime.Current.Options.FailOnException)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }
}
