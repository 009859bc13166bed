/*
 * Drives the conversion and the transcendence of a weapon through their popups, and compares what
 * the popups show with the tables and with the player's progress. Armoury grants the named weapons
 * and opens the weapon screen, and Owned then lists them without the starting sword. Prices are
 * read off the confirm button before it is pressed, because the expected balance is the starting
 * purse less that price. DoubleTap presses the same spot twice, so an action that ran twice would
 * show up as a second charge or a second lost weapon.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Weapons;

public class ReforgeTests : WeaponTest
{
    [Fact]
    public void Converting_keeps_the_level_and_the_equipment_and_charges_once()
    {
        using var game = Armoury(("wep_kingdom_009", 3));
        var weapon = Owned[0];
        // Equipped first, so that the test can see the conversion keep the weapon in the player's
        // hand.
        game.TapWeapon(weapon).Tap("T_WEP_EQUIP").Tap("Detail/T_WEP_CONVERT");
        var offered = game.FindAll<WepConvertItem>().ConvertAll(item => item.wepDef);
        // The weapon's own row is left out of the choices, and the rest keep the order of the
        // table. Choice3 below is therefore offered[3], counted from zero.
        Assert.Equal(Tables.GetWeaponData(9).Except([weapon.Row]), offered);

        var price = PriceOn(game.Tap("Choice3"), "ConvertSure/Confirm");
        DoubleTap(game, "ConvertSure/Confirm").Press(Key.Back).Seconds(2).Press(Key.Back);
        Assert.Equal((offered[3].id, 3, Censer - price), (weapon.wepId, weapon.enhance, Progress.censer));
        Assert.True(Progress.IsEquipped(weapon));
        Assert.Equal($"{Texts.Get(offered[3].name)} +3", game.TextOf("Detail/Name"));
    }

    [Fact]
    public void Every_shape_offered_and_asked_about_shows_the_attack_that_the_converted_weapon_will_have()
    {
        using var game = Armoury(("wep_kingdom_009", 1));
        var weapon = Owned[0];
        game.TapWeapon(weapon).Tap("Detail/T_WEP_CONVERT");
        // Reads the number a player would see, so "1,234" becomes 1234. Single fails unless the
        // item has exactly one label named Attack.
        static int AttackOf(WepConvertItem item) =>
            int.Parse(item.Node.FindAll<Label>(Among.All).Single(label => label.Node.Name == "Attack").Text!.Replace(",", ""));
        // Level 1 matches the level granted above, which a conversion keeps.
        static int AtLevelOne(RawData_Weapon row) => WepOwnInfo.Of(row).AtkAt(1);

        var offered = game.Find("Convert").FindAll<WepConvertItem>(Among.Active);
        Assert.All(offered, item => Assert.Equal(AtLevelOne(item.wepDef), AttackOf(item)));

        game.Tap("Choice2");
        var asked = game.Find("ConvertSure").FindAll<WepConvertItem>(Among.Active);
        // The question shows the weapon as it is, then as it will be.
        Assert.Equal([weapon.atk, AtLevelOne(asked[1].wepDef)], asked.ConvertAll(AttackOf));
        DoubleTap(game, "ConvertSure/Confirm").Seconds(2);
        Assert.Equal(AttackOf(asked[1]), weapon.atk);
    }

    [Fact]
    public void Converting_without_the_censers_asks_nothing()
    {
        using var game = Armoury(("wep_kingdom_009", 0));
        // Leaves one censer of the 200, so the refusal is for too few and not for none.
        Progress.UseCenser(Censer - 1);
        AssertToast(game.TapWeapon(Owned[0]).Tap("Detail/T_WEP_CONVERT").Tap("Choice0"), "T_TOAST_NOT_ENOUGH_CENSER");
        Assert.False(game.IsShown("ConvertSure"));
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("the back key")]
    [InlineData("closing everything")]
    public void Transcending_happens_exactly_once_however_its_effect_ends(string ending)
    {
        using var game = Armoury(("wep_order_006", 5), ("wep_order_006", 4), ("wep_order_006", 1));
        // The level 4 copy must survive: the level 1 copy is the one used up.
        var kept = Owned[1];
        game.TapWeapon(Owned[0]).Tap("T_WEP_EQUIP").Tap("Detail/T_WEP_TRANSCEND").Seconds(0.3f);
        // The button carries two amounts, gold first and censers second.
        var prices = game.Find("Transcend/Confirm").FindAll<Amount>(Among.Active)
            .ConvertAll(cost => int.Parse(cost.Label.Text!.Replace(",", "")));
        DoubleTap(game, "Transcend/Confirm");
        if (ending == "the back key") game.Press(Key.Back);
        if (ending == "closing everything") PopupManager.CloseAll();
        game.Seconds(3);

        // The result comes after the kept copy in the list and is still the equipped weapon.
        Assert.Equal([kept, Progress.GetEquipedWeaponInfo()], Owned);
        Assert.Equal(("wep_order_007", Gold - prices[0], Censer - prices[1]), (Owned[1].wepId, Progress.gold, Progress.censer));
        Assert.Equal(ending != "closing everything", game.IsShown("TranscendSuccess"));
    }

    /// <summary>
    /// Two copies at level 4 pass the check for a copy but fail on level, a single copy at level 5
    /// fails for want of a second, and wep_order_013 has nothing to become.
    /// </summary>
    [Theory]
    [InlineData("wep_order_006", 4, 2, "T_WEP_TRANS_CHECK_SUCCESS2", "T_WEP_TRANS_NOT_ENHANCE")]
    [InlineData("wep_order_006", 5, 1, "T_WEP_TRANS_CHECK_FAIL2", "T_WEP_TRANS_NOT_HAVE")]
    [InlineData("wep_order_013", 5, 2, "T_WEP_TRANS_NOT_AVAIL", "T_WEP_TRANS_NO_TREE")]
    public void A_transcendence_that_cannot_be_says_why(string weaponId, int enhance, int copies, string shown, string refusal)
    {
        using var game = Armoury([.. Enumerable.Repeat((weaponId, enhance), copies)]);
        AssertToast(game.TapWeapon(Owned[0]).Tap("Detail/T_WEP_TRANSCEND").Tap("Transcend/Confirm"), refusal);
        Assert.True(game.Shows(Texts.Get(shown)));
        Assert.Equal((copies, Gold), (Owned.Length, Progress.gold));
    }
}
