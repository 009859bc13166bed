/*
 * Covers the ways a player grows: technologies, perks, and companions won, levelled, starred and
 * given free pieces. Most tests walk one operation through its refusals by supplying the missing
 * resource each time, until it succeeds. AssertRefused checks at each stop that the right reason
 * is shown and that the save is unchanged, so the order of the steps also fixes which reason wins
 * when several apply.
 */
namespace Thurible.Tests.Game.Progress;

public sealed class GrowthTests : ProgressTest
{
    const string Boo = "COMP_BOO";

    [Fact]
    public void A_technology_waits_for_gold_and_for_the_knights_level_and_ends_at_its_cap()
    {
        AssertRefused("T_TOAST_NOT_ENOUGH_GOLD", () => Player.TechLevelUp(TechType.ATK));
        Assert.False(Player.CheckAlertOn_Lvup());
        // The purse is filled to the top so that gold cannot be what stops the second level; the
        // knight's own level is.
        Player.AddGold_WithoutPerkFx(int.MaxValue);
        Assert.True(Player.CheckAlertOn_Lvup_Each(TechType.ATK));
        Assert.True(Player.TechLevelUp(TechType.ATK));
        AssertRefused("T_TOAST_NOT_ENOUGH_LEVEL", () => Player.TechLevelUp(TechType.ATK));
        Assert.False(Player.CheckAlertOn_Lvup_Each(TechType.ATK));

        // The knight stands at 100 here, so ATK at 30 is stopped by its own cap and not by the
        // knight's level.
        Player.playerData.techLevel = [100, 30, 0, 0, 0, 0];
        AssertRefused("T_TOAST_LEVEL_MAXED", () => Player.TechLevelUp(TechType.LV));
        AssertRefused("T_TOAST_LEVEL_MAXED", () => Player.TechLevelUp(TechType.ATK));
    }

    /// <summary>
    /// Weapon perks open at enhancement 2, 3 and 5, so the second number says how many of p1, p2
    /// and p3 are expected.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 3)]
    public void Perks_come_from_the_weapon_then_active_charms_then_technologies(int enhance, int weaponPerks)
    {
        var weapon = Give("wep_order_003", enhance);
        Player.EquipWeapon(weapon.index);
        foreach (var charmId in new[] { "CHARM_BELL", "CHARM_BELL", "CHARM_RING" }) Player.AcquireCharm(charmId);
        // Switching the ring off keeps its perk out of the expected list, while the two bells each
        // contribute one.
        Player.ToggleCharmActive("CHARM_RING");
        var lesson = Tables.GetMetaSkillDataByCategory(TechType.LV)[0];
        Player.playerData.techLevel[0] = lesson.unlockLv;

        Player.RecollectAllPerks();

        var bell = Tables.GetCharmData("CHARM_BELL")!.perk;
        Assert.Equal([.. new[] { weapon.p1, weapon.p2, weapon.p3 }[..weaponPerks], "P_WEP_CATE_ORDER", bell, bell, lesson.perk],
            Player.perkList.Select(perk => perk.id));
    }

    [Fact]
    public void Companions_are_won_with_censer_and_pieces_and_the_first_becomes_the_partner()
    {
        var locked = Tables.GetAllCompanionData().First(row => row.lockStage != "");
        // Both censer and pieces are missing here, and censer is the one reported.
        AssertRefused("T_TOAST_NOT_ENOUGH_CENSER", () => Player.CompanionAccquire(Boo));
        Player.AddCenser(100);
        Player.AddPiece(Boo, 9);
        AssertRefused("T_TOAST_NOT_ENOUGH_PIECE", () => Player.CompanionAccquire(Boo));
        Player.AddPiece(Boo, 1);
        Player.AddPiece(locked.id, 10);
        AssertRefused("T_COMPANION_CLEAR_NEED", () => Player.CompanionAccquire(locked.id));
        Player.playerData.clearedStageList.Add(new() { stageId = locked.lockStage! });

        // Boo must go first, since the first companion won becomes the partner. The two together
        // cost 20 of the 100 censer.
        Assert.True(Player.CompanionAccquire(Boo) && Player.CompanionAccquire(locked.id));

        Assert.Equal((Boo, 80, 0), (Player.curPartner, Player.censer, Player.piece(Boo)));
        AssertRefused("T_TOAST_COMP_ALREADY_GET", () => Player.CompanionAccquire(Boo));
    }

    [Fact]
    public void A_star_lifts_a_companions_level_limit_and_attack()
    {
        var row = Tables.GetCompanionData(Boo)!;
        // Level 30 is the limit without a star, so the refusal below comes although censer and
        // pieces are in hand.
        Player.playerData.companionLevels[row.index] = 30;
        Player.AddCenser(2);
        Player.AddPiece(Boo, 30);
        AssertRefused("T_TOAST_COMP_LEVEL_MAXED", () => Player.CompanionLevelUp(Boo));

        Assert.True(Player.CompanionTranscendence(Boo) && Player.CompanionLevelUp(Boo));

        // With one star, level 31 counts one and a half times and ten more steps are added: 1.5 *
        // 31 + 10 = 56.5 growth steps. The sum is cut to a whole number before the partner's
        // doubling.
        var atk = (int)(row.atk + row.growth_atk * (1.5f * 31 + 10));
        Assert.Equal((atk, 0, 0), (Player.GetCompanionAtk(Boo), Player.censer, Player.piece(Boo)));
        Player.SetPartner(Boo);
        Assert.Equal(2 * atk, Player.GetCompanionAtk(Boo));
    }

    [Fact]
    public void Free_pieces_come_back_after_four_hours()
    {
        Assert.True(Player.AccuireTodayCompanionFreePiece(Boo));
        // One second short of four hours is refused; two seconds more passes the limit. The ten
        // pieces at the end come from the two accepted claims.
        Game.Device.Pass(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.False(Player.AccuireTodayCompanionFreePiece(Boo));
        Game.Device.Pass(TimeSpan.FromSeconds(2));
        Assert.True(Player.AccuireTodayCompanionFreePiece(Boo));
        Assert.Equal(10, Player.piece(Boo));
    }
}
