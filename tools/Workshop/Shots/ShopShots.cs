/*
 * Stages the shop, its tabs and the angel's gifts, from saves at different points of progress.
 * Most shots go through Taps, which follows a list of widget names with fixed pauses; those that
 * must wait for a condition, such as the end of a battle or a draw, have scripts of their own.
 */
namespace Thurible.Workshop.Shots;

public static class ShopShots
{
    static readonly GameSetup Mid = Saves.MidGame.InHub();
    /// <summary>
    /// The companion event is deleted after the stages are cleared, so that clearing them cannot
    /// put it back.
    /// </summary>
    static readonly GameSetup Newcomer = Saves.AfterTutorial.InHub()
        .Then(progress => progress.ClearUpTo("STAGE_1_2")).Then(progress => progress.DeleteProgressEvent("UI_Companion"));

    public static IEnumerable<Shot> All =>
    [
        Taps("shop-bundles", Mid, "bt_Shop"),
        Taps("shop-bought", Mid, "bt_Shop", "iap_set_no_ad/Buy", "T_STORE_CONFIRM"),
        Taps("shop-over-journal", Mid, "bt_Achv", "bt_More"),
        Taps("shop-first-visit", Newcomer.Then(progress => progress.DeleteProgressEvent("UI_Shop")), "bt_Shop"),
        Taps("shop-gift-draw", Mid, "Npc_Cherubim", "bt_WeaponDraw"),
        Taps("shop-supplies", Newcomer, "bt_Shop", "Tab Btn3"),
        Taps("shop-weapons", Mid, "bt_Shop", "Tab Btn1"),
        Taps("shop-weapons-short", Newcomer.Then(progress => progress.playerData.dia = 2), "bt_Shop", "Tab Btn1"),
        new("shop-weapons-one", Mid, game =>
            game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap("Tab Btn1").Seconds(0.6f).Tap("T_SHOP_DRAW_ONE")
                .Until(() => game.IsShown("GachaWeapons")).Seconds(2)),
        Taps("shop-gift-new", Newcomer, "Npc_Cherubim"),
        Taps("shop-gift", Saves.Full.InHub(), "Npc_Cherubim"),
        Taps("shop-gift-rates", Mid, "Npc_Cherubim", "weaponBox/bt_Rates", "fineBox/bt_Rates", "petBox/bt_Rates"),
        Taps("shop-gift-gold", Mid.Then(progress => progress.GetPackageReward("iap_set_no_ad")), "Npc_Cherubim", "bt_Gold"),
        new("shop-gift-battle", Saves.AfterTutorial.Against("UNIT_E_SLIME_A"), game => AfterBattle(game)),
        new("shop-gift-battle-gold", Saves.AfterTutorial.Against("UNIT_E_SLIME_A"), game =>
            AfterBattle(game).Tap("bt_Gold").Until(() => !ADManager.Shared.IsShowing, limit: 8).Seconds(0.5f)),
    ];

    /// <summary>
    /// Fights until the victory popup shows, then waits 6 seconds before tapping the angel on it.
    /// </summary>
    static TestGame AfterBattle(TestGame game) =>
        game.Engage().Mash(() => game.IsShown("BattleVictoryPopup")).Seconds(6).Tap("Npc_Cherubim").Seconds(0.6f);

    /// <summary>
    /// The order of the taps matters, as each may open what the next one needs. Three taps take 1.5
    /// + 3 × 0.6 = 3.3 seconds of waiting.
    /// </summary>
    static Shot Taps(string name, GameSetup save, params string[] taps) => new(name, save, game =>
    {
        game.Seconds(1.5f);
        foreach (var tap in taps) game.Tap(tap).Seconds(0.6f);
    });
}
