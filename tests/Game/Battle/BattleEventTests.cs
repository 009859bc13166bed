/*
 * Checks how BattleEventManager counts: a callback fires once the amounts caught reach its
 * threshold, while the unhurt count runs on the time that Game advances.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Battle;

public sealed class BattleEventTests : FightTest
{
    [Fact]
    public void Counters_keep_their_excess_and_a_hit_starts_the_unhurt_count_again()
    {
        Spar(Goblin);
        var events = BattleEventManager.Shared;
        var (thirds, sure, unhurt) = (0, 0, 0);
        var counter = events.AddEventCallBack(BattleEventType.BasicAtkHit, 3, () => thirds++);
        events.AddEventCallBack(BattleEventType.BasicAtkHitRate, 100, () => sure++);
        events.AddEventCallBack(BattleEventType.NoHitWhile, 1, () => unhurt++);
        // Three catches of 2 fire the threshold of 3 at totals 4 and 6, because the 1 left over at
        // 4 is kept; the fourth catch comes after the removal and reaches only the rate callback.
        for (var i = 0; i < 3; i++) events.CatchEvent(BattleEventType.BasicAtkHit, 2);
        events.RemoveEventCallBack(counter);
        events.CatchEvent(BattleEventType.BasicAtkHit, 3);
        Assert.Equal((2, 4), (thirds, sure));

        Game.Seconds(0.9f);
        Hero.Damaged(new DamageDef(1));
        Game.Seconds(1);
        Assert.Equal(0, unhurt);
        Game.Seconds(0.4f);
        Assert.Equal(1, unhurt);
    }
}
