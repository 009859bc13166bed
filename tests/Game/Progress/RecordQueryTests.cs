/*
 * Prepares a mid-game save with known contents, opens the weapon screen and checks that the query
 * methods report those contents. Most queries are asked once for something present and once for
 * something absent, so a method that gave a constant answer would fail.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Progress;

public sealed class RecordQueryTests
{
    const string Charm = "CHARM_SYS_GOLD_DOUBLER", Claimed = "ACH_DAILY_VICTORY", Unclaimed = "ACH_DAILY_CONNECT";

    [Fact]
    public void The_record_queries_answer_what_the_save_holds()
    {
        var save = Saves.MidGame.Then(progress =>
        {
            progress.playerData.country = LocaleId.FR_FR;
            progress.AcquireCharm(Charm);
            // Both achievements are cleared but only one has its reward taken, so the check tells
            // rewarded apart from merely cleared.
            progress.GetAchvClearInfo(Claimed)!.ResetTo_ClearedButNotRewarded();
            progress.GetAchvClearInfo(Unclaimed)!.ResetTo_ClearedButNotRewarded();
            progress.GetRewardClearedAchv(Claimed);
        });
        // The weapon list is looked up only after the tap and a further half second, once its
        // screen has had time to open.
        using var game = TestGame.Start(save.InHub()).Seconds(0.5f).Tap("bt_Weapon").Seconds(0.5f);
        var (progress, list) = (PlayerDataManager.Shared, game.Find<WeaponUI_RecycleList>());
        var listed = progress.playerData.weaponInventory[0];

        // Answers are matched by position, so both arrays must keep the same order. The last one
        // asks about a new weapon record that the list does not hold.
        Assert.Equal(
            [LocaleId.FR_FR, true, false, true, false, true, false],
            new object[]
            {
                progress.GetCountry(),
                progress.CheckCharmExists(Charm), progress.CheckCharmExists("CHARM_NONE"),
                progress.CheckAchvRewarded(Claimed), progress.CheckAchvRewarded(Unclaimed),
                list.GetWepOwnState(listed) is not null, list.GetWepOwnState(new WepOwnInfo()) is not null,
            });
    }
}
