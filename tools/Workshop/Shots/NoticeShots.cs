namespace Thurible.Workshop.Shots;

/// <summary>Toasts and the achievement banner over screens that leave them little room.</summary>
public static class NoticeShots
{
    static readonly GameSetup Fresh = Saves.AfterTutorial.InHub();

    /// <summary>A ten-draw away from the deed of weapons gathered.</summary>
    static readonly GameSetup Drawing = Fresh.Then(progress =>
    {
        progress.playerData.dia = 1000;
        progress.AddAchvEvent("WEP_ACQUIRE_COUNT", 10);
    });

    public static IEnumerable<Shot> All =>
    [
        new("notices-bundle", Fresh, game => game.Seconds(1.5f).Tap("bt_Shop").Seconds(0.6f).Tap("iap_set_starter/Buy").Seconds(0.6f)
            .Tap("T_STORE_CONFIRM").Seconds(0.6f)),
        new("notices-where", Fresh.Then(progress => progress.playerData.dia = 0), game =>
        {
            game.Seconds(1).Tap("bt_Achv").Tap("T_JOURNAL_WEAPON").Seconds(0.3f).Find<WeaponUI_Wheres>()
                .Pop(LocalDataManager.Shared.GetWeaponData("wep_kingdom_003")!);
            game.Seconds(0.5f).Tap("Wheres/T_WEP_DRAW_TEN").Seconds(0.4f);
        }),
        new("notices-training-twice", Fresh.Then(progress => progress.playerData.gold = 0), game =>
            game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(0.3f)),
        new("notices-training-banner", Fresh.Then(progress => progress.playerData.gold = 0), game =>
        {
            game.Seconds(1).Tap("bt_Lvup").Seconds(0.5f).Tap("AtkUpgradeBtn").Seconds(0.2f);
            game.Find<AchvPopupManager>().ShowAchvClearPopup("ACH_DAILY_LEVEL_UP");
            game.Seconds(0.6f);
        }),
        new("notices-draw-banner", Drawing, game => DrawTen(game).Seconds(1)),
        new("notices-draw-banner-closed", Drawing, game => DrawTen(game).Seconds(1).Tap("GachaSummary/T_OK").Seconds(1.2f)),
        new("notices-restore", Fresh, game => game.Seconds(1).Tap("bt_Option").Seconds(0.5f).Tap("T_RESTORE_PURCHASE").Seconds(1.5f)),
        new("notices-gift-banner", Saves.MidGame.InHub(), game =>
        {
            game.Seconds(1).Tap("Npc_Cherubim").Seconds(0.6f);
            game.Find<AchvPopupManager>().ShowAchvClearPopup("ACH_DAILY_AD_VIEWED_GOLD");
            game.Seconds(0.6f);
        }),
    ];

    /// <summary>Draws ten and skips to the summary.</summary>
    static TestGame DrawTen(TestGame game)
    {
        game.Seconds(1);
        PlayerDataManager.Shared.WeaponGacha10_ByDia();
        return game.Until(() => game.CanTap("T_WEP_DRAW_SKIP")).Tap("T_WEP_DRAW_SKIP");
    }
}
