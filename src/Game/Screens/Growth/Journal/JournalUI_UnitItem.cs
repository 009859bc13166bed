namespace Thurible.Game.Screens.Growth;

/// <summary>One kind of enemy in the book: a shadow until one of them has been defeated.</summary>
public sealed class JournalUI_UnitItem(RawData_Achievement achv, RawData_Unit unit) : Component
{
    const float Size = BookShelf.CellSize;

    readonly Image unitSprite = Kit.Icon($"pv_{unit.id_short}", Size - 22);
    readonly Node lockObject = Kit.Icon("ui_icon_lock", 48).At(54, -54);
    readonly Node alertCircleObject = Kit.AlertDot().At(68, 68);

    public RawData_Achievement unitAchvData => achv;

    public RawData_Unit unitData => unit;

    public bool known => PlayerDataManager.Shared.GetAchvClearPercent(achv.id) > 0;

    /// <returns>Null when the achievement counts no unit's kills.</returns>
    public static JournalUI_UnitItem? Build(RawData_Achievement achv, Action<JournalUI_UnitItem> onClick)
    {
        if (LocalDataManager.Shared.GetUnitData(achv.clearCondType[..^"_KILL".Length]) is not { } unit) return null;
        var cell = new JournalUI_UnitItem(achv, unit);
        return Kit.Tappable(unit.id, Size, Size, Click,
            Kit.Card(Size, Size), Kit.Glow(Size, Theme.Mist.Faded(0.6f)), cell.unitSprite, cell.lockObject,
            cell.alertCircleObject).Node.Add(cell);

        void Click()
        {
            SoundManager.Shared.PlaySfx(Config.SFX_Click_Tick, 0.7f);
            onClick(cell);
        }
    }

    public void UpdateData()
    {
        unitSprite.Color = known ? Color.White : Color.Black;
        lockObject.Active = !known;
        alertCircleObject.Active = AchvReward.StatusOf(achv) == AchievementStatus.CLEAR;
    }
}
