/*
 * Gives the sizes and armed times of the allied side's bullets, keyed by prefab name. The shared
 * Shapes table spreads this one together with the other groups, and Of looks a shape up there.
 * Names must differ between the groups, because building Shapes throws on a duplicate key.
 */
namespace Thurible.Game.Battle.Units;

// The boxes of weapon skills, perks and companions. For one that strikes again and again, the time it is armed sets how often.
public readonly partial record struct BulletShape
{
    /// <summary>
    /// Passed to Ahead, it gives a box from 0 to 17 ahead of the pivot, centred at 8.5.
    /// </summary>
    const float WholeLane = 17;

    /// <summary>
    /// X is the box's centre: box_pull_near covers -3.2 to -1.2, behind the pivot, and box_pull_far
    /// 1.4 to 7.4 in front. Ahead fixes X from its reach, so a changed Width in a with expression
    /// would not move it.
    /// </summary>
    static Dictionary<string, BulletShape> OfAllies => new()
    {
        ["b_rising_cut"] = Ahead(4) with { Until = 0.12f },
        ["b_holy_rise"] = Ahead(4) with { Until = 0.12f },
        ["b_light_blade"] = new(3.4f, AllRows, Until: 0.2f),
        ["b_bat_swarm"] = new(2.4f, AllRows),
        ["b_evil_ray"] = Ahead(WholeLane) with { From = 0.03f, Until = 0.7f },
        ["b_fire_pillar"] = new(2.4f, AllRows, Until: 0.3f),
        ["b_verdant_smash"] = Ahead(6.5f) with { From = 0.06f, Until = 0.3f },
        ["b_black_hole"] = new(4.4f, AllRows, From: 0.15f, Until: 1.28f),
        ["box_pull_near"] = new(2, AllRows, X: -2.2f),
        ["box_pull_far"] = new(6, AllRows, X: 4.4f),
        ["b_inferno"] = new(7, AllRows, From: 0.05f, Until: 0.3f),
        ["b_ball_lightning"] = new(3, AllRows),
        ["b_heart_arrow"] = new(1.2f, 1.2f),
        ["b_soul_arrow"] = new(1, 1.6f, From: 0.4f),
        ["b_rainbow"] = Ahead(WholeLane) with { From = 0.16f, Until = 0.4f },
        ["b_ice_shard"] = new(2.6f, AllRows, From: 0.2f),
        ["b_thunderbolt"] = new(4, AllRows, From: 0.25f),
        ["b_judgement"] = new(5.5f, AllRows, From: 0.5f, Until: 0.65f),
        ["b_phantom_spear"] = new(2, AllRows),
        ["b_small_wave"] = new(1, AllRows),
        ["b_feathers"] = new(1, AllRows),

        ["b_pet_shiver"] = new(1, AllRows),
        ["b_pet_long_quill"] = new(1, AllRows),
        ["b_pet_cinders"] = new(4, AllRows, From: 0.35f, Until: 0.5f),
        ["b_pet_frost"] = new(3, AllRows, Until: 0.2f),
        ["b_pet_steam"] = new(3, AllRows, From: 0.1f, Until: 0.3f),
        ["b_pet_bolt"] = new(2, 2, Y: 1, Until: 0.15f),
        ["b_pet_big_boo"] = new(9, AllRows, X: 2, From: 0.22f, Until: 0.4f),
        ["b_pet_breath"] = Ahead(12) with { From = 0.2f, Until = 0.7f },
        ["b_pet_ice_storm"] = new(8, AllRows, X: 2.5f, From: 0.3f, Until: 1),
        ["b_pet_quill_rain"] = new(8, AllRows, X: 2.5f, From: 0.33f, Until: 1.43f),
        ["b_pet_tea_bomb"] = new(8, AllRows, From: 0.68f, Until: 0.8f),
    };
}
