using Thurible.Workshop;
using Thurible.Workshop.Shots;

namespace Thurible.Tests.Game.Screens.Common;

public class NoticePlacementTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Each case ends with a toast, and perhaps an achievement banner, over a screen full of text: the angel's gift over a battle's
    /// result (gold and a daily mission done), a claimed daily mission, and a revival refused for want of rubies; and over what is
    /// seen beside a window, the currency bar behind a merge refused and the camp around the options; and purchases restored over the
    /// options' sliders.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScenesInTurnOfLanguages))]
    public void A_notice_covers_nothing_that_its_screen_gives_to_read_or_press(string scene, string screen, params string[] read)
    {
        using var game = Reach(scene);
        List<Rect> notices = [.. game.FindAll<ToastPopup>().Select(toast => toast.Box)];
        if (game.IsShown("AchvPopup/Banner")) notices.Add(game.Find<AchvPopupManager>().Box);
        Assert.NotEmpty(notices);

        var shown = Shown(game.Find(screen));
        Assert.All(read, name => Assert.Contains(shown, part => Reaches(part.Path, name)));
        foreach (var notice in notices)
            foreach (var (path, box) in shown)
                Assert.True(box.Intersect(notice).IsEmpty, $"{notice} covers {path} at {box}");
    }

    /// <summary>
    /// A refusal on a full dialog lies wholly on its window, inside the trim of its frame, or wholly off it, never across the frame,
    /// and keeps off what is looked at there besides its words: the angel who offers to revive and her quote, the rows of the
    /// where-to-find dialog.
    /// </summary>
    [Theory]
    [InlineData("revival", "ui_Resurrection")]
    [InlineData("where", "Wheres")]
    public void A_refusal_on_a_dialog_keeps_off_its_frame_and_its_pictures(string scene, string dialog)
    {
        using var game = Reach(scene);
        var toast = Assert.Single(game.FindAll<ToastPopup>()).Box;
        var window = game.Find<HitArea>($"{dialog}/Window/Shield").SeenBounds;
        var inside = new Rect(window.Min + new Vector2(40), window.Max - new Vector2(40));
        Assert.True(toast.Intersect(inside) == toast || toast.Intersect(window).IsEmpty, $"{toast} lies across the frame of {window}");

        var screen = game.Find(dialog);
        List<(string Path, Rect Box)> looked =
        [
            .. Shown(screen),
            .. screen.FindAll<KeepClear>(Among.Active).Select(kept => (kept.Node.Path, kept.Box)),
            .. screen.FindAll<Image>(Among.Active).Where(image => image.SpriteName is "kit_note" or "kit_card")
                .Select(image => (image.Node.Path, image.SeenBounds)),
        ];
        Assert.Contains(looked, part => part.Path.EndsWith("kit_note") || part.Path.EndsWith("kit_card"));
        foreach (var (path, box) in looked)
            Assert.True(box.Intersect(toast).IsEmpty, $"{toast} covers {path} at {box}");
    }

    /// <summary>
    /// The training's achievement finds no place free of the screen's help, rows and trim, so its banner waits for the camp; the long
    /// refusal that comes with it finds the narrow gap between the title and the first row.
    /// </summary>
    [Fact]
    public void A_long_toast_finds_the_narrow_gap_under_the_title_and_the_banner_waits_for_the_camp()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.techLevel = [5, 5, 4, 3, 5, 1]).InHub());
        game.Seconds(1).Tap("bt_Lvup").Seconds(0.6f).Tap("AtkUpgradeBtn").Seconds(0.5f);
        Assert.False(game.IsShown("AchvPopup/Banner"));
        var toast = Assert.Single(game.FindAll<ToastPopup>()).Box;
        var shown = Shown(game.Find("ui_Lvup"));
        Assert.Contains(shown, part => Reaches(part.Path, "MS_COMBO"));
        foreach (var (path, box) in shown)
            Assert.True(box.Intersect(toast).IsEmpty, $"{toast} covers {path} at {box}");

        game.Seconds(1);
        Assert.False(game.IsShown("AchvPopup/Banner"));
        game.Tap("ui_Lvup/Back").Until(() => game.IsShown("AchvPopup/Banner"), limit: 2);
    }

    /// <summary>
    /// A ten-draw finishes the deed of weapons gathered, whose banner comes while the chests open; the draw's summary then leaves it
    /// no place free of its title, prizes and buttons, so it waits until the summary is closed, and is shown whole in the camp then.
    /// </summary>
    [Fact]
    public void A_banner_with_no_free_place_on_a_draws_summary_waits_for_the_camp()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress =>
        {
            progress.playerData.dia = 1000;
            progress.AddAchvEvent("WEP_ACQUIRE_COUNT", 10);
        }).InHub()).Seconds(1);
        Progress.WeaponGacha10_ByDia();
        var banner = game.Find<AchvPopupManager>();
        game.Until(() => game.CanTap("T_WEP_DRAW_SKIP")).Tap("T_WEP_DRAW_SKIP");
        for (var tick = 0; tick < 300; tick++, game.Step())
        {
            if (!game.IsShown("GachaSummary") || !game.IsShown("AchvPopup/Banner")) continue;
            foreach (var (path, box) in Shown(game.Find("GachaSummary")))
                Assert.True(box.Intersect(banner.Box).IsEmpty, $"{banner.Box} covers {path} at {box} at tick {tick}");
        }
        Assert.True(game.IsShown("GachaSummary"));
        Assert.True(Progress.CheckAchvCleared("ACH_WEP_ACQUIRE_COUNT_1"));

        game.Tap("GachaSummary/T_OK").Until(() => game.IsShown("AchvPopup/Banner"), limit: 3);
        Assert.Equal(Texts.Get("T_ACH_WEP_ACQUIRE_COUNT_1_NAME"), game.Find<Label>("AchvPopup/Title").Text);
    }

    /// <summary>
    /// A bundle's rewards bring three toasts, for which the shop has no room together: they come one after another, and keep off every
    /// button.
    /// </summary>
    [Theory]
    [InlineData("iap_set_starter")]
    [InlineData("iap_set_gold")]
    public void The_toasts_of_a_bundle_with_no_room_together_keep_off_every_button(string bundle)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap($"{bundle}/Buy").Seconds(0.6f).Tap("T_STORE_CONFIRM");
        var shown = 0;
        for (var tick = 0; tick < 600; tick += 10, game.Step(10))
        {
            var toasts = game.FindAll<ToastPopup>().Select(toast => toast.Box).ToList();
            shown = Math.Max(shown, toasts.Count);
            foreach (var button in game.Find("ui_Shop").FindAll<Button>(Among.Active).Where(button => button.Interactable))
                foreach (var toast in toasts)
                    Assert.True(button.SeenBounds.Intersect(toast).IsEmpty, $"{toast} covers {button.Node.Path} at {button.SeenBounds}");
        }
        Assert.Equal(1, shown);
    }

    [Fact]
    public void Where_no_place_is_free_a_notice_covers_a_large_picture_that_can_be_tapped_rather_than_a_text()
    {
        // Tappable pictures fill the screen but for a hole in its middle, where a word is written.
        static Node Picture(float left, float bottom, float right, float top) =>
            Kit.Tappable("Picture", right - left, top - bottom, () => { }).At((left + right) / 2, (bottom + top) / 2).Node;
        using var game = TestGame.Empty().Show(
            Picture(-960, 50, -10, 540), Picture(10, 50, 960, 540), Picture(-960, -540, -10, -50), Picture(10, -540, 960, -50),
            Picture(-960, -50, -170, 50), Picture(170, -50, 960, 50), Kit.Value("Read", 40).Named("Word").Node);
        var notice = new Node("Notice");
        game.Place(Kit.Layer("Notices", Layers.Toasts, notice));

        ClearSpot.Place(notice, [new(0, 300)], () => [Rect.Around(notice.WorldPosition, new(300, 76))]);
        var word = game.Find<Label>("Word");
        Assert.True(word.SeenBounds.Intersect(Rect.Around(notice.WorldPosition, new(300, 76))).IsEmpty, $"{notice.Position} covers the word");
    }

    [Fact]
    public void A_toast_that_a_full_screen_pushed_aside_comes_back_to_its_own_place()
    {
        using var game = TestGame.Start(Saves.MidGame.Then(progress => progress.playerData.censer = 0).InHub()).Seconds(1);
        Node Toast() => Assert.Single(game.FindAll<ToastPopup>()).Node;
        PlayerDataManager.Shared.Popup_NotEnoughCenser();
        var home = Toast().WorldPosition;
        game.Seconds(3).Tap("bt_Companion").Seconds(0.5f).Tap("COMP_BOO/levelUpBtn").Seconds(0.3f);
        Assert.True(game.Shows(Texts.Get("T_TOAST_NOT_ENOUGH_CENSER")));
        Assert.NotEqual(home.X, Toast().WorldPosition.X);

        game.Tap("ui_Companion/Back").Seconds(3);
        PlayerDataManager.Shared.Popup_NotEnoughCenser();
        Assert.Equal(home, Toast().WorldPosition);
    }

    [Fact]
    public void The_achievement_banner_stays_whole_on_the_screen_with_its_glow_while_it_slides_in_beside_the_edge()
    {
        // The forge's film leaves room for the banner only at the left edge of the screen.
        var film = ShotList.All.Single(shot => shot.Name == "weapons-film-enhance");
        using var game = TestGame.Start(film.Setup);
        film.Stage(game);
        var banner = game.Find<AchvPopupManager>();
        // The banner comes once the film in front has opened and stands still.
        game.Until(() => game.IsShown("AchvPopup/Banner"), limit: 1);
        var screen = Rect.Around(default, Canvas.Size);
        for (var tick = 0; game.IsShown("AchvPopup/Banner"); tick++, game.Step())
        {
            Assert.Equal(banner.Drawn, banner.Drawn.Intersect(ClearSpot.Room));
            foreach (var label in game.Find("AchvPopup/Banner").FindAll<Label>(Among.Active))
                Assert.True(label.SeenBounds.Intersect(screen) == label.SeenBounds, $"{label.Text} leaves the screen at tick {tick}");
        }
        Assert.True(banner.Drawn.Min.X - ClearSpot.Room.Min.X < 100, "the film no longer pushes the banner to the edge");
    }

    /// <summary>
    /// Buttons come up over all of the screen but its left end, as a window would, while a banner slides in from its place in the
    /// middle: it moves to the left end, and slides no further than the screen's edge.
    /// </summary>
    [Fact]
    public void A_banner_placed_again_while_it_slides_in_stays_whole_on_the_screen()
    {
        using var game = TestGame.Empty();
        LocalDataManager.Shared.LoadDataFromLocalData();
        var banner = AchvPopupManager.Build([new(0, -300)]);
        game.Place(banner.Node);
        banner.ShowAchvClearPopup("ACH_DAILY_LEVEL_UP");
        game.Step(3);
        static Node Wall(float x, float y) => Kit.Tappable("Wall", 560, 360, () => { }).At(x, y).Node;
        game.Show(Wall(100, -360), Wall(100, 0), Wall(100, 360), Wall(660, -360), Wall(660, 0), Wall(660, 360));
        ClearSpot.MakeWay(Rect.Around(default, Canvas.Size));
        Assert.True(banner.Drawn.Max.X <= -180, $"the banner at {banner.Drawn} did not move to the free end");
        var screen = Rect.Around(default, Canvas.Size);
        for (var tick = 0; game.IsShown("AchvPopup/Banner"); tick++, game.Step())
            // The texts, the panel and the medal; the glow round the medal turns, and may reach beyond at its corners.
            foreach (var part in game.Find("AchvPopup/Banner").FindAll<Widget>(Among.Active)
                         .Where(part => part is Label or Image && !part.Node.Path.Contains("/Rays") && !part.Node.Path.Contains("Sparkles")))
                Assert.True(part.SeenBounds.Intersect(screen) == part.SeenBounds, $"{part.Node.Path} leaves the screen at tick {tick}");
    }

    /// <summary>A toast in the camp moves off what comes up under it while it shows, and only where it then hides less.</summary>
    [Fact]
    public void A_toast_in_the_camp_moves_off_a_button_that_comes_up_under_it()
    {
        using var game = TestGame.Start(Saves.MidGame.Then(progress => progress.playerData.censer = 0).InHub()).Seconds(1);
        Progress.Popup_NotEnoughCenser();
        game.Step(2);
        var toast = Assert.Single(game.FindAll<ToastPopup>());
        var under = Kit.Tappable("Under", toast.Box.Size.X, toast.Box.Size.Y, () => { }).At(toast.Box.Centre.X, toast.Box.Centre.Y);
        // Drawn anew on the camp's own bar, as a row of a screen is: no window opens or closes.
        game.Find("ui_Lobby").With(under.Node);
        game.Seconds(0.5f);
        Assert.True(toast.Box.Intersect(under.SeenBounds).IsEmpty, $"the toast at {toast.Box} stays over the button");
    }

    static readonly (string Scene, string Screen, string[] Read)[] Scenes =
    [
        ("gift", "ui_AngelsGift", ["T_GIFT_WEAPON", "T_GIFT_GREETING", "T_GIFT_TITLE"]),
        ("daily", "ui_Daily", ["ACH_DAILY_CONNECT/Desc", "ACH_DAILY_VICTORY/Desc", "ACH_DAILY_COUNTER/Title"]),
        ("revival", "ui_Resurrection", ["T_REVIVE_DESC"]),
        ("pick", "Filter", ["Filter/T_OK", "T_WEP_ENH_FILTER"]),
        ("training", "ui_Lvup", ["LV/Level", "ATK/Level"]),
        ("shop", "ui_Shop", ["iap_dia_2/Buy"]),
        ("bundle", "ui_Shop", ["iap_set_gold/T_IAP_SET_GOLD_NAME", "iap_set_gold/Buy"]),
        ("merge", "ui_Resource", ["bt_GOLD", "bt_More"]),
        ("cloud", "ui_Resource", ["bt_GOLD", "bt_More"]),
        ("cloud", "bt_Mission", ["missionText"]),
        ("restore", "ui_Option", ["sfxSlider", "T_RESTORE_PURCHASE"]),
    ];

    /// <summary>Each scene in English and in two of the other languages, taken in turn, so that every language meets several.</summary>
    public static TheoryData<string, string, string[]> ScenesInTurnOfLanguages()
    {
        var (data, named) = (new TheoryData<string, string, string[]>(), new HashSet<string>());
        void Add(string scene, string screen, string[] read)
        {
            if (named.Add($"{scene} {screen}")) data.Add(scene, screen, read);
        }
        var others = CampNoticeTests.Languages.Skip(1).ToArray();
        foreach (var (index, (scene, screen, read)) in Scenes.Index())
        {
            Add(scene, screen, read);
            Add($"{scene} {others[2 * index % others.Length]}", screen, read);
            Add($"{scene} {others[(2 * index + 1) % others.Length]}", screen, read);
        }
        // Long German words on the gift and the daily missions, and the options in Japanese, as they were first met.
        foreach (var (scene, language) in (ReadOnlySpan<(string, string)>)[("gift", "de"), ("daily", "de"), ("restore", "ja")])
        {
            var (_, screen, read) = Scenes.First(each => each.Scene == scene);
            Add($"{scene} {language}", screen, read);
        }
        return data;
    }

    static TestGame Reach(string scene)
    {
        var language = scene.Split(' ') is [_, var other] ? other : "en";
        switch (scene.Split(' ')[0])
        {
            case "gift":
                {
                    var game = TestGame.Start(Saves.AfterTutorial.Against("UNIT_E_SLIME_A") with { Language = language });
                    game.Engage().Mash(() => game.IsShown("BattleVictoryPopup"))
                        .Until(() => game.CanTap("Npc_Cherubim") && game.CanTap("T_RESULT_CONTINUE"));
                    var gold = Progress.gold;
                    return game.Tap("Npc_Cherubim").Seconds(0.3f).Tap("bt_Gold").Until(() => Progress.gold > gold, limit: 8).Seconds(0.5f);
                }
            case "daily":
                {
                    var setup = Saves.MidGame.Then(progress =>
                    {
                        progress.AddAchvEvent("KILL_ENEMY", 120);
                        progress.AddAchvEvent("COUNTER", 7);
                    });
                    return TestGame.Start(setup.InHub() with { Language = language }).Seconds(1).Tap("bt_Daily").Seconds(0.5f)
                        .Tap("ACH_DAILY_KILL_ENEMY/Claim").Seconds(0.3f);
                }
            case "pick":
                // The refusal shows before the dialog opens over it.
                return TestGame.Start(Saves.AfterTutorial.InHub() with { Language = language }).Seconds(1).Tap("bt_Weapon").Seconds(0.3f)
                    .Tap("Equipped/T_WEP_ENHANCE").Seconds(0.3f).Tap("Enhance/Confirm").Seconds(0.2f).Tap("T_WEP_ENH_FILTER").Seconds(0.5f);
            case "training":
                {
                    var setup = Saves.AfterTutorial.Then(progress => progress.playerData.techLevel[(int)TechType.ATK] = 2).InHub();
                    var game = TestGame.Start(setup with { Language = language });
                    game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f);
                    Progress.TechLevelUp(TechType.ATK);
                    return game.Seconds(0.3f);
                }
            case "merge":
                return TestGame.Start(Saves.AfterTutorial.Then(progress => progress.Grant("wep_order_002")).InHub() with { Language = language })
                    .Seconds(1).OpenWeapons()
                    .TapWeapon(Progress.GetWeaponOwnList()[^1]).Tap("Detail/T_WEP_SAMEWEP").Seconds(0.5f).Tap("SameWeapon/Confirm").Seconds(0.5f);
            case "bundle":
                // Gold, rubies and a weapon: three toasts at once, where the bundles leave room for no column.
                return TestGame.Start(Saves.AfterTutorial.InHub() with { Language = language }).Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f)
                    .Tap("iap_set_starter/Buy")
                    .Seconds(0.6f).Tap("T_STORE_CONFIRM").Seconds(0.6f);
            case "where":
                {
                    // A ten-draw that the rubies do not pay for, asked for on the full dialog.
                    var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.dia = 0).InHub()).Seconds(1)
                        .Tap("bt_Achv").Tap("T_JOURNAL_WEAPON").Seconds(0.3f);
                    game.Find<WeaponUI_Wheres>().Pop(LocalDataManager.Shared.GetWeaponData("wep_kingdom_003")!);
                    return game.Seconds(0.5f).Tap("Wheres/T_WEP_DRAW_TEN").Seconds(0.4f);
                }
            case "restore":
                return TestGame.Start(Saves.AfterTutorial.InHub() with { Language = language }).Seconds(1).Tap("bt_Option").Seconds(0.5f)
                    .Tap("T_RESTORE_PURCHASE").Seconds(1.5f);
            case "cloud":
                return TestGame.Start(Saves.AfterTutorial.InHub() with { Language = language }).Seconds(1).Tap("bt_Option").Seconds(0.5f)
                    .Tap("bt_Cloud").Seconds(0.5f);
            case "shop":
                return TestGame.Start(Saves.AfterTutorial.InHub() with { Language = language }).Seconds(0.5f).Tap("bt_Shop").Seconds(0.5f)
                    .Tap("Tab Btn3")
                    .Seconds(0.3f).Tap("iap_dia_2/Buy").Tap("T_STORE_CONFIRM").Seconds(0.5f);
            default:
                {
                    var game = TestGame.Start(Saves.AfterTutorial.Against("UNIT_E_GOBLIN_SWORD") with { Language = language }).Engage();
                    BattleManager.Shared.player.Die();
                    game.Until(() => game.IsShown("ui_Resurrection")).Seconds(0.5f);
                    Progress.UseDia(Progress.dia);
                    return game.Tap("T_REVIVE_PAY").Seconds(0.3f);
                }
        }
    }

    /// <summary>Whether a node's path leads through the steps of "a/b" in turn and ends at the last, as a driver's path does.</summary>
    static bool Reaches(string path, string steps)
    {
        var (names, at) = (path.Split('/'), -1);
        foreach (var name in steps.Split('/'))
            if ((at = Array.IndexOf(names, name, at + 1)) < 0) return false;
        return at == names.Length - 1;
    }

    /// <summary>The texts, title ribbons, slips of parchment, buttons and sliders of a screen that are on show, where they are drawn.</summary>
    static List<(string Path, Rect Box)> Shown(Node screen)
    {
        IEnumerable<(Widget Part, Rect Box)> parts =
        [
            .. screen.FindAll<Label>(Among.Active).Where(label => label.CharacterCount > 0)
                .Select(label => ((Widget)label, label.Seen(label.TextBounds.Transformed(label.Node.WorldMatrix)))),
            .. screen.FindAll<Image>(Among.Active).Where(image => image.SpriteName is "kit_ribbon" or "kit_note")
                .Select(image => ((Widget)image, image.SeenBounds)),
            .. screen.FindAll<Button>(Among.Active).Where(button => button.Interactable).Select(button => ((Widget)button, button.SeenBounds)),
            .. screen.FindAll<Slider>(Among.Active).Select(slider => ((Widget)slider, slider.SeenBounds)),
        ];
        return [.. parts.Where(part => !part.Box.IsEmpty).Select(part => (part.Part.Node.Path, part.Box))];
    }
}
