/*
 * Fires bullets made from altered table rows and adds buffs made on the spot, then counts damage,
 * bullets or visible effects. Row, Fire and Showing supply the bullet, its launch and the number
 * of effects on view. Pooled effects get tests of their own, since a buff or a corpse may let go
 * of an effect that is later used by someone else.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class BulletAndBuffTests : FightTest
{
    [Theory]
    [InlineData(false, 0, 1, 0)]
    [InlineData(true, 0, 1, 1)]
    [InlineData(true, 0.3f, 3, 3)]
    public void A_bullet_hits_the_nearest_unless_it_pierces_and_again_after_its_interval(bool pierce, float interval, int near, int far)
    {
        Spar(Goblin, Goblin).Seconds(2);
        var row = Row("box_nova", "STOP", hits: "OPPONENT");
        (row.pierce, row.reCollisionInterval) = (pierce, interval);
        var atk = Hero.stat.atk;
        // Launched on top of the second enemy, which makes that one the near target and the first
        // enemy the far one, hence the order of the expected pair.
        Fire(Hero, row, x: Director.enemies[1].Node.X);
        // Attack is raised tenfold after the launch, and the damage must still be a multiple of
        // the old value: a bullet keeps the attack it was fired with.
        Hero.originStat.atk *= 10;
        Game.Seconds(1);
        Assert.Equal([far * atk, near * atk], Director.enemies.Select(enemy => enemy.stat.maxHp - enemy.hp));
    }

    [Fact]
    public void A_lob_rises_five_units_and_meets_the_ground_once_as_its_life_ends()
    {
        Spar(Goblin);
        var row = Row("b_spit", "BOWSHOT");
        (row.aimTarget, row.groundCollision) = ("PLAYER", true);
        var lob = Fire(Foe, row, x: Hero.Node.X + 8);
        var (start, top) = (lob.Node.Y, 0f);
        // Records the highest point on each tick until the bullet dies, as its end position says
        // nothing of the arc.
        for (; lob.alive; Game.Step()) top = Math.Max(top, lob.Node.Y);
        Assert.Equal(start + 5, top, 0.02f);
        Assert.Equal(Hero.Node.X, lob.Node.X, 0.2f);
        // The effect is counted as the mark of a meeting with the ground; a second meeting would
        // show 2.
        Assert.Equal(1, Showing("FX_BUFF_SPD"));
    }

    [Fact]
    public void A_bullet_that_lives_on_below_the_ground_meets_it_only_once()
    {
        Spar(Goblin);
        var row = Row("b_spit", "STRAIGHT");
        (row.fireAngle, row.fireSpeed, row.groundCollision, row.pierce) = (-90, 10, true, true);
        // It flies straight down from a height of 2 at speed 10, so most of the second is spent
        // below the ground.
        Fire(Foe, row, y: 2);
        Game.Seconds(1);
        Assert.Equal(1, Showing("FX_BUFF_SPD"));
    }

    [Fact]
    public void A_buff_ends_only_its_own_use_of_a_pooled_effect()
    {
        Spar(Goblin);
        var buff = Hero.buffManager.AddBuff(new() { visualEffectIds = ["FX_HEALED_SELF"] });
        // The buff's effect has to finish first, so that the next CreateEffect can take the same
        // pooled object while the buff still exists.
        Game.Until(() => Showing("FX_HEALED_SELF") == 0, 2);
        Hero.CreateEffect("FX_HEALED_SELF");
        Hero.buffManager.DeleteBuff(buff);
        Assert.Equal(1, Showing("FX_HEALED_SELF"));
    }

    [Fact]
    public void Death_reports_every_buff_gone_and_the_corpse_takes_no_pooled_effect_with_it()
    {
        Spar(Goblin, Goblin);
        var (victim, removed) = (Foe, 0);
        victim.buffManager.OnRemoveBuff.Add(_ => removed++);
        // Nine seconds outlast the test's death, so the removal that is counted comes from dying
        // and not from the buff running out.
        victim.Binded(9);
        var aura = victim.CreateEffect("FX_FRENZY")!;
        Kill(victim);
        Assert.Equal((1, 0), (removed, Showing("FX_HOLY_BINDED")));
        Game.Until(() => !victim.Exists(), 4.2f);
        // The aura still exists but is inactive: it was handed back before the corpse was
        // destroyed.
        Assert.True(aura.Exists() && !aura.Node.Active);
    }

    [Fact]
    public void Buffs_keep_the_share_of_hit_points_refuse_their_twins_and_wait_out_a_pause()
    {
        Spar(Goblin);
        Foe.hp /= 2;
        // HP_PERCENT 100 doubles the maximum from 1,000,000 to 2,000,000, so a foe at half health
        // goes from 500,000 to 1,000,000.
        var giant = new BuffDef { uid = "giant", lifetime = 1, buffEffect = new() { HP_PERCENT = 100 }, scalePercent_Add = 30 };
        Foe.buffManager.AddBuff(giant);
        Assert.Equal((UnitBuffManager.None, 1_000_000), (Foe.buffManager.AddBuff(giant), Foe.hp));
        Director.AddTimeScaleMult("pause", 0);
        Game.Seconds(2);
        // Two paused seconds have not used up a lifetime of one: the 30 percent of extra scale is
        // still there.
        Assert.Equal(1.3f, Foe.Node.ScaleX, 0.001f);
        Director.RemoveTimeScaleMult("pause");
        Game.Seconds(1.1f);
        Assert.Equal((1f, 1_000_000), (Foe.Node.ScaleX, Foe.stat.maxHp));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_cast_acts_unless_a_hit_interrupts_it(bool interrupted, int blooms)
    {
        Spar(Goblin);
        Foe.UseSkill("SKILL_SHROOM_BLOOM", true);
        Game.Seconds(1);
        // The hit lands one second into the cast, before its bullet appears; the number of bullets
        // tells whether the cast went through.
        if (interrupted) Foe.Damaged(new DamageDef(1));
        Game.Seconds(1.3f);
        Assert.Equal(blooms, Game.FindAll<Bullet>().Count);
    }
}
