namespace Thurible.Game.Progress;

// Crediting the products that the store has confirmed.
public sealed partial class PlayerDataManager
{
    public void BuyShopItem(string iapId)
    {
        if (PackageSoldOutCheck(iapId)) Popups.CreatePopup_Refusal("T_SHOP_ERROR_PURCHASED", Config.TexName_Money);
        else if (GetPackageReward(iapId))
        {
            Popups.CreatePopup_Success("T_SHOP_SUCCESS", Config.TexName_Money);
            SoundManager.Shared.PlaySfx("UI_Purchace");
            SendHeroEvent("IAPPurchased", ("IAPID", iapId), ("LastClearedStageID", GetFarthestClearedStage(E_WorldType.STORY) ?? ""));
        }
    }

    public bool PackageSoldOutCheck(string iapId) =>
        Tables.GetIAPData(iapId) is { repeat: false } && playerData.packageBoughtList.Contains(iapId);

    /// <returns>False for a product that is sold out or unknown.</returns>
    public bool GetPackageReward(string iapId)
    {
        if (Tables.GetIAPData(iapId) is not { } product || PackageSoldOutCheck(iapId)) return false;
        if (product.rewardGold > 0) AddGold_WithoutPerkFx(product.rewardGold, showToast: true);
        if (product.rewardDia > 0) AddDia_WithoutPerkFx(product.rewardDia, showToast: true);
        if (product.rewardCenser > 0) AddCenser_WithoutPerkFx(product.rewardCenser, showToast: true);
        foreach (var charmId in product.RewardCharms) AcquireCharm(charmId, showToast: true);
        if (product.rewardWeapon != "") AcquireWeapon(product.rewardWeapon);
        playerData.packageBoughtList.Add(iapId);
        // A doubler or the end of ads that was just bought holds from now, not from the next battle.
        RecollectAllPerks();
        return true;
    }
}
