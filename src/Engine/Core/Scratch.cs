namespace Thurible.Engine.Core;

/// <summary>A borrowed list for one <c>using</c> block: a snapshot that makes no garbage and is safe to nest.</summary>
public readonly struct Scratch<T> : IDisposable
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new((spare ??= new()).TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        spare!.Push(List);
    }
}
