/*
 * Holds one shop row, with its category and charm list parsed from text on first read and then
 * kept.
 */
namespace Thurible.Game.Data;

/// <summary>An item sold through the store.</summary>
public sealed class RawData_IAP
{
    ShopItemCategory? parsedCategory;

    public string id { get; set; } = "";
    public string icon { get; set; } = "";

    /// <summary>Listed in the shop.</summary>
    public bool onUse { get; set; }
    public string type { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public string priceText { get; set; } = "";
    public bool repeat { get; set; }
    public int rewardGold { get; set; }
    public int rewardDia { get; set; }
    public int rewardCenser { get; set; }
    public string rewardCharms { get; set; } = "";
    public string rewardWeapon { get; set; } = "";
    public int rewardWeaponCount { get; set; }

    public ShopItemCategory Category => parsedCategory ??= Column.Member<ShopItemCategory>(type);
    /// <summary>
    /// Only the comma separates here, unlike the default set: "a:1,b" gives "a:1" and "b", with the
    /// colon left inside its piece.
    /// </summary>
    public string[] RewardCharms => field ??= Column.List(rewardCharms, ",");
}
