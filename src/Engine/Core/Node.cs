namespace Thurible.Engine.Core;

/// <summary>
/// One object of the scene tree. A new node is detached, so it can be wired at leisure;
/// its components wake when it is put under a live parent.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        With(children);
    }

    public string Name { get; set; }

    /// <summary>The contact layer of the boxes on this node, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The node's own flag, whatever its ancestors say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Changed();
            RefreshLiveness();
        }
    }

    /// <summary>Effectively active: in the world, with this node and all its ancestors active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal static Node NewRoot() => new("World") { IsLive = true };

    /// <summary>Appends children, which keep their local pose.</summary>
    public Node With(params ReadOnlySpan<Node> added)
    {
        foreach (var child in added) child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Moves the node to the end of <paramref name="parent"/>'s children; null means the scene's root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Current.Scenes.Root;
        if (IsDestroyed || parent.IsDestroyed)
            throw new InvalidOperationException($"Cannot put {Name} under {parent.Name}: one is destroyed.");
        if (parent.IsWithin(this)) throw new InvalidOperationException($"Cannot put {Name} under its own descendant {parent.Name}.");
        if (keepWorldPose && parent != Parent) CarryPoseTo(parent);
        Link(parent);
        RefreshLiveness();
    }

    /// <summary>Moves the node among its siblings; later ones draw in front.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.Changed();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for all its descendants.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Changed();
        component.Sync();
        return component;
    }

    /// <summary>Lets the node outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.Root);

    /// <summary>Destroys the node and its descendants at the end of the tick.</summary>
    public void Destroy() => World.Current.Scheduler.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        Parent?.Changed();
        Parent?.children.Remove(this);
        Parent = null;
        Dismantle();
    }

    public void DestroyChildrenNow()
    {
        while (children.Count > 0) children[^1].DestroyNow();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Changed();
    }

    /// <summary>Puts a new scene in the world, waking <paramref name="first"/> ahead of the rest.</summary>
    internal void EnterWorld(Node root, IReadOnlyList<Component> first)
    {
        Link(root);
        RefreshLiveness(first);
    }

    void Link(Node parent)
    {
        Parent?.Changed();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        // Stamped before it moved, as its pose was carried over, it is stamped again with those now above it.
        parent.Changed();
    }

    void Dismantle()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray()) component.Finish();
        foreach (var child in children.ToArray()) child.Dismantle();
    }

    // All flags are settled before any callback runs, so that a waking component finds the whole tree live.
    void RefreshLiveness(IReadOnlyList<Component>? first = null)
    {
        if (IsLive == (active && Parent is { IsLive: true })) return;
        using var changed = Scratch<Component>.Rent();
        if (first is not null) changed.List.AddRange(first);
        SetLive(!IsLive, changed.List);
        foreach (var component in changed.List) component.Sync();
    }

    void SetLive(bool live, List<Component> changed)
    {
        IsLive = live;
        changed.AddRange(components);
        foreach (var child in children)
            if (child.active) child.SetLive(live, changed);
    }
}
