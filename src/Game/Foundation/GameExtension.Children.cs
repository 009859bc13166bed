namespace Thurible.Game.Foundation;

// Looking for descendants by name, and clearing them away.
public static partial class GameExtension
{
    public static Node? GetChild1Depth(this Node go) => go.Children.Count > 0 ? go.Children[0] : null;

    /// <summary>The first direct child of that name, shown or not.</summary>
    public static Node? GetChild1Depth(this Node go, string name)
    {
        foreach (var child in go.Children)
            if (child.Name == name) return child;
        return null;
    }

    public static Node[] GetChildren1Depth(this Node t) => [.. t.Children];

    /// <summary>The node itself, or its first shown descendant of that name, depth first.</summary>
    public static Node? GetChild(this Node go, string name) => go.Name == name ? go : go.Find(name, Among.Active);

    public static T? GetChildComponent<T>(this Node go, string name) where T : class => go.GetChild(name)?.Get<T>();

    /// <summary>Shown or not; each level's own children are tried before any of theirs.</summary>
    public static Node? FindDeepChild(this Node aParent, string aName)
    {
        if (aParent.GetChild1Depth(aName) is { } child) return child;
        foreach (var each in aParent.Children)
            if (each.FindDeepChild(aName) is { } found) return found;
        return null;
    }

    /// <summary>The children go at the end of the tick.</summary>
    public static void DeleteChildren(this Node go)
    {
        foreach (var child in go.Children) child.Destroy();
    }

    /// <summary>The children go at once.</summary>
    public static void DestroyChildren1Depth(this Node t)
    {
        foreach (var child in t.GetChildren1Depth()) child.DestroyNow();
    }

    /// <summary>Brings every anchor at or below <paramref name="t"/> to its target now, rather than after the tick's updates.</summary>
    public static void ForceAnchorRefresh(this Node t)
    {
        t.Get<Anchor>()?.Refresh();
        foreach (var child in t.Children) child.ForceAnchorRefresh();
    }
}
