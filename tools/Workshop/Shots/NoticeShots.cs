/*
 * Stages game screens on which a toast or the achievement banner has to share the space with other
 * things. Each shot pairs a prepared save with a script that taps widgets by name and waits
 * between taps, so the pauses decide which moment of a notice is pictured. Most notices come out
 * of ordinary taps; a few scripts call a manager directly to skip the play that would lead there.
 * TakeAlms and DrawTen hold the openings that several shots share, and hand back the game so that
 * the caller can add its own last wait.
 */
namespace Thurible.Workshop.Shots;

/// <summary>Toasts and the achievement banner over screens that leave them little room.</summary>
public static class NoticeShots
{
    /// <summary>
    /// The common start of most shots here; those that need other funds or weapons add them with
    /// Then.
    /// </summary>
    static readonly GameSetup Fresh = Saves.AfterTutorial.InHub();

    /// <summary>A ten-draw away from the deed of weapons gathered.</summary>
    static readonly GameSetup Drawing = Fresh.Then(progress =>
    {
        // Pays for the draw that DrawTen makes with this currency.
        progress.playerData.dia = 1000;
        // The ten weapons of the draw supply the rest of the count, so the banner comes up while
        // the draw is on show.
        progress.AddAchvEvent("WEP_ACQUIRE_COUNT", 10);
    });

    /// <summary>Gold for every step of training, and a deed and a daily mission of the journal to claim.</summary>
    static readonly GameSetup Rich = Saves.MidGame.InHub().Then(progress =>
    {
        progress.playerData.gold = 100000;
        // Feeds both claims: notices-journal taps ACH_KILL_ENEMY_1 and notices-daily taps
        // ACH_DAILY_KILL_ENEMY, and each needs kills counted beforehand.
        progress.AddAchvEvent("KILL_ENEMY", 120);
        progress.AddAchvEvent("UNIT_E_WOLF_KILL", 30);
    });

    /// <summary>
    /// Builds new shots at each read, but no script runs until a shot is staged. The setups that
    /// raise gold to 100000 can pay for training, while those that set it to 0 make the same tap
    /// fall short.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("notices-training-daily", Rich, game => game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("LvUpgradeBtn").Seconds(0.8f)),
        new("notices-training-skill", Fresh.Then(progress => progress.playerData.gold = 100000), game =>
            game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("LvUpgradeBtn").Seconds(0.6f)) { Frames = 9, Every = 20 },
        new("notices-gift-alms", Rich, game => TakeAlms(game).Seconds(0.6f)),
        new("notices-gift-refused", Rich, game => TakeAlms(game).Seconds(2.5f).Tap("bt_Gold").Seconds(0.4f)),
        new("notices-journal", Rich, game => game.Seconds(1).Tap("bt_Achv").Seconds(0.5f).Tap("ACH_KILL_ENEMY_1/Claim").Seconds(0.4f)),
        new("notices-daily", Rich, game => game.Seconds(1).Tap("bt_Daily").Seconds(0.5f).Tap("ACH_DAILY_KILL_ENEMY/Claim").Seconds(0.4f)),
        new("notices-pick-twice", Fresh.Then(progress =>
        {
            progress.playerData.gold = 600;
            // The repeats matter, since each pass grants one weapon: three copies of the first and
            // two of the second.
            foreach (var id in (string[])["wep_order_002", "wep_order_002", "wep_order_002", "wep_kingdom_003", "wep_kingdom_003"])
                progress.Grant(id);
        }), game => game.Seconds(1).Tap("bt_Weapon").Seconds(0.3f).Tap("Equipped/T_WEP_ENHANCE").Seconds(0.3f).Tap("Enhance/Confirm")
            .Seconds(0.2f).Tap("T_WEP_ENH_FILTER").Seconds(0.5f).Tap("Tier2").Seconds(0.1f).Tap("Tier3").Seconds(0.3f)),
        new("notices-bundle-gold", Fresh, game => game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap("iap_set_gold/Buy").Seconds(0.6f)
            .Tap("T_STORE_CONFIRM").Seconds(0.6f)),
        new("notices-arena", Saves.MidGame.InHub(), game => game.Seconds(1).Tap("bt_Galaxy").Seconds(0.8f).Tap("bt_Galaxy1").Seconds(0.4f)),
        new("notices-bundle", Fresh, game => game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap("iap_set_starter/Buy").Seconds(0.6f)
            .Tap("T_STORE_CONFIRM").Seconds(0.6f)),
        new("notices-where", Fresh.Then(progress => progress.playerData.dia = 0), game =>
        {
            // The journal's weapon page is opened first, and then Pop is called on the component
            // itself, which picks the weapon without searching the page for it.
            game.Seconds(1).Tap("bt_Achv").Tap("T_JOURNAL_WEAPON").Seconds(0.3f).Find<WeaponUI_Wheres>()
                .Pop(LocalDataManager.Shared.GetWeaponData("wep_kingdom_003")!);
            // With dia at 0 the ten-draw tapped here cannot be paid for.
            game.Seconds(0.5f).Tap("Wheres/T_WEP_DRAW_TEN").Seconds(0.4f);
        }),
        new("notices-training-twice", Fresh.Then(progress => progress.playerData.gold = 0), game =>
            game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(0.3f)),
        new("notices-training-banner", Fresh.Then(progress => progress.playerData.gold = 0), game =>
        {
            game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(0.2f);
            // Called only 0.2 seconds after an upgrade tapped without gold, so that the banner
            // arrives while the answer to that tap is still fresh. It is shown directly, without
            // the deed being done.
            game.Find<AchvPopupManager>().ShowAchvClearPopup("ACH_DAILY_LEVEL_UP");
            game.Seconds(0.6f);
        }),
        new("notices-draw-banner", Drawing, game => DrawTen(game).Seconds(1)),
        new("notices-draw-banner-closed", Drawing, game => DrawTen(game).Seconds(1).Tap("GachaSummary/T_OK").Seconds(1.2f)),
        new("notices-restore", Fresh, game => game.Seconds(1).Tap("bt_Option").Seconds(0.5f).Tap("T_RESTORE_PURCHASE").Seconds(1.5f)),
        new("notices-gift-banner", Saves.MidGame.InHub(), game =>
        {
            game.Seconds(1).Tap("Npc_Cherubim").Seconds(0.6f);
            // The angel's popup is already open, so the banner has to appear over it.
            game.Find<AchvPopupManager>().ShowAchvClearPopup("ACH_DAILY_AD_VIEWED_GOLD");
            game.Seconds(0.6f);
        }),
    ];

    /// <summary>Prays for the angel's gold and waits until it is given.</summary>
    static TestGame TakeAlms(TestGame game)
    {
        // The amount is read after the tap and the wait ends only when gold rises above it, so
        // this relies on the gift arriving later than the tap itself. The limit of 8 bounds the
        // wait.
        game.Seconds(1).Tap("Npc_Cherubim").Seconds(0.6f).Tap("bt_Gold");
        var gold = PlayerDataManager.Shared.gold;
        return game.Until(() => PlayerDataManager.Shared.gold > gold, limit: 8);
    }

    /// <summary>Draws ten and skips to the summary.</summary>
    static TestGame DrawTen(TestGame game)
    {
        game.Seconds(1);
        // Starts the draw through the manager, so no shop window is open behind it.
        PlayerDataManager.Shared.WeaponGacha10_ByDia();
        // The skip button is not there at once, so the script waits until it can be tapped.
        return game.Until(() => game.CanTap("T_WEP_DRAW_SKIP")).Tap("T_WEP_DRAW_SKIP");
    }
}
