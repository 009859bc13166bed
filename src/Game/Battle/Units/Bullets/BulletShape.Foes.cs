/*
 * Lists boxes and armed times by prefab name for Shapes to merge; a name left out would get the
 * small Missile box from Of.
 */
namespace Thurible.Game.Battle.Units;

// The attacks of ordinary enemies beyond the forest. Times follow the clips in each chapter's attacks.svg.
public readonly partial record struct BulletShape
{
    /// <summary>
    /// b_lens_ray spans 0 to 17 ahead of the pivot and hurts from 0.7 to 0.8 seconds, both ends
    /// included.
    /// </summary>
    static Dictionary<string, BulletShape> OfFoes => new()
    {
        ["box_pike"] = Ahead(4.9f),
        ["b_cards"] = new(0.9f, 1.2f),
        ["b_rook"] = new(2.2f, AllRows, From: 0.9f, Until: 1),
        ["b_screech"] = new(0.8f, 1.4f),
        ["b_incense"] = new(1.1f, 1.1f),
        ["b_lens_ray"] = new(17, 0.7f, X: 8.5f, From: 0.7f, Until: 0.8f),
        ["b_sky_ray"] = new(1, AllRows, From: 0.9f, Until: 1),
        ["b_time_bomb"] = new(3.4f, AllRows, From: 1.5f, Until: 1.6f),
        ["b_rubble"] = Ahead(3) with { Until = 0.1f },
        ["b_hellfire"] = Ahead(4) with { From = 0.06f, Until = 0.3f },
        ["b_hex_bolt"] = new(1.6f, AllRows, From: 0.8f, Until: 0.9f),
        ["b_singularity"] = new(1.3f, 1.3f),
        ["b_overtone"] = new(0.8f, 1.4f),
    };
}
