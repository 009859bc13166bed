/*
 * Holds the boss routines, which OnUpdate calls each frame through the Routines table. Each unit
 * keeps its own progress in act, enraged, nextSummon and casts, judged by its timer and health.
 * The cat, the summoners and the evil god leave movement and ordinary attacks to BasicEnemy, while
 * HolyGod and Tuner first ask PlayActs whether they may fight in this frame.
 */
namespace Thurible.Game.Battle.Units;

// The routines of bosses: rage, summons, and the three acts of the gods.
public sealed partial class UnitAI
{
    const float SecondActHp = 0.7f;
    const int MostEnemiesToSummon = 3;
    const float EvilGodCastInterval = 8;

    static readonly BuffDef Anger = new()
    {
        buffEffect = new() { ATK_PERCENT = 15 },
        visualEffectIds = ["FX_FRENZY", "FX_FRENZY_GROUND"],
        tintColor = new(1, 0.6f, 0.6f),
    };

    /// <summary>
    /// Must stay below Anger: static fields are set in the order they are written, and this one
    /// reads Anger's tint.
    /// </summary>
    static readonly BuffDef CatFury = new()
    {
        visualEffectIds = ["FX_FRENZY", "FX_FRENZY_GROUND", "FX_FRENZY_EXPL"],
        tintColor = Anger.tintColor,
        animSpeedPercent_Add = 30,
    };

    Act act;
    bool enraged;
    float nextSummon;
    int casts;

    /// <summary>
    /// PlayActs moves on by adding one, so the order here is the order of play.
    /// </summary>
    enum Act { Entrance, First, Interlude, Second, Last }

    void EnrageOnce(BuffDef rage)
    {
        if (enraged || host.GetHpRate() >= Config.BossAngryHpRate) return;
        enraged = true;
        host.buffManager.AddBuff(rage);
    }

    void Cat()
    {
        EnrageOnce(CatFury);
        BasicEnemy();
    }

    void Summoner(string skillId, float interval, string? aura = null)
    {
        if (act == Act.Entrance)
        {
            if (aura is not null) host.CreateEffect(aura);
            act = Act.First;
            return;
        }
        // nextSummon starts at 0, so the first summon can come on the frame after the entrance.
        // Three enemies still allow one, four do not.
        if (timer > nextSummon && Director.enemies.Count <= MostEnemiesToSummon)
        {
            host.UseSkill(skillId, false);
            nextSummon = timer + interval;
        }
        BasicEnemy();
    }

    void EvilGod()
    {
        var skillId = casts % 2 == 1 ? "SKILL_EVILGOD_WINGFIRE" : "SKILL_EVILGOD_CAST";
        // Due times are multiples of 8 seconds: the first cast at once, then after 8 and 16. A
        // refused cast is not counted, so the same skill is tried again next frame.
        if (timer > EvilGodCastInterval * casts && host.UseSkill(skillId, false)) casts++;
        BasicEnemy();
    }

    void HolyGod()
    {
        if (PlayActs("SKILL_HOLYGOD_PSV1", "SKILL_HOLYGOD_PSV2")) HGOD_UseBasicAtk(act == Act.First ? 1 : act == Act.Second ? 2 : 3);
    }

    void Tuner()
    {
        // PlayActs is also false on the frame an act ends, the only one that reaches the Last
        // branch, so 0.8 is set once.
        if (PlayActs("SKILL_TUNER_PSV1", "SKILL_TUNER_PSV2")) BasicEnemy();
        else if (act == Act.Interlude) host.originStat.atkSpd = 0.5f;
        else if (act == Act.Last) host.originStat.atkSpd = 0.8f;
    }

    /// <summary>Moves on by at most one act a frame; the first and the second each open with an aura.</summary>
    /// <returns>Whether the god is free to fight in this frame.</returns>
    bool PlayActs(string firstAura, string secondAura)
    {
        if (act == Act.Interlude) Node.Y = 0;
        var ends = act switch
        {
            Act.Entrance => host.UseSkill(firstAura, false),
            Act.First => host.GetHpRate() < SecondActHp,
            Act.Interlude => host.isEnemyInRange_Melee && host.UseSkill(secondAura, false),
            Act.Second => host.GetHpRate() < Config.BossAngryHpRate,
            _ => false,
        };
        if (ends) act++;
        return !ends && act is Act.First or Act.Second or Act.Last;
    }

    /// <summary>Each melee skill has a second and a third form, named with that number.</summary>
    void HGOD_UseBasicAtk(int form)
    {
        if (!host.isEnemyInRange_Melee || !host.CheckBasicAttackAvailable() || host.def.BasicMeleeSkills.Length == 0) return;
        var skillId = host.def.BasicMeleeSkills.GetRandom();
        if (!host.UseSkill(form == 1 ? skillId : skillId + form, false) || host.stat.atkSpd <= 0) return;
        // Later forms wait less: at an atkSpd of 0.5, the first waits 1.33 to 2 seconds, the third
        // 0.8 to 1.2.
        host.basicAtkTimer.StartTimer(Rng.Range(1, 1.5f) / (host.stat.atkSpd + 0.25f * form));
    }
}
