/*
 * Tests the angel's gifts: prayers that pay gold or weapons after a wait, draws bought with
 * rubies, and the ways in from the camp, the trials and a battle's result. Most tests open the
 * gift from the camp through one helper, which first clears the stages that bring the angel there.
 * A prayer pays late, so its tests wait for the balance or the inventory to change before they
 * check it. The rest look at what the gift refuses, hides or leads to.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Growth;

public class AngelsGiftTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static int Weapons => Progress.playerData.weaponInventory.Count;

    [Fact]
    public void Gold_comes_after_the_prayer_and_then_cools_down()
    {
        using var game = OpenGift(Saves.AfterTutorial);
        // Worked out before the prayer, so the payout can be recognised when it arrives and the
        // second tap shown to add nothing.
        var paid = Progress.gold + Progress.CalculateAdReward_Gold();
        game.Tap("bt_Gold").Seconds(1);
        Assert.True(game.IsShown("bt_Gold/Spinner") && Progress.gold < paid);

        game.Until(() => Progress.gold == paid, limit: 8).Seconds(1);
        // The caption is kept to see it change: while the gift cools down it must move on within
        // the next second and a half.
        var caption = game.TextOf("bt_Gold/Caption");
        Assert.True(game.Tap("bt_Gold").Seconds(1.5f).Shows(Texts.Get("T_TOAST_AD_COOLTIME")));
        Assert.NotEqual(caption, game.TextOf("bt_Gold/Caption"));
        Assert.False(ADManager.Shared.IsShowing || game.IsShown("bt_Gold/Spinner"));
        Assert.Equal(paid, Progress.gold);
    }

    /// <summary>A bubble offers a gift, so a touch on it opens the gifts, wherever the angel or her bubble stands.</summary>
    [Theory]
    [InlineData("camp", "AngelGift_TalkBubble_Gold")]
    [InlineData("camp", "AngelGift_TalkBubble_Weapon")]
    [InlineData("trials", "AngelShopIcon_Gold")]
    [InlineData("victory", "AngelGift_TalkBubble_Weapon")]
    [InlineData("defeat", "AngelGift_TalkBubble_Gold")]
    public void A_touch_on_a_gift_bubble_opens_the_gifts(string where, string bubble)
    {
        using var game = Reach(where);
        Assert.False(game.IsShown("ui_AngelsGift"));
        // Touches the middle of the bubble as a point on the screen, so whatever receives touches
        // there has to open the gifts.
        game.TapAt(game.Find(bubble).Get<Widget>()!.WorldBounds.Centre).Seconds(0.5f);
        Assert.True(game.IsShown("ui_AngelsGift"), $"a touch on {bubble} opened nothing");

        static TestGame Reach(string where)
        {
            // Each way ends only when the bubble's scene has settled. The two battle endings are
            // forced by bringing down the first enemy or the player, and the defeat also has to
            // give up its revival before the result appears.
            switch (where)
            {
                case "camp": return TestGame.Start(Saves.MidGame.InHub()).Seconds(1);
                case "trials": return TestGame.Start(Saves.MidGame.InHub()).Seconds(1).Tap("bt_Galaxy").Seconds(1);
                case "victory":
                    {
                        var game = TestGame.Start(Saves.MidGame.Against("UNIT_E_GOBLIN_SWORD")).Engage();
                        Down(BattleManager.Shared.enemies[0]);
                        return game.Until(() => game.CanTap("T_RESULT_CONTINUE")).Seconds(1);
                    }
                default:
                    {
                        var game = TestGame.Start(Saves.MidGame.InBattle("STAGE_1_2")).Step();
                        Down(BattleManager.Shared.player);
                        game.Until(() => game.CanTap("T_REVIVE_GIVE_UP")).Tap("T_REVIVE_GIVE_UP");
                        return game.Until(() => game.CanTap("T_RESULT_MAP")).Seconds(1);
                    }
            }
        }

        // Deals damage equal to all the health the unit has left, which ends the battle without
        // having to fight it.
        static void Down(Unit unit) => unit.Hp_Decrease(unit.hp, DamageType.PURE, false);
    }

    [Fact]
    public void Weapons_are_prayed_for_only_while_there_is_room()
    {
        using var game = OpenGift(Saves.AfterTutorial);
        while (Weapons < Config.MaxWeaponInventory) Progress.AcquireWeapon("wep_kingdom_001");
        // With the inventory filled to its limit, the prayer must be refused before it starts, so
        // nothing may be showing afterwards.
        Assert.True(game.Tap("bt_Weapons").Seconds(0.3f).Shows(Texts.Get("T_WEP_MAXED")));
        Assert.False(ADManager.Shared.IsShowing);

        // Leaves a single weapon, so the prayer's ten bring the count to 11.
        Progress.playerData.weaponInventory.RemoveRange(1, Weapons - 1);
        game.Tap("bt_Weapons").Until(() => Weapons > 1, limit: 8);
        Assert.Equal(11, Weapons);
    }

    /// <summary>
    /// Each row gives the button, its price in rubies and the number of weapons expected, which is
    /// none for the draw of companions.
    /// </summary>
    [Theory]
    [InlineData("bt_WeaponDraw", 30, 10)]
    [InlineData("bt_PetDraw", 50, 0)]
    public void A_draw_takes_its_price_from_the_balance_shown(string button, int price, int weapons)
    {
        using var game = OpenGift(Saves.AfterTutorial.Then(progress => progress.playerData.dia = price - 1));
        var owned = Weapons;
        Assert.True(game.Tap(button).Seconds(0.3f).Shows(Texts.Get("T_TOAST_NOT_ENOUGH_DIA")));

        // The balance was one short, so 8 more leave 7 after paying: 29 + 8 - 30 and 49 + 8 - 50.
        // The label must show this at once.
        Progress.AddDia(8);
        game.Tap(button);
        Assert.Equal(("7", weapons), (game.TextOf("ownDia/Label"), Weapons - owned));
    }

    [Fact]
    public void Each_opening_hides_the_chances_and_offers_companions_only_once_they_are_known()
    {
        using var game = OpenGift(Saves.AfterTutorial.Then(progress =>
        {
            // Both marks are removed so that the gift opens as if companions were still unknown
            // and the angel had not been seen. Opening it must set the second mark again.
            progress.DeleteProgressEvent("UI_Companion");
            progress.DeleteProgressEvent("AngelViewed");
        }));
        Assert.True(Progress.CheckProgressEvent("AngelViewed"));
        // Only the chances of the box that was tapped may unfold.
        game.Tap("fineBox/bt_Rates");
        Assert.Equal((true, false, false), (game.IsShown("fineBox/Rates"), game.IsShown("weaponBox/Rates"), game.IsShown("petBox")));

        // Companions become known while the gift is open; the next opening must offer them and
        // have folded the chances away again.
        Progress.AddGameProgressEvent("UI_Companion");
        game.Tap("ui_AngelsGift/Close").Tap("Npc_Cherubim");
        Assert.Equal((false, true), (game.IsShown("Rates"), game.IsShown("petBox")));

        game.Seconds(0.3f).Tap("moreDiaBtn");
        Assert.True(game.CanTap("iap_set_starter/Buy") && !game.IsShown("ui_AngelsGift"));
    }

    [Fact]
    public void After_a_battle_the_gift_pays_over_the_result_and_has_no_way_to_the_shop()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Against("UNIT_E_SLIME_A"));
        game.Engage().Mash(() => game.IsShown("BattleVictoryPopup"))
            .Until(() => game.CanTap("Npc_Cherubim") && game.CanTap("T_RESULT_CONTINUE"));
        // Read once the result is up, so gold won in the battle itself is not taken for the gift's
        // payment.
        var gold = Progress.gold;
        game.Tap("Npc_Cherubim").Seconds(0.3f).Tap("bt_Gold").Until(() => Progress.gold > gold, limit: 8);
        Assert.False(game.IsShown("moreDiaBtn"));

        // Both keys are pressed with the gift still on top. Two seconds later the result must
        // still be waiting, so neither key may have carried the player past it.
        game.Until(() => game.CanTap("ui_AngelsGift/Close")).Press(Key.Confirm).Press(Key.Back).Seconds(2);
        Assert.True(game.CanTap("T_RESULT_CONTINUE"));
    }

    // The angel joins the camp after the second stage.
    static TestGame OpenGift(GameSetup save) =>
        TestGame.Start(save.Then(progress => progress.ClearUpTo("STAGE_1_2")).InHub()).Seconds(0.5f).Tap("Npc_Cherubim").Seconds(0.5f);
}
