namespace Thurible.Game.Battle.Units;

/// <summary>
/// The hit box of a bullet template, as seen facing right. It hurts only from <paramref name="From"/> until
/// <paramref name="Until"/> seconds into the bullet's life, so that a look can warn first and linger after.
/// </summary>
public readonly partial record struct BulletShape(
    float Width, float Height, float X = 0, float Y = 0, float From = 0, float Until = float.MaxValue)
{
    /// <summary>A height that reaches a unit in any row.</summary>
    const float AllRows = 8;

    static readonly BulletShape Missile = new(0.7f, 0.7f);

    /// <summary>
    /// By the Bullet table's "prefab". A "b_" name is also the rig that it looks like; one that is not listed is a small missile.
    /// A "box_" name has nothing to see.
    /// </summary>
    static readonly Dictionary<string, BulletShape> Shapes = new([.. Common, .. OfAllies, .. OfFoes, .. OfChampions, .. OfOverlords]);

    static Dictionary<string, BulletShape> Common => new()
    {
        ["box_sword"] = Ahead(2.8f),
        ["box_melee"] = Ahead(3),
        ["box_melee_late"] = Ahead(3) with { From = 0.08f },
        ["box_lunge"] = Ahead(5.4f),
        ["box_blast"] = new(3, AllRows),
        ["box_nova"] = new(12, AllRows),
        ["b_sword_wave"] = new(1.6f, AllRows),
        ["b_cross_fire"] = new(1.2f, 1.2f),
        ["b_shockwave"] = new(1.2f, AllRows),
        ["b_spore"] = new(1, 1),
        ["b_spore_bloom"] = new(3, AllRows, From: 0.9f, Until: 1.05f),
    };

    public static BulletShape Of(string prefab) => Shapes.GetValueOrDefault(prefab, Missile);

    public static void RegisterUnseen(TemplateLibrary templates)
    {
        foreach (var name in Shapes.Keys.Where(name => name.StartsWith("box_", StringComparison.Ordinal)))
            templates.Add(BattlePools.BulletFolder + name, () => new Node(name));
    }

    public bool IsArmedAt(float seconds) => seconds >= From && seconds <= Until;

    /// <summary>From the pivot forward, across all rows.</summary>
    static BulletShape Ahead(float reach) => new(reach, AllRows, X: reach / 2);
}
