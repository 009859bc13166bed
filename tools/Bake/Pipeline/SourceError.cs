namespace Thurible.Bake;

/// <summary>A fault in a source, printed in the form that MSBuild and editors recognise.</summary>
public sealed class SourceError(string file, int line, string message) : Exception(message)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    /// <summary>The source errors that parallel work has gathered; null when anything else went wrong too.</summary>
    public static List<SourceError>? AllIn(Exception fault)
    {
        IReadOnlyList<Exception> faults = fault is AggregateException many ? many.Flatten().InnerExceptions : [fault];
        if (!faults.All(one => one is SourceError)) return null;
        return [.. faults.Cast<SourceError>().DistinctBy(error => error.ToString()).OrderBy(error => (error.File, error.Line))];
    }

    public override string ToString() => $"{File}({Line}): error BAKE: {Message}";
}
