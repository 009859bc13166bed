using Thurible.Workshop;
using Thurible.Workshop.Shots;

namespace Thurible.Tests.Game.Screens.Common;

/// <summary>
/// The camp's screens, with what raises their notices: a daily mission done, gains of several currencies at once and refusals. Every
/// notice, while it shows, keeps off what is read and pressed and off the trim of the panels, in every language.
/// </summary>
public class CampNoticeTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static readonly string[] Languages = ["en", "ko", "ja", "es", "ru", "de", "fr", "pt", "th"];

    public static TheoryData<string> Everywhere() => [.. Languages];

    [Theory]
    [MemberData(nameof(Everywhere))]
    public void Camp_notices_cover_nothing_read_or_pressed_nor_a_panels_trim(string language)
    {
        var faults = new List<string>();
        foreach (var (name, setup, stage) in Walks)
        {
            using var game = TestGame.Start(setup with { Language = language });
            stage(game);
            var (toasts, banners) = (0, 0);
            // Where each notice comes to rest, and while the screen under it settles; then back, once from a popup, and in the camp,
            // where a banner held back comes.
            for (var tick = 0; tick < 480; tick += 5, game.Step(5))
            {
                if (tick is 180 or 270) game.Press(Key.Back);
                toasts += game.FindAll<ToastPopup>().Count;
                banners += game.IsShown("AchvPopup/Banner") ? 1 : 0;
                foreach (var fault in NoticeFaults.Of(game).Where(fault => !faults.Any(seen => seen.EndsWith(fault, StringComparison.Ordinal))))
                    faults.Add($"{name}, tick {tick}: {fault}");
            }
            if (toasts + banners == 0 || (name.StartsWith("training", StringComparison.Ordinal) || name == "alms") && banners == 0)
                faults.Add($"{name}: {toasts} toasts, {banners} banners seen");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Gold for every step of training, and a deed and a daily mission to claim.</summary>
    static readonly GameSetup Rich = Saves.MidGame.InHub().Then(progress =>
    {
        progress.playerData.gold = 100000;
        progress.AddAchvEvent("KILL_ENEMY", 120);
    });

    static readonly (string Name, GameSetup Setup, Action<TestGame> Stage)[] Walks =
    [
        ("training", Rich, game => game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("LvUpgradeBtn")),
        ("training skill", Saves.AfterTutorial.Then(progress => progress.playerData.gold = 100000).InHub(),
            game => game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("LvUpgradeBtn")),
        ("alms", Rich, game => TakeAlms(game)),
        ("alms again", Rich, game => TakeAlms(game).Seconds(2.5f).Tap("bt_Gold")),
        ("journal", Rich, game => game.Seconds(1).Tap("bt_Achv").Seconds(0.5f).Tap("ACH_KILL_ENEMY_1/Claim")),
        ("daily", Rich, game => game.Seconds(1).Tap("bt_Daily").Seconds(0.5f).Tap("ACH_DAILY_KILL_ENEMY/Claim")),
        ("bundle", Saves.AfterTutorial.InHub(), game => game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap("iap_set_starter/Buy")
            .Seconds(0.6f).Tap("T_STORE_CONFIRM")),
        ("arena", Saves.MidGame.InHub(), game => game.Seconds(1).Tap("bt_Galaxy").Seconds(0.8f).Tap("bt_Galaxy1")),
    ];

    static TestGame TakeAlms(TestGame game)
    {
        game.Seconds(1).Tap("Npc_Cherubim").Seconds(0.6f).Tap("bt_Gold");
        var gold = Progress.gold;
        return game.Until(() => Progress.gold > gold, limit: 8);
    }

    /// <summary>
    /// A bundle's gains come together, after the word that the purchase is made: those on show at once stand in one column, one under
    /// another, and the rest come after them.
    /// </summary>
    [Theory]
    [InlineData("iap_set_starter")]
    [InlineData("iap_set_gold")]
    [InlineData("iap_set_no_ad2")]
    public void The_toasts_of_one_purchase_stand_in_one_column_or_come_one_after_another(string bundle)
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub());
        game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap($"{bundle}/Buy").Seconds(0.6f).Tap("T_STORE_CONFIRM");
        var seen = new List<string>();
        for (var tick = 0; tick < 900 && (tick < 10 || game.FindAll<ToastPopup>().Count > 0); tick++, game.Step())
        {
            var boxes = game.FindAll<ToastPopup>().Select(toast => toast.Box).OrderByDescending(box => box.Centre.Y).ToList();
            foreach (var toast in game.FindAll<ToastPopup>())
                if (!seen.Contains(toast.Showing!.Content)) seen.Add(toast.Showing!.Content);
            foreach (var (upper, lower) in boxes.Zip(boxes.Skip(1)))
            {
                Assert.True(Math.Abs(upper.Centre.X - lower.Centre.X) < 1, $"{upper} and {lower} stand apart at tick {tick}");
                Assert.True(upper.Min.Y - lower.Max.Y is >= 0 and < 4, $"{upper} and {lower} are no neighbours at tick {tick}");
            }
        }
        Assert.True(seen.Count >= 3, $"only {string.Join(", ", seen)} shown");
        Assert.Contains(Texts.Get("T_SHOP_SUCCESS"), seen[0]);
    }

    /// <summary>The daily mission of training done with the level that wins a skill: its banner keeps off the skill won.</summary>
    [Fact]
    public void A_banner_keeps_off_what_a_popup_shows_won()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress => progress.playerData.gold = 100000).InHub());
        game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("LvUpgradeBtn").Until(() => game.IsShown("ui_SkillGet"), limit: 1);
        var won = game.Find("ui_SkillGet").FindAll<Image>(Among.Active).Single(image => image.SpriteName == "ms_second_wind");
        for (var tick = 0; tick < 180; tick++, game.Step())
            if (game.IsShown("AchvPopup/Banner"))
                Assert.True(game.Find<AchvPopupManager>().Box.Intersect(won.SeenBounds).IsEmpty, $"the banner covers the skill at tick {tick}");
        Assert.True(Progress.CheckAchvCleared("ACH_DAILY_LEVEL_UP"));
    }

    /// <summary>Two tiers picked quickly, each stopped by the gold: the second refusal takes the place of the first.</summary>
    [Fact]
    public void A_refusal_for_the_same_want_replaces_the_one_on_show()
    {
        using var game = TestGame.Start(Saves.AfterTutorial.InHub().Then(progress =>
        {
            progress.playerData.gold = 600;
            foreach (var id in (string[])["wep_order_002", "wep_order_002", "wep_order_002", "wep_kingdom_003", "wep_kingdom_003"])
                progress.Grant(id);
        }));
        game.Seconds(1).Tap("bt_Weapon").Seconds(0.3f).Tap("Equipped/T_WEP_ENHANCE").Seconds(0.5f).Tap("T_WEP_ENH_FILTER").Seconds(0.5f)
            .Tap("Tier2").Seconds(0.1f).Tap("Tier3").Seconds(0.2f);
        var refusals = game.FindAll<ToastPopup>().Where(toast => toast.Showing?.Icon == Config.TexName_Gold).ToList();
        var refusal = Assert.Single(refusals);
        Assert.Equal(Texts.Format("T_TOAST_GOLD_SHORT", TextFormatter.Number(380)), new string(Plain(refusal)));
    }

    static ReadOnlySpan<char> Plain(ToastPopup toast)
    {
        var marked = new MarkedText();
        marked.Read(toast.Showing!.Content);
        return marked.Plain;
    }
}
