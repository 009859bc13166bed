/*
 * Covers three ways to raise a weapon's level: melting other weapons for experience, merging a
 * spare copy, and the lucky strike, which may miss. The player is usually stocked through Armoury
 * with pairs of weapon id and level; a test then acts on entries of Owned and opens an offer from
 * a weapon's card or from the equipped panel. It confirms the offer, often with a double tap to
 * prove that a hurried player is charged once, and waits for EnhanceSuccess or EnhanceFail. Gold,
 * weapons and labels are compared with values noted beforehand. The last test drives the progress
 * gauge alone.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Weapons;

public class EnhanceTests : WeaponTest
{
    [Fact]
    public void Melting_gives_what_the_preview_promised_once_even_if_hurried()
    {
        using var game = Armoury(("wep_order_003", 0), ("wep_junk_003", 0), ("wep_junk_001", 0), ("wep_junk_002", 0));
        var (target, bystander) = (Owned[0], Owned[3]);
        game.TapWeapon(target).Tap("Detail/T_WEP_ENHANCE").Tap("Enhance/Confirm");
        AssertToast(game, "T_TOAST_PLS_SELECT_CONSUME_WEAPON");

        // The bystander is tapped twice, which picks it and lets it go again, between two picks
        // that stay; it must not be melted.
        game.TapWeapon(Owned[1]).TapWeapon(bystander).TapWeapon(Owned[2]).TapWeapon(bystander);
        // Noted while the preview is up, because these promised figures are what the melted result
        // is held against.
        var (price, level, attack) =
            (PriceOn(game, "Enhance/Confirm"), game.TextOf("Enhance/T_WEP_LEVEL/Figure"), game.TextOf("Enhance/T_WEP_ATTACK/Figure"));
        DoubleTap(game, "Enhance/Confirm").Press(Key.Back);

        Assert.True(game.IsShown("EnhanceSuccess"));
        Assert.Equal((Gold - price, level, attack), (Progress.gold, $"+{target.enhance}", $"{target.atk}"));
        Assert.Equal([target, bystander], Owned);
        game.Seconds(0.5f).Press(Key.Confirm).Seconds(3);
        Assert.False(game.IsShown("EnhanceSuccess"));
        Assert.Equal((0, Gold - price), (PriceOn(game, "Enhance/Confirm"), Progress.gold));
    }

    [Fact]
    public void Merging_spends_the_least_missed_spare_copy_once_for_one_level()
    {
        using var game = Armoury(("wep_order_002", 1), ("wep_order_002", 3), ("wep_order_002", 0), ("wep_order_002", 2),
            ("wep_order_002", 0), ("wep_order_001", 0));
        // Of the four other copies the locked and the worn one are ruled out. That leaves +3 and
        // +2, hence the count of 2, and the lower of them is the one spent.
        var (target, locked, spare, worn) = (Owned[0], Owned[2], Owned[3], Owned[4]);
        locked.sellLock = true;
        Progress.EquipWeapon(worn.index);
        game.TapWeapon(target).Tap("Detail/T_WEP_SAMEWEP");
        Assert.Equal("2", game.TextOf("SameWeapon/countText"));

        DoubleTap(game, "SameWeapon/Confirm").Press(Key.Back);
        Assert.True(game.IsShown("EnhanceSuccess"));
        Assert.Equal((2, Gold), (target.enhance, Progress.gold));
        Assert.DoesNotContain(spare, Owned);
        Assert.Equal(5, Owned.Length);
    }

    /// <summary>The offer names the copy that it melts, and a copy with progress of its own goes only when no plain one is left.</summary>
    [Theory]
    [InlineData(new[] { 5, 0, 0 }, 2, "T_WEP_SAMEWEP_SPENT", "+0")]
    [InlineData(new[] { 5, 0 }, 1, "T_WEP_SAMEWEP_SPENT_ENHANCED", "+0")]
    [InlineData(new[] { 5 }, 0, "T_WEP_SAMEWEP_SPENT_ENHANCED", "+5")]
    public void A_merge_says_which_copy_it_melts_and_spends_a_plain_one_first(int[] copies, int melted, string note, string level)
    {
        using var game = Armoury([("wep_order_002", 0), .. copies.Select(enhance => ("wep_order_002", enhance))]);
        // Sorting by index restores the order of granting, so that melted can be used as a
        // position among the copies.
        var granted = Owned.OrderBy(weapon => weapon.index).ToArray();
        var (target, spares) = (granted[0], granted[1..]);
        // Gives the second copy four experience, so that it is no longer plain although it is
        // still +0. With 5, 0, 0 the third copy goes; with 5, 0 this one goes, under the note for
        // a copy with progress; a single +5 copy is left as it is.
        if (spares.Length > 1) spares[1].accExp += 4;
        game.TapWeapon(target).Tap("Detail/T_WEP_SAMEWEP").Seconds(0.3f);
        Assert.Equal(Texts.Format(note, level), game.TextOf("SameWeapon/Spent"));

        DoubleTap(game, "SameWeapon/Confirm");
        Assert.Equal([target, .. spares.Where((_, i) => i != melted)], Owned.OrderBy(weapon => weapon.index));
    }

    [Fact]
    public void Merging_without_a_spare_copy_or_at_the_top_level_is_refused_and_changes_nothing()
    {
        using var game = Armoury(("wep_order_002", 1), ("wep_order_002", 0), ("wep_order_003", 5));
        // With its one copy locked, the first weapon has no spare. That is refused inside the
        // offer, which stays open, whereas the top level is refused before the offer appears.
        Owned[1].sellLock = true;
        game.TapWeapon(Owned[0]).Tap("Detail/T_WEP_SAMEWEP");
        Assert.Equal("0", game.TextOf("SameWeapon/countText"));
        AssertToast(game.Tap("SameWeapon/Confirm"), "T_WEP_TRANS_NOT_HAVE");
        Assert.True(game.IsShown("SameWeapon"));
        Assert.Equal((1, 3), (Owned[0].enhance, Owned.Length));

        game.Press(Key.Back).Press(Key.Back).TapWeapon(Owned[2]);
        AssertToast(game.Tap("Detail/T_WEP_SAMEWEP"), "T_TOAST_WEAPON_ALREADY_MAX_LV");
        Assert.False(game.IsShown("SameWeapon"));
    }

    [Fact]
    public void Picking_by_tier_stops_at_the_top_level_and_leaves_the_equipped_and_the_locked()
    {
        using var game = Armoury([("wep_order_001", 0), .. Enumerable.Repeat(("wep_junk_001", 0), 6)]);
        var (target, locked) = (Owned[0], Owned[1]);
        locked.sellLock = true;
        game.TapWeapon(target).Tap("Detail/T_WEP_ENHANCE").Tap("T_WEP_ENH_FILTER").Tap("Filter/Tier1");
        // Of six junk weapons one is locked, so five are on offer, while three already reach the
        // top level: at 20 experience each that makes 60 against the 50 needed.
        Assert.True(game.Shows(Texts.Format("T_WEP_ENH_COUNT", 5)));
        AssertToast(game, "T_WEP_ENHANCE_LIMIT");

        // The third weapon brings ten experience more than the top level takes, which is asked about first.
        game.Tap("Filter/T_OK").Tap("Enhance/Confirm").Seconds(0.3f).Tap("EnhanceOverflow/Confirm").Until(() => game.IsShown("EnhanceSuccess"));
        Assert.Equal(Config.Wep_MaxEnhance, target.enhance);
        // Index 0 is the equipped weapon, 1 the target and 2 the locked one. The picks were 3 to
        // 5, so 6 and 7 are left over.
        Assert.Equal([0, 1, 2, 6, 7], Progress.GetWeaponOwnList().Select(weapon => weapon.index));
    }

    /// <summary>A tier's mark stands only for weapons that were picked, and at the top level a tier is not offered as if it could be.</summary>
    [Theory]
    [InlineData(5, Gold, "T_WEP_ENHANCE_LIMIT")]
    [InlineData(0, 0, "T_TOAST_GOLD_SHORT", "400")]
    public void Picking_a_tier_that_gives_nothing_leaves_it_unmarked(int level, int gold, string refusal, params object[] amount)
    {
        using var game = Armoury(("wep_order_001", level), ("wep_junk_001", 0), ("wep_junk_001", 0));
        // The weapon granted first has the lowest index. It is equipped because the enhance screen
        // is opened from the equipped panel below.
        Progress.EquipWeapon(Owned.MinBy(weapon => weapon.index)!.index);
        Progress.playerData.gold = gold;
        game.Press(Key.Back).OpenWeapons().Tap("Equipped/T_WEP_ENHANCE").Tap("T_WEP_ENH_FILTER").Seconds(0.3f);
        bool Marked() => game.Find("Filter/Tier1").FindAll<Image>(Among.Active).Any(icon => icon.SpriteName == "ui_icon_check");
        Assert.Equal(level == Config.Wep_MaxEnhance, game.IsShown("Filter/Limit"));
        Assert.Equal(level < Config.Wep_MaxEnhance, game.Find<KitButton>("Filter/Tier1").IsReady);

        // At 0 gold the toast names the whole price of one material, 20 experience at 20 gold
        // apiece, as missing.
        AssertToast(game.Tap("Filter/Tier1"), refusal, amount);
        Assert.False(Marked());
        Assert.Equal("0", game.Tap("Filter/T_OK").TextOf("Enhance/Confirm/Amount"));
    }

    [Fact]
    public void Experience_beyond_the_top_level_is_asked_about_before_it_is_thrown_away()
    {
        using var game = Armoury(("wep_order_001", 4), ("wep_junk_001", 0), ("wep_junk_001", 0));
        var (target, material) = (Owned[0], Owned[1]);
        // The second tap on Owned[2] takes it back out, so a single material decides both the
        // price and the overflow.
        game.TapWeapon(target).Tap("Detail/T_WEP_ENHANCE").TapWeapon(Owned[2]).TapWeapon(Owned[2]).TapWeapon(material);
        var price = PriceOn(game, "Enhance/Confirm");

        // Four levels in, fourteen more reach the top: six of the twenty that the material gives would be lost.
        game.Tap("Enhance/Confirm").Seconds(0.3f);
        Assert.True(game.IsShown("EnhanceOverflow"));
        Assert.Equal(Texts.Format("T_WEP_ENH_OVERFLOW", 6, "+5"), game.TextOf("OverflowNote"));
        Assert.Equal(price, PriceOn(game, "EnhanceOverflow/Confirm"));
        // Cancelling returns to the enhance screen with the pick kept: the next confirmation goes
        // through without choosing a weapon again.
        game.Tap("EnhanceOverflow/T_CANCEL").Seconds(0.3f);
        Assert.Equal((3, Gold, 4), (Owned.Length, Progress.gold, target.enhance));
        Assert.True(PopupManager.Top is WeaponUI_Enhance);

        game.Tap("Enhance/Confirm").Seconds(0.3f).Tap("EnhanceOverflow/Confirm").Until(() => game.IsShown("EnhanceSuccess"));
        Assert.Equal((2, Gold - price, Config.Wep_MaxEnhance), (Owned.Length, Progress.gold, target.enhance));
    }

    [Fact]
    public void Experience_that_the_top_level_takes_whole_melts_without_a_question()
    {
        using var game = Armoury(("wep_order_001", 3), ("wep_junk_001", 0));
        var target = Owned[0];
        // Leaves exactly 20 experience to the top, as much as one wep_junk_001 gives. Nothing
        // would be lost at this boundary, so no question may appear.
        target.accExp = Tables.GetWepEnhReqExp_Accumulative(Config.Wep_MaxEnhance) - 20;
        game.TapWeapon(target).Tap("Detail/T_WEP_ENHANCE").TapWeapon(Owned[1]).Tap("Enhance/Confirm").Seconds(0.3f);
        Assert.False(game.IsShown("EnhanceOverflow"));
        game.Until(() => game.IsShown("EnhanceSuccess"));
        Assert.Equal(Config.Wep_MaxEnhance, target.enhance);
    }

    [Fact]
    public void Picking_by_tier_takes_no_more_than_the_gold_pays_for()
    {
        using var game = Armoury([("wep_order_001", 0), .. Enumerable.Repeat(("wep_junk_001", 0), 3)]);
        // Each gives twenty experience at twenty gold apiece.
        Progress.UseGold(Gold - (2 * 400 - 1));
        game.TapWeapon(Owned[0]).Tap("Detail/T_WEP_ENHANCE").Tap("T_WEP_ENH_FILTER").Tap("Filter/Tier1");
        // A second would bring the price to 800, one gold piece more than there is.
        AssertToast(game, "T_TOAST_GOLD_SHORT", "1");
        // The tier is not marked as if all of it were taken.
        string Count() => game.TextOf("Filter/Tier1/Count");
        float Tick() => game.Find("Filter/Tier1/Tick").Alpha;
        Assert.Equal((Texts.Format("T_WEP_ENH_COUNT", "1/3"), true), (Count(), Tick() < 0.5f));
        game.Tap("Filter/T_OK");
        var confirm = game.Find<CostButton>("Enhance/Confirm");
        Assert.Equal((400, true), (PriceOn(game, "Enhance/Confirm"), confirm.IsReady));

        Progress.AddGold(Gold);
        // The first tap lets go of the partial pick and the second takes the tier afresh, now with
        // gold enough for the three.
        game.Tap("T_WEP_ENH_FILTER").Tap("Filter/Tier1").Tap("Filter/Tier1");
        Assert.Equal((Texts.Format("T_WEP_ENH_COUNT", 3), 1f), (Count(), Tick()));
    }

    /// <summary>Whatever raised the level, the day's task and the deeds of enhancing count it once; a miss counts for nothing.</summary>
    [Theory]
    [InlineData("T_WEP_GAMBLE", "LuckyStrike", 4, "wep_order_002")]
    [InlineData("T_WEP_SAMEWEP", "SameWeapon", 4, "wep_order_002")]
    [InlineData("T_WEP_ENHANCE", "Enhance", 0, "wep_junk_002")]
    public void Every_way_a_weapon_gains_a_level_counts_for_enhancing(string button, string offer, int start, string spare)
    {
        using var game = Armoury(("wep_order_002", start), (spare, 0));
        var target = Owned[0];
        // A lucky strike can miss, so the offer is repeated until the level has moved. The
        // enhancement count below must still read 1, which shows that misses are left out.
        while (target.enhance == start)
        {
            game.TapWeapon(target).Tap($"Detail/{button}").Seconds(0.3f);
            if (offer == "Enhance") game.TapWeapon(Owned[1]);
            DoubleTap(game, $"{offer}/Confirm").Until(() => game.IsShown("EnhanceSuccess") || game.IsShown("EnhanceFail"));
            while (PopupManager.Top is not WeaponUI) game.Seconds(0.5f).Press(Key.Back);
        }
        int Counted(string id) => Progress.GetAchvClearInfo(id)?.eventCount ?? 0;
        // The second count is for reaching the top level: starting at +4 gives 1, while melting
        // wep_junk_002 into a +0 weapon stops short of it and gives 0. That melt passes two levels
        // and still counts as one enhancement.
        Assert.Equal((1, target.enhance == Config.Wep_MaxEnhance ? 1 : 0),
            (Counted("ACH_WEP_ENHANCE_1"), Counted("ACH_WEP5_ACQUIRE_COUNT_1")));

        game.Press(Key.Back).Seconds(0.5f).Tap("bt_Daily").Seconds(0.5f);
        Assert.True(game.CanTap("ACH_DAILY_WEP_ENHANCE/Claim"));
    }

    /// <summary>A rise asked for on a weapon's card, by chance or by a copy, leads back to that card, hit or miss; a melt to the enhance screen.</summary>
    [Theory]
    [InlineData("Detail/T_WEP_GAMBLE", "LuckyStrike", "Detail")]
    [InlineData("Equipped/T_WEP_GAMBLE", "LuckyStrike", "ui_Weapon")]
    [InlineData("Detail/T_WEP_SAMEWEP", "SameWeapon", "Detail")]
    public void A_rise_leads_back_to_where_it_was_asked_for(string button, string offer, string origin)
    {
        using var game = Armoury(("wep_order_002", 0), ("wep_order_002", 0), ("wep_order_002", 0), ("wep_order_002", 0));
        var target = Owned[0];
        if (origin == "ui_Weapon") Progress.EquipWeapon(target.index);
        // Gathers the outcomes seen, and the loop goes on until a success is among them. A miss on
        // the way has to pass the same checks of where it leads.
        var results = new HashSet<string>();
        while (!results.Contains("EnhanceSuccess") && target.enhance < Config.Wep_MaxEnhance)
        {
            // The card is opened anew on each round, as the round ends by closing it; from the
            // equipped panel there is no card to open.
            if (origin == "Detail") game.TapWeapon(target);
            DoubleTap(game.Tap(button), $"{offer}/Confirm").Until(() => game.IsShown("EnhanceSuccess") || game.IsShown("EnhanceFail"));
            results.Add(game.IsShown("EnhanceSuccess") ? "EnhanceSuccess" : "EnhanceFail");
            game.Seconds(0.5f).Press(Key.Confirm).Seconds(0.5f);
            Assert.Equal(origin, PopupManager.Top?.Node.Name);
            Assert.False(game.IsShown("Enhance"));
            if (origin == "Detail") game.Press(Key.Back);
        }
        Assert.Contains("EnhanceSuccess", results);
    }

    /// <summary>A rise of exactly one level keeps none of the experience gathered towards the next, and the offer says so first.</summary>
    [Theory]
    [InlineData("T_WEP_GAMBLE", "LuckyStrike")]
    [InlineData("T_WEP_SAMEWEP", "SameWeapon")]
    public void A_one_level_rise_tells_of_the_progress_that_it_drops(string button, string offer)
    {
        using var game = Armoury(("wep_order_002", 2), ("wep_order_002", 0), ("wep_order_002", 3));
        var (gathering, fresh) = (Owned[0], Owned[2]);
        // At +2 with 6 experience towards +3, the rise would drop those 6. The other weapon stands
        // at +3 with nothing gathered, so its offer shows no such line.
        gathering.accExp += 6;
        game.TapWeapon(gathering).Tap($"Detail/{button}").Seconds(0.3f);
        Assert.Equal(Texts.Format("T_WEP_EXP_LOST", 6, "+3"), game.TextOf($"{offer}/ExpLost"));

        game.Press(Key.Back).Press(Key.Back).TapWeapon(fresh).Tap($"Detail/{button}").Seconds(0.3f);
        Assert.True(game.IsShown(offer) && !game.IsShown($"{offer}/ExpLost"));
    }

    [Fact]
    public void The_preview_starts_clean_for_each_weapon_and_tells_the_progress_within_the_level_it_reaches()
    {
        using var game = Armoury(("wep_order_002", 0), ("wep_junk_002", 0));
        int Lit() => game.Find("Enhance/Perks").FindAll<Image>(Among.Active).Count(icon => icon.SpriteName == "ui_icon_psv_green");
        // Joins the figure and its note with a space that stays when no note is shown, hence the
        // trailing space in the expected "+0 ".
        string Row(string caption) => game.TextOf($"Enhance/{caption}/Figure") + " " +
            (game.IsShown($"Enhance/{caption}/Note") ? game.TextOf($"Enhance/{caption}/Note") : "");
        var weapon = Owned[0];
        game.TapWeapon(weapon).Tap("Detail/T_WEP_ENHANCE");
        // Nothing picked yet: the rows say what the weapon has, not that it goes from a value to the same value.
        Assert.Equal(("+0 ", $"{weapon.atk} "), (Row("T_WEP_LEVEL"), Row("T_WEP_ATTACK")));

        game.TapWeapon(Owned[1]);
        // The junk weapon lifts the target to +2 with 6 of the 10 experience for +3 left over, so
        // the bar reads 60% of the level reached and not of the whole way.
        Assert.Equal(("+2 ▲2", $"{weapon.AtkAt(2)} ▲{weapon.AtkAt(2) - weapon.atk}"),
            (Row("T_WEP_LEVEL"), Row("T_WEP_ATTACK")));
        Assert.Equal((1, "60% (6/10)"), (Lit(), game.TextOf("Enhance/Exp")));

        game.Press(Key.Back).Press(Key.Back).Tap("Equipped/T_WEP_ENHANCE");
        Assert.Equal((0, "0% (0/6)"), (Lit(), game.TextOf("Enhance/Exp")));
    }

    [Fact]
    public void Too_little_gold_keeps_the_picks_and_melts_nothing()
    {
        using var game = Armoury(("wep_junk_001", 0));
        Progress.UseGold(Gold - 1);
        game.Tap("Equipped/T_WEP_ENHANCE").TapWeapon(Owned[0]).Tap("Enhance/Confirm");
        AssertToast(game, "T_TOAST_NOT_ENOUGH_GOLD");
        Assert.True(PriceOn(game, "Enhance/Confirm") > 0);
        Assert.Single(Owned);
    }

    [Fact]
    public void Gold_bought_over_the_screen_makes_the_price_payable_when_the_screen_is_back()
    {
        using var game = Armoury(("wep_junk_001", 0));
        Progress.UseGold(Gold - 1);
        game.Tap("Equipped/T_WEP_ENHANCE").TapWeapon(Owned[0]);
        // The button is fetched once and held across the shop visit, so the same object must turn
        // from red and not ready to payable.
        var cost = game.Find<CostButton>("Enhance/Confirm");
        Assert.Equal((Theme.Red, false), (cost.Cost.Label.Color, cost.IsReady));

        game.Tap("bt_More").Seconds(0.5f).Tap("Tab Btn3").Tap("T_SHOP_EXCHANGE").Seconds(0.3f).Tap("ui_Shop/Back").Seconds(0.5f);
        Assert.True(PopupManager.Top is WeaponUI_Enhance);
        Assert.Equal((Theme.Cream, true), (cost.Cost.Label.Color, cost.IsReady));
    }

    [Fact]
    public void Each_lucky_strike_costs_its_price_and_reports_what_happened_until_the_top_level_refuses()
    {
        using var game = Armoury();
        var (weapon, misses) = (Progress.GetEquipedWeaponInfo(), 0);
        // Strikes until the top level, so hits and misses are both checked on the way: a miss
        // costs the same price but leaves the level.
        while (weapon.enhance < Config.Wep_MaxEnhance)
        {
            var (gold, level) = (Progress.gold, weapon.enhance);
            game.Tap("Equipped/T_WEP_GAMBLE").Seconds(0.2f);
            Assert.True(game.Shows("49.5%"));
            Assert.Equal(level % 2 == 0, game.IsShown("NextPerk"));
            var price = PriceOn(game, "LuckyStrike/Confirm");
            DoubleTap(game, "LuckyStrike/Confirm").Press(Key.Back);

            var missed = game.IsShown("EnhanceFail");
            Assert.Equal((gold - price, missed ? level : level + 1), (Progress.gold, weapon.enhance));
            if (missed) misses++;
            while (PopupManager.Top is not WeaponUI) game.Press(Key.Back);
        }
        Assert.NotEqual(0, misses);
        AssertToast(game.Tap("Equipped/T_WEP_GAMBLE"), "T_TOAST_WEAPON_ALREADY_MAX_LV");
        Assert.False(game.IsShown("LuckyStrike"));
    }

    /// <summary>The hammering tells a miss from a rise before the result does: only a rise is struck into a white-out.</summary>
    [Fact]
    public void A_missed_lucky_strike_dies_down_where_a_hit_flares()
    {
        using var game = Armoury();
        var (weapon, flared) = (Progress.GetEquipedWeaponInfo(), new Dictionary<bool, bool>());
        // Repeats until both a hit and a miss have been watched; the key of flared is whether the
        // level rose.
        while (flared.Count < 2 && weapon.enhance < Config.Wep_MaxEnhance)
        {
            var level = weapon.enhance;
            DoubleTap(game.Tap("Equipped/T_WEP_GAMBLE"), "LuckyStrike/Confirm");
            var fx = game.Find("EnhanceFX");
            // Searched among all nodes, since the flash and the smoke may be inactive at this
            // point. Flash has to exist, while Smoke may be missing and then counts as not smoked.
            var (flash, smoke, brightest, smoked) = (fx.Find("Flash", Among.All)!, fx.Find("Smoke", Among.All), 0f, false);
            // The condition also does the measuring: it keeps the highest flash alpha and any
            // sight of smoke from each time it is asked. Both are transient, so looking after the
            // result has appeared would be too late.
            game.Until(() =>
            {
                (brightest, smoked) = (Math.Max(brightest, flash.Active ? flash.Alpha : 0), smoked || smoke is { Active: true });
                return game.IsShown("EnhanceSuccess") || game.IsShown("EnhanceFail");
            });
            var rose = weapon.enhance > level;
            Assert.Equal(rose, game.IsShown("EnhanceSuccess"));
            Assert.Equal((rose, !rose), (brightest > 0.9f, smoked));
            flared[rose] = true;
            while (PopupManager.Top is not WeaponUI) game.Seconds(0.5f).Press(Key.Back);
        }
        Assert.Equal(2, flared.Count);
    }

    [Fact]
    public void A_refusal_covers_neither_the_title_nor_a_button_of_the_lucky_strike()
    {
        using var game = Armoury();
        Progress.UseGold(Progress.gold);
        game.Tap("Equipped/T_WEP_GAMBLE").Seconds(0.5f).Tap("LuckyStrike/Confirm").Seconds(0.3f);
        var toast = Assert.Single(game.FindAll<ToastPopup>()).Box;
        var strike = game.Find("LuckyStrike");
        // Buttons 960 or wider are left out, and the ribbon is added to the boxes that must stay
        // clear of the toast.
        Rect[] covered = [.. strike.FindAll<Button>(Among.Active).Where(button => button.WorldBounds.Size.X < 960).Select(button => button.WorldBounds),
            .. strike.FindAll<Image>(Among.Active).Where(image => image.SpriteName == "kit_ribbon").Select(image => image.WorldBounds)];
        // Guards the check below, which an empty or short list would pass without proving much.
        Assert.True(covered.Length >= 3);
        Assert.All(covered, box => Assert.True(box.Intersect(toast).IsEmpty, $"{box} under {toast}"));
    }

    [Fact]
    public void A_weapon_without_perks_is_offered_a_lucky_strike_with_no_perk_line()
    {
        using var game = Armoury();
        // The perks are blanked in place on the weapon's row and put back before the assertions,
        // so a failed one does not leave the row altered.
        var row = Progress.GetEquipedWeaponInfo().Row;
        var perks = (row.p1, row.p2, row.p3);
        (row.p1, row.p2, row.p3) = ("", "", "");
        game.Tap("Equipped/T_WEP_GAMBLE");
        (row.p1, row.p2, row.p3) = perks;
        Assert.True(game.IsShown("LuckyStrike") && !game.IsShown("NextPerk"));
    }

    /// <summary>
    /// Once risen, the bar is lit as far as its caption says, however many levels it passed on the way; picks that fill a level to its
    /// very end show that level full, as the top level is, and not the next one empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 3, 2)]
    [InlineData(0, 5, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 3, 0)]
    public void The_enhance_bar_ends_lit_as_far_as_its_caption(int fromLevel, int toLevel, int expInto)
    {
        using var game = Hub();
        var gauge = EnhanceGauge.Build(600);
        game.Show(gauge.Node);
        var accExp = Tables.GetWepEnhReqExp_Accumulative(toLevel) + expInto;
        // The starting point is set first and then the goal; three seconds follow for the bar to
        // get there.
        gauge.SetInitGuageRate(Tables.GetWepEnhReqExp_Accumulative(fromLevel));
        gauge.SetDestGuageRate(accExp);
        game.Seconds(3);

        // Full means the top level, or a level filled to its very end by the picks. From 0 to 1
        // with nothing over shows 6/6; from 0 to 0 with 1 over shows 1/6.
        var full = toLevel == Config.Wep_MaxEnhance || expInto == 0 && toLevel > fromLevel;
        var (gained, needed) = full ? (Tables.GetWepEnhReqExp(toLevel), Tables.GetWepEnhReqExp(toLevel))
            : (expInto, Tables.GetWepEnhReqExp(toLevel + 1));
        var share = (float)gained / needed;
        var lit = gauge.Node.FindAll<Image>(Among.Active).Where(image => image.SpriteName == "kit_fill").Max(image => image.Fill);
        Assert.Equal(share, lit, 0.01f);
        // The share is cut, not rounded, to a tenth of a percent: 1/6 is 166.67 thousandths, then
        // 166, then 16.6.
        Assert.Equal($"{LocaleFormats.Now.PercentOf(MathF.Floor(share * 1000) / 10)} ({gained}/{needed})", game.TextOf("Exp"));
    }
}
