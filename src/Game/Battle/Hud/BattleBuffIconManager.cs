/*
 * Keeps one pooled icon for each shown buff, driven by the add and remove events of the player's
 * buff manager. SetPlayer has to be called before anything appears. The dictionary ties a buff's
 * index to its icon, so that removal finds the right one.
 */
namespace Thurible.Game.Battle.Hud;

/// <summary>The row of the hero's buffs.</summary>
public sealed class BattleBuffIconManager : Component
{
    const float IconSize = 52;
    const int Columns = 8;
    const int FirstIcons = 20, MostIcons = 60;

    readonly Dictionary<int, Node> iconList = [];
    readonly Grid iconGrid = Kit.Grid(IconSize + 2, IconSize + 2, Columns).Pivoted(Pivots.TopLeft).Named("BuffIcons");
    readonly ObjectPool icons;

    BattleBuffIconManager() =>
        icons = new(new("BattleBuffIcon", () => Kit.Icon(null, IconSize).PoppingIn()), FirstIcons, MostIcons, iconGrid);

    public static BattleBuffIconManager Build()
    {
        var row = new BattleBuffIconManager();
        return row.iconGrid.Node.Add(row);
    }

    public void SetPlayer(Unit player)
    {
        player.buffManager.OnAddBuff.Add(AddBuffIcon);
        player.buffManager.OnRemoveBuff.Add(RemoveBuffIcon);
    }

    void AddBuffIcon(Buff buff)
    {
        // A buff skipped here never enters iconList, so its later removal finds nothing and does
        // nothing.
        if (buff.icon == "" || icons.TryGetObject() is not { } icon) return;
        icon.Require<Image>().SpriteName = buff.icon;
        // A reused icon would otherwise keep its old place in the row; the newest goes last.
        icon.SetSiblingIndex(iconGrid.Node.Children.Count - 1);
        iconList[buff.index] = icon;
    }

    void RemoveBuffIcon(Buff buff)
    {
        if (iconList.Remove(buff.index, out var icon)) icon.Active = false;
    }
}
