/*
 * Checks the rules for selling, enhancing, transcending and converting weapons. Give puts weapons
 * in the inventory, the operations on the player use them up, and gold and censer are usually
 * granted to the exact price, so a remainder of 0 proves the charge. Refusals are checked by the
 * text id they show, in the order in which the obstacles are tested.
 */
namespace Thurible.Tests.Game.Progress;

public sealed class WeaponRuleTests : ProgressTest
{
    const string Sword = "wep_kingdom_003";

    [Fact]
    public void Junk_sells_for_triple_and_no_weapon_is_paid_for_twice()
    {
        var junk = Give("wep_junk_003", enhance: 2);
        // The list names the junk twice and includes the equipped weapon. Only one sale may be
        // paid, at three times the table price for enhancement 2.
        Player.SellWeapons([junk, junk, Player.GetEquipedWeaponInfo()]);
        Assert.Equal(3 * Tables.GetWepSellPrice(2, 3, 1), Player.gold);
    }

    [Fact]
    public void The_weapon_queries_answer_from_the_inventory_and_a_single_sale_pays_as_a_list_does()
    {
        var (worn, copy, maxed) = (Give("wep_junk_003", enhance: 2), Give("wep_junk_003"), Give(PlayerDataManager.StarterWeaponId, 5));
        // One weapon stands for each kind: of the two junk weapons it is the enhanced one, while
        // the starter at index 0 is listed even though its copy is at level 5.
        Assert.Equal([0, worn.index], Player.GetWeaponOwnList_Unique().Select(weapon => weapon.index));
        Assert.Equal([PlayerDataManager.StarterWeaponId, "wep_junk_003"], Player.GetWeaponBookList());
        Assert.Equal((true, false), (Player.CheckWeaponExists(copy.index), Player.CheckWeaponExists(99)));
        Assert.Equal((true, false), (Player.CheckEnhanceMaxed(maxed.index), Player.CheckEnhanceMaxed(worn.index)));

        // The experience still missing for level 4. One point less gives level 3, and the exact
        // amount gives level 4.
        var toLevel4 = Tables.GetWepEnhReqExp_Accumulative(4) - worn.accExp;
        Assert.Equal((3, 4), (Player.GetResultWepEnhLv_byAddingExp(worn.index, toLevel4 - 1), Player.GetResultWepEnhLv_byAddingExp(worn.index, toLevel4)));
        Assert.Empty(Notices.Toasts);
        // A missing weapon answers 0 and a maxed one its own level 5, each with a toast, whereas
        // the queries before gave none.
        Assert.Equal((0, 5), (Player.GetResultWepEnhLv_byAddingExp(99, 1), Player.GetResultWepEnhLv_byAddingExp(maxed.index, 1)));
        Assert.Equal(2, Notices.Toasts.Count);

        Player.SellWeapon(copy);
        Assert.Equal((3 * Tables.GetWepSellPrice(0, 3, 1), false), (Player.gold, Player.CheckWeaponExists(copy.index)));
    }

    /// <summary>
    /// The two rolls lie on either side of the limit for a weapon at level 0: 50 fails and 51
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    public void A_try_by_chance_is_paid_for_either_way(int roll, int level)
    {
        var weapon = Give(Sword);
        Player.AddGold_WithoutPerkFx(Player.GetEnhanceGold(weapon.index));
        Roll(roll);
        Assert.Equal(level == 1, Player.EnhanceWeapon_ByRate(weapon.index));
        Assert.Equal((level, 0), (weapon.enhance, Player.gold));
    }

    [Theory]
    [InlineData("wep_kingdom_003", 1)]
    [InlineData("wep_kingdom_005", 0.7)]
    [InlineData("wep_kingdom_002", 1.15)]
    [InlineData("wep_kingdom_012", 0.05)]
    public void A_material_gives_less_to_a_higher_tier(string target, double share)
    {
        var material = Give(Sword, enhance: 5);
        // The margin of 1.01 below the share leaves room for rounding down to whole points. With
        // 1000 points and a share of 0.7, the result may lie between 698.99 and 700.
        Assert.InRange(Player.GetEnhanceExp(Give(target).index, material.index), material.accExp * share - 1.01, material.accExp * share);
    }

    [Fact]
    public void Feeding_tests_its_target_first_and_counts_one_enhancement()
    {
        Player.AddGameProgressEvent(Config.ProgressEvent_StartDailyMission);
        var (target, material) = (Give(Sword, enhance: 3), Give(Sword, enhance: 5));
        // There is no gold yet, so the first two refusals also show that the target is tested
        // before the price.
        AssertRefused("T_TOAST_NO_TRG_WEAPON", () => Player.EnhanceWeapon_ByConsume(99, [material.index]));
        AssertRefused("T_TOAST_WEAPON_ALREADY_MAX_LV", () => Player.EnhanceWeapon_ByConsume(material.index, [target.index]));
        AssertRefused("T_TOAST_NOT_ENOUGH_GOLD", () => Player.EnhanceWeapon_ByConsume(target.index, [material.index]));

        Player.AddGold_WithoutPerkFx(material.accExp * Tables.GetWepEnhCostPerExp(3));
        Assert.True(Player.EnhanceWeapon_ByConsume(target.index, [material.index]));

        // The material lifts the target from 3 to 5, where no experience is left over towards a
        // next level. Two levels gained at once still count as one enhancement.
        Assert.Equal((5, 0, 0), (target.enhance, target.exp, Player.gold));
        Assert.Equal(1, Player.GetAchvClearInfo("ACH_DAILY_WEP_ENHANCE")!.eventCount);
    }

    [Fact]
    public void Transcending_names_each_obstacle_in_turn_and_moves_the_equipment()
    {
        // Starts with several obstacles in place. Each step below removes only the one just named,
        // so the next refusal shows which test follows.
        var weapon = Give(Sword, locked: true);
        // A null result stands for a refusal.
        void RefusedFor(string textId) => AssertRefused(textId, () => Player.TranscendenceWeapon(weapon) is not null);

        RefusedFor("T_WEP_TRANS_NOT_HAVE");
        var lockedCopy = Give(Sword, locked: true);
        // Both weapons are locked here, and the base is named first.
        RefusedFor("T_WEP_TRANS_BASE_SELLLOCK");
        weapon.sellLock = false;
        RefusedFor("T_WEP_TRANS_PAIR_SELLLOCK");
        // Two unlocked copies at different levels, to show which one is used up: the weaker goes
        // and the stronger stays.
        var (strongCopy, weakCopy) = (Give(Sword, enhance: 3), Give(Sword, enhance: 1));
        RefusedFor("T_WEP_TRANS_NOT_ENHANCE");
        weapon.accExp = int.MaxValue;
        RefusedFor("T_TOAST_NOT_ENOUGH_GOLD");
        Player.AddGold_WithoutPerkFx(Tables.GetWepTransCostGold(3));
        RefusedFor("T_TOAST_NOT_ENOUGH_CENSER");
        Player.AddCenser(Tables.GetWepTransCostCenser(3));
        // Equips the copy about to be consumed, so the equipment has to pass to the risen weapon.
        Player.EquipWeapon(weakCopy.index);

        var risen = Player.TranscendenceWeapon(weapon)!;

        // Skips the starter. The base and the weak copy are gone, and the risen weapon stands
        // last, one tier higher and back at enhancement 0.
        Assert.Equal([lockedCopy, strongCopy, risen], Player.GetWeaponOwnList().Skip(1));
        Assert.Same(risen, Player.GetEquipedWeaponInfo());
        Assert.Equal(("wep_kingdom_004", 0, 0, 0), (risen.wepId, risen.enhance, Player.gold, Player.censer));
    }

    [Fact]
    public void Converting_the_equipped_weapon_keeps_its_level_and_shows_the_new_kind()
    {
        var (weapon, shown) = (Give(Sword, enhance: 2), "");
        Player.EquipWeapon(weapon.index);
        // Added after the equipping above, so the id it records comes from the conversion.
        Player.OnWeaponEquipped.Add(id => shown = id);
        Player.AddCenser(Player.GetConvertCost(weapon));

        Player.ConvertWeapon(weapon, Tables.GetWeaponData("wep_order_003")!);

        Assert.Equal(("wep_order_003", 2, 0), (shown, Player.GetEquipedWeaponInfo().enhance, Player.censer));
        Assert.True(Player.CheckWeaponExistsInTheBook("wep_order_003"));
    }
}
