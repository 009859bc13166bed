namespace Thurible.Engine.Scenes;

/// <summary>Builds a fully wired, detached tree, whose root is named after the last step of the path.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public Node Build() => build().Named(Name);

    /// <summary>Builds a copy and puts it under <paramref name="parent"/> (the scene's root when null), where it wakes.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}

/// <summary>Templates by resource path, whatever its letter case.</summary>
public sealed class TemplateLibrary
{
    readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Template> All => templates.Values;

    public void Add(string path, Func<Node> build) => templates.Add(path, new(path, build));

    public Template? Find(string path) => templates.GetValueOrDefault(path);

    public IEnumerable<Template> InFolder(string folder) =>
        All.Where(template => template.Path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase));
}
