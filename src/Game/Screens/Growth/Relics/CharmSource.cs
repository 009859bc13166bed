namespace Thurible.Game.Screens.Growth;

/// <summary>Where a charm is found, as a screen shows it: the journal's deed that gives it, the shop's bundle, or the stage that drops it.</summary>
public static class CharmSource
{
    static LocalDataManager Data => LocalDataManager.Shared;

    static LobbySceneManager Lobby => LobbySceneManager.Shared;

    /// <returns>What opens that screen at the place, or null while no screen shows it, as for a stage not yet reached.</returns>
    public static Action? WayTo(string charmId)
    {
        if (Data.GetAllAchievementData().Find(achv => achv.RewardType == ItemType.CHARM && achv.rewardAmount == charmId) is { } deed)
            return () => Lobby.ui_Journal.PopAt(deed);
        if (Data.GetAllIAPDataByType(ShopItemCategory.PACKAGE).Exists(bundle => bundle.RewardCharms.Contains(charmId)))
            return Lobby.PressUI_Shop_Resources;
        var stage = Data.GetAllStageData().Find(stage => stage.StarRewards.Contains((nameof(ItemType.CHARM), charmId)));
        return stage is not null && StageUI.CanGoTo(stage) ? () => Lobby.ui_Stage.PopAt(stage) : null;
    }
}
