namespace Thurible.Game.Platform;

/// <summary>Whether the analytics service has what it needs to keep events.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableMissing, UnavailableOther }

public interface IAnalytics
{
    /// <summary>Looks for what the service needs, and puts right what it can. The answer may come on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Never fails: an event that cannot be kept is dropped.</summary>
    /// <param name="parameters">Each value is a text, a 64-bit integer or a double.</param>
    void Record(string name, ReadOnlySpan<(string Name, object Value)> parameters);
}
