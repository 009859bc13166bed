namespace Thurible.Game;

/// <summary>Offers the baked rigs as templates, in the folder that each one's prefix stands for.</summary>
static class RigTemplates
{
    static readonly (string Prefix, string Folder)[] Folders =
    [
        ("anim_", "Prefabs/AnimRoots/"),
        // The figures' rigs are also the libraries of frame animations that their clips are looked up in by name.
        ("anim_", SpriteAnimLibManager.Folder + "/"),
        ("fx_", "Prefabs/Effects/"),
        ("b_", "Prefabs/Bullets/"),
    ];

    public static void Register(World world)
    {
        var rigs = world.Assets.Rigs;
        foreach (var (prefix, folder) in Folders)
            foreach (var name in rigs.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
                world.Templates.Add(folder + name, () => rigs.Build(name)!);
    }
}
