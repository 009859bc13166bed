/*
 * Stages the screens around the game's services: prayers, store, rating, records, cloud saves,
 * start-up and options. InHub wraps most of them, starting from the same mid-game save and putting
 * a wait before and after the action. Shots that need another save, setting or scene build their
 * setup themselves and do their own waiting. Many actions call a shared manager directly, which
 * works only once the game has started, so they belong in the script and not in the setup.
 */
using System.Text;

namespace Thurible.Workshop.Shots;

public static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        InHub("service-prayer", _ => ADManager.Shared.ShowAd(E_ADType.GOLD, _ => { }), seconds: 3.4f),
        InHub("service-prayer-heard", _ => ADManager.Shared.ShowAd(E_ADType.RESURRECTION, _ => { }), seconds: 5.3f),
        InHub("service-store", _ => IAPManager.Shared.BuyProductID("iap_set_starter", null, null)),
        InHub("service-angel", _ => { }),
        InHub("service-angel-resting", game =>
        {
            // Stamps the weapon gift as taken just now and then takes the gold gift, so that the
            // angel has nothing left to offer in this picture.
            PlayerDataManager.Shared.playerData.lastAdTime_Weapon = TimeManager.GetRealTime;
            PlayerDataManager.Shared.GetAdReward_Gold();
            game.Seconds(5);
            ADManager.Shared.UpdateADCheckerOff();
        }),
        InHub("service-rate", _ => LobbySceneManager.Shared.PopupRateThisApp()),
        InHub("service-rate-chosen", game => Rate(game, 4)),
        InHub("service-rate-bad", game => Rate(game, 2).Tap("T_RATING_SUBMIT")),
        new("service-rate-good", WithStorePage, game => Rate(game.Seconds(1), 5).Tap("T_RATING_SUBMIT").Seconds(1)),
        InHub("service-achievements", _ => LobbySceneManager.Shared.OpenAchievements()),
        InHub("service-leaderboard", game =>
        {
            // A day passes after each report, so the four rising rates fall on four different
            // days, from 0.021 up to 0.22.
            foreach (var rate in (float[])[0.021f, 0.0875f, 0.164f, 0.22f])
            {
                GameRecords.ReportClearRate(rate);
                game.Device.Pass(TimeSpan.FromDays(1));
            }
            LobbySceneManager.Shared.OpenLeaderboard();
        }),
        new("startup-loading", new GameSetup(), game => game.Seconds(2.4f)),
        new("startup-conflict", InConflict, game => game.Seconds(4.5f)),
        new("startup-conflict-confirm", InConflict, game => game.Seconds(4.5f).Tap("bt_CLOUD").Seconds(1)),
        new("startup-development", new GameSetup { Scene = TitleSceneManager.SceneName }, game => game.Seconds(1)),
        InHub("options", game => game.Tap("bt_Option")),
        InHub("options-cloud-refused", game => game.Tap("bt_Option").Tap("bt_Cloud")),
        InHub("options-languages", game => game.Tap("bt_Option").Tap("T_OPTION_LANGUAGE")),
        InHub("options-language-changed", game => game.Tap("bt_Option").Tap("T_OPTION_LANGUAGE").Tap("bt_KO_KR")),
        InHub("options-buttons", game => game.Tap("bt_Option").Tap("T_LAYOUT_OPEN")),
        InHub("options-cloud-found", _ => LobbySceneManager.Shared.PopupCloudLoadSuccess("")),
        new("options-over-cover", new GameSetup(), game => game.Seconds(4.5f).Tap("bt_Language").Seconds(1)),
    ];

    /// <summary>
    /// Gives the game a store page to open, for the five-star answer. The new Settings object
    /// replaces the whole of the old one, so anything else a shot needs there must be set here too.
    /// </summary>
    static GameSetup WithStorePage =>
        Saves.MidGame.InHub() with { Settings = new() { TimeServers = [], StorePage = "https://example.com/thurible" } };

    /// <summary>A beginner's save from another machine lies in the cloud.</summary>
    static GameSetup InConflict
    {
        // Each read makes its own cloud store, so the two conflict shots share no state.
        get
        {
            var cloud = new OneSavedGame();
            return Saves.AfterTutorial.Then(progress =>
            {
                // The cloud copy must be written before the changes below: it keeps the beginner's
                // progress while the local save moves on, and that difference is what brings up
                // the conflict.
                cloud.Content = Encoding.UTF8.GetBytes(SaveText.Write(progress.playerData));
                progress.playerData.techLevel[(int)TechType.LV] = 24;
                // Moves the start back by 6 days, 3 hours and 41 minutes, so the two saves also
                // differ in age.
                progress.playerData.startDate -= new TimeSpan(6, 3, 41, 0);
                progress.EquipWeapon(progress.AcquireWeapon("wep_mystic_007")!.index);
            }) with
            { Services = host => host with { SavedGames = cloud } };
        }
    }

    /// <summary>
    /// Opens the rating popup and taps one star, for instance bt_Star4 for 4. Submitting is left to
    /// the caller.
    /// </summary>
    static TestGame Rate(TestGame game, int stars)
    {
        LobbySceneManager.Shared.PopupRateThisApp();
        return game.Tap($"bt_Star{stars}");
    }

    /// <summary>
    /// The first second lets the hub settle before the action; the seconds given run after it, so
    /// service-prayer is pictured 3.4 seconds after its prayer begins.
    /// </summary>
    static Shot InHub(string name, Action<TestGame> act, float seconds = 1) =>
        new(name, Saves.MidGame.InHub(), game =>
        {
            act(game.Seconds(1));
            game.Seconds(seconds);
        });
}
