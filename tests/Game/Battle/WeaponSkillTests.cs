/*
 * Casts weapon skills in real fights and checks their hits, reach, worth, healing, buffs and pull.
 * Each test equips a skill through the save, casts it with CastWeaponSkill and follows Foe, the
 * second enemy or the hero until the skill ends or a time limit passes. The last test instead runs
 * the skills and sample scripts one by one with nobody to hit.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class WeaponSkillTests : FightTest
{
    /// <summary>
    /// The band that damage per point of cost must fall in, once the hero's skill multiplier is
    /// taken out.
    /// </summary>
    const float LeastPerCharge = 3.5f, MostPerCharge = 6.5f;

    [Theory]
    [InlineData("WS_SWORD_WAVE", 1, true)]
    [InlineData("WS_RISING_CUT", 1, false)]
    [InlineData("WS_HOLY_RISE", 1, false)]
    [InlineData("WS_DAWN_CUT", 1, false)]
    [InlineData("WS_BAT_SWARM", 1, true)]
    [InlineData("WS_EVIL_RAY", 5, true)]
    [InlineData("WS_FIRE_PILLAR", 1, false)]
    [InlineData("WS_ERUPTION", 3, false)]
    [InlineData("WS_STARBURST", 1, false)]
    [InlineData("WS_VERDANT_SMASH", 1, false)]
    [InlineData("WS_BLACK_HOLE", 8, true)]
    [InlineData("WS_HELLFIRE", 1, false)]
    [InlineData("WS_BALL_LIGHTNING", 4, true)]
    [InlineData("WS_THOUSAND_CUTS", 4, false)]
    [InlineData("WS_CHERUB", 3, false)]
    [InlineData("WS_SOUL_ARROWS", 1, true)]
    [InlineData("WS_RAINBOW", 1, true)]
    [InlineData("WS_PRISM", 3, true)]
    [InlineData("WS_BLIZZARD", 20, false)]
    [InlineData("WS_METEORS", 5, false)]
    [InlineData("WS_THUNDER", 3, false)]
    [InlineData("WS_JUDGEMENT", 1, false)]
    [InlineData("WS_FLURRY", 8, true)]
    public void An_attack_strikes_as_often_and_as_far_as_promised_and_is_worth_its_cost(string id, int leastHits, bool reachesTheRear)
    {
        Spar(Saves.AfterTutorial.Wielding(id), Goblin, Archer).Seconds(2.5f).CastWeaponSkill();
        var (hits, lastHp) = (0, Foe.hp);
        Game.Until(() =>
        {
            // A hit is a drop in hit points between two looks, so blows that land together count
            // as one.
            if (Foe.hp < lastHp) (hits, lastHp) = (hits + 1, Foe.hp);
            return SkillManager.Shared.skillObjectList.Count == 0;
        });

        // One promised hit means exactly one; three allow three to five.
        Assert.InRange(hits, leastHits, leastHits * 2 - 1);
        // A loss of 30 with a multiplier of 150 and a cost of 4 is worth 30 / 1.5 / 4 = 5.
        var worth = Lost(Foe, Hero) / (Hero.stat.skillDmgMult * 0.01f) / PlayerController.Shared.curWeaponSkill.cost;
        Assert.InRange(worth, LeastPerCharge, MostPerCharge);
        Assert.Equal(reachesTheRear, Lost(Director.enemies[1], Hero) > 0);
    }

    [Theory]
    [InlineData("WS_NIBBLE", 10, "FX_P_NIBBLE")]
    [InlineData("WS_SNACK", 20, "FX_P_SNACK")]
    [InlineData("WS_FEAST", 40, "FX_P_FEAST")]
    public void A_meal_is_shown_and_restores_its_share_in_whole_points(string id, int healed, string food)
    {
        Spar(Saves.AfterTutorial.Wielding(id), Goblin);
        (Hero.originStat.maxHp, Hero.originStat.healMult, Hero.hp) = (1010, 100, 1);
        // A maximum of 1010 leaves a fraction to cut: one percent is 10.1 and must heal 10.
        // Starting from 1 leaves room for the whole meal.
        Game.CastWeaponSkill().Seconds(0.6f);
        Assert.Equal((1 + healed, 1), (Hero.hp, Showing(food)));
    }

    [Fact]
    public void Frenzy_lasts_five_seconds()
    {
        Spar(Saves.AfterTutorial.Wielding("WS_FRENZY"), Goblin).CastWeaponSkill().Seconds(5);
        // Attack is reckoned in whole numbers, so the product is cut; speed is a float and needs a
        // tolerance.
        Assert.Equal(Hero.originStat.atk * 140 / 100, Hero.stat.atk);
        Assert.Equal(Hero.originStat.atkSpd * 1.2f, Hero.stat.atkSpd, 0.001f);
        Game.Seconds(0.5f);
        Assert.Equal(Hero.originStat.atk, Hero.stat.atk);
    }

    [Theory]
    [InlineData("WS_RISING_CUT")]
    [InlineData("WS_HOLY_RISE")]
    public void An_upswing_throws_the_foe_high(string id) =>
        Spar(Saves.AfterTutorial.Wielding(id), Goblin).CastWeaponSkill().Until(() => Foe.yHeight > Hero.def.overHeadHeight, 2);

    [Fact]
    public void A_black_hole_drags_in_those_behind_it()
    {
        Spar(Saves.AfterTutorial.Wielding("WS_BLACK_HOLE"), Goblin, Archer).Seconds(2.5f);
        var stood = Director.enemies[1].Node.X;
        // The pull is judged by the enemy behind the first, which must move more than 3 to the
        // left in time.
        Game.CastWeaponSkill().Until(() => Director.enemies[1].Node.X < stood - 3, 3);
    }

    [Fact]
    public void Every_skill_and_sample_plays_out_on_an_empty_field()
    {
        Start(Saves.AfterTutorial.InBattle("STAGE_1_2")).Until(() => Director.player is not null);
        // Set as soon as the player exists, to keep the stage from sending enemies; the last line
        // checks that none came.
        Director.battlePhase = E_BattlePhase.TUTORIAL;
        var samples = SkillScripts.Names.Where(name => name.StartsWith("SAMPLE_")).Select(name => new RawData_Skill { script = name });
        foreach (var skill in Tables.Tables.WeaponSkills.Values.Select(row => Tables.GetSkillData(row.skillId)!).Concat(samples))
        {
            Assert.True(Hero.UseSkill(skill, true));
            // Each skill must clear the list before the next starts, so one that never ends is
            // caught under its own turn.
            Game.Until(() => SkillManager.Shared.skillObjectList.Count == 0, 7);
        }
        Assert.Empty(Director.enemies);
    }
}
