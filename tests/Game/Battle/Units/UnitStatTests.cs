/*
 * Checks stat arithmetic without a running fight: percentage buffs, reused result records and
 * enemy growth by level.
 */
namespace Thurible.Tests.Game.Battle;

public sealed class UnitStatTests
{
    /// <summary>
    /// The change is cut, not the sum: 7 less 50 percent is 7 - 3 = 4. The percentage is cut too,
    /// 250.9 to 250. The last row would overflow an int if 30,000,000 were multiplied by 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 250.9f, 3500)]
    [InlineData(333, 10, 366)]
    [InlineData(7, -50, 4)]
    [InlineData(30_000_000, 100, 60_000_000)]
    public void Percentages_are_cut_to_whole_numbers(int maxHp, float percent, int expected) =>
        Assert.Equal(expected, new UnitStat { maxHp = maxHp }.GetBuffedStat(new() { HP_PERCENT = percent }).maxHp);

    [Fact]
    public void Reused_records_keep_nothing_of_their_last_merge()
    {
        var (merged, into, bare) = (new BuffEffect(), new UnitStat(), new UnitStat());
        // Each public field must accept a 7; a string or bool field would make SetValue throw.
        foreach (var field in typeof(BuffEffect).GetFields()) field.SetValue(merged, 7);
        foreach (var field in typeof(UnitStat).GetFields()) field.SetValue(into, 7);
        merged.Clear();
        Assert.Equal(bare, bare.GetBuffedStat(merged, into));
    }

    [Theory]
    [InlineData(1, false, 242, 6, 0)]
    [InlineData(100, false, 38_100, 210, 0)]
    [InlineData(100, true, 114_300, 157, 15)]
    public void Enemies_grow_with_their_level_and_in_hell(float level, bool isHell, int maxHp, int atk, float haste)
    {
        var stat = Unit.GetEnemyStat(new() { unitType = "BOSS", maxHp = 100, atk = 10 }, level,
            new() { stageType = "BOSS", isHell = isHell });
        Assert.Equal((maxHp, atk, haste), (stat.maxHp, stat.atk, stat.anim_Spd_Add_Percent));
    }
}
