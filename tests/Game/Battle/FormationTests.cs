/*
 * Checks how foes are placed in the rows of a battle: who may trade places, how a shared row
 * spreads over the lane, and how a unit two rows long holds ground with its tail. A test sets up
 * its foes with Spar or Start, moves them through BattleAlignManager and reads the outcome back
 * from Rows or GetUnitDestPos. Two tests go beyond the rows, to a summoner's minions and to the
 * split of gold and boxes.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class FormationTests : FightTest
{
    static BattleAlignManager Formation => BattleAlignManager.Shared;

    /// <summary>
    /// Listed in the order of Director.enemies, not by row, so a swap shows as two numbers changing
    /// places; -1 marks a unit without an entry in the formation.
    /// </summary>
    static IEnumerable<int> Rows => Director.enemies.Select(enemy => Formation.GetUnitEntryInfo(enemy)?.row ?? -1);

    [Theory]
    [InlineData("UNIT_E_BAT", Goblin)]
    [InlineData(Goblin, "UNIT_E_HELLHOUND")]
    public void A_bat_falls_back_and_a_hound_pushes_to_the_front(string first, string second) =>
        Spar(first, second).Until(() => Director.enemies[1].Node.X < Foe.Node.X - 2 && Foe.isIdle, 10);

    [Fact]
    public void Melee_rows_close_up_after_a_death_but_never_pass_those_who_shoot()
    {
        Spar(Goblin, Goblin, Goblin, Archer, Goblin);
        Kill(Foe);
        Game.Step(2);
        // The goblins of rows 1 and 2 move up to 0 and 1, while the archer keeps row 3 and the
        // goblin behind it row 4. Row 2 is left empty, so a swap back from row 1 finds nobody to
        // trade with.
        Assert.Equal([0, 1, 3, 4], Rows);
        Assert.False(Formation.SwapBackward(Director.enemies[1]));
        Assert.True(Formation.SwapForward(Director.enemies[3]));
        Assert.Equal([0, 1, 4, 3], Rows);
    }

    [Fact]
    public void A_shared_row_spreads_across_the_lane_and_all_of_it_can_be_struck()
    {
        RawData_Wave[] wave = [new() { enemyId = Goblin }, new() { enemyId = Goblin }, new() { enemyId = Goblin }];
        Start(Saves.AfterTutorial.InBattle("STAGE_1_1").Then(_ => BattleScene.FightNext(wave)));
        Game.Engage().Until(() => Hero.isIdle && !Director.enemies.Any(enemy => enemy.isMove));
        Assert.Equal([-1.76f, 0, 1.76f], Director.enemies.Select(enemy => Formation.GetUnitDestPos(enemy).Y));
        Game.Hold(Key.J).Seconds(0.3f);
        Assert.All(Director.enemies, enemy => Assert.True(enemy.hp < enemy.stat.maxHp));
        // One stroke brings 4 however many it strikes: three foes hit do not make 12.
        Assert.Equal(4, Director.skillGuage);
    }

    [Fact]
    public void A_long_unit_keeps_the_row_behind_it_to_itself()
    {
        Spar("UNIT_E_BOSS_GOBLIN_KING").ExpectError("must have same initialRow").ExpectError("no unit in AlignManager");
        // Rows asked for count from 1, entries from 0. The king fills entries 0 and 1, so row 2
        // falls on his tail and yields -1, while row 3 becomes entry 2.
        Director.CreateEnemy(Goblin, 1, row: 2);
        Director.CreateEnemy(Goblin, 1, row: 3);
        Assert.Equal([0, -1, 2], Rows);
    }

    [Fact]
    public void A_long_unit_steps_forward_but_only_trades_places_with_its_own_tail()
    {
        Start(Saves.AfterTutorial.Against("UNIT_E_BOSS_GOBLIN_KING")).Pacify();
        var king = Foe;
        Director.CreateEnemy(Goblin, 1, row: 3);
        var archer = Director.CreateEnemy(Archer, 1, row: 4);
        Assert.False(Formation.MoveBackward(king));
        // He shifts to rows 1 and 2, and his tail lies over the goblin's row without moving the
        // goblin.
        Assert.True(Formation.SwapBackward(king));
        Assert.Equal([1, 2, 3], Rows);
        Assert.Equal(GroundOccupyType.ENEMY_TAIL, Formation.rowInfoList[2].occupyType);
        Assert.False(Formation.MoveForward(Hero));

        // Uncovered again, the goblins' row is still theirs alone.
        Assert.True(Formation.MoveForward(king));
        Assert.Equal(
            [GroundOccupyType.ENEMY, GroundOccupyType.ENEMY_TAIL, GroundOccupyType.ENEMY, GroundOccupyType.ENEMY],
            Formation.rowInfoList.Values.Take(4).Select(row => row.occupyType));
        Assert.False(Formation.Move(archer, -1));
        // A unit two rows long aims for the middle of its two columns, half an interval behind the
        // front.
        Assert.Equal(Formation.frontPosX + Config.BattleAlign_columnIntervalX / 2, Formation.GetUnitDestPos(king).X, 0.001f);
    }

    [Fact]
    public void A_unit_that_comes_back_to_its_row_takes_the_place_that_it_left()
    {
        RawData_Wave[] wave = [new() { enemyId = Goblin }, new() { enemyId = Goblin }, new() { enemyId = Goblin }];
        Start(Saves.AfterTutorial.InBattle("STAGE_1_1").Then(_ => BattleScene.FightNext(wave))).Pacify();
        var first = Foe;
        Assert.True(Formation.Move(first, 1));
        Assert.Equal([1, 0, 0], Rows);
        // From row 1, two steps forward would be row -1, so the move is refused.
        Assert.False(Formation.Move(first, -2));
        Assert.True(Formation.MoveForward(first));
        Assert.Equal([-1.76f, 0, 1.76f], Director.enemies.Select(enemy => Formation.GetUnitDestPos(enemy).Y));

        Formation.PrintAllUnitData();
        Assert.Contains(Game.Logged, line => line.StartsWith("0th row : ENEMY\nUNIT_E_GOBLIN_SWORD (size=1)\n"));
    }

    [Fact]
    public void A_summoner_keeps_three_minions_who_die_with_it()
    {
        Spar("UNIT_E_BOSS_SLIME");
        Hero.SetNoDmgModeWithNoAlpha();
        Game.Until(() => Director.enemies.Count == 4).Seconds(8);
        Assert.Equal(4, Director.enemies.Count);
        Kill(Foe);
        Game.Step();
        Assert.Equal((0, E_BattlePhase.VICTORY), (Director.enemies.Count, Director.battlePhase));
    }

    [Theory]
    [InlineData(100, 0, ItemBoxType.SILVER)]
    [InlineData(0, 100, ItemBoxType.GOLD)]
    public void Gold_is_shared_by_size_and_a_box_without_weight_never_comes(float silver, float golden, ItemBoxType box)
    {
        // The dice must be in place before the plan is drawn, since its boxes are rolled there.
        Start(Saves.New with { Scene = TestGame.NoScene }).World.Random = new HighestDice();
        RawData_Wave[] wave =
            [new() { enemyId = Goblin, isElite = true }, new() { enemyId = "UNIT_E_BOSS_SLIME" }, new() { enemyId = Goblin }];
        var plan =
            DropPlan.For(new() { dropGold = 102, silverBoxType = "GOLD", silverBoxPercent = silver, goldenBoxPercent = golden }, [wave]);
        // 102 gold over sizes 1, 2 and 1 gives 25.5, 51 and 25.5, and the fractions are dropped.
        // Being elite adds nothing to the first goblin's share.
        Assert.Equal([(25, 0), (51, 1), (25, 2)], wave.Select(row => (plan[row].dropGold, plan[row].dropBox.Count)));
        Assert.All(plan.Values.SelectMany(bag => bag.dropBox), drawn => Assert.Equal(box, drawn));
    }

    sealed class HighestDice : IDice
    {
        /// <summary>
        /// The roll lands on the very top of the range, the edge at which a box of weight 0 could
        /// slip in.
        /// </summary>
        public float Range(float min, float max) => max;

        public int Range(int min, int max) => max - 1;
    }
}
