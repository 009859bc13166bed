namespace Thurible.Game.Progress;

public enum ItemBoxType { NONE, SILVER, GOLD }

/// <summary>A box earned in battle. Its amount is a number, or a weapon's id.</summary>
public sealed record ItemBoxDef(ItemBoxType boxType = ItemBoxType.SILVER, ItemType itemType = ItemType.GOLD, string itemAmount = "0");
