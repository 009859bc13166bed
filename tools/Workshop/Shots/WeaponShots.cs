/*
 * Stages pictures and films of the weapon screens: the list, selling, enhancing, converting,
 * transcending and drawing. Most shots start from the Collector save and reach their moment by
 * taps, with small helpers that build on each other, as Melt does on Filter and Filter on Open.
 * Listing opens the weapons screen before its stage runs, but Film does not, so a film's stage
 * opens it when it needs it. Some stages change the shared player data first, to bring about a
 * state that taps alone would not give.
 */
namespace Thurible.Workshop.Shots;

public static class WeaponShots
{
    /// <summary>
    /// The shots look these weapons up by id and level, so changing a grant can break them.
    /// enhance-overflow needs a wep_eastern_006 at level 5, enhance-same taps the lowest copy of
    /// it, and detail-locked relies on the lock set on wep_demonic_007.
    /// </summary>
    static readonly GameSetup Collector = Saves.MidGame.Then(progress =>
    {
        progress.Grant("wep_demonic_007", 3).sellLock = true;
        progress.Grant("wep_mystic_007", 2);
        progress.Grant("wep_eastern_006", 5);
        progress.Grant("wep_eastern_006");
    }).InHub();

    /// <summary>
    /// Grant returns the new weapon's record, whose index is what EquipWeapon takes, so the weapon
    /// is owned before it is equipped.
    /// </summary>
    static readonly GameSetup Champion =
        Saves.AfterTutorial.Then(progress => progress.EquipWeapon(progress.Grant("wep_order_013").index));

    public static IEnumerable<Shot> All =>
    [
        new("weapons-list-new", Saves.AfterTutorial.InHub(), game => game.OpenWeapons()),
        new("weapons-list-full", Saves.Full.InHub(), game => game.OpenWeapons().Tap("ShowInfo").Seconds(0.3f)),
        Listing("list", game => game),
        Listing("detail", game => Open(game)),
        Listing("detail-locked", game => Open(game, "wep_demonic_007")),
        Listing("sell-one", game => Open(game).Tap("Detail/T_WEP_SELL")),
        Listing("sell-warning", game => Open(game).Tap("Detail/T_WEP_SELL").Tap("SellSure/Confirm")),
        Listing("sell-ticking", game => TickSome(game)),
        Listing("sell-many", game => TickSome(game).Tap("SellTicked")),
        Listing("enhance", game => Open(game).Tap("Detail/T_WEP_ENHANCE")),
        Listing("enhance-filter", game => Filter(game)),
        // Gold for only a few of a tier's spares.
        Listing("enhance-filter-short", game =>
        {
            PlayerDataManager.Shared.playerData.gold = 2500;
            return Filter(game);
        }),
        Listing("enhance-filter-top", game =>
        {
            // Leaves the weapon one point short of the total for the highest level: if that total
            // were 1000, it would hold 999.
            Mystic.accExp = LocalDataManager.Shared.GetWepEnhReqExp_Accumulative(Config.Wep_MaxEnhance) - 1;
            return Filter(game);
        }),
        Listing("enhance-picked", game => Filter(game).Tap("Filter/T_OK")),
        Listing("enhance-success", game => Melt(game).Seconds(2)),
        Listing("enhance-lucky", game => Open(game).Tap("Detail/T_WEP_GAMBLE")),
        Listing("enhance-lucky-gathered", game => Gathering(game).Tap("Detail/T_WEP_GAMBLE")),
        Listing("enhance-overflow", game => Gathering(game).Tap("Detail/T_WEP_ENHANCE")
            .TapWeapon(PlayerDataManager.Shared.GetWeaponOwnList().First(weapon => weapon.wepId == "wep_eastern_006" && weapon.enhance == 5))
            .Tap("Enhance/Confirm")),
        Listing("enhance-lucky-refused", game =>
        {
            // Hands the whole balance to UseGold, so the confirmation below has no gold to pay
            // with.
            PlayerDataManager.Shared.UseGold(PlayerDataManager.Shared.gold);
            return Open(game).Tap("Detail/T_WEP_GAMBLE").Tap("LuckyStrike/Confirm").Seconds(0.3f);
        }),
        Listing("enhance-same", game => game.TapWeapon(PlayerDataManager.Shared.GetWeaponOwnList()
            .Where(weapon => weapon.wepId == "wep_eastern_006").MinBy(weapon => weapon.enhance)!).Tap("Detail/T_WEP_SAMEWEP")),
        Listing("enhance-same-none", game => Open(game).Tap("Detail/T_WEP_SAMEWEP")),
        Listing("enhance-missed", game =>
        {
            // Pops the failure effect directly, with the equipped weapon, so the picture does not
            // hang on how an attempt turns out.
            LobbySceneManager.Shared.ui_Weapon.weaponEnhanceFX.weaponEnhanceFail.Pop(PlayerDataManager.Shared.GetEquipedWeaponInfo());
            return game;
        }),
        Listing("convert", game => Open(game).Tap("T_WEP_CONVERT")),
        Listing("convert-card", game => Open(game).Tap("T_WEP_CONVERT").Tap("Shape")),
        Listing("convert-sure", game => Open(game).Tap("T_WEP_CONVERT").Tap("Choice2")),
        Listing("convert-success", game => Convert(game).Seconds(2)),
        Listing("transcend", game => Open(game, "wep_eastern_006").Tap("T_WEP_TRANSCEND")),
        Listing("transcend-unready", game => Open(game).Tap("T_WEP_TRANSCEND")),
        Listing("transcend-success", game => Transcend(game).Seconds(2)),
        new("weapons-transcend-final", Saves.Full.InHub(),
            game => Open(game.OpenWeapons(), "wep_junk_013").Tap("T_WEP_TRANSCEND").Seconds(0.5f)),
        new("weapons-in-hand", Champion.InBattle("STAGE_1_1"), game => game.Seconds(3)),
        Film("enhance", game => Melt(game.OpenWeapons())),
        Film("convert", game => Convert(game.OpenWeapons())),
        Film("transcend", game => Transcend(game.OpenWeapons())),
        Film("chest", game => Draw(game)),
        Film("reveal", game => Draw(game).Press(Key.Back).Press(Key.Back)) with { Every = 5 },
        new("weapons-draw-chests", Collector, game => Draw(game).Seconds(3.8f)),
        new("weapons-draw-one", Collector, game => Draw(game).Press(Key.Back).Press(Key.Back).Seconds(1.1f).TapAt(0, 0).Seconds(1.2f)),
        new("weapons-draw-summary", Collector, game => Draw(game).Seconds(2).Tap("T_WEP_DRAW_SKIP").Seconds(1)),
        new("weapons-draw-companions", Collector, game =>
        {
            game.Seconds(0.5f);
            // Follows the same steps as Draw, which cannot serve here because it draws weapons.
            PlayerDataManager.Shared.PetGacha_ByDia();
            game.Seconds(2).Tap("T_WEP_DRAW_SKIP").Seconds(1);
        }),
    ];

    /// <summary>
    /// The stage receives the game with the weapons screen open and must return it, since the last
    /// wait is chained on. That wait adds to the stage's own: enhance-success runs 2 + 0.7 = 2.7
    /// seconds.
    /// </summary>
    static Shot Listing(string name, Func<TestGame, TestGame> stage) =>
        new($"weapons-{name}", Collector, game => stage(game.OpenWeapons()).Seconds(0.7f));

    /// <summary>
    /// Adds no wait at the end, so a stage should finish on the tap or call that sets off the
    /// effect. The reveal film keeps the 12 frames but sets them closer, with Every at 5.
    /// </summary>
    static Shot Film(string name, Action<TestGame> stage) => new($"weapons-film-{name}", Collector, stage) { Frames = 12, Every = 9 };

    /// <summary>
    /// Looked up anew at each read, and gives the owned record itself, so setting accExp on it
    /// changes the player's weapon. MaxBy gives null when no copy is owned, so the save must hold
    /// one.
    /// </summary>
    static WepOwnInfo Mystic =>
        PlayerDataManager.Shared.GetWeaponOwnList().Where(weapon => weapon.wepId == "wep_mystic_007").MaxBy(weapon => weapon.enhance)!;

    /// <summary>
    /// Needs the weapons list on screen and at least one copy of the weapon owned. Of several
    /// copies it taps the most enhanced, so without an id it opens the same weapon that Mystic
    /// gives.
    /// </summary>
    static TestGame Open(TestGame game, string weaponId = "wep_mystic_007") =>
        game.TapWeapon(PlayerDataManager.Shared.GetWeaponOwnList()
            .Where(weapon => weapon.wepId == weaponId).MaxBy(weapon => weapon.enhance)!);

    /// <summary>The weapon of <see cref="Open"/>, some way towards its next level.</summary>
    static TestGame Gathering(TestGame game)
    {
        var weapon = Mystic;
        // Adds half of what the next level asks: a weapon at level 2 looks up level 3, and a need
        // of 300 would add 150. This is done before Open, so the detail view opens on the new
        // amount.
        weapon.accExp += LocalDataManager.Shared.GetWepEnhReqExp(weapon.enhance + 1) / 2;
        return Open(game);
    }

    static TestGame TickSome(TestGame game) => game.Tap("T_WEP_SELL_MANY").Seconds(0.3f).Tap("Tier4").Tap("Tier5");

    /// <summary>
    /// Stops with the tier chosen but the filter not yet accepted, which enhance-picked and Melt go
    /// on to do.
    /// </summary>
    static TestGame Filter(TestGame game) => Open(game).Tap("Detail/T_WEP_ENHANCE").Tap("T_WEP_ENH_FILTER").Tap("Filter/Tier1");

    static TestGame Melt(TestGame game) => Filter(game).Tap("Filter/T_OK").Tap("Enhance/Confirm");

    static TestGame Convert(TestGame game) => Open(game).Tap("T_WEP_CONVERT").Tap("Choice2").Tap("ConvertSure/Confirm");

    /// <summary>
    /// Uses wep_eastern_006 because Collector grants two copies of it, where transcend-unready
    /// opens a weapon granted only once.
    /// </summary>
    static TestGame Transcend(TestGame game) => Open(game, "wep_eastern_006").Tap("T_WEP_TRANSCEND").Tap("Transcend/Confirm");

    /// <summary>
    /// Starts the draw through the player data instead of tapping through a shop, and returns with
    /// the effect just begun. Callers then decide how far to let it run or when to skip it.
    /// </summary>
    static TestGame Draw(TestGame game)
    {
        game.Seconds(0.5f);
        PlayerDataManager.Shared.WeaponGacha10_ByDia();
        return game;
    }
}
