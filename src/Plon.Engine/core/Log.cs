namespace Plon.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The engine's log. It goes nowhere until someone listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Runtime.Current.Journal.Written += value;
        remove => Runtime.Current.Journal.Written -= value;
    }

    public static void Info(string message) => Runtime.Current.Journal.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Current.Journal.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Journal.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that was caught so that the game could go on. It fails a test run.</summary>
    public static void Exception(Exception exception) => Runtime.Current.Journal.Write(exception);
}
