namespace Thurible.Game.Foundation;

/// <summary>Ready copies of a template. A copy is in use while its own active flag is on; switching it off frees it.</summary>
public sealed class ObjectPool
{
    readonly List<Node> copies = [];
    readonly Template template;
    readonly int maxPoolSize;
    readonly Node? parent;

    public ObjectPool(Template template, int initialPoolSize, int maxPoolSize, Node? parent)
    {
        (this.template, this.maxPoolSize, this.parent) = (template, maxPoolSize, parent);
        for (var i = 0; i < initialPoolSize; i++) AddSleepingCopy();
    }

    /// <summary>A free copy, switched on.</summary>
    /// <exception cref="InvalidOperationException">The pool is full and every copy is in use.</exception>
    public Node GetObject() =>
        TryGetObject() ?? throw new InvalidOperationException($"maxPoolSize({maxPoolSize}) <= pooledObjects.Count({copies.Count})");

    /// <summary>Null when the pool is full and every copy is in use.</summary>
    public Node? TryGetObject()
    {
        var copy = FindFree();
        if (copy is null && copies.Count >= maxPoolSize) return null;
        copy ??= AddSleepingCopy();
        copy.Active = true;
        return copy;
    }

    Node? FindFree()
    {
        for (var i = 0; i < copies.Count; i++)
        {
            // A copy lent to another parent dies with it.
            if (copies[i].IsDestroyed) copies.RemoveAt(i--);
            else if (!copies[i].Active) return copies[i];
        }
        return null;
    }

    Node AddSleepingCopy()
    {
        var copy = template.Build();
        copy.Active = false;
        copy.SetParent(parent, keepWorldPose: false);
        copies.Add(copy);
        return copy;
    }
}
