using System.Text;
using Microsoft.Extensions.Logging;

namespace Thurible.Desktop.Storage;

/// <summary>This run's log. A fault that repeats every tick cannot fill the disk, and a full disk cannot stop the game.</summary>
public sealed class FileLog(string path) : ILogger
{
    public const int MostBytes = 2 << 20;

    readonly Lock gate = new();
    readonly long started = Environment.TickCount64;
    long written;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information && written < MostBytes;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        var seconds = (Environment.TickCount64 - started) / 1000.0;
        var line = Encoding.UTF8.GetBytes($"{seconds,9:0.000} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd() + "\n");
        lock (gate) Append(line);
    }

    void Append(byte[] line)
    {
        try
        {
            using var file = new FileStream(path, written == 0 ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(line);
            written += line.Length;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            // There is nowhere left to report it.
        }
    }
}
