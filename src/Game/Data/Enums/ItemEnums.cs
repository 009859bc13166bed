/*
 * Names item kinds and categories; Config's arrays depend on the order, and shop rows match
 * ShopItemCategory by name.
 */
namespace Thurible.Game.Data;

public enum ItemType { NONE, GOLD, DIA, WEAPON, CHARM, BOX, CENSER, POINT }

public enum E_WepCate { NONE, KINGDOM, DEMONIC, ORDER, MYSTIC, EASTEN, FORTUNE, JUNK }

public enum E_TierColor { NORMAL, SUPERIOR, RARE, LEGENDARY, OVERLEGEND1 }

public enum ShopItemCategory { PACKAGE, RESOURCE }
