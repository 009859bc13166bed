namespace Thurible.Game.Platform;

public interface IAnalytics
{
    /// <summary>Never fails: an event that cannot be kept is dropped.</summary>
    /// <param name="parameters">Each value is a text or a number.</param>
    void Record(string name, ReadOnlySpan<(string Name, object Value)> parameters);
}
