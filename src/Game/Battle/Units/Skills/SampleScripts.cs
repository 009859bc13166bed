/*
 * Offers general scripts built from two pieces: Shot, which fires one bullet in the skill's first
 * frame, and Repeat, which runs an action at even intervals. Blizzard and Thunder act first and
 * then pass on the beats of Repeat, since only beats they yield themselves reach the skill object.
 */
using static Thurible.Game.Battle.Units.SkillScripts;

namespace Thurible.Game.Battle.Units;

/// <summary>The plain patterns (a shot, a volley, a cloud), which any skill row may name.</summary>
static class SampleScripts
{
    const float CloudHalfWidth = 1.4f;
    const float SpearSpread = 1;
    const float ThunderInterval = 0.1f;

    public static Dictionary<string, SkillScript> All => new()
    {
        ["SAMPLE_BASH"] = Shot("BULLET_P_SLASH"),
        ["SAMPLE_BULLET_FIRE"] = Shot("BULLET_RG_POWERSHOT"),
        ["SAMPLE_JUSTICE"] = Shot("B_JUSTICE_SWORD"),
        ["SAMPLE_SWORDWAVE"] = Shot("BULLET_DT_SWORDWAVE"),
        ["SAMPLE_TOTEM_DROP"] = Shot("BULLET_DR_TOTEM"),
        ["SAMPLE_BARRIER_NO_DMG"] = Shot("B_BARRIER_NO_DMG"),
        ["SAMPLE_HEAL"] = Once(skill => skill.Show("FX_HL_HEAL")),
        ["SAMPLE_FIREBALL_5"] = skill => Repeat(5, 0.2f, () => skill.Fire("BULLET_ROCK_FIREBALL")),
        ["SAMPLE_FLURRY_SPEAR"] = skill => Repeat(8, 0.1875f, () => ThrowSpear(skill)),
        ["SAMPLE_BLIZZARD"] = Blizzard,
        ["SAMPLE_THUNDER_3"] = Thunder,
    };

    static SkillScript Shot(string bulletId) => Once(skill => skill.Fire(bulletId));

    /// <summary>The first time comes one interval into the skill.</summary>
    static IEnumerable<Beat> Repeat(int times, float interval, Action act)
    {
        for (var time = 1; time <= times; time++)
        {
            // Times count from the skill's start, not from this call, so after an earlier wait the
            // times already past would all act in one frame.
            yield return Beat.Timer(time * interval);
            act();
        }
    }

    static void ThrowSpear(SkillObject skill) => skill.Fire("B_FLURRY_SPEAR")?.Node.Y += Rng.Range(-SpearSpread, SpearSpread);

    static IEnumerable<Beat> Blizzard(SkillObject skill)
    {
        // The position is kept from the moment of firing, so shards fall around it wherever the
        // cloud goes later. They take 20 * 0.225 = 4.5 seconds, and a shorter terminateTime cuts
        // them off if the skill does not channel.
        var cloud = skill.Fire("BULLET_MG_BLIZZARD_CLOUD")?.Node.Position ?? skill.HostPosition;
        foreach (var beat in Repeat(20, 0.225f, DropShard)) yield return beat;

        void DropShard() => skill.FireMoved("BULLET_MG_BLIZZARD_ICE", cloud.X + Rng.Range(-CloudHalfWidth, CloudHalfWidth), cloud.Y);
    }

    static IEnumerable<Beat> Thunder(SkillObject skill)
    {
        // With the two repeats, the strikes come at once, after 0.1 and after 0.2 seconds.
        Strike();
        foreach (var beat in Repeat(2, ThunderInterval, Strike)) yield return beat;

        void Strike() => skill.Fire("B_THUNDER");
    }
}
