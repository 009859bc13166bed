/*
 * Runs one scenario for each entry of a table of buttons that would refuse. The entry prepares a
 * save, opens the screen, names the button and the refusal text, and ends with the step that
 * removes the obstacle. The theory starts a game from the save, checks that the button looks
 * unavailable and that a press shows the text, then lifts the obstacle and checks the look again.
 * The helpers at the end build saves that several entries share.
 */
using Thurible.Workshop;

namespace Thurible.Tests.Kits;

/// <summary>A button that could only refuse looks unavailable, still says why when pressed, and looks ready once it would act.</summary>
public class ReadinessTests
{
    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary>
    /// Save runs before the game starts, Open and Lift while it runs. Button is a node path, and
    /// Refusal is a text id that goes through Texts.Get before it is looked for on the screen.
    /// </summary>
    record Case(Action<PlayerDataManager> Save, Func<TestGame, TestGame> Open, string Button, string Refusal, Action<TestGame> Lift);

    static readonly Dictionary<string, Case> Cases = new()
    {
        ["the camp's draw"] = new(ShortOfRubies, game => game, "bt_Gacha10", "T_TOAST_NOT_ENOUGH_DIA", _ => Progress.AddDia(1)),
        ["the shop's draw"] = new(ShortOfRubies, game => game.Tap("bt_Shop").Tap("Tab Btn1"), "weaponTab/T_SHOP_DRAW",
            "T_TOAST_NOT_ENOUGH_DIA", _ => Progress.AddDia(1)),
        ["the shop's single draw"] = new(progress => progress.playerData.dia = Config.GachaPrice_Dia_One - 1,
            game => game.Tap("bt_Shop").Tap("Tab Btn1"), "weaponTab/T_SHOP_DRAW_ONE", "T_TOAST_NOT_ENOUGH_DIA", _ => Progress.AddDia(1)),
        ["the angel's draw"] = new(AtTheAngel(ShortOfRubies), game => game.Tap("Npc_Cherubim"), "bt_WeaponDraw",
            "T_TOAST_NOT_ENOUGH_DIA", _ => Progress.AddDia(1)),
        ["the angel's draw with a full rack"] = new(AtTheAngel(FullRack), game => game.Tap("Npc_Cherubim"), "bt_WeaponDraw",
            "T_WEP_MAXED", _ => Progress.SellWeapon(Progress.GetWeaponOwnList()[^1])),
        ["the angel's weapons with a full rack"] = new(AtTheAngel(FullRack), game => game.Tap("Npc_Cherubim"), "bt_Weapons",
            "T_WEP_MAXED", _ => Progress.SellWeapon(Progress.GetWeaponOwnList()[^1])),
        ["the money changer"] = new(progress => progress.playerData.dia = Config.GoldPurchacePrice_Dia - 1,
            game => game.Tap("bt_Shop").Tap("Tab Btn3"), "T_SHOP_EXCHANGE", "T_TOAST_NOT_ENOUGH_DIA", _ => Progress.AddDia(1)),
        ["enhancing with nothing chosen"] = new(progress => progress.Grant("wep_junk_001"),
            game => game.OpenWeapons().TapWeapon(Progress.GetWeaponOwnList()[0]).Tap("Detail/T_WEP_ENHANCE"), "Enhance/Confirm",
            "T_TOAST_PLS_SELECT_CONSUME_WEAPON", game => game.TapWeapon(Progress.GetWeaponOwnList()[^1])),
        ["merging without a spare copy"] = new(progress => progress.Grant("wep_order_002"),
            game => game.OpenWeapons().TapWeapon(Progress.GetWeaponOwnList()[^1]).Tap("Detail/T_WEP_SAMEWEP"), "SameWeapon/Confirm",
            "T_WEP_TRANS_NOT_HAVE", game =>
            {
                Progress.Grant("wep_order_002");
                // The panel was open when the copy was granted, so it is closed and opened again
                // before its button is judged.
                game.Press(Key.Back).Tap("Detail/T_WEP_SAMEWEP");
            }),
        ["the card's merge without a spare copy"] = new(progress => progress.Grant("wep_order_002"),
            game => game.OpenWeapons().TapWeapon(Progress.GetWeaponOwnList()[^1]), "Detail/T_WEP_SAMEWEP",
            "T_WEP_SAMEWEP_COPIES", game =>
            {
                Progress.Grant("wep_order_002");
                // The button is looked up under Detail once more after this press, so the weapon's
                // card must still be there when the back key has done its work.
                game.Press(Key.Back);
            }),
        ["a quiet reforge of a locked weapon"] = new(progress => progress.Grant("wep_order_002"),
            game => game.OpenWeapons().TapWeapon(Progress.GetWeaponOwnList()[^1]).Tap("Detail/T_WEP_LOCK"), "Detail/T_WEP_CONVERT",
            "T_WEP_WARN_SELLLOCK", game => game.Tap("Detail/T_WEP_LOCK")),
        ["the cloud without a cloud"] = new(_ => { }, game => game.Tap("bt_Option"), "bt_Cloud", "T_GPGS_AUTOSAVE_FAILED", game =>
        {
            // The with expression makes a new host that differs in its saved games alone. The
            // options are then closed and opened again, so the button is judged on a screen opened
            // under the new host.
            Host.Current = Host.Current with { SavedGames = new OneSavedGame() };
            game.Press(Key.Back).Seconds(0.5f).Tap("bt_Option");
        }),
    };

    /// <summary>
    /// The theory is given the names alone, because a Case holds delegates; the name finds its
    /// entry again and labels a failure.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_that_could_only_refuse_looks_unavailable_until_it_would_act(string name)
    {
        var (save, open, path, refusal, lift) = Cases[name];
        using var game = TestGame.Start(Saves.AfterTutorial.Then(progress =>
        {
            // Plenty of gold, set before the entry's own save step, so that a lack of it is not
            // what makes a button refuse.
            progress.playerData.gold = 100_000;
            save(progress);
        }).InHub()).Seconds(1);
        open(game).Seconds(0.5f);
        Assert.False(LooksReady(game.Find<KitButton>(path)), name);
        // Looking unavailable must not make the button deaf: the tap has to reach it and bring up
        // the reason.
        Assert.True(game.Tap(path).Seconds(0.3f).Shows(Texts.Get(refusal)), name);

        lift(game);
        // The button is found afresh, since Lift may have closed and reopened the screen that
        // holds it.
        Assert.True(LooksReady(game.Seconds(0.5f).Find<KitButton>(path)), name);
    }

    /// <summary>
    /// Wraps a save step so that the stages are cleared first. The inner step runs last, so the
    /// rubies or the rack it sets are what the game starts with.
    /// </summary>
    static Action<PlayerDataManager> AtTheAngel(Action<PlayerDataManager> save) => progress =>
    {
        progress.ClearUpTo("STAGE_1_2");
        save(progress);
    };

    /// <summary>
    /// One ruby under the price, so the AddDia(1) of the entries that use it lands exactly on the
    /// price, which must be enough.
    /// </summary>
    static void ShortOfRubies(PlayerDataManager progress) => progress.playerData.dia = Config.GachaPrice_Dia - 1;

    /// <summary>
    /// Grants exactly the price of a draw as well as filling the rack, so that the refusal can come
    /// from the lack of room and not from the rubies.
    /// </summary>
    static void FullRack(PlayerDataManager progress)
    {
        progress.playerData.dia = Config.GachaPrice_Dia;
        while (!progress.CheckWeaponInventoryMaxed()) progress.Grant("wep_junk_001");
    }

    /// <summary>An undimmed face, on the plate of its own meaning: a ready quiet button must not look like an unavailable one.</summary>
    static bool LooksReady(KitButton button) => button.Face!.Tint == Color.White
        && (button is not TextButton plated || plated.Face!.Find<Image>(Among.All)!.SpriteName == Theme.PlateOf(plated.Tone));
}
