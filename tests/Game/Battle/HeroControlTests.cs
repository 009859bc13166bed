/*
 * Checks what the hero does when keys and buttons are pressed: the state he enters, the damage and
 * gauge his strokes bring, what a skill costs, and how far dodges, dashes and knock-backs carry
 * him. Each test starts a fight with Spar, sends input through the game, lets ticks pass and then
 * reads the hero, the foes or the Director. Tests that measure distance or damage first fix the
 * speeds, places or stats that would blur the result.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class HeroControlTests : FightTest
{
    static int Dealt => Foe.stat.maxHp - Foe.hp;

    [Theory]
    [InlineData(Key.J, "STATE_P_ATTACK")]
    [InlineData(Key.K, "STATE_GUARD")]
    [InlineData(Key.L, "STATE_P_SKILL")]
    [InlineData(Key.A, "STATE_P_DODGE")]
    [InlineData(Key.D, "STATE_P_DASH")]
    public void A_key_acts_in_the_tick_that_it_arrives(Key key, string state)
    {
        Spar(Goblin);
        // The skill key needs a charge to act, and 60 fills one.
        Director.AddSkillGuage(60);
        Game.World.Input.KeyDown(key);
        Game.Step();
        Assert.StartsWith(state, Hero.state.id);
    }

    [Fact]
    public void A_finger_holds_the_button_under_it_and_a_key_only_one_that_is_uncovered()
    {
        Spar(Goblin).Hold(BattleButtons.Attack, 0.2f);
        Assert.Equal(Hero.stat.atk, Dealt);
        Game.Hold(Key.K);
        Assert.True(Hero.isGuard);
        // A hit area the size of the canvas, on the popup layer, covers the buttons, so the guard
        // key must let go although it is still held.
        Game.Place(Kit.Layer("Cover", Layers.Popups, new HitArea { Size = Canvas.Size }.OnNode("Shield"))).Seconds(0.5f);
        Assert.False(Hero.isGuard || PlayerController.Shared.IsButtonPressed);
    }

    [Theory]
    [InlineData("wep_kingdom_001")]
    [InlineData("wep_kingdom_003")]
    public void The_hero_strikes_with_the_owned_weapons_reach(string weaponId)
    {
        var armed = Saves.AfterTutorial.Then(progress => progress.EquipWeapon(progress.AcquireWeapon(weaponId)!.index));
        Spar(armed, Goblin).Hold(Key.J).Until(() => Game.FindAll<Bullet>().Any(bullet => bullet.hostUnit == Hero));
        var stroke = Game.FindAll<Bullet>().First(bullet => bullet.hostUnit == Hero);

        var reach = Tables.GetWeaponData(weaponId)!.atkRange * 0.85f;
        // Absolute values compare size alone, whatever the sign of the scale.
        Assert.Equal(Hero.def.scale * Math.Abs(Hero.Node.ScaleX) * reach, Math.Abs(stroke.Node.ScaleX), 4);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(101, 1.5f)]
    public void Holding_attack_strikes_once_per_interval_and_fills_the_gauge(float critRate, float multiplier)
    {
        Spar(Brute);
        Foe.originStat.kbResi = 100;
        Hero.originStat.critRate = critRate;
        var began = BattleUIManager.Shared.pastTime;
        Game.Hold(Key.J).Until(() => BattleUIManager.Shared.pastTime - began > 1.95f);
        // Six strokes at 4 each make 24, critical or not. The cast drops each stroke's fraction
        // before the sum: an attack of 15 at 1.5 deals 22 a stroke and 132 in all, not 135.
        Assert.Equal((6 * (int)(Hero.stat.atk * multiplier), 24f), (Dealt, Director.skillGuage));
    }

    [Fact]
    public void The_skill_needs_its_charge_and_cuts_through_the_whole_line()
    {
        Spar(Goblin, Goblin, Goblin).Seconds(2).Press(Key.L);
        Assert.False(Hero.state.isSkill);
        Director.AddSkillGuage(200);
        // A charge takes 60. Of the 200, one charge and a full gauge are kept, 120 in all, and the
        // rest is lost.
        Assert.Equal((1, 60f), (Director.skillGuageCount, Director.skillGuage));

        Game.Press(Key.L).Press(Key.L).Seconds(2);
        // One skill spends the charge and the full gauge turns into the next, so 1 and 60 become 1
        // and 0. The second press spends nothing.
        Assert.Equal((1, 0f), (Director.skillGuageCount, Director.skillGuage));
        Assert.All(Director.enemies, enemy => Assert.Equal(4 * Hero.stat.atk, enemy.stat.maxHp - enemy.hp));
    }

    [Fact]
    public void Dodges_end_at_the_retreat_limit_and_dashes_at_the_enemy()
    {
        Spar(Goblin);
        Hero.Node.X = 30;
        Foe.Node.X = 33;
        // With no walking speed, only the dodges and dashes move the two.
        Foe.originStat.moveSpeed = Hero.originStat.moveSpeed = 0;
        for (var i = 0; i < 5; i++) Game.Press(Key.A).Seconds(0.4f);
        Assert.Equal(19.6f, Hero.Node.X, 0.01f);
        for (var i = 0; i < 5; i++) Game.Press(Key.D).Seconds(0.4f);
        Assert.Equal(Director.enemyFrontLine, Director.allyFrontLine, 0.01f);
    }

    /// <summary>
    /// The words pick the branches in the test below; "thrown back" matches none of them, so that
    /// case is the knock-back alone.
    /// </summary>
    public static TheoryData<string> Retreats => ["thrown back", "struck", "swinging", "dodging"];

    /// <summary>
    /// Driven back to the retreat limit, and then struck, swinging or dodging there: the cape, the plume and the back swing stay
    /// inside the left of the view, which follows the hero a fifth of the way each tick.
    /// </summary>
    [Theory]
    [MemberData(nameof(Retreats))]
    public void A_hero_driven_back_stays_whole_in_view(string how)
    {
        Spar(Goblin);
        var camera = Director.camera.View;
        Foe.originStat.moveSpeed = 0;
        var lowest = float.MaxValue;
        for (var blow = 0; blow < 8; blow++)
        {
            if (how == "dodging") Game.Press(Key.A);
            else Hero.KnockBack(10);
            if (how == "struck") Hero.ChangeState(States.Hit, true);
            if (how == "swinging") Game.Hold(Key.J);
            for (var tick = 0; tick < 40; tick++)
            {
                Game.Step();
                // Size is half the view's height, so this takes half the view's width from its
                // centre: with a size of 5 and a canvas twice as wide as high, 10 units.
                var viewLeft = camera.Node.WorldPosition.X - camera.Size * Canvas.Width / Canvas.Height;
                lowest = Math.Min(lowest, Hero.FigureBounds.Min.X - viewLeft);
            }
            Game.Release(Key.J);
        }
        Assert.True(lowest >= 0, $"The hero's figure went {-lowest:0.00} past the left of the view.");
    }

    [Fact]
    public void A_replacement_stands_in_for_as_many_strokes_as_it_has_charges()
    {
        Spar(Goblin);
        Hero.buffManager.AddBuff(new() { changeBA = "SKILL_P_ATTACK_CRIT", changeBACount = 2 });
        var strokes = new List<string>();
        BattleEventManager.Shared.AddEventCallBack(BattleEventType.DoBasicAtk, 1, () => strokes.Add(Hero.state.id));
        Game.Hold(Key.J).Until(() => strokes.Count == 3);
        // Two charges turn the first two strokes into STATE_P_CRIT, and the third is plain again.
        Assert.Equal([true, true, false], strokes.Select(state => state == "STATE_P_CRIT"));
    }
}
