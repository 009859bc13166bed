namespace Thurible.Engine.Core;

/// <summary>Whether a search passes over descendants whose own flag is off, and all below them.</summary>
public enum Among { Active, All }

// Searches are depth-first in child order.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The component that the layout is known to have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it.</summary>
    public T? Find<T>(Among among) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.Counts(among) && child.Find<T>(among) is { } found) return found;
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node or below it, appended to <paramref name="into"/> when given.</summary>
    public List<T> FindAll<T>(Among among, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T found) into.Add(found);
        foreach (var child in children)
            if (child.Counts(among)) child.FindAll(among, into);
        return into;
    }

    /// <summary>The first descendant of that name.</summary>
    public Node? Find(ReadOnlySpan<char> name, Among among)
    {
        foreach (var child in children)
        {
            if (!child.Counts(among)) continue;
            if (name.SequenceEqual(child.Name)) return child;
            if (child.Find(name, among) is { } found) return found;
        }
        return null;
    }

    /// <summary>Follows "a/b", each step being a descendant of the one before, active or not. An empty path is this node.</summary>
    public Node? FindPath(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var node = this;
        foreach (var step in path.Split('/')) node = node?.Find(path[step], Among.All);
        return node;
    }

    bool Counts(Among among) => active || among == Among.All;
}
