using System.Diagnostics.CodeAnalysis;

namespace Plon.Desktop;

/// <summary>Writes the log to a file in the data folder, keeping the last run's beside it.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The log is appended line by line as the game runs, which an atomic write cannot do, and stamped by the wall clock.")]
internal sealed class LogFile : IDisposable
{
    public const string FileName = "plon.log";
    private const string PreviousFileName = "plon.previous.log";
    private const int RecentLinesKept = 200;

    // A fault that strikes in every frame must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private readonly Queue<string> _recent = new();
    private readonly FileStream _file;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        }

        _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete, bufferSize: 0);
    }

    public string[] RecentLines()
    {
        lock (_recent)
        {
            return [.. _recent];
        }
    }

    public void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-9} {entry.Message.TrimEnd()}\n{entry.StackTrace}".TrimEnd();
        lock (_recent)
        {
            _recent.Enqueue(line);
            if (_recent.Count > RecentLinesKept)
            {
                _recent.Dequeue();
            }

            Append(line);
        }
    }

    public void Dispose() => _file.Dispose();

    private void Append(string line)
    {
        try
        {
            if (_file.CanWrite && _file.Position < MaxBytes)
            {
                _file.Write(System.Text.Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
        }
        catch (IOException)
        {
            // A full disk is no reason to stop the game, and there is nowhere left to report it.
        }
    }
}
