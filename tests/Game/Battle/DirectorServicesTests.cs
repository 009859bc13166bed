/*
 * Calls the services of the battle's Director directly: looking up units, choosing targets,
 * automatic play, layers, hit stops and a restart. Some of these have to act at once and are
 * checked without advancing Game, while others are checked after a step or a span of time. The
 * HUD's upper bar and the controller's unbound actions are tested in the same way.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class DirectorServicesTests : FightTest
{
    [Fact]
    public void The_world_answers_for_its_units_by_id_and_by_camp()
    {
        Spar(Goblin);
        var created = new List<Unit>();
        // Added after Spar, so the goblin that was already there is not recorded and the archer is
        // the only entry.
        Director.unitCreatedCallback.Add(created.Add, Director);
        var archer = Director.CreateEnemy(Archer, 1, row: 4);
        Hero.hp = Hero.stat.maxHp / 4;

        Assert.Equal([archer], created);
        Assert.Equal((true, true, false), (Director.CheckEnemyExists(archer), Director.CheckEnemyExists(archer.unitUid), Director.CheckEnemyExists(Hero)));
        // The hero at a quarter gives 0.25, whereas an enemy's id gives 0 even at full health. The
        // comparer allows for the quarter being rounded down to whole points.
        Assert.Equal((0.25f, 0f), (Director.GetUnitHpRate(Hero.unitUid), Director.GetUnitHpRate(archer.unitUid)), new FloatPair());
        // The camp of no side is answered with ENEMY, just as the allies are.
        Assert.Equal([Camp.ALLY, Camp.ENEMY, Camp.ENEMY], new[] { Camp.ENEMY, Camp.ALLY, Camp.NONE }.Select(BattleManager.GetOppositeCamp));
        Assert.Equal(archer, BattleUIManager.Shared.GetUnitHpBar(archer.unitUid)?.host);

        Kill(archer);
        Game.Step();
        Assert.False(Director.CheckEnemyExists(archer.unitUid));
        Assert.Null(BattleUIManager.Shared.GetUnitHpBar(archer.unitUid));
    }

    [Fact]
    public void A_host_of_no_side_counts_the_enemies_as_its_own_and_aims_at_the_allies()
    {
        Spar(Goblin);
        var stray = Unit.InitByUnitDef(999, Goblin, Camp.NONE, 1);
        // For a host without a side, the opponent in front is the hero and the ally in front is
        // the goblin, the reverse of what the hero gets.
        Assert.Equal((Hero, Foe), (Director.GetUnitByCond(BulletAimTarget.OPPO_FRONT, stray), Director.GetUnitByCond(BulletAimTarget.ALLY_FRONT, stray)));
        Assert.Equal((Foe, Hero), (Director.GetUnitByCond(BulletAimTarget.OPPO_FRONT, Hero), Director.GetUnitByCond(BulletAimTarget.ALLY_FRONT, Hero)));
    }

    [Fact]
    public void Every_ally_starts_playing_by_itself_and_the_world_turns_that_off_for_allies_alone()
    {
        Spar(Saves.AfterTutorial.WithCompanions("COMP_BOO", "COMP_EMBER"), Goblin);
        // Three entries: the hero and the two companions.
        Assert.Equal([true, true, true], Director.allies.Select(ally => ally.isAuto));
        Director.SetAuto(false);
        Assert.Equal([false, false, false], Director.allies.Select(ally => ally.isAuto));
        Assert.True(Foe.isAuto);
        Director.SetAuto(true);
        Assert.All(Director.allies, ally => Assert.True(ally.isAuto));
    }

    [Fact]
    public void The_hero_draws_over_the_effects_for_a_while_of_real_time()
    {
        Spar(Goblin);
        Director.ShowPlayerOverEffectLayer(0.5f);
        // The battle is paused, so the half second can run out only if it is counted in real time.
        Director.AddTimeScaleMult("pause", 0);
        Assert.Equal(-230, Director.layerPlayer.Z);
        // Slightly longer than the half second asked for, after which the layer returns to its
        // usual depth.
        Game.Seconds(0.6f);
        Assert.Equal(-6, Director.layerPlayer.Z);
    }

    [Fact]
    public void A_hit_stop_holds_the_effects_that_ask_for_it_at_once_and_an_effect_gone_with_its_holder_leaves_the_list()
    {
        Spar(Goblin);
        var (held, free) = (Foe.CreateEffect("FX_P_BIG_BASH1_ANI")!, Foe.CreateEffect("FX_SPARK")!);
        // Reads one speed per effect; Single fails if the playbacks within an effect disagree.
        float[] Speeds() => [.. new[] { held, free }.Select(effect => effect.Node.FindAll(Among.All, new List<IPlayback>()).Select(playback => playback.Speed).Distinct().Single())];

        Director.StopMotion(1);
        // Read without a step in between, so the stop has to reach the effects inside the call
        // itself.
        Assert.Equal([0f, 1f], Speeds());
        Director.EndStopMotion();
        Assert.Equal([1f, 1f], Speeds());

        free.Node.Destroy();
        // The destroyed effect leaves the list as the battle runs on, so some ticks have to pass
        // first.
        Game.Step(2);
        Assert.Equal([held], Director.effectList.Where(effect => effect == held || effect == free));
    }

    [Fact]
    public void A_cleared_battle_starts_over_with_a_new_hero()
    {
        Spar(Goblin, Goblin);
        // Gets attacks under way, so that there are skills and effects for the restart to clear.
        Game.Hold(Key.J).Seconds(0.4f);
        var first = Hero;
        Director.RestartBattle();
        Assert.Equal((0, 0), (Director.enemies.Count, SkillManager.Shared.skillObjectList.Count));
        Assert.Empty(Director.layerEffect.FindAll<Effect>(Among.Active));
        // Ids rise as units are created, so a larger one shows a new hero and not the old one
        // healed.
        Assert.True(Hero.unitUid > first.unitUid);
    }

    [Fact]
    public void The_upper_bar_goes_and_comes_back_whole()
    {
        Spar(Goblin);
        var hud = BattleUIManager.Shared;
        string[] upper = ["playerHpUI", "waveProgressText", BattleButtons.Pause];
        hud.HideUpperUIs();
        // A step is needed before what is shown can be read.
        Game.Step();
        Assert.All(upper, path => Assert.False(Game.IsShown(path)));
        hud.ShowUpperUIs();
        Game.Step();
        Assert.All(upper, path => Assert.True(Game.IsShown(path)));
    }

    [Theory]
    [InlineData(nameof(PlayerController.Heal1P), "SKILL_P_SK_HEAL_1P")]
    [InlineData(nameof(PlayerController.Heal2P), "SKILL_P_SK_HEAL_2P")]
    [InlineData(nameof(PlayerController.SK_K_SLASH), "SKILL_P_SK_K_SLASH")]
    public void The_actions_that_no_perk_binds_still_cast_their_skills(string action, string skillId)
    {
        Spar(Goblin);
        // Looks the action up by name; GetMethod finds public methods only, so an action made
        // private would fail here.
        typeof(PlayerController).GetMethod(action)!.Invoke(PlayerController.Shared, null);
        Assert.Contains(SkillManager.Shared.skillObjectList, skill => skill.def.id == skillId);
    }

    sealed class FloatPair : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Each part may differ by less than 0.01.
        /// </summary>
        public bool Equals((float, float) x, (float, float) y) => Math.Abs(x.Item1 - y.Item1) < 0.01f && Math.Abs(x.Item2 - y.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal must share a hash, and with a tolerance no hash of the values
        /// could promise that, so all get the same one.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
