/*
 * Plays the weapon screens in a running game: the list, the card, equipping, locking and selling,
 * singly or by ticking. Most tests get their weapons from Armoury, as pairs of an id and a number,
 * or from Hub followed by OpenWeapons. Owned holds them in the order granted, without the starting
 * weapon, and is read afresh at each use, so a test that sells keeps what it needs in locals
 * first. Progress holds the state that the screens change, and the checks compare it with what is
 * shown.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Game.Screens.Weapons;

public class InventoryTests : WeaponTest
{
    [Fact]
    public void Every_weapon_can_be_reached_from_the_draw_and_shown_on_a_card()
    {
        using var game = Hub();
        var all = Tables.GetAllWeaponData();
        // Starts from the weapons a draw can give: marked for it, and of a tier whose rate is
        // above 0.
        var reached = all.FindAll(row => row.isGacha && Config.GachaRatePerTier10k[row.tier - 1] > 0);
        // The list grows while it is walked, so the loop goes by index, and a weapon added through
        // lb_weapon is followed in turn. AddUnique keeps a circle of links from running on
        // forever.
        for (var i = 0; i < reached.Count; i++)
            if (reached[i].lb_weapon != "") reached.AddUnique(Tables.GetWeaponData(reached[i].lb_weapon)!);
        Assert.Empty(all.Except(reached));

        var card = WeaponUI_WeaponContents.Build();
        foreach (var row in all)
        {
            card.SetWeaponData(WepOwnInfo.Of(row));
            // An active label with no characters points to a missing text, and one that overflows
            // to a text too long for the card.
            Assert.DoesNotContain(card.Node.FindAll<Label>(Among.Active), label => label.CharacterCount == 0 || label.Overflows);
        }
    }

    /// <summary>A question over the weapon card has one way out, its Cancel: no cross of its own, nor the card's beside it.</summary>
    [Theory]
    [InlineData("T_WEP_SAMEWEP", "SameWeapon")]
    [InlineData("T_WEP_SELL", "SellSure")]
    public void A_question_over_the_weapon_card_shows_no_close_cross_and_the_card_shows_its_own_again_after(string button, string question)
    {
        using var game = Armoury(("wep_order_002", 0), ("wep_order_002", 0));
        // Names the canvas that holds each close cross now active. A second cross would lengthen
        // the string, so "Detail" alone means exactly one.
        string Crosses() => string.Join(", ", game.FindAll<Image>(Among.Active)
            .Where(image => image.SpriteName == "ui_icon_close").Select(cross => cross.Node.FindAbove<Canvas>()!.Node.Name));
        game.TapWeapon(Owned[0]).Tap($"Detail/{button}").Seconds(0.5f);
        Assert.True(game.IsShown(question));
        Assert.Equal("", Crosses());
        game.Tap($"{question}/T_CANCEL").Seconds(0.5f);
        Assert.Equal("Detail", Crosses());
    }

    [Fact]
    public void The_list_puts_tier_before_attack_and_clears_its_new_marks_on_closing()
    {
        using var game = Armoury(("wep_fortune_002", 5), ("wep_order_003", 0), ("wep_order_003", 0), ("wep_order_003", 1));
        // Index 0 is the starting weapon and the granted ones are 1 to 4. The wep_order_003 with 1
        // leads, its two equals keep their order, and wep_fortune_002 comes after them in spite of
        // its 5.
        Assert.Equal([4, 2, 3, 1, 0], game.WeaponTiles().Weapons.Select(weapon => weapon.index));
        // Four marks for five weapons: the starting one has none.
        Assert.Equal(4, game.Texts.Count(text => text == Texts.Get("T_NEW")));

        // Opening a card clears the mark of that weapon alone; leaving the screen clears the other
        // three.
        game.TapWeapon(Owned[0]).Press(Key.Back);
        Assert.Equal(3, game.Texts.Count(text => text == Texts.Get("T_NEW")));
        game.Tap("ui_Weapon/Back");
        Assert.False(Progress.CheckAlertOn_Weapon());
    }

    [Fact]
    public void A_new_weapons_mark_stays_clear_of_its_pulsing_alert_dot()
    {
        using var game = Armoury(("wep_fortune_002", 5), ("wep_order_003", 0));
        var tags = game.FindAll<Image>().Where(image => image.Node.Name == "New" && image.Node.IsLive).ToList();
        Assert.Equal(2, tags.Count);
        var narrowest = float.MaxValue;
        // Samples one second in 40 steps and keeps the smallest gap, since the dot pulses and a
        // single frame could miss it at its widest.
        for (var frame = 0; frame < 40; frame++, game.Seconds(1 / 40f))
            foreach (var tag in tags)
            {
                // The dot is looked up beside the tag, and the gap is divided by their parent's
                // scale: 6 across at a scale of 0.5 counts as 12.
                var look = tag.Node.Parent!;
                var dot = look.Find("Alert", Among.Active)!.Get<Image>()!.WorldBounds;
                narrowest = Math.Min(narrowest, (dot.Min.X - tag.WorldBounds.Max.X) / look.Scale.X);
            }
        // In units of the tile as drawn at full size, so at any size it is shown.
        Assert.InRange(narrowest, 8, 20);
    }

    [Fact]
    public void A_full_armoury_scrolls_to_its_last_weapon_on_the_same_thirty_tiles()
    {
        // Fills the rack with drawn weapons of tier 2 or more, which leaves the starting weapon at
        // the end of the list.
        using var game = Hub(progress =>
        {
            while (!progress.CheckWeaponInventoryMaxed()) progress.WeaponGacha(minTier: 2, over3Star: false);
        }).OpenWeapons();
        var (list, starter) = (game.WeaponTiles(), Progress.GetEquipedWeaponInfo());
        // Takes in the inactive tiles too, so it counts what has been built and not what is in
        // view: 30 tiles serve 512 weapons.
        var tiles = list.Node.FindAll<WeaponUI_WeaponIcon>(Among.All);
        Assert.Equal((30, "(512/512)"), (tiles.Count, game.TextOf("ui_Weapon/Count")));

        game.Wheel("ui_Weapon/WeaponList", -200).Seconds(1.5f).TapWeapon(starter);
        // The same object, not merely an equal weapon: a reused tile must open the weapon it shows
        // now.
        Assert.Same(starter, game.Find<WeaponUI_WeaponDetail>().wepInfo);
        game.Press(Key.Back).Wheel("ui_Weapon/WeaponList", 200).Seconds(1.5f);
        Assert.Same(list.Weapons[0], game.Find<WeaponUI>().frontestWeapon.wepOwnInfo);
        // The same tiles in the same order after scrolling both ways, so none was built or dropped
        // on the way.
        Assert.Equal(tiles, list.Node.FindAll<WeaponUI_WeaponIcon>(Among.All));
    }

    [Fact]
    public void An_equipped_weapon_is_in_the_heros_hand_in_the_hub_and_in_battle()
    {
        using var game = Armoury(("wep_junk_003", 0));
        // Gives the name of the picture in the hero's hand, or null if the sprite has none.
        string? Held(Node hero) => hero.Find("wepTex", Among.All)!.Find<Sprite>(Among.All)!.Picture?.Name;
        game.TapWeapon(Owned[0]).Seconds(0.3f);
        // The card compares with the weapon now equipped: an attack of 30 against 20 reads ▲10. It
        // is read before equipping, which would change what it is compared with.
        Assert.True(game.Shows($"▲{Owned[0].atk - Progress.GetEquipedWeaponInfo().atk}"));

        game.Tap("T_WEP_EQUIP").Step();
        Assert.False(game.IsShown("T_WEP_EQUIP") || game.IsShown("Detail/T_WEP_SELL"));
        // Where the sell button was, the card says what would let the weapon be sold.
        Assert.Equal(Texts.Get("T_WEP_SELL_EQUIPPED"), game.TextOf("Detail/SellNote"));
        // One Back closes the card and the next the weapon screen, which brings the hub's hero
        // into view.
        Assert.Equal("wep_junk_003", Held(game.Press(Key.Back).Press(Key.Back).Find("Hero")));

        // The stage is set before the battle scene is loaded.
        Progress.curStage = "STAGE_1_1";
        game.LoadScene(BattleScene.Name).Seconds(1);
        Assert.Equal("wep_junk_003", Held(game.Find(Config.PlayerUnitId)));
    }

    [Fact]
    public void A_locked_weapon_cannot_be_sold_converted_or_transcended()
    {
        using var game = Armoury(("wep_order_003", 5), ("wep_order_003", 0));
        // Converting and transcending are tapped with the lock on, and neither may open its
        // window.
        game.TapWeapon(Owned[0]).Tap("T_WEP_LOCK").Tap("Detail/T_WEP_CONVERT").Tap("Detail/T_WEP_TRANSCEND");
        AssertToast(game, "T_WEP_WARN_SELLLOCK");
        Assert.False(game.IsShown("Detail/T_WEP_SELL") || game.IsShown("Convert") || game.IsShown("Transcend"));
        Assert.Equal(Texts.Get("T_WEP_SELL_LOCKED"), game.TextOf("Detail/SellNote"));
        // The same button takes the lock off again, which brings back the sell button in place of
        // the note.
        Assert.True(game.Tap("T_WEP_LOCK").IsShown("Detail/T_WEP_SELL"));
        Assert.False(game.IsShown("Detail/SellNote"));
    }

    [Fact]
    public void A_weapon_locked_or_seen_just_before_quitting_is_so_when_the_game_starts_again()
    {
        using var game = Armoury(("wep_order_003", 0), ("wep_order_003", 1));
        // Indexes are kept, and not the objects, because the weapons are looked up anew after the
        // restart.
        var (locked, seen) = (Owned[0].index, Owned[1].index);
        game.TapWeapon(Owned[0]).Tap("T_WEP_LOCK").Press(Key.Back).TapWeapon(Owned[1]);
        // Comes straight after the last tap, with no screen closed in between, so both changes
        // must have been saved as they were made.
        game.Restart();
        static WepOwnInfo Kept(int index) => Progress.GetWeaponOwnList().Single(weapon => weapon.index == index);
        Assert.Equal((true, true, false), (Kept(locked).sellLock, Kept(seen).viewed, Kept(seen).sellLock));
    }

    /// <summary>The price shown is the gold added, doublers and all.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void One_weapon_sells_once_for_the_price_shown(int doublers)
    {
        using var game = Hub(progress =>
        {
            // Two alike, so that a double click which sold twice would leave none.
            foreach (var _ in Enumerable.Range(0, 2)) progress.Grant("wep_junk_005", 2);
            foreach (var _ in Enumerable.Range(0, doublers)) progress.AcquireCharm("CHARM_SYS_GOLD_DOUBLER");
            // Called once the charms are in, so that the perks are gathered with them.
            progress.RecollectAllPerks();
        }).OpenWeapons();
        // Doublers multiply each other: none gives 3 times the table's price, one 6 times and two
        // 12 times.
        var price = (1 << doublers) * 3 * Tables.GetWepSellPrice(2, 5);
        game.TapWeapon(Owned[0]);
        Assert.Equal(price, PriceOn(game, "Detail/T_WEP_SELL"));
        game.Tap("Detail/T_WEP_SELL");
        Assert.Equal(price, PriceOn(game, "SellSure/Confirm"));
        DoubleTap(game, "SellSure/Confirm");
        Assert.Equal(Gold + price, Progress.gold);
        // The weapons granted have indexes 1 and 2, so the one tapped is gone and the other is
        // left.
        Assert.Equal(2, Assert.Single(Owned).index);
    }

    [Fact]
    public void Selling_by_tier_spares_the_equipped_the_locked_and_the_unticked()
    {
        using var game =
            Armoury(("wep_order_001", 0), ("wep_junk_001", 1), ("wep_mystic_001", 0), ("wep_order_002", 0), ("wep_order_012", 0));
        var (locked, sold, unticked, alsoSold, grand) = (Owned[0], Owned[1], Owned[2], Owned[3], Owned[4]);
        // Nothing is ticked yet, so the sale is refused with a toast.
        game.TapWeapon(locked).Tap("T_WEP_LOCK").Tap("Detail/Close").Tap("T_WEP_SELL_MANY").Seconds(0.3f).Tap("SellTicked");
        AssertToast(game, "T_WEP_SELL_NOT_SELECTED");

        // A tap on a tile turns its tick over: one tap takes off the tick the tier gave, and two
        // leave the tile as it was.
        game.Tap("ui_Weapon/Tier1").Tap("ui_Weapon/Tier2").TapWeapon(unticked).TapWeapon(grand).TapWeapon(grand);
        // Tapping the locked and the equipped weapon must not tick them, or they would add to the
        // price and be sold.
        foreach (var kept in (WepOwnInfo[])[locked, Progress.GetEquipedWeaponInfo()])
            game.TapAt(game.WeaponTiles().GetWepIcon_VisibleOnly(kept)!.Node.WorldPosition);
        var promised = PriceOn(game, "SellTicked");
        game.Tap("SellTicked").Tap("SellSure/Confirm");

        Assert.Equal([locked, unticked, grand], Owned);
        // The price promised is that of the two weapons sold, and the gold rises by just that.
        Assert.Equal((Progress.GetSellPrice(sold) + Progress.GetSellPrice(alsoSold), Gold + promised), (promised, Progress.gold));
        Assert.IsType<WeaponUI>(PopupManager.Top);
        Assert.True(game.Seconds(0.3f).CanTap("T_WEP_SELL_MANY"));
    }

    [Fact]
    public void A_legendary_sale_takes_a_second_yes_that_a_double_click_cannot_give()
    {
        using var game = Armoury(("wep_order_006", 0));
        // Stops 12 frames after the first yes, when the warning has only just come up.
        game.Tap("T_WEP_SELL_MANY").Seconds(0.3f).TapWeapon(Owned[0]).Tap("SellTicked").Tap("SellSure/Confirm").Step(12);
        // Taps the place of the second yes at once, as the other half of a double click would.
        // That must not sell; Back then closes the warning and leaves the first question open.
        game.TapAt(game.Find("SellWarning/Confirm").WorldPosition).Press(Key.Back);
        Assert.Single(Owned);
        game.Tap("SellSure/Confirm").Tap("SellWarning/Confirm");
        Assert.Empty(Owned);
    }

    [Fact]
    public void The_back_key_ends_the_ticking_before_it_closes_the_screen()
    {
        using var game = Armoury(("wep_order_002", 0));
        game.Tap("T_WEP_SELL_MANY").Seconds(0.3f).TapWeapon(Owned[0]);
        Assert.False(game.CanTap("Equipped/T_WEP_ENHANCE"));
        // The sell button can be tapped again after Back, so the screen is still open and only the
        // ticking has ended.
        game.Press(Key.Back).Seconds(0.3f).Tap("T_WEP_SELL_MANY").Seconds(0.3f);
        // A price of 0 shows that the earlier tick was forgotten.
        Assert.Equal(0, PriceOn(game, "SellTicked"));
    }
}
