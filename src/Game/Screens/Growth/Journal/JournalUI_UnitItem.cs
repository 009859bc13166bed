/*
 * Holds one cell of the enemy book: an achievement, the unit whose kills it counts, and whether
 * the player knows that unit. Build fills the cell and wraps it in a tappable card, and the book
 * then subscribes to its click event. The cell does not look up progress itself, so its lock, tint
 * and alert dot are only as fresh as the book's last update.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>One kind of enemy in the book: a shadow until one of them has been defeated.</summary>
public sealed class JournalUI_UnitItem : Component
{
    const float Size = BookShelf.CellSize;

    readonly Image unitSprite = Kit.Icon(null, Size - 22);
    readonly Node lockObject = Kit.Icon("ui_icon_lock", 48).At(54, -54);
    readonly Node alertCircleObject = Kit.AlertDot().At(68, 68);

    public delegate void MyUnitItemEvent(JournalUI_UnitItem unitItem);

    public event MyUnitItemEvent? onButtonClick;

    /// <summary>
    /// This and unitData stay null until SetUnitItemData succeeds, and Build hands out no cell for
    /// which it failed.
    /// </summary>
    public RawData_Achievement unitAchvData { get; private set; } = null!;

    public RawData_Unit unitData { get; private set; } = null!;

    public bool known { get; private set; }

    /// <returns>Null when the achievement counts no unit's kills.</returns>
    public static JournalUI_UnitItem? Build(RawData_Achievement achv)
    {
        var cell = new JournalUI_UnitItem();
        // Must come before the tappable is made, which takes the unit's id.
        if (!cell.SetUnitItemData(achv)) return null;
        Kit.Tappable(cell.unitData.id, Size, Size, cell.OnClickEvent,
            Kit.Card(Size, Size), Kit.Glow(Size, Theme.Mist.Faded(0.6f)), cell.unitSprite, cell.lockObject,
            cell.alertCircleObject).Node.Add(cell);
        return cell;
    }

    /// <summary>The unit is the one whose kills the achievement counts.</summary>
    public bool SetUnitItemData(RawData_Achievement achvData)
    {
        // Returns before any field is touched, so a failed call leaves the cell as it was.
        if (LocalDataManager.Shared.GetUnitData(achvData.KilledUnitId) is not { } unit) return false;
        (unitAchvData, unitData) = (achvData, unit);
        unitSprite.SpriteName = $"pv_{unit.id_short}";
        SetUnitKnown(false);
        return true;
    }

    public void SetUnitKnown(bool isKnown)
    {
        known = isKnown;
        lockObject.Active = !known;
        unitSprite.Color = known ? Color.White : Color.Black;
    }

    public void SetAlertIconActive(bool shown) => alertCircleObject.Active = shown;

    public void OnClickEvent()
    {
        SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick, 0.7f);
        onButtonClick?.Invoke(this);
    }
}
