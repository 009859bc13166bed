using Microsoft.Extensions.Logging;

namespace Thurible.Workshop;

/// <summary>Keeps what a run logged, and the failures among it that nobody has answered for.</summary>
sealed class RunLog(IEnumerable<string> expected) : ILogger
{
    readonly Lock gate = new();
    DriverException? failure;

    public List<string> Lines { get; } = [];

    public List<string> Expected { get; } = [.. expected];

    public void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } first) throw first;
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = exception is null ? formatter(state, null) : $"{formatter(state, exception)}: {exception.Message}";
        lock (gate)
        {
            Lines.Add(line);
            if (logLevel >= LogLevel.Error && !Expected.Exists(line.Contains))
                failure ??= new($"The game logged an error: {line}", exception);
        }
    }
}

/// <summary>The game failed, or could not be made to do what was asked.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
