/*
 * Asks single units about their facing, damage, targets, buffs and movement. Each test spars with
 * a Goblin, sets one condition on Hero or Foe and reads the answer, stepping the game only where
 * the answer depends on time or on moved boxes.
 */
namespace Thurible.Tests.Game.Battle;

public sealed class UnitQueryTests : FightTest
{
    [Fact]
    public void A_unit_that_turns_takes_its_range_boxes_round_with_it()
    {
        Spar(Goblin);
        Assert.Equal((ViewDir.LEFT, 1f), (Foe.viewDir, Foe.animRoot.ScaleX));
        Assert.True(Foe.isEnemyInRange_Melee);
        // The hero stands to the left, so facing right mirrors the boxes away from him; a tick
        // passes before the range is read.
        Foe.SetViewDir(ViewDir.RIGHT);
        Game.Step();
        Assert.Equal((-1f, false), (Foe.animRoot.ScaleX, Foe.isEnemyInRange_Melee));
        Foe.LookUnitToChangeViewDir(Hero);
        Game.Step();
        Assert.Equal((ViewDir.LEFT, true), (Foe.viewDir, Foe.isEnemyInRange_Melee));
    }

    [Theory]
    [InlineData(0, 0.5f, 1, 1)]
    [InlineData(30.9f, 100, 100, 70)]
    [InlineData(30.9f, 10.9f, 10.9f, 7)]
    [InlineData(100, 500, 500, 1)]
    public void Reductions_cut_to_whole_points_and_never_below_one(float reduce, float blow, float unguarded, int taken)
    {
        Spar(Goblin);
        Foe.originStat.dmg_reduce = reduce;
        // The reduction is itself cut: 30.9 percent off 100 leaves 70, not 69. Guard damage
        // ignores the reduction, so 10.9 stays 10.9, but it too is raised to at least 1.
        Assert.Equal((unguarded, taken), (Foe.CalculateGuardDmg(blow), Foe.CalcuateDmgReduce(blow)));
    }

    [Theory]
    [InlineData(true, "ALLY", Camp.ALLY)]
    [InlineData(true, "OPPONENT", Camp.ENEMY)]
    [InlineData(true, "NONE", Camp.NONE)]
    [InlineData(false, "ALLY", Camp.ENEMY)]
    [InlineData(false, "OPPONENT", Camp.ALLY)]
    [InlineData(false, "AIM_TARGET_ONLY", Camp.NONE)]
    public void A_bullet_targets_a_side_by_its_host(bool byHero, string hits, Camp target)
    {
        Spar(Goblin);
        // Sides are relative to whoever fired: ALLY from the Foe means Camp.ENEMY.
        Assert.Equal(target, Fire(byHero ? Hero : Foe, Row("box_nova", "STOP", hits)).GetTargetCamp());
    }

    [Fact]
    public void Buffs_are_listed_by_the_time_they_have_left_and_found_by_uid()
    {
        Spar(Goblin);
        var buffs = Foe.buffManager;
        var (brief, lasting, longer, twin) = (buffs.AddBuff(new() { lifetime = 2 }), buffs.AddBuff(new() { uid = "mark" }),
            buffs.AddBuff(new() { lifetime = 5 }), buffs.AddBuff(new() { lifetime = 2 }));
        Game.Seconds(0.5f);
        // After half a second 4.5, 1.5 and 1.5 seconds remain. The buff without a lifetime comes
        // first, and equal times keep the order in which they were added.
        Assert.Equal([lasting, longer, brief, twin], buffs.GetBuffListByRemainTimeDesc().Select(buff => buff.index));
        // A buff without a lifetime stays at 99999 and does not run down.
        Assert.Equal(99999, buffs.GetBuff("mark")!.remainTime_buff);
        Assert.Equal((true, false, false), (buffs.CheckUniqueBuffExists("mark"), buffs.CheckUniqueBuffExists(""),
            buffs.CheckUniqueBuffExists("other")));
    }

    [Theory]
    [InlineData(5, States.Dash)]
    [InlineData(-5, States.Dodge)]
    [InlineData(0.1f, States.Idle)]
    public void The_hero_dashes_to_a_place_ahead_and_dodges_back_to_one_behind(float ahead, string state)
    {
        Spar(Goblin);
        Hero.unitAI!.DashToDest_And_Idle_Player(Hero.Node.X + ahead, Hero.Node.Y);
        // A tenth of a unit counts as being there already, so the hero neither dashes nor dodges.
        Assert.Equal(state, Hero.state.id);
    }

    [Theory]
    [InlineData(0.05f, true, States.Idle)]
    [InlineData(3, false, States.MoveBackward)]
    [InlineData(-3, false, States.Move)]
    public void A_unit_walks_either_way_back_to_its_set_place(float offset, bool there, string state)
    {
        Spar(Goblin);
        var ai = Hero.unitAI!;
        ai.repositionDestX = Hero.Node.X + offset;
        // The call both answers and acts: it returns true when close enough, otherwise it puts the
        // unit into a walking state.
        Assert.Equal((there, state), (ai.MoveToRepositionDest(), Hero.state.id));
    }

    [Fact]
    public void In_automatic_mode_the_hero_attacks_with_no_button_held()
    {
        Spar(Goblin);
        var controller = PlayerController.Shared;
        controller.SetAutoMode();
        Game.Seconds(2);
        Assert.True(Foe.hp < Foe.stat.maxHp);
        controller.OffAutoMode();
        // An attack already under way may still land after the mode is off, so the hit points are
        // noted a second later.
        Game.Seconds(1);
        var hp = Foe.hp;
        Game.Seconds(2);
        Assert.Equal(hp, Foe.hp);
    }
}
