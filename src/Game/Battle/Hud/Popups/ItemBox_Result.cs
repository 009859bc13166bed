/*
 * Shows one dropped box that gives way to the item inside. Build makes the swinging icon, gold or
 * iron by the box's type, and a hidden node with the item, and RevealBox swaps the two.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>A box earned in the battle, which rattles until it is opened.</summary>
public sealed class ItemBox_Result(Node boxIcon, Node content) : Component
{
    const float Size = 140;

    public static ItemBox_Result Build(ItemBoxDef def)
    {
        var isGolden = def.boxType == ItemBoxType.GOLD;
        var light = isGolden ? Theme.Gold : Theme.Blue;
        var box = Kit.Icon(isGolden ? Config.GoldBox_Texture : Config.IronBox_Texture, Size).Node.Swinging(6, 0.09f);
        var item = UIItemBox.Build(Size);
        item.SetItem(def.itemType, def.itemAmount);
        var content = new Node("Opened", Kit.Rays(Size * 1.8f, light), item, Kit.Burst(Size * 1.4f, light)).Hidden();
        // Runs on being shown, so RevealBox sets it off merely by activating the content.
        Tween.Scale(content, 0.3f, 1, 0.3f, Ease.Back).WhenShown();
        return new ItemBox_Result(box, content).OnNode("ItemBox_Result").With(box, content);
    }

    public void RevealBox() => (boxIcon.Active, content.Active) = (false, true);
}
