/*
 * Plays whole fights against bosses and checks that they show their skills, warn before a blow,
 * and can be beaten. Each test starts its own game from a save that faces Prefix plus a name, then
 * drives the shared clock and reads Hero, Foe and SkillManager. The parry test goes through
 * Provoke, which silences the boss's own choices before it forces one skill.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

/// <summary>The bosses of hell and space.</summary>
public sealed class OverlordTests : FightTest
{
    const string Prefix = "UNIT_E_BOSS_";

    [Theory]
    [InlineData("DEVIL", "SKILL_DEVIL_CAST_AREA")]
    [InlineData("MASK", "SKILL_MASK_SUMMON", "SKILL_MASK_HORI_LASER", "SKILL_MASK_CARD")]
    [InlineData("EVILGOD", "SKILL_EVILGOD_CAST", "SKILL_EVILGOD_WINGFIRE")]
    [InlineData("HOLYGOD", "SKILL_HOLYGOD_PSV1", "SKILL_HOLYGOD_PSV2", "SKILL_HOLYGOD_LASER2", "SKILL_HOLYGOD_RELIC3")]
    [InlineData("TUNER", "SKILL_TUNER_PSV1", "SKILL_TUNER_PSV2")]
    public void A_boss_shows_its_skills_through_every_phase_and_can_be_killed(string name, params string[] special)
    {
        Start(Saves.AfterTutorial.Against(Prefix + name)).Until(() => Director.enemies.Count > 0);
        var boss = Foe;
        // Skills are struck off as they appear, so whatever is left after the last phase was not
        // seen.
        HashSet<string> unseen = [.. boss.def.BasicMeleeSkills, .. special];
        foreach (var share in new[] { 1, 0.6f, 0.2f })
        {
            boss.hp = (int)(boss.stat.maxHp * share);
            // Each share of hit points gets 60 * 21 = 1260 ticks, whatever the boss does.
            var end = Time.Tick + 60 * 21;
            Game.Until(() =>
            {
                // Hurried along, so that all three phases fit in the stage's time.
                if (Time.Tick % 30 == 0) boss.basicAtkTimer.StartTimer(0.01f);
                Hero.hp = Hero.stat.maxHp;
                foreach (var skill in SkillManager.Shared.skillObjectList) unseen.Remove(skill.def.id);
                // The first enemy is taken to be the boss and is spared. ToList copies the minions
                // first, so that a kill cannot disturb the list being walked.
                if (Time.Tick % 300 == 0)
                    foreach (var minion in Director.enemies.Skip(1).Where(enemy => enemy.isAlive).ToList()) Kill(minion);
                return Time.Tick >= end;
            }, 50);
        }
        Assert.Empty(unseen);
        // With a million hit points the hero outlasts the mashing, while the boss is one blow from
        // death.
        Hero.hp = Hero.originStat.maxHp = 1_000_000;
        boss.hp = 1;
        Game.Mash(() => !boss.isAlive);
    }

    [Theory]
    [InlineData("DEVIL", "SKILL_DEVIL_CAST")]
    [InlineData("DEVIL", "SKILL_DEVIL_CAST_AREA")]
    [InlineData("MASK", "SKILL_MASK_CARD")]
    [InlineData("MASK", "SKILL_MASK_HORI_LASER")]
    [InlineData("EVILGOD", "SKILL_EVILGOD_WAVE")]
    [InlineData("EVILGOD", "SKILL_EVILGOD_KICK")]
    [InlineData("EVILGOD", "SKILL_EVILGOD_WINGFIRE")]
    [InlineData("HOLYGOD", "SKILL_HOLYGOD_LASER")]
    [InlineData("HOLYGOD", "SKILL_HOLYGOD_RELIC")]
    [InlineData("HOLYGOD", "SKILL_HOLYGOD_HOLY_WAVE")]
    [InlineData("HOLYGOD", "SKILL_HOLYGOD_SPEAR_NAPALM")]
    [InlineData("TUNER", "SKILL_TUNER_EVIL_KICK")]
    [InlineData("TUNER", "SKILL_TUNER_HELL_PILLAR")]
    public void An_attack_gives_fair_warning_and_its_first_blow_can_be_parried(string name, string skillId)
    {
        Provoke(name, skillId);
        var began = Time.Tick;
        // Unguarded, this run measures the ticks to the first blow, which the second run reuses:
        // for 60 ticks the guard goes up after 52 and the result is read at 64.
        Game.Until(() => Hero.hp < Hero.stat.maxHp, 4);
        var ticks = (int)(Time.Tick - began);
        Assert.InRange(ticks, 36, 180);

        Provoke(name, skillId);
        Game.Step(ticks - 8).Hold(Key.K).Step(12);
        Assert.Equal((Hero.stat.maxHp, 1), (Hero.hp, Showing("FX_PARRY")));
    }

    [Fact]
    public void The_masks_stand_before_their_hostess_until_the_sword_breaks_them()
    {
        Start(Saves.AfterTutorial.Against(Prefix + "MASK")).Until(() => Director.enemies.Count == 3).Seconds(1);
        var (boss, masks) = (Foe, Director.enemies.Skip(1).ToList());
        // Neither side may die while the masks are being broken.
        boss.hp = boss.originStat.maxHp = Hero.hp = Hero.originStat.maxHp = 1_000_000;
        Assert.All(masks, mask => Assert.True(mask.Node.X < boss.Node.X));
        Game.Mash(() => masks.All(mask => !mask.isAlive), 14).Step(3);
        Assert.Equal(0, BattleAlignManager.Shared.GetUnitEntryInfo(boss)?.row);
    }

    /// <summary>Face to face with a boss that uses this skill and nothing else.</summary>
    void Provoke(string name, string skillId)
    {
        Start(Saves.AfterTutorial.Against(Prefix + name)).Until(() => Director.enemies.Count > 0);
        // The AI stops first, so that it cannot start another skill once the running scripts are
        // stopped.
        Foe.unitAI!.Stop();
        foreach (var skill in SkillManager.Shared.skillObjectList) skill.StopScript();
        Game.Until(() => Hero.isEnemyInNear, 20).Seconds(0.5f);
        Foe.UseSkill(skillId, true);
    }
}
