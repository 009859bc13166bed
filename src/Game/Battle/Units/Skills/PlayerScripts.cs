/*
 * Maps the script names of the hero's skills to iterator factories, which SkillScripts merges into
 * the lookup that a skill object searches when it starts. Each use gets its own sequence of beats,
 * and SkillObject.RunScript moves it on whenever the beat it waits for has come. Strokes and
 * smashes wait for markers in the host's animation events, while dashes, counters and lasers are
 * paced by battle time. The builders Stroke, Upswing and Smash differ in their bullets and in
 * whether weapon reach scales them.
 */
using static Thurible.Game.Battle.Units.SkillScripts;

namespace Thurible.Game.Battle.Units;

/// <summary>The scripts of the hero's strokes, moves, and weapon and perk skills.</summary>
static class PlayerScripts
{
    /// <summary>
    /// Markers are compared exactly with the entry names in the host's animation events, so a clip
    /// without this one plays its stroke but fires nothing here.
    /// </summary>
    const string StrokeMarker = "BasicAtkByWeaponSize";
    const string AttackMarker = "Attack";
    const float CounterDelay = 0.05f;
    const int DustPuffs = 6;
    const float DustInterval = 0.01f;

    /// <summary>
    /// The lifetime is read from Config once, when this class is initialised.
    /// </summary>
    static readonly BuffDef Berserk = new()
    {
        buffEffect = new() { ATK_SPD_PERCENT = 20, ATK_PERCENT = 40 },
        lifetime = Config.BerserkDurationSec,
        visualEffectIds = ["FX_FRENZY", "FX_FRENZY_GROUND", "FX_FRENZY_EXPL"],
        tintColor = new(1, 0.6f, 0.6f),
    };

    static readonly BuffDef Haste =
        new() { buffEffect = new() { ATK_SPD_PERCENT = 15 }, lifetime = 1.5f, visualEffectIds = ["FX_BUFF_SPD"] };

    /// <summary>
    /// Keys must be unique across all the tables SkillScripts joins, because its dictionary is
    /// built from pairs and throws on a duplicate.
    /// </summary>
    public static Dictionary<string, SkillScript> All => new()
    {
        ["SKILL_P_ATTACK1"] = SKILL_P_BA(1),
        ["SKILL_P_ATTACK2"] = SKILL_P_BA(2),
        ["SKILL_P_ATTACK3"] = SKILL_P_BA(3),
        ["SKILL_P_ATTACK4"] = SKILL_P_BA(4),
        ["SKILL_P_ATTACK_FLAME1"] = SKILL_P_BA_FLAME(1),
        ["SKILL_P_ATTACK_FLAME2"] = SKILL_P_BA_FLAME(2),
        ["SKILL_P_ATTACK_FLAME3"] = SKILL_P_BA_FLAME(3),
        ["SKILL_P_ATTACK_FLAME4"] = SKILL_P_BA_FLAME(4),
        ["SKILL_P_ATTACK_CRIT"] = OnEach(StrokeMarker, CriticalStroke),
        ["SKILL_P_ATTACK_CRITSTUN"] = OnEach(StrokeMarker, skill => skill.Fire("B_P_BIG_BASH_CRITSTUN", Reach)),

        ["SKILL_P_ATTACK_UPPER"] = Upswing("B_P_UPPER"),
        ["SKILL_P_ATTACK_UPPER_HOLY"] = Upswing("B_P_UPPER_HOLY"),
        ["SKILL_P_ATTACK_UPPER_LIGHT"] = Upswing("B_P_UPPER_LIGHT"),
        ["SKILL_P_ATTACK_RANGED"] = Smash("B_P_SWORDWAVE_GRAD"),
        ["SKILL_P_ATTACK_BAT"] = Smash("B_P_SWORDWAVE_BAT"),
        ["SKILL_P_SK_EVIL_SMASH"] = Smash("B_P_EVIL_LASER"),
        ["SKILL_P_SK_FIRE_SMASH"] = Smash("B_P_FIRE_PILLAR"),
        ["SKILL_P_SK_LASER_EXPL"] = Smash("B_P_UPPER_LIGHT"),
        ["SKILL_P_SK_GREEN_SMASH"] = Smash("B_P_GREEN_SMASH"),
        ["SKILL_P_SK_BLACKHOLL"] = Smash("B_P_BLACKHOLL", "B_P_BLACKHOLL_L", "B_P_BLACKHOLL_R"),
        ["SKILL_P_SK_FLAME_SMASH"] = Smash("B_P_FLAME_SMASH"),
        ["SKILL_P_SK_ELECTRIC_SHOT"] = Smash("B_P_ELECTRIC_SHOT"),
        ["SKILL_P_SK_K_SLASH"] = Flurry,

        ["SKILL_P_COUNTER"] = Once(Counter, CounterDelay),
        ["SKILL_P_BERSERK"] = Once(skill => skill.hostUnit.buffManager.AddBuff(Berserk)),
        ["SKILL_P_SK_BABYANGEL"] = Once(skill => skill.Fire("B_P_BABY_ANGEL_APPEAR")),
        ["SKILL_P_SK_HEAL_1P"] = skill => Mend(skill, divisor: 100),
        ["SKILL_P_SK_HEAL_2P"] = skill => Mend(skill, divisor: 50),
        ["SKILL_P_SK_HEAL_4P"] = skill => Mend(skill, divisor: 25),
        ["SKILL_P_SK_ATKSPD_15P"] = Once(skill => skill.hostUnit.buffManager.AddBuff(Haste)),
        ["SKILL_P_SK_SOUL_ARROW"] = Once(SoulArrows),
        ["SKILL_P_SK_LASER"] = Once(Laser),

        ["SKILL_P_DASH"] = Dash,
        ["SKILL_P_DASH_INFINITE"] = Dash,
        ["SKILL_P_DODGE"] = skill => DustTrail(skill, "FX_DODGE_DUST"),
        ["SKILL_P_SK_FIRE_SMASH_3TIMES"] = MarchingPillars,
        ["SKILL_P_SK_LASER_POWER"] = ClimbingLasers,
    };

    /// <summary>
    /// Read at the moment of firing, so a stroke takes the reach of that moment; it multiplies the
    /// bullet's scale on top of the host's own.
    /// </summary>
    static float Reach => PlayerController.Shared.WeaponReach;

    /// <summary>The combo stroke of that motion, counted from 1.</summary>
    static SkillScript SKILL_P_BA(int motionIndex) => Stroke("B_P_BIG_BASH" + motionIndex);

    static SkillScript SKILL_P_BA_FLAME(int motionIndex) => Stroke("B_P_BIG_BASH_FLAME" + motionIndex);

    static SkillScript Stroke(string bulletId) => OnEach(StrokeMarker, skill =>
    {
        // A replacement bullet from the host's buffs takes the stroke's place for every motion,
        // and goes out at scale 1, without the weapon's reach.
        if (skill.hostUnit.buffManager.GetChangeBaBullet() is not "" and var changed) skill.Fire(changed);
        else skill.Fire(bulletId, Reach);
    });

    static void CriticalStroke(SkillObject skill)
    {
        // Each replacement bullet needs a second row whose id ends in "_CRIT", or a critical
        // stroke asks for an id that does not exist.
        if (skill.hostUnit.buffManager.GetChangeBaBullet() is not "" and var changed) skill.Fire(changed + "_CRIT");
        else skill.Fire(PlayerController.Shared.AddOn_ThunderCrit ? "B_P_BIG_BASH_CRIT_THUNDER" : "B_P_BIG_BASH_CRIT", Reach);
    }

    static SkillScript Upswing(string bulletId) => OnEach(AttackMarker, skill => skill.Fire(bulletId, Reach));

    static SkillScript Smash(params string[] bulletIds) => OnEach(AttackMarker, skill =>
    {
        foreach (var bulletId in bulletIds) skill.Fire(bulletId);
    });

    static IEnumerable<Beat> Flurry(SkillObject skill)
    {
        while (true)
        {
            // Waiting for one name would throw away the other entries passed on the way, so it
            // takes each entry and sorts it by Heard. The loop has no end of its own; the skill's
            // end stops it.
            yield return Beat.AnyMarker;
            if (skill.Heard == AttackMarker) skill.Fire("B_P_K_SLASH");
            else if (skill.Heard == "Attack2") skill.Fire("B_P_K_SLASH_FINISH");
        }
    }

    static void Counter(SkillObject skill)
    {
        skill.Fire(skill.targetUnit is null ? "B_P_HORI_WAVE" : "B_P_CROSS_FIRE")?.isCounter = true;
        skill.Show("FX_PARRY_AFTER_WHITE");
        var healRate = skill.hostUnit.originStat.counterHealRate;
        // The rate is a percentage: with 200 maxHp and a rate of 5, the counter heals 10.
        if (healRate > 0) Heal(skill, skill.hostUnit.stat.maxHp * 0.01f * healRate);
    }

    /// <summary>It stays for the first event of its clip, which shows what was eaten.</summary>
    static IEnumerable<Beat> Mend(SkillObject skill, int divisor)
    {
        // A larger divisor heals less: 1000 maxHp gives 10 with 100, and 40 with 25. This runs in
        // the skill's first step, before any wait.
        Heal(skill, skill.hostUnit.stat.maxHp / divisor);
        // A script that ends makes its skill inactive, and with no bullets out the skill is
        // removed in that frame; the wait keeps a channelled one going.
        if (skill.def.channeling) yield return Beat.AnyMarker;
    }

    static void Heal(SkillObject skill, float amount)
    {
        skill.hostUnit.Heal(amount);
        skill.Show("FX_HEALED_SELF");
    }

    static void SoulArrows(SkillObject skill)
    {
        // Each arrow is aimed at where its enemy stands now; an enemy whose arrow could not be
        // created is passed over.
        foreach (var enemy in BattleManager.Shared.enemies)
            if (skill.Fire("B_P_SOUL_ARROW") is { } arrow) arrow.SetUpBowShot(arrow.Node.Position, enemy.Node.Position);
    }

    static void Laser(SkillObject skill)
    {
        var from = skill.HostPosition + new Vector2(Rng.Range(0.5f, 0.9f), Rng.Range(0.3f, 0.9f));
        skill.FireAt("B_LASER_RAINBOW", from.X, from.Y);
    }

    /// <summary>
    /// Only the dust is made here; the movement comes from a "dash" entry in the host's animation
    /// events, which SkillObject obeys by itself.
    /// </summary>
    static IEnumerable<Beat> Dash(SkillObject skill) => DustTrail(skill, "FX_DASH_DUST");

    static IEnumerable<Beat> DustTrail(SkillObject skill, string effectId)
    {
        for (var puff = 1; puff <= DustPuffs; puff++)
        {
            skill.Show(effectId);
            // Timers count from the skill's start, so after a long frame several would already be
            // past and their puffs would come at once; this wait holds the trail to one puff a
            // frame.
            yield return Beat.NextFrame;
            yield return Beat.Timer(puff * DustInterval);
        }
    }

    static IEnumerable<Beat> MarchingPillars(SkillObject skill)
    {
        yield return Beat.Marker(AttackMarker);
        var first = skill.Fire("B_P_FIRE_PILLAR")?.Node.Position ?? skill.HostPosition;
        // Beat.Timer takes time since the skill began, so the marker's time is added: heard at
        // 0.40, the pillars follow after 0.47, 0.54 and 0.61, at 1, 2 and 3 to the right of the
        // first.
        var began = skill.timer;
        for (var pillar = 1; pillar <= 3; pillar++)
        {
            yield return Beat.Timer(began + pillar * 0.07f);
            skill.FireAt("B_P_FIRE_PILLAR_AFTER", first.X + pillar, first.Y);
        }
    }

    static IEnumerable<Beat> ClimbingLasers(SkillObject skill)
    {
        // The host's place is read once, so the lasers keep their line if it moves. The third
        // starts 1.2 further along than the first, and 1.6 to 2.8 higher in y.
        var from = skill.HostPosition + new Vector2(0, Rng.Range(-0.6f, 0));
        for (var laser = 1; laser <= 3; laser++)
        {
            yield return Beat.Timer(laser * 0.03f);
            skill.FireAt("B_LASER_RAINBOW", from.X, from.Y);
            from += new Vector2(0.6f, Rng.Range(0.8f, 1.4f));
        }
    }
}
