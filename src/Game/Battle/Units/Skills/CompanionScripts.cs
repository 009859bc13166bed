/*
 * Runs the companions' skills as iterators that each wait for the clip's cast marker, then show
 * effects and either fire bullets or hand the hero a timed buff.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>The companions' skills that act on the hero. Their attacks need only "STRIKE".</summary>
static class CompanionScripts
{
    const int GladePulses = 5;
    const float GladeInterval = 0.5f;
    const int BlessingPercent = 12;
    const float BlessingSeconds = 5, SanctuarySeconds = 4;

    static readonly Color SanctuaryTint = new(0.5f, 0.5f, 1, 0.5f);

    public static Dictionary<string, SkillScript> All => new()
    {
        ["SKILL_PET_KIRI_ACTIVE"] = Glade,
        ["SKILL_PET_MICHAEL_PASSIVE"] = Blessing,
        ["SKILL_PET_MICHAEL_ACTIVE"] = Sanctuary,
    };

    static Unit Hero => SkillObject.Hero;

    static IEnumerable<Beat> Glade(SkillObject skill)
    {
        yield return Beat.Cast;
        // Pulses are timed from the cast, so time spent waiting for the marker must not count
        // toward them.
        skill.timer = 0;
        skill.Show("FX_PET_KIRI_LONGHEAL", Hero);
        for (var pulse = 0; pulse < GladePulses; pulse++)
        {
            // The first pulse comes with the cast and the rest at 0.5, 1, 1.5 and 2 seconds after
            // it.
            if (pulse > 0) yield return Beat.Timer(pulse * GladeInterval);
            skill.Fire("B_KIRI_ACTIVE");
        }
    }

    static IEnumerable<Beat> Blessing(SkillObject skill)
    {
        yield return Beat.Cast;
        skill.Show("FX_PET_MICHAEL_CAST");
        skill.Show("FX_HEALED_TARGET", Hero);
        skill.Show("FX_PET_MICHAEL_POWERUP1", Hero);
        skill.Fire("B_MICHAEL_PASSIVE");
        Hero.buffManager.AddBuff(Boost(skill.hostUnit, BlessingSeconds));
    }

    static IEnumerable<Beat> Sanctuary(SkillObject skill)
    {
        yield return Beat.Cast;
        skill.Show("FX_PET_MICHAEL_POWERUP2", Hero);
        skill.Show("FX_PET_MICHAEL_CAST");
        Hero.buffManager.AddBuff(Boost(skill.hostUnit, SanctuarySeconds) with { tintColor = SanctuaryTint });
        Hero.SetNoDmgMode(SanctuarySeconds, false);
    }

    /// <summary>
    /// The bonus is a share of the giver's attack, not the hero's: 200 gives 200 * 12 / 100 = 24.
    /// Multiplying first matters, as 12 / 100 alone is 0 in whole numbers.
    /// </summary>
    static BuffDef Boost(Unit giver, float seconds) =>
        new() { buffEffect = new() { ATK_ADD = giver.stat.atk * BlessingPercent / 100 }, lifetime = seconds };
}
