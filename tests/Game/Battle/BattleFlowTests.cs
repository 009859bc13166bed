/*
 * Takes battles through their end phases: victory, the wait for a resurrection, defeat, time over
 * and a retry. A test sets up a fight with Start or Spar, changes the shared Director, Hero or Hud
 * directly, then advances Game and reads the phase. The order of a kill, a step and a key press
 * therefore decides what a test proves. Two other tests measure allocation and check that the
 * forest fighters' skills can wound the hero.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class BattleFlowTests : FightTest
{
    static BattleUIManager Hud => BattleUIManager.Shared;

    static E_BattlePhase Phase => Director.battlePhase;

    [Fact]
    public void A_beginner_wins_the_first_stage_and_the_same_seed_gives_the_same_battle()
    {
        // Play returns the tick, health, position and gold at the end of the battle. Seed 7 must
        // repeat all four exactly, floats included, and seed 8 must change at least one.
        var first = Play(seed: 7);
        Assert.Equal(first, Play(seed: 7));
        Assert.NotEqual(first, Play(seed: 8));

        (long, int, float, int) Play(int seed)
        {
            Start(Saves.AfterTutorial.InBattle("STAGE_1_1") with { Seed = seed }).Mash(() => Director.gameOver);
            Assert.Equal((E_BattlePhase.VICTORY, 2), (Phase, Director.curWaveIndex));
            Assert.InRange(Hud.gold, Director.curStageDef.dropGold * 0.75f, Director.curStageDef.dropGold * 1.1f);
            return (Time.Tick, Hero.hp, Hero.Node.X, Hud.gold);
        }
    }

    [Fact]
    public void A_warmed_up_fight_makes_next_to_no_garbage()
    {
        Spar(Goblin, "UNIT_E_WOLF", Archer);
        // Enough health to outlast the warm-up and the measured ticks, as a hero who dies would
        // end the fight being measured.
        Hero.hp = Hero.originStat.maxHp = 1_000_000;
        foreach (var enemy in Director.enemies)
        {
            enemy.originStat.atkSpd = enemy.def.atkSpd;
            enemy.ResetBasicAtkCooltime();
        }
        Game.Hold(Key.J).Seconds(25);
        const int Ticks = 1200;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Ticks; i++) Game.World.Tick();
        // The division is of whole numbers, so an average of 32 passes up to a total of 39,599
        // bytes over the 1200 ticks.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Ticks, 0, 32);
        Assert.True(Hero.hp < 1_000_000 && !Director.gameOver);
    }

    [Fact]
    public void Victory_slows_the_battle_makes_a_timed_invulnerability_last_and_still_hears_a_release()
    {
        var wins = 0;
        Spar(Goblin).Hold(Key.J);
        Director.victoryCallback.Add(() => wins++);
        // Granted for 0.2 seconds, yet it must still refuse damage three seconds later, because
        // the victory comes before it runs out.
        Hero.SetNoDmgMode(0.2f, true);
        Kill(Foe);
        // The step lets the victory begin while J is down, so the release arrives during the end
        // phase and must still be heard.
        Game.Step().Release(Key.J).Seconds(1);
        Assert.Equal((E_BattlePhase.VICTORY, 0.3f, 4.2f), (Phase, BattleManager.timeScale, Director.camera.View.Size));
        Assert.False(PlayerController.Shared.IsButtonPressed);

        Game.Seconds(2);
        Assert.Equal(0, Hero.Damaged(new DamageDef(99999)));
        Assert.Equal((1, States.Victory, 1f, 6.2f), (wins, Hero.state.id, BattleManager.timeScale, Director.camera.View.Size));
    }

    [Fact]
    public void The_hero_rises_once_and_the_second_death_is_a_defeat()
    {
        Spar(Goblin);
        // A value other than zero, so that the reset of the clock by the resurrection can be seen.
        Hud.pastTime = 5;
        Kill(Hero);
        Game.Seconds(1);
        Assert.Equal(E_BattlePhase.WAIT_FOR_RESURRECTION, Phase);
        Director.StartResurrectionProc();
        Assert.Equal((Hero.stat.maxHp, 0f, true), (Hero.hp, Hud.pastTime, Hero.isNoDmgMode));
        // Waits for the rising skill to finish before the second kill.
        Game.Until(() => !Hero.state.isSkill, 4);

        Kill(Hero);
        Game.Step();
        // The call that raised the hero before must now change nothing, as the phase is already
        // DEFEAT.
        Director.StartResurrectionProc();
        Assert.Equal((E_BattlePhase.DEFEAT, false), (Phase, Hero.isAlive));
        // The order counts too: the second death adds Battle_Defeat alone, with no further
        // Battle_Die.
        Assert.Equal(
            ["Battle_Enter", "Battle_FirstDie", "Battle_Die", "Battle_Resurrection", "Battle_Defeat"],
            Reported.Where(name => name.StartsWith("Battle_")));
    }

    [Fact]
    public void Time_over_beats_a_last_kill_and_nothing_thaws_its_freeze()
    {
        Spar(Goblin);
        Director.AddSkillGuage(60);
        // Set before the kill, so that the time limit and the last kill meet in the same tick and
        // the test shows which one wins.
        Hud.pastTime = 80;
        Kill(Foe);
        Game.Hold(Key.L);
        // This stop would end within the second that follows; the time scale must stay 0 all the
        // same, and the held L must not spend the charge.
        Director.StopMotion(0.1f);
        Game.Seconds(1);
        Assert.Equal((E_BattlePhase.TIMEOVER, 0f, 1), (Phase, BattleManager.timeScale, Director.skillGuageCount));
    }

    [Theory]
    [InlineData(E_BattlePhase.PRE_DIALOGUE_PLAYING)]
    [InlineData(E_BattlePhase.BOSS_DIALOGUE_PLAYING)]
    [InlineData(E_BattlePhase.WAIT_FOR_SUMMON)]
    public void No_wait_overwrites_an_end_phase(E_BattlePhase waiting)
    {
        Start(Saves.AfterTutorial.InBattle("STAGE_1_1"));
        Director.battlePhase = waiting;
        Kill(Hero);
        // Long enough for a wait that was still running to move the phase on; a wave index of -1
        // shows that no wave began.
        Game.Seconds(4);
        Assert.Equal((E_BattlePhase.WAIT_FOR_RESURRECTION, -1), (Phase, Director.curWaveIndex));
    }

    [Fact]
    public void A_retry_starts_afresh_and_wins_over_a_later_exit()
    {
        Spar(Goblin);
        var first = Director;
        // The retry has to work from a paused battle, where the time scale is 0.
        Director.AddTimeScaleMult("pause", 0);
        BattleSceneManager.Shared.Retry();
        BattleSceneManager.Shared.GoLobbyScene();
        // A new Director is the sign that the scene was loaded again; the exit asked for after the
        // retry must not replace it.
        Game.Until(() => Director != first, 2).Engage();
        Assert.True(PlayerDataManager.Shared.isBattleReplaying);
        Assert.Equal((BattleScene.Name, 3), (Game.SceneName, Director.WaveCount));
    }

    [Theory]
    [InlineData("UNIT_E_GOBLIN_SWORD")]
    [InlineData("UNIT_E_GOBLIN_DAGGER")]
    [InlineData("UNIT_E_GOBLIN_ARCHER")]
    [InlineData("UNIT_E_GOBLIN_BRUTE")]
    [InlineData("UNIT_E_SLIME_A")]
    [InlineData("UNIT_E_SLIME_B")]
    [InlineData("UNIT_E_WOLF")]
    [InlineData("UNIT_E_SHROOM")]
    [InlineData("UNIT_E_BOSS_SLIME")]
    [InlineData("UNIT_E_BOSS_GOBLIN_KING")]
    public void Every_attack_of_a_forest_fighter_can_reach_the_hero(string unitId)
    {
        Spar(unitId);
        var (foe, row) = (Foe, Foe.def);
        foe.unitAI!.Stop();
        Hero.hp = Hero.originStat.maxHp = 1_000_000;
        string[] skills = [.. row.BasicMeleeSkills, .. row.BasicMeleeFarSkills, .. row.BasicRangedSkills, row.activeSkill];
        // Except also drops repeated ids, so a skill listed in two ranges is tried once.
        foreach (var skillId in skills.Except([""]))
        {
            // Waits out the invulnerability and hit stop left by the previous skill, or the next
            // blow could land without taking health.
            Game.Until(() => !Hero.isNoDmgMode && !Director.IsStopped).Seconds(1);
            var before = Hero.hp;
            foe.UseSkill(skillId, true);
            Game.Until(() => Hero.hp < before, 4, skillId);
        }
    }
}
