namespace Thurible.Workshop;

public sealed partial class TestGame
{
    /// <summary>The labels that the player can see, though perhaps under a popup.</summary>
    public IEnumerable<Label> Labels => FindAll<Label>().Where(label => label.CharacterCount > 0 && IsSeen(label));

    /// <summary>The texts of <see cref="Labels"/>, without their colour tags.</summary>
    public IReadOnlyList<string> Texts => [.. Labels.Select(PlainText)];

    /// <summary>The names of what a tap would reach just now.</summary>
    public IReadOnlyList<string> Tappable =>
        [.. FindAll<HitArea>().Where(area => PointOn(area) is not null).Select(area => area.Node.Name)];

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The first active <typeparamref name="T"/>, or else the first inactive one.</summary>
    public T Find<T>() where T : class =>
        World.Root.Find<T>(Among.Active) ?? World.Root.Find<T>(Among.All) ?? throw new DriverException($"There is no {typeof(T).Name}.");

    public List<T> FindAll<T>(Among among = Among.Active) where T : class => World.Root.FindAll<T>(among);

    /// <summary>The node at "a/b", each step being a descendant of the one before; a shown one if there is any.</summary>
    public Node Find(string path) =>
        NodesAt(path).OrderByDescending(node => node.IsLive).FirstOrDefault()
        ?? throw new DriverException($"There is no {path}. {Describe()}");

    /// <summary>The first <typeparamref name="T"/> on or below the node at that path.</summary>
    public T Find<T>(string path) where T : class =>
        Find(path).Find<T>(Among.All) ?? throw new DriverException($"{path} has no {typeof(T).Name}.");

    public bool IsShown(string path) => NodesAt(path).Any(node => node.IsLive);

    public string TextOf(string path) => PlainText(Find<Label>(path));

    static string PlainText(Label label)
    {
        var marked = new MarkedText();
        marked.Read(label.Text);
        return new(marked.Plain);
    }

    static bool IsSeen(Label label) => !label.SeenBounds.Intersect(Rect.Around(default, Canvas.Size)).IsEmpty;

    static List<Node> Collect(Node root, string name, List<Node> found)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) found.Add(child);
            Collect(child, name, found);
        }
        return found;
    }

    IEnumerable<Node> NodesAt(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[World.Root], (found, name) => found.SelectMany(root => Collect(root, name, [])));

    string Describe() => $"The scene is {SceneName}; within reach: {string.Join(", ", Tappable)}; on screen: {string.Join(" | ", Texts)}";
}
