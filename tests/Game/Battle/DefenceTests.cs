/*
 * Covers what stands between a blow and a loss of health: parry, guard, dodge, stun, shields and
 * the respite after a hit. Several tests run the same attack twice, first to count the ticks to
 * the blow and then in a new fight with K pressed at a chosen distance from it. Results are read
 * from the hero's Wounds and the attacker's guard points, gp, of which a parry takes one. Depth
 * and Within serve the drawing test, where a smaller depth is nearer the viewer.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class DefenceTests : FightTest
{
    const string Slash = "SKILL_GOBLIN_SLASH";

    static int Wounds => Hero.stat.maxHp - Hero.hp;

    /// <summary>
    /// The two inner cases are the first and last ticks that parry, and the outer two lie one tick
    /// outside the window.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(13, true)]
    [InlineData(14, false)]
    public void The_parry_window_runs_from_the_tick_of_the_press_for_a_quarter_of_a_second(int ticksEarly, bool parries)
    {
        Spar(Goblin);
        Foe.UseSkill(Slash, true);
        var ticksToBlow = 0;
        for (; Wounds == 0; ticksToBlow++) Game.Step();

        Spar(Goblin);
        Foe.UseSkill(Slash, true);
        // With a blow on tick 30, 13 ticks early means pressing after tick 16 and 0 means after
        // tick 29; -1 presses after tick 30, when the blow has already landed.
        Game.Step(ticksToBlow - ticksEarly - 1).Hold(Key.K).Seconds(0.7f);

        Assert.Equal(parries, Wounds == 0);
        // The goblin starts with two guard points and a parry costs it one.
        Assert.Equal(parries ? 1 : 2, Foe.gp);
        Assert.Equal(parries, Foe.hp < Foe.stat.maxHp);
        // A press that comes too late takes the full attack; one that comes too early still
        // guards, and lets through 30 percent, rounded down.
        if (!parries) Assert.Equal(ticksEarly < 0 ? Foe.stat.atk : (int)(Foe.stat.atk * 0.3f), Wounds);
    }

    /// <summary>Its striker stands in front of the hero and every other body, and its sign in front of all that the world draws.</summary>
    [Fact]
    public void The_warning_of_a_blow_that_breaks_guard_stands_in_front_of_the_whole_fight_while_it_shows()
    {
        Spar("UNIT_E_GOBLIN_BRUTE", "UNIT_E_SLIME_A", "UNIT_E_SLIME_B");
        var striker = Foe;
        striker.UseSkill("SKILL_BRUTE_SLAM", true);
        Game.Step(3);
        // Single fails both when the warning is missing and when it is shown twice.
        var sign = Game.FindAll<Effect>().Single(effect => effect.def?.id == "FX_WARNING_GUARDBREAK").Node;
        var strikerDepth = Depth(striker.animRoot);
        foreach (var unit in Director.allies.Concat(Director.enemies).Where(unit => unit != striker))
            Assert.True(strikerDepth < Depth(unit.animRoot), $"{unit.id} is drawn over the striker");
        var signDepth = Depth(sign);
        // Parts of the sign itself are left out, since they cannot stand behind their own root.
        foreach (var graphic in InTheWorld().Where(graphic => !Within(graphic.Node, node => node == sign)))
            Assert.True(signDepth < Depth(graphic.Node), $"{graphic.Node.Name} is drawn over the warning");

        // By now the warning is over, and the striker has to be behind the hero again.
        Game.Seconds(1.2f);
        Assert.True(Depth(striker.animRoot) > Depth(Hero.animRoot), "the striker stays in front once its warning is gone");
    }

    /// <summary>
    /// Adds up Z from the node to the root: a node at -2 under a parent at -6 has depth -8.
    /// </summary>
    static float Depth(Node node) => node.Parent is { } parent ? node.Z + Depth(parent) : node.Z;

    /// <summary>What draws by depth: all that is not on a canvas.</summary>
    IEnumerable<Graphic> InTheWorld() => Game.FindAll<Graphic>().Where(graphic => !Within(graphic.Node, node => node.Get<Canvas>() is not null));

    /// <summary>
    /// The node itself counts as well, then each parent in turn; a root that does not match gives
    /// false.
    /// </summary>
    static bool Within(Node node, Func<Node, bool> ancestor) => ancestor(node) || node.Parent is { } parent && Within(parent, ancestor);

    [Fact]
    public void A_parry_itself_leaves_the_camera_still()
    {
        Spar(Goblin);
        Foe.UseSkill(Slash, true);
        var ticksToBlow = 0;
        for (; Wounds == 0; ticksToBlow++) Game.Step();

        // Camera shake is switched on in the save, since a still camera would prove nothing with
        // the setting off.
        Spar(Saves.AfterTutorial.Then(progress => progress.playerData.isCameraShake = true), Goblin);
        Foe.UseSkill(Slash, true);
        Game.Step(ticksToBlow - 1).Hold(Key.K);
        // The counter lands later, with a jolt of its own.
        var jolt = 0f;
        // Takes the largest offset over ten ticks, as a jolt may have faded by the last of them.
        for (var tick = 0; tick < 10; tick++) jolt = Math.Max(jolt, Game.Step().FindAll<Camera>().Single().ShakeOffset.Length());
        Assert.Equal(0, Wounds);
        Assert.True(jolt < 0.05f, $"the camera jolted by {jolt}");
    }

    [Fact]
    public void A_hit_stops_the_battle_and_then_spares_the_hero_for_a_while()
    {
        Spar(Goblin);
        Assert.Equal(50, Hero.Damaged(new DamageDef(50)));
        // A deltaTime of 0 is the hit stop, in force as soon as Damaged returns.
        Assert.Equal((States.Hit, 0f, false), (Hero.state.id, BattleManager.deltaTime, PlayerController.Shared.NO_HIT_VICTORY));
        // The respite is bracketed: a hit at 1.4 seconds does nothing and one at 1.6 counts in
        // full.
        Game.Seconds(1.4f);
        Assert.Equal(0, Hero.Damaged(new DamageDef(50)));
        Game.Seconds(0.2f);
        Assert.Equal(50, Hero.Damaged(new DamageDef(50)));
    }

    [Fact]
    public void A_heavy_blow_is_announced_and_breaks_a_held_guard_into_a_stun_that_a_dodge_ends()
    {
        // K goes down well before the slam lands, so the blow meets a guard and not a fresh parry.
        Spar(Brute).Hold(Key.K);
        Foe.UseSkill("SKILL_BRUTE_SLAM", true);
        Assert.Equal(1, Showing("FX_WARNING_GUARDBREAK"));
        Game.Until(() => Hero.state.id == States.Parried, 2).Until(() => Hero.isStunned, 1);
        // Among.All also finds inactive nodes, and the same mark is checked again once the stun is
        // over.
        var mark = Hero.overHead.Find("fx_stun", Among.All)!;
        Assert.True(mark.Active);

        Game.Release(Key.K).Press(Key.A);
        Assert.False(Hero.isStunned || mark.Active);
        Game.Until(() => Hero.gp == Hero.stat.maxGp, 1);
    }

    [Fact]
    public void An_enemy_out_of_guard_points_stays_stunned_under_blows_and_recovers_them()
    {
        Spar(Goblin);
        // Two calls use up both of the goblin's guard points, which is what stuns it.
        Foe.Parried();
        Foe.Parried();
        // Blows keep falling during the stun, and it must not end early because of them.
        Game.Hold(Key.J).Until(() => Foe.isStunned, 1).Seconds(3.9f);
        Assert.True(Foe.isStunned);
        Game.Until(() => !Foe.isStunned, 2);
        Assert.Equal(2, Foe.gp);
    }

    [Fact]
    public void The_tutorial_goblin_lands_its_blow_only_after_the_lesson_has_frozen_it()
    {
        Spar("UNIT_E_TUTO_GOBLIN2");
        Foe.DoBasicMeleeAttack();
        // Stops just short of the blow. Were it to land before the freeze, the hero would be
        // wounded before K is pressed.
        Game.Seconds(0.67f);
        Director.StopMotion(BattleManager.Freeze);
        Game.Seconds(1).Hold(Key.K);
        Director.EndStopMotion();
        Game.Seconds(1);
        // No wound and one guard point gone mean that the blow came after the freeze and was
        // parried.
        Assert.Equal((0, 1), (Wounds, Foe.gp));
    }

    [Fact]
    public void Two_daggers_in_quick_succession_can_both_be_sent_back()
    {
        Spar("UNIT_E_TUTO_GOBLIN_DAGGER", "UNIT_E_TUTO_GOBLIN_DAGGER").Seconds(3);
        // Both throwers stand on one spot, and the second is kept from moving, so the daggers
        // arrive 0.2 seconds apart, as they were thrown.
        Director.enemies[1].Node.X = Foe.Node.X;
        Director.enemies[1].unitAI!.Stop();
        Director.enemies[1].originStat.moveSpeed = 0;
        Foe.DoBasicRangedAttack();
        Game.Seconds(0.2f);
        Director.enemies[1].DoBasicRangedAttack();
        // The second press waits for the stop caused by the first parry and 0.25 seconds more, so
        // each dagger meets a press of its own.
        Game.UntilIncoming().Press(Key.K).Until(() => Director.IsStopped, 1).Seconds(0.25f).Press(Key.K).Seconds(2);
        Assert.Equal(0, Wounds);
        Assert.All(Director.enemies, thrower => Assert.Equal(1, thrower.gp));
    }

    /// <summary>Two daggers that land in one tick are both parried, and both parries are counted, as the dagger lesson counts them.</summary>
    [Fact]
    public void Two_daggers_landing_at_once_are_both_parried_and_counted()
    {
        Spar("UNIT_E_TUTO_GOBLIN_DAGGER", "UNIT_E_TUTO_GOBLIN_DAGGER").Hold(Key.K);
        var parries = 0;
        // A threshold of 1 makes the callback run for every parry, so two in the same tick must
        // count as two.
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.CounterCount, 1, () => parries++);
        var dagger = Tables.GetBulletData("B_GOBLIN_DAGGER")!;
        // Side by side, the same way off, so that they land in the same tick.
        foreach (var thrower in Director.enemies) Fire(thrower, dagger, Hero.Node.X + 2.5f, Hero.Node.Y + 1);
        Game.Seconds(2);
        Assert.Equal((0, 2), (Wounds, parries));
        Assert.All(Director.enemies, thrower => Assert.Equal(1, thrower.gp));
    }

    [Fact]
    public void Parrying_the_blow_of_a_dead_attacker_leaves_the_corpse_lying()
    {
        Spar(Goblin, Goblin).Hold(Key.K);
        var attacker = Foe;
        // The slash is already under way when its owner dies, so it can still reach the hero's
        // guard.
        Fire(attacker, Tables.GetBulletData("B_GOBLIN_SLASH")!);
        Kill(attacker);
        // With a single point left, the parry takes the last one, which would stun a living
        // attacker; the corpse has to stay in its Dead state.
        attacker.gp = 1;
        Game.Step(2);
        Assert.Equal(1, Showing("FX_PARRY"));
        Game.Seconds(2);
        Assert.Equal(States.Dead, attacker.state.id);
    }

    [Fact]
    public void Shields_absorb_one_hit_each_and_damage_reduction_leaves_at_least_one_point()
    {
        Spar(Goblin);
        Foe.buffManager.AddBuff(new() { shield = true });
        Foe.originStat.dmg_reduce = 30.9f;
        // The shield swallows the first 100 whole, the second comes out as 70 after the reduction,
        // and 0.5 is raised to the minimum of 1.
        Assert.Equal([0, 70, 1], new[] { 100, 100, 0.5f }.Select(amount => Foe.Damaged(new DamageDef(amount))));
        Assert.Equal(0, Showing("FX_BUFF_FORCESHIELD"));
    }
}
