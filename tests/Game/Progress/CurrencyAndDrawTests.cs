/*
 * Pins the arithmetic of gold, the odds of weapon and companion draws, and what a shop purchase
 * leaves in the save. The tests act on the shared player and read back balances, owned weapons and
 * recorded toasts. Draws are made repeatable by scripting the dice with Roll first, and
 * RecollectAllPerks runs between giving charms or levels and crediting gold, so that the credit
 * takes them into account.
 */
namespace Thurible.Tests.Game.Progress;

public sealed class CurrencyAndDrawTests : ProgressTest
{
    /// <summary>
    /// The third doubler adds nothing: 7 becomes 14, 28 and again 28. A loss of 7 from an empty
    /// purse stops at 0, and 2^30 doubled twice stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7)]
    [InlineData(1, 7, 14)]
    [InlineData(2, 7, 28)]
    [InlineData(3, 7, 28)]
    [InlineData(1, -7, 0)]
    [InlineData(2, 1 << 30, int.MaxValue)]
    public void Doublers_stack_twice_and_nothing_wraps(int doublers, int amount, int expected)
    {
        for (var i = 0; i < doublers; i++) Player.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
        Player.RecollectAllPerks();
        // No row expects -1, so a listener that was never called cannot pass for one that was told
        // 0.
        var heard = -1;
        Player.OnGoldChange.Add(balance => heard = balance);
        Player.GetItem("GOLD", amount.ToString());
        Assert.Equal((expected, expected), (Player.gold, heard));

        Player.AddGold_WithoutPerkFx(int.MaxValue);
        Assert.Equal(int.MaxValue, Player.gold);
    }

    /// <summary>
    /// Level 2 gives a multiplier of 120, so 7 becomes 8.4, rounds up to 9 and doubles to 18.
    /// Doubling before rounding would give 16.8, hence 17, and fail the row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, 7)]
    [InlineData(2, 0, 333, 400)]
    [InlineData(2, 0, 7, 9)]
    [InlineData(2, 1, 7, 18)]
    [InlineData(2, 2, 7, 36)]
    [InlineData(2, 1, -5, 0)]
    public void Perk_gold_is_multiplied_rounded_up_and_then_doubled(int goldLevel, int doublers, int amount, int expected)
    {
        Player.playerData.techLevel[(int)TechType.GOLD] = goldLevel;
        for (var i = 0; i < doublers; i++) Player.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
        Player.RecollectAllPerks();
        Assert.Equal(100 + 10 * goldLevel, Player.GetPlayerStat(true).goldMult);

        Player.AddGold(amount, showToast: true);
        Assert.Equal((expected, expected), (Player.gold, Player.GetGoldIncreasedByPerk(amount)));
        Assert.Single(Notices.Toasts);
    }

    /// <summary>
    /// A minimum tier lifts the lower rolls instead of rerolling them: with minimum 4, the 3000 +
    /// 2800 + 2000 + 1000 rolls of tiers 1 to 4 all land on tier 4, making 8800.
    /// </summary>
    [Theory]
    [InlineData(false, 1, new[] { 3000, 2800, 2000, 1000, 700, 450, 50 })]
    [InlineData(false, 4, new[] { 0, 0, 0, 8800, 700, 450, 50 })]
    [InlineData(true, 1, new[] { 0, 0, 4700, 3400, 1000, 820, 80 })]
    [InlineData(true, 4, new[] { 0, 0, 0, 8100, 1000, 820, 80 })]
    public void Every_possible_roll_together_gives_the_tier_table(bool over3Star, int minTier, int[] expected)
    {
        var counts = new int[expected.Length];
        for (var roll = 0; roll < 10_000; roll++)
        {
            Roll(roll);
            counts[Player.WeaponGacha_JustSelectWeapon(minTier, over3Star)!.tier - 1]++;
        }
        Assert.Equal(expected, counts);
    }

    [Fact]
    public void A_paid_ten_draw_is_owned_before_it_is_revealed_and_ends_on_a_better_weapon()
    {
        Player.AddDia(29);
        AssertRefused("T_TOAST_NOT_ENOUGH_DIA", () => Player.WeaponGacha10_ByDia() is not null);
        Player.AddDia(1);
        var ownedAtReveal = 0;
        Player.OnWeaponsDrawn.Add(_ => ownedAtReveal = Player.GetWeaponOwnList().Count);
        Roll();

        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 3, 3, 4], Player.WeaponGacha10_ByDia()!.Select(weapon => weapon.tier));
        Assert.Equal((11, 0), (ownedAtReveal, Player.dia));

        // The price is in hand again, so only the full inventory of 512 can be the reason for the
        // refusal.
        Player.AddDia(30);
        while (Player.GetWeaponOwnList().Count < 512) Give("wep_junk_001");
        AssertRefused("T_WEP_MAXED", () => Player.WeaponGacha10_ByDia() is not null);
    }

    [Fact]
    public void A_companion_draw_pays_pieces_or_censer()
    {
        // 3499 is the last blank and uses one roll; 3500 and 9499 bound tier 1 and 9500 opens tier
        // 2, each followed by a 0 that picks the companion. The script then runs out, so the other
        // six draws are blanks too, which makes seven blanks at 3 censer each.
        Roll(3499, 3500, 0, 9499, 0, 9500, 0);
        var drawn = Player.PetGacha10(reveal: false);
        Assert.Equal([0, 1, 1, 2], drawn.Take(4).Select(id => id == "" ? 0 : Tables.GetCompanionData(id)!.tier));
        Assert.Equal((7 * 3, 2 * 3, 3), (Player.censer, Player.piece(drawn[1]), Player.piece(drawn[3])));
    }

    [Fact]
    public void A_package_is_sold_once()
    {
        var package = Tables.GetIAPData("iap_set_dia")!;
        Player.BuyShopItem(package.id);
        Assert.True(Player.isDiaDoubler);

        // The repeated package is refused with a toast and the unknown id changes nothing, while
        // the plain dia item can be bought twice.
        foreach (var id in new[] { package.id, "iap_unknown", "iap_dia_1", "iap_dia_1" }) Player.BuyShopItem(id);

        Assert.Equal(package.rewardDia + 2 * Tables.GetIAPData("iap_dia_1")!.rewardDia, Player.dia);
        Assert.Equal([package.id, "iap_dia_1", "iap_dia_1"], Player.playerData.packageBoughtList);
        Assert.Single(Notices.Toasts, toast => toast.Content.Contains(Texts.Get("T_SHOP_ERROR_PURCHASED")));
    }
}
