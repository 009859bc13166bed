namespace Thurible.Game.Battle.Units;

// The attacks of the bosses of hell and space. Times follow the clips in the overlords' attacks_above.svg and attacks_below.svg.
public readonly partial record struct BulletShape
{
    /// <summary>A spear hangs high in the air, and hurts only where it comes down.</summary>
    static BulletShape FallingSpear => new(0.7f, AllRows, X: 4, Y: -6.5f, From: 0.8f, Until: 0.88f);

    static Dictionary<string, BulletShape> OfOverlords => new()
    {
        ["b_storm_cloud"] = new(1.4f, AllRows, From: 0.95f, Until: 1.03f),
        ["b_bailiff_bats"] = new(3, AllRows, From: 1, Until: 2.5f),
        ["b_limelight"] = new(24, 0.7f, X: 12, From: 1, Until: 1.08f),
        ["b_evil_spear"] = FallingSpear,
        ["b_rift"] = new(1.1f, AllRows, From: 0.8f, Until: 0.88f),
        ["b_dark_wave"] = new(1.2f, AllRows),
        ["b_hell_pillar"] = new(2.2f, AllRows, From: 0.5f, Until: 0.65f),
        ["b_holy_spear"] = FallingSpear,
        ["b_noon_beam"] = new(28, 1.4f, X: 14, From: 1, Until: 2),
        ["b_great_bell"] = new(2.8f, AllRows, From: 1.05f, Until: 1.13f),
        ["b_holy_sword"] = Ahead(7.2f) with { From = 0.8f, Until = 0.88f },
    };
}
