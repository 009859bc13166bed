/*
 * Plays weapon and companion draws in a running game and checks what the reveal shows, what is
 * paid and what ends up owned. A test starts a game with Hub or TestGame.Start, sets off a draw by
 * taps, through Progress or by raising a drawn event, then passes game time and input through the
 * chests, the single weapons and the summary. Progress, PopupManager and SoundManager are static,
 * so they are read only while the test's game is alive. Owned is read afresh at each use, follows
 * the order of the reveal, and leaves out the weapon the hero starts with.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Weapons;

public class GachaRevealTests : WeaponTest
{
    [Theory]
    [InlineData(LocaleId.EN_US)]
    [InlineData(LocaleId.DE_DE)]
    [InlineData(LocaleId.FR_FR)]
    [InlineData(LocaleId.RU_RU)]
    public void Every_weapon_of_the_draw_is_named_in_its_summary_at_the_one_size_of_all(LocaleId language)
    {
        // The language is read from playerData.country, so it has to be set before a tile asks for
        // a name.
        using var game = Hub(progress => progress.playerData.country = language);
        var tile = GachaTile.Build(0);
        var name = tile.Node.Find("Name", Among.All)!.Get<Label>()!;
        foreach (var row in Tables.GetAllWeaponData().Where(row => row.isGacha))
        {
            // One tile is filled again for each weapon. FittedFontSize equal to FontSize means the
            // name was not shrunk to fit; at a size of 20 its text must also stay under 60 high.
            tile.SetWepInfo(WepOwnInfo.Of(row));
            // Two lines at most, or the name would run into the next row.
            Assert.True(name.FittedFontSize == name.FontSize && name.TextSize.Y < 3 * name.FontSize, $"{row.id}: {name.Text}");
        }
    }

    [Theory]
    [InlineData(LocaleId.EN_US)]
    [InlineData(LocaleId.FR_FR)]
    [InlineData(LocaleId.RU_RU)]
    public void A_name_on_two_lines_keeps_inside_the_summarys_panel_in_the_lower_row(LocaleId language)
    {
        // Margin above the panel's lower edge, in world units: with that edge at 100, a name must
        // stay above 124.
        const float Trim = 24;
        using var game = Hub(progress => progress.playerData.country = language);
        Progress.WeaponGacha10(over3Star: false, reveal: true);
        // The summary's tiles become active only once the reveal is skipped, so they are looked up
        // after this.
        game.Seconds(2).Tap("T_WEP_DRAW_SKIP").Seconds(1);
        var tiles = game.FindAll<GachaTile>(Among.Active);
        static Label NameOf(GachaTile tile) => tile.Node.Find("Name", Among.All)!.Get<Label>()!;
        // Measuring needs a real tile, so the selector writes each weapon into the first one and
        // reads back the text's height. The tallest name depends on the language.
        var longest = Tables.GetAllWeaponData().Where(row => row.isGacha).MaxBy(row =>
        {
            tiles[0].SetWepInfo(WepOwnInfo.Of(row));
            return NameOf(tiles[0]).TextSize.Y;
        })!;
        // With the longest name on every tile, the lower row is tested whichever tiles lie in it.
        tiles.ForEach(tile => tile.SetWepInfo(WepOwnInfo.Of(longest)));
        game.Step();

        var panel = game.Find("GachaSummary").FindAll<Image>(Among.Active).First(image => image.SpriteName == "kit_panel").WorldBounds;
        // Guards the check below: if the longest name stayed on one line, keeping inside the panel
        // would prove nothing. At a font size of 20 the text must be over 30 high.
        Assert.True(NameOf(tiles[0]).TextSize.Y > 1.5f * NameOf(tiles[0]).FontSize, Texts.Get(longest.name));
        Assert.All(tiles, tile =>
        {
            // TextBounds is in the label's own space, while the panel's bounds are in world space,
            // so it is transformed before the two are compared.
            var name = NameOf(tile).TextBounds.Transformed(tile.Node.Find("Name", Among.All)!.WorldMatrix);
            Assert.True(name.Min.Y > panel.Min.Y + Trim, $"{name.Min.Y} over the trim at {panel.Min.Y}");
        });
    }

    [Fact]
    public void A_ten_draw_from_the_shop_is_clicked_through_weapon_by_weapon()
    {
        using var game = Hub().Tap("bt_Shop").Tap("Tab Btn1");
        // The double tap must buy one ten only; the count and the balance checked after the loop
        // would show a second.
        DoubleTap(game, "T_SHOP_DRAW").Until(() => game.IsShown("GachaBoxes"));
        // The first tap leaves the chests on screen, and the second moves on to the weapons.
        Assert.True(game.TapAt(0, 0).IsShown("GachaBoxes"));
        game.TapAt(0, 0);
        foreach (var weapon in Owned)
        {
            // A weapon takes two taps, one before its name is checked and one after, so a tap too
            // many or too few puts the names out of step with Owned.
            game.TapAt(0, 0);
            Assert.Equal(Texts.Get(weapon.name), game.TextOf("GachaWeapons/Name"));
            game.TapAt(0, 0);
        }
        Assert.Equal((10, Dia - 30), (Owned.Length, Progress.dia));

        // Prizes count from 0, so Prize9 is the last of the ten.
        game.Tap("GachaSummary/Prize9").Seconds(0.3f);
        Assert.Equal(Texts.Get(Owned[9].name), game.TextOf("ui_WeaponDesc/Name"));
        // Back closes only the description; the summary under it is still there to be confirmed,
        // and the shop lies below that.
        game.Press(Key.Back).Tap("GachaSummary/T_OK");
        Assert.IsType<ShopUI>(PopupManager.Top);
    }

    [Fact]
    public void Space_and_enter_go_through_a_ten_draw_to_its_haul_and_close_it()
    {
        using var game = Hub().Tap("bt_Shop").Tap("Tab Btn1");
        DoubleTap(game, "T_SHOP_DRAW").Until(() => game.IsShown("GachaBoxes")).Seconds(0.5f);
        // Two presses pass the chests, as two taps do, with a pause after each before the next
        // key.
        game.Press(Key.Confirm).Seconds(0.3f).Press(Key.Confirm).Seconds(0.3f);
        foreach (var weapon in Owned)
        {
            Assert.True(game.IsShown("GachaWeapons"), weapon.name);
            Assert.Equal(Texts.Get(weapon.name), game.TextOf("GachaWeapons/Name"));
            game.Press(Key.Confirm).Seconds(0.3f).Press(Key.Confirm).Seconds(0.3f);
        }
        Assert.True(game.IsShown("GachaSummary"));
        game.Seconds(0.5f).Press(Key.Confirm).Seconds(0.3f);
        Assert.IsType<ShopUI>(PopupManager.Top);
        Assert.Equal((10, Dia - 30), (Owned.Length, Progress.dia));
    }

    [Fact]
    public void A_single_draw_from_the_shop_shows_its_one_weapon_and_goes_back_to_the_shop()
    {
        using var game = Hub().Tap("bt_Shop").Tap("Tab Btn1");
        // A single draw is awaited at GachaWeapons, not at GachaBoxes as a ten is.
        DoubleTap(game, "T_SHOP_DRAW_ONE").Until(() => game.IsShown("GachaWeapons"));
        Assert.Equal((1, Dia - 3), (Owned.Length, Progress.dia));
        Assert.Equal(Texts.Get(Owned[0].name), game.TextOf("GachaWeapons/Name"));
        Assert.False(game.IsShown("GachaWeapons/Strip"));

        game.TapAt(0, 0).TapAt(0, 0).Seconds(0.5f);
        Assert.IsType<ShopUI>(PopupManager.Top);
        // The shop being on top is not enough: a reveal popup could still be active under the
        // Gacha node.
        Assert.Empty(game.Find("Gacha").FindAll<BasePopup>(Among.Active));
    }

    /// <summary>What it costs is the price of the ten of three stars or more, so that is what it draws, after any ten.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drawing_again_draws_at_the_chances_of_three_stars_or_more_after_any_ten(bool over3Star)
    {
        const E_GachaType listed = E_GachaType.WEAPON_3STAR;
        const int Tens = 40;
        // Pays for 41 tens, the first and the 40 drawn again, so the balance must end at exactly
        // 0.
        using var game = Hub(progress => progress.playerData.dia = Config.GachaPrice_Dia * (Tens + 1));
        // A fixed seed gives the same draws on each run, so the shares checked below do not vary
        // by chance.
        game.World.Random = new Dice(7);
        Progress.WeaponGacha10_ByDia(over3Star);
        game.Press(Key.Back).Tap("T_WEP_DRAW_SKIP").Seconds(0.5f);
        Assert.Contains(Texts.Get("T_GIFT_FINE"), game.Find<CostButton>("GachaSummary/DrawAgain").Caption.Text);
        // One counter per tier. Tiers start at 1 and the array at 0, hence the tier - 1 below.
        var counts = new int[TextGachaPercent.RatesOf(listed).Length];
        for (var ten = 0; ten < Tens; ten++)
        {
            // Taken before the tap, so that the slice from here on holds only the new ten.
            var before = Owned.Length;
            game.Tap("GachaSummary/DrawAgain").Seconds(0.5f);
            // The tenth of each ten has its tier promised, so only the nine before it are drawn at the listed chances.
            foreach (var weapon in Owned[before..^1]) counts[weapon.tier - 1]++;
        }
        Assert.Equal(0, Progress.dia);
        var weights = TextGachaPercent.RatesOf(listed);
        Assert.All(weights.Index(), tier =>
        {
            // Nine weapons from each of 40 tens make 360. Rates are in ten-thousandths: a weight
            // of 500 is 0.05, so a share of 0.11 or more fails.
            var share = counts[tier.Index] / (float)(Tens * 9);
            Assert.True(Math.Abs(share - tier.Item / 10_000f) < 0.06f, $"{tier.Index + 1} stars: {share:P1} drawn, {tier.Item / 100f}% listed");
        });
    }

    [Fact]
    public void Drawing_again_pays_once_for_a_double_click_and_stops_when_the_rubies_or_the_room_run_out()
    {
        using var game = Hub();
        Progress.WeaponGacha10_ByDia();
        DoubleTap(game.Press(Key.Back).Tap("T_WEP_DRAW_SKIP"), "GachaSummary/DrawAgain");
        // Two tens at 30 each: the double click has added ten weapons, not twenty, and the summary
        // shows the new balance.
        Assert.Equal((20, Dia - 60, $"{Dia - 60}"), (Owned.Length, Progress.dia, game.TextOf("GachaSummary/OwnDia")));

        // The first tap pays for a third ten, and the second finds too little left.
        AssertToast(game.Tap("DrawAgain").Tap("DrawAgain"), "T_TOAST_NOT_ENOUGH_DIA");
        // Gives back the price of one ten, so that only the full rack can refuse the next draw.
        // The balance goes from Dia - 90 to Dia - 60 and must stay there.
        Progress.AddDia(30);
        while (!Progress.CheckWeaponInventoryMaxed()) Progress.Grant("wep_junk_001");
        AssertToast(game.Tap("DrawAgain"), "T_WEP_MAXED");
        Assert.Equal(Dia - 60, Progress.dia);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 1)]
    [InlineData(10, 2)]
    [InlineData(10, 3)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void Closing_everything_ends_the_reveal_at_any_stage(int weapons, int stage)
    {
        using var game = Hub();
        if (weapons == 1) Progress.WeaponGacha1_ByDia();
        else Progress.WeaponGacha10_ByDia();
        // The stage is the number of Back presses made before everything is closed, so 0 closes
        // the reveal just as it opens.
        for (var i = 0; i < stage; i++) game.Press(Key.Back);
        PopupManager.CloseAll();
        // Leaves time for any later step of the reveal to open a popup after the close, which the
        // next two checks would catch.
        game.Seconds(3);
        Assert.Null(PopupManager.Top);
        Assert.Empty(game.Find("Gacha").FindAll<BasePopup>(Among.Active));
        // The weapons are credited by the draw and not by the reveal, so cutting it short loses
        // none.
        Assert.Equal(weapons, Owned.Length);
    }

    [Theory]
    [InlineData("T_SHOP_DRAW")]
    [InlineData("T_SHOP_DRAW_ONE")]
    [InlineData("where to get")]
    public void Every_paid_draw_is_refused_once_the_rack_is_full(string from)
    {
        using var game = Hub(progress =>
        {
            while (!progress.CheckWeaponInventoryMaxed()) progress.Grant("wep_junk_001");
        });
        // Two of the cases name the shop button to tap; the third goes by way of the journal.
        if (from != "where to get") game.Tap("bt_Shop").Tap("Tab Btn1").Tap(from);
        else
        {
            // The way to the draw leads through the mark of an unknown weapon, so one that is not
            // yet in the book is needed.
            var unknown = Tables.GetGachableWeaponData(7).First(row => !Progress.CheckWeaponExistsInTheBook(row.id)).id;
            game.Tap("bt_Achv").Seconds(0.3f).Tap("T_JOURNAL_WEAPON").Seconds(0.3f).Tap(unknown)
                .Tap("weaponUnknownMark/T_WEP_WHERE_TITLE").Seconds(0.5f).Tap("Wheres/T_WEP_DRAW_TEN");
        }
        AssertToast(game, "T_WEP_MAXED");
        // This count is of the whole list, with the starting weapon in it, unlike Owned.
        Assert.Equal((Config.MaxWeaponInventory, Dia), (Progress.GetWeaponOwnList().Count, Progress.dia));
    }

    [Fact]
    public void Hurrying_the_chests_does_not_mute_the_next_draw()
    {
        using var game = Hub();
        int SoundsOfTheChests(bool hurried)
        {
            Progress.WeaponGacha10(over3Star: false, reveal: true);
            game.Press(Key.Back);
            // EffectsPlayed keeps adding up, so only the difference over these three seconds
            // counts.
            var before = SoundManager.Shared.EffectsPlayed;
            (hurried ? game.TapAt(0, 0) : game).Seconds(3);
            var heard = SoundManager.Shared.EffectsPlayed - before;
            PopupManager.CloseAll();
            return heard;
        }
        // The first chest's gust has sounded before the count begins; nine gusts and ten chimes follow.
        Assert.InRange(SoundsOfTheChests(hurried: true), 2, 5);
        // Has to run second, in the same game, since a mute left by the hurried draw would show as
        // too low a count here. Nine and ten make 19, the lower bound.
        Assert.InRange(SoundsOfTheChests(hurried: false), 19, 22);
    }

    [Theory]
    [InlineData("weapons", new[] { 1, 2 }, "ui_icon_tre_box_iron", "FF473D")]
    [InlineData("weapons", new[] { 3, 4 }, "ui_icon_tre_box_gold", "FDDB42")]
    [InlineData("weapons", new[] { 4, 9 }, "ui_icon_tre_box_purple", "FF8E00")]
    [InlineData("companions", new[] { 0, 0 }, "ui_icon_tre_box_gold", "FDDB42")]
    [InlineData("companions", new[] { 0, 1 }, "ui_icon_tre_box_gold", "FDDB42")]
    [InlineData("companions", new[] { 1, 2 }, "ui_icon_tre_box_gold", "FDDB42")]
    public void A_weapon_draw_opens_with_the_chest_of_its_best_tier_and_a_companion_draw_with_the_gold_one(string drawn, int[] tiers, string box, string light)
    {
        using var game = Hub();
        if (drawn == "weapons")
        {
            // Raising the event directly fixes the tiers, with no chance involved. The best one
            // decides: tiers 4 and 9 give the purple chest, 3 and 4 the gold.
            Progress.OnWeaponsDrawn.Raise([.. tiers.Select(tier => Progress.Grant(Tables.GetWeaponData(tier)[0].id))]);
        }
        else
        {
            // For a 0 no companion is looked up, so the cases run from a draw without any
            // companion to one of tiers 1 and 2, with the same gold chest.
            Progress.OnPetsDrawn.Raise([.. tiers.Select(tier => tier == 0 ? "" : Tables.GetAllCompanionData().First(pet => pet.tier == tier).id)]);
        }
        var opening = game.Step().Find("ui_Gacha_FX");
        Assert.Contains(box, opening.FindAll<Image>(Among.Active).Select(image => image.SpriteName));
        Assert.Equal(light.ParseColor_Hex(), opening.Find("Light", Among.All)!.Tint);
    }

    [Fact]
    public void A_censer_tile_shows_what_was_credited_and_keeps_no_sparkle_of_an_earlier_prize()
    {
        using var game = Hub(progress => progress.AcquireCharm("CHARM_SYS_CENSER_DOUBLER"));
        var rare = Tables.GetAllCompanionData().First(pet => pet.tier == 2).id;
        Progress.OnPetsDrawn.Raise([.. Enumerable.Repeat(rare, 10)]);
        game.Press(Key.Back).Press(Key.Back);
        // Sets the starting point: the tiles sparkle now, so a sparkle carried over to the next
        // draw would be seen.
        Assert.All(game.FindAll<GachaTile>(), tile => Assert.True(tile.Sparkles));

        var blanks = game.Tap("PetSummary/DrawAgain").FindAll<GachaTile>().FindAll(tile => !tile.PieceMark.Active);
        // Without a blank the check after it would pass with nothing tested.
        Assert.NotEmpty(blanks);
        Assert.All(blanks, tile => Assert.Equal((false, "6"), (tile.Sparkles, tile.amountLabel.Text)));
        // Ties the label to the balance: four blanks showing 6 must have added 24. Drawing again
        // costs 50.
        Assert.Equal((Censer + 6 * blanks.Count, Dia - 50), (Progress.censer, Progress.dia));
    }

    [Fact]
    public void A_ten_draw_that_came_up_empty_reveals_nothing_and_the_next_one_shows()
    {
        using var game = Hub();
        // Nothing was drawn, so no chest may open, and the draw after it must not be held up by a
        // reveal that never ran.
        Progress.OnWeaponsDrawn.Raise([]);
        Assert.False(game.Seconds(1).IsShown("ui_Gacha_FX"));
        Progress.WeaponGacha10(over3Star: false, reveal: true);
        Assert.True(game.Step().IsShown("ui_Gacha_FX"));
    }

    [Fact]
    public void The_rates_are_told_to_a_tenth_of_a_percent_cut_short()
    {
        using var game = Hub();
        (E_GachaType, int, string)[] cases =
        [
            (E_GachaType.WEAPON, 1, "30%"), (E_GachaType.WEAPON, 6, "4.5%"), (E_GachaType.WEAPON, 7, "0.5%"),
            (E_GachaType.WEAPON, 8, "0%"), (E_GachaType.WEAPON_3STAR, 6, "8.2%"), (E_GachaType.PET, 3, "5%"),
        ];
        // Whole percents carry no decimal: 30% and not 30.0%.
        Assert.All(cases, entry => Assert.Equal(entry.Item3, TextGachaPercent.Build(entry.Item1, entry.Item2, 30).Text));
    }

    [Fact]
    public void A_draw_made_in_battle_is_revealed_there()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InBattle("STAGE_1_1")).Seconds(1);
        Progress.WeaponGacha10(over3Star: false, reveal: true);
        // Prize0 is the first weapon drawn, and so Owned[0].
        game.Seconds(2).Tap("T_WEP_DRAW_SKIP").Tap("GachaSummary/Prize0").Seconds(0.3f);
        Assert.Equal(Texts.Get(Owned[0].name), game.TextOf("ui_WeaponDesc/Name"));
    }
}
