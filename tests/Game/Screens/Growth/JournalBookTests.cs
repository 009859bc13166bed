/*
 * Tests the journal's enemy and weapon books, opened from the camp on saves with chosen kills and
 * weapons. Picking a tile fills the details beside it, and these are compared with the game data
 * and the progress. The last test follows the way from an unowned weapon to the stage that drops
 * it, first while the stage is out of reach and then once it is open, and back to the book.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class JournalBookTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    [Fact]
    public void An_enemy_is_a_shadow_until_met_then_counts_towards_a_reward()
    {
        using var game = OpenJournal(Saves.AfterTutorial.Then(progress =>
        {
            // One kill makes the shroom known but leaves its reward far off, while 30 complete the
            // wolf's. The enemy shown first has not been met.
            progress.AddAchvEvent("UNIT_E_SHROOM_KILL", 1);
            progress.AddAchvEvent("UNIT_E_WOLF_KILL", 30);
        })).Tap("T_JOURNAL_UNIT").Seconds(0.3f);
        Assert.Equal(("???", Color.Black), (game.TextOf("infoUnitTitle"), game.Find<Image>("infoSprite").Color));
        Assert.False(game.IsShown("unitTab/ItemBox"));

        game.Tap("UNIT_E_SHROOM");
        Assert.Equal(Texts.Get(LocalDataManager.Shared.GetUnitData("UNIT_E_SHROOM")!.name), game.TextOf("infoUnitTitle"));
        Assert.Equal("(1/30)", game.TextOf("unitTab/Count"));
        Assert.False(game.CanTap("unitTab/Claim"));

        var gold = Progress.gold;
        // The tab's alert comes from the wolf's unclaimed reward alone, so both alerts must go
        // once it is claimed.
        Assert.True(game.IsShown("UNIT_E_WOLF/Alert") && game.IsShown("T_JOURNAL_UNIT/Alert"));
        game.Tap("UNIT_E_WOLF").Tap("unitTab/Claim");
        Assert.Equal(gold + 1500, Progress.gold);
        Assert.True(game.IsShown("unitTab/T_ACHV_CLAIMED"));
        Assert.False(game.IsShown("UNIT_E_WOLF/Alert") || game.IsShown("T_JOURNAL_UNIT/Alert"));
    }

    [Fact]
    public void The_weapon_book_lists_the_best_first_and_learns_of_a_new_weapon()
    {
        using var game = OpenJournal(Saves.AfterTutorial).Tap("T_JOURNAL_WEAPON").Seconds(0.3f);
        var tiles = game.Find("ui_Journal").FindAll<WeaponUI_WeaponIcon>(Among.Active);
        // Pairs compare by tier first and by category within a tier, so the descending sort below
        // states the book's whole order.
        var order = tiles.ConvertAll(tile => (tile.wepOwnInfo!.tier, tile.wepOwnInfo.Row.category));
        Assert.Equal(LocalDataManager.Shared.GetAllWeaponData().Count, tiles.Count);
        Assert.Equal(order.OrderDescending(), order);

        // The second tile is picked, not the first, so the first stays as an unowned one to
        // compare with.
        game.Tap(tiles[1]);
        Assert.True(game.IsShown("weaponUnknownMark"));

        game.Press(Key.Back);
        // Acquired while the journal is closed. The tiles found earlier are read again after it
        // reopens, so the book must refresh those same tiles and still have the second one
        // selected.
        Progress.AcquireWeapon(tiles[1].wepOwnInfo!.wepId);
        game.Seconds(0.5f).Tap("bt_Achv").Tap("T_JOURNAL_WEAPON");
        Assert.Equal([WeaponUI_IconStatus.BOOK_UNKNOWN, WeaponUI_IconStatus.BOOK], tiles.Take(2).Select(tile => tile.curIconStatus));
        Assert.False(game.IsShown("weaponUnknownMark"));
    }

    [Fact]
    public void A_weapon_never_owned_leads_to_the_stage_that_drops_it_once_that_can_be_played()
    {
        using var game = OpenJournal(Saves.AfterTutorial).Tap("T_JOURNAL_WEAPON").Seconds(0.3f);
        // The book opens on its first tile, so that weapon's row tells which stage the link should
        // lead to.
        var stageId = game.Find("ui_Journal").Find<WeaponUI_WeaponIcon>(Among.Active)!.wepOwnInfo!.Row.dropStageId;
        var stage = LocalDataManager.Shared.GetStageData(stageId)!;
        game.Tap("weaponUnknownMark/T_WEP_WHERE_TITLE").Seconds(0.5f);
        Assert.False(game.IsShown("Wheres/T_WEP_DRAW_TEN"));
        // A stage further on is only told of: nothing on the row looks as if it could be pressed, and it is not framed as such a row.
        Assert.False(game.IsShown("Wheres/T_WEP_WHERE_GO"));
        Assert.Equal(Texts.Get("T_WEP_NOT_REACHED_STAGE"), game.TextOf("Wheres/stageName"));
        // The row is framed when its image has a picture. It is a function because the row is
        // looked at again after the stage opens.
        bool IsFramed() => game.Find<Image>("Wheres/StageLink").Picture is not null;
        Assert.False(IsFramed());

        // Once the stage before it is cleared, and its mode entered, the way leads to it, yet to play.
        Progress.ClearUpTo(stage.prevStage);
        Progress.AddGameProgressEvent(Config.ProgressEvent_HardModeOpen);
        Progress.AddGameProgressEvent(Config.ProgressEvent_HellModeOpen);
        // Brings the revealed stage into line with the clears and modes just added, before the
        // list of places is opened again.
        Progress.UpdateRevealedStage();
        game.Press(Key.Back).Tap("weaponUnknownMark/T_WEP_WHERE_TITLE").Seconds(0.5f);
        Assert.Equal(Texts.Get(stage.name), game.TextOf("Wheres/stageName"));
        Assert.True(IsFramed());
        game.Tap("T_WEP_WHERE_GO").Seconds(0.5f);
        // The map must open with the dropping stage in focus, ready to start, and not merely open.
        Assert.Equal(stageId, LobbySceneManager.Shared.ui_Stage.focusedStageButton?.def.id);
        Assert.True(game.CanTap("Start"));

        // The map's back leads to the book that it was opened from.
        game.Tap("ui_Stage/Back").Seconds(0.5f);
        // Both the popup and its page are checked, since a journal reopened on another page would
        // lose the player's place.
        Assert.IsType<JournalUI>(PopupManager.Top);
        Assert.True(game.IsShown("T_JOURNAL_WEAPON"));
    }

    static TestGame OpenJournal(GameSetup save) => TestGame.Start(save.InHub()).Seconds(0.5f).Tap("bt_Achv").Seconds(0.3f);
}
