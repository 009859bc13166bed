/*
 * Gives these bosses' bullets their boxes and armed times, which Shapes merges with the other
 * groups.
 */
namespace Thurible.Game.Battle.Units;

// The boxes of the bosses of the kingdom and the sanctuary.
public readonly partial record struct BulletShape
{
    /// <summary>
    /// b_star_pillar reaches from 8 below its pivot up to it; the 30-wide beams start at the pivot,
    /// since X is half their width.
    /// </summary>
    static Dictionary<string, BulletShape> OfChampions => new()
    {
        ["b_brine_bubble"] = new(1, 1),
        ["b_cave_in"] = new(2.6f, AllRows, From: 1, Until: 1.1f),
        ["b_dawn_crescent"] = new(1.2f, AllRows),
        ["b_verdict"] = new(2.6f, AllRows, From: 1, Until: 1.1f),
        ["b_whirlwind"] = new(6.4f, AllRows, From: 0.15f, Until: 1.85f),
        ["b_holy_ring"] = new(0.9f, 0.9f),
        ["b_star_beam"] = new(30, 1, X: 15, From: 1, Until: 1.1f),
        ["b_star_pillar"] = new(1.3f, AllRows, Y: -AllRows / 2, From: 1, Until: 1.1f),
        ["b_star_torrent"] = new(30, 2, X: 15, From: 1, Until: 2.55f),
    };
}
