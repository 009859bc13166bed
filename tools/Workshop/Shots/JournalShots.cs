/*
 * Stages the journal's pages, its daily missions and the achievement banner for a fresh, a busy
 * and a full save. Page opens the journal from the hub and walks through a list of taps, while
 * Announce raises a banner over whichever scene the setup began. The three setups are shared by
 * the shots, so a change to one alters every shot that names it.
 */
namespace Thurible.Workshop.Shots;

public static class JournalShots
{
    static readonly GameSetup Fresh = Saves.AfterTutorial.InHub(), Full = Saves.Full.InHub();

    /// <summary>
    /// Progress is added on top of the midway save so that pages have something to count and claim;
    /// the 30 wolves, for one, belong to the entry that journal-enemies-claim taps.
    /// </summary>
    static readonly GameSetup Busy = Saves.MidGame.InHub().Then(progress =>
    {
        progress.AddAchvEvent("KILL_ENEMY", 120);
        progress.AddAchvEvent("COUNTER", 7);
        progress.AddAchvEvent("UNIT_E_GOBLIN_SWORD_KILL", 12);
        progress.AddAchvEvent("UNIT_E_WOLF_KILL", 30);
        progress.AddAchvEvent("UNIT_E_BOSS_SLIME_KILL", 1);
        progress.AddAchvEvent("UNIT_E_BOSS_SLIME_HARD_KILL", 1);
        progress.AddAchvEvent("CHAPTER_1_CLEAR", 1);
    });

    public static IEnumerable<Shot> All =>
    [
        Page("journal-deeds-new", Fresh),
        Page("journal-deeds", Busy),
        Page("journal-deeds-full", Full),
        Page("journal-story", Busy, "T_JOURNAL_STORY", "ACH_CHAPTER_1/Claim"),
        Page("journal-bosses", Busy, "T_JOURNAL_BOSSKILL"),
        Page("journal-enemies-new", Fresh, "T_JOURNAL_UNIT"),
        Page("journal-enemies", Busy, "T_JOURNAL_UNIT"),
        Page("journal-enemies-claim", Busy, "T_JOURNAL_UNIT", "UNIT_E_WOLF"),
        Page("journal-enemies-full", Full, "T_JOURNAL_UNIT", "UNIT_E_MOLE"),
        Page("journal-weapons-new", Fresh, "T_JOURNAL_WEAPON"),
        new("journal-weapons-where", Fresh, game =>
        {
            // Pop is called on the panel itself, so the shot does not depend on where this weapon
            // stands in the list. The id must exist in the data, as the ! checks nothing at run
            // time.
            game.Seconds(1).Tap("bt_Achv").Tap("T_JOURNAL_WEAPON").Seconds(0.3f).Find<WeaponUI_Wheres>()
                .Pop(LocalDataManager.Shared.GetWeaponData("wep_kingdom_003")!);
            game.Seconds(0.5f).Tap("Wheres/Rates").Seconds(0.3f);
        }),
        Page("journal-weapons-full", Full, "T_JOURNAL_WEAPON"),
        new("journal-daily", Busy, game => game.Seconds(1).Tap("bt_Daily").Seconds(0.5f).Tap("ACH_DAILY_KILL_ENEMY/Claim").Seconds(0.3f)),
        new("journal-banner-hub", Fresh, game => Announce(game, "ACH_DAILY_COUNTER")),
        new("journal-banner-battle", Saves.AfterTutorial.InBattle("STAGE_1_1"), game => Announce(game, "ACH_BS_SLIME_KILL")),
    ];

    /// <summary>
    /// Taps are made in the order given, each with 0.6 seconds to settle, since a later name may
    /// exist only on the page an earlier one opens. With none, the shot stays on the page the
    /// journal opens with.
    /// </summary>
    static Shot Page(string name, GameSetup save, params string[] taps) => new(name, save, game =>
    {
        game.Seconds(1).Tap("bt_Achv").Seconds(0.6f);
        foreach (var tap in taps) game.Tap(tap).Seconds(0.6f);
    });

    static void Announce(TestGame game, string achvId)
    {
        // Gives the hub or the battle four seconds to get through its opening before the banner
        // comes.
        game.Seconds(4);
        PopupManager.Shared.CreateAchvPopup(achvId);
        game.Seconds(1);
    }
}
