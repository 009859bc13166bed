/*
 * Puts each boss in a battle of its own and checks that its attacks appear, can be answered and
 * follow their glints, and that it can be beaten. Timing is found by measuring: an attack runs
 * once undefended to count the ticks to its first wound, then runs again in a fresh battle with a
 * key pressed just before that tick. Provoke sets up that same opening each time, which is what
 * makes the counts comparable.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

/// <summary>The bosses of the kingdom and the sanctuary.</summary>
public sealed class ChampionTests : FightTest
{
    const string Prefix = "UNIT_E_BOSS_";
    const int TicksToReact = 36, TicksEarly = 6, LongestAttack = 270;

    public static TheoryData<string> Bosses => ["CRABHORSE", "CAT", "HOLY_KNIGHT", "VALKYRIE", "POPE"];

    /// <summary>
    /// Reads as zero only while the hero is at full health, so a test needs a fresh battle or a
    /// raised maximum.
    /// </summary>
    static int Wounds => Hero.stat.maxHp - Hero.hp;

    [Theory]
    [MemberData(nameof(Bosses))]
    public void It_shows_every_close_attack_unprompted_rages_when_low_and_can_be_killed(string name)
    {
        Start(Saves.AfterTutorial.Against(Prefix + name)).Until(() => Director.enemies.Count > 0);
        var boss = Foe;
        Hero.hp = Hero.originStat.maxHp = 1_000_000;
        // The ids still to be seen; the loop strikes out each one as its skill object turns up.
        var waitingFor = boss.def.BasicMeleeSkills.Append(boss.def.activeSkill).Except([""]).ToHashSet();
        Game.Hold(Key.K).Until(() =>
        {
            waitingFor.ExceptWith(SkillManager.Shared.skillObjectList.Select(skill => skill.def.id));
            // Cuts the wait between attacks to almost nothing while the boss is idle, leaving the
            // choice of skill to the boss, so that all of them fit into 60 seconds.
            if (boss.isIdle && !boss.basicAtkTimer.timeOver) boss.basicAtkTimer.StartTimer(0.001f);
            return waitingFor.Count == 0;
        }, 60);
        var summoner = name == "CRABHORSE";
        if (summoner) Assert.InRange(Director.enemies.Count(enemy => enemy.id == "UNIT_E_IMP"), 1, 3);

        // A quarter of full health is low enough to set off the rage, whose sign is FX_FRENZY; the
        // summoner shows none.
        boss.hp = boss.stat.maxHp / 4;
        Game.Release(Key.K).Seconds(3);
        Assert.Equal(summoner ? 0 : 1, Showing("FX_FRENZY"));
        Game.Mash(() => !boss.isAlive, 30).Seconds(2);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Each_attack_gives_time_to_react_and_its_first_blow_can_be_parried_or_dodged(string name)
    {
        Start(Saves.AfterTutorial.Against(Prefix + name));
        var row = Tables.GetUnitData(Prefix + name)!;
        string[] skills = [.. row.BasicMeleeSkills, .. row.BasicMeleeFarSkills, .. row.BasicRangedSkills, row.activeSkill];
        foreach (var skillId in skills.Except([""]))
        {
            Provoke(name, skillId);
            var ticks = 0;
            // Stops at the first wound, or at 270 ticks for an attack that never lands, which then
            // fails the check below.
            for (; Wounds == 0 && ticks < LongestAttack; ticks++) Game.Step();
            Assert.True(ticks is >= TicksToReact and < LongestAttack, $"{skillId} lands after {ticks} ticks");

            foreach (var key in new[] { Key.K, Key.A })
            {
                Provoke(name, skillId);
                // For a blow at tick 36 the key goes down after tick 30 and the fight runs on to
                // tick 44, eight ticks past the blow.
                Game.Step(ticks - TicksEarly).Hold(key).Step(TicksEarly + 8);
                Assert.True(Wounds == 0, $"{skillId} is not answered by {key}");
            }
        }
    }

    [Theory]
    [InlineData("CRABHORSE", "SKILL_CRABHORSE_SNIP_SNAP", 2)]
    [InlineData("CAT", "SKILL_CAT_FLURRY", 3)]
    [InlineData("CAT", "SKILL_CAT_FEINT", 1)]
    public void Following_the_glints_parries_a_whole_combination(string name, string skillId, int strokes)
    {
        Provoke(name, skillId);
        var guardPoints = Foe.gp;
        // K is released after each parry because the next stroke needs a new press; holding on
        // would only guard.
        for (var stroke = 0; stroke < strokes; stroke++)
            Game.Until(() => Showing("FX_TELL") > 0, 2).Seconds(0.2f).Hold(Key.K).Until(() => Showing("FX_PARRY") > 0, 1).Release(Key.K);
        Game.Seconds(1);

        Assert.Equal((0, guardPoints - strokes), (Wounds, Foe.gp));
    }

    void Provoke(string name, string skillId)
    {
        Start(Saves.AfterTutorial.Against(Prefix + name)).Until(() => Director.enemies.Count > 0);
        Foe.unitAI!.Stop();
        // The hero has to be close and idle before the skill starts, or the distance walked would
        // change the count of ticks.
        Game.Until(() => Hero.isEnemyInNear && Hero.isIdle, 20);
        Foe.UseSkill(skillId, true);
    }
}
