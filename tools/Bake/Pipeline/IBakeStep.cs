namespace Thurible.Bake;

/// <summary>Turns one kind of source into resources.</summary>
public interface IBakeStep
{
    /// <exception cref="SourceError">A source is at fault.</exception>
    void Run(Oven oven);
}

/// <summary>Ships a folder as it is.</summary>
public sealed class CopyStep(string from, string to) : IBakeStep
{
    public void Run(Oven oven)
    {
        foreach (var file in oven.Sources(from)) oven.Ship(to + file.Path[from.Length..], file.FullPath);
    }
}
