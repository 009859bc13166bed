namespace Thurible.Game.Screens.Growth;

/// <summary>The book of enemies, each with the reward for defeating enough of them.</summary>
public sealed partial class JournalUI_Unit : Component
{
    readonly List<JournalUI_UnitItem> unitItemList = [];
    JournalUI_UnitItem? selectedUnitItem;

    public void RefreshData()
    {
        if (unitItemList.Count == 0) FillShelf();
        foreach (var cell in unitItemList) cell.UpdateData();
        SelectUnitItemAndUpdateDetailPage(selectedUnitItem ?? unitItemList[0]);
    }

    void FillShelf()
    {
        foreach (var achv in LocalDataManager.Shared.GetAllAchievementDataByType(AchieveCategory.UNIT))
        {
            if (JournalUI_UnitItem.Build(achv, SelectUnitItemAndUpdateDetailPage) is not { } cell) continue;
            unitItemList.Add(cell);
            shelf.Add(cell);
        }
    }

    void SelectUnitItemAndUpdateDetailPage(JournalUI_UnitItem cell)
    {
        var (unit, achv, known) = (cell.unitData, cell.unitAchvData, cell.known);
        string IfKnown(string textId) => known ? textId : "T_QQQ";

        selectedUnitItem = cell;
        shelf.Outline(cell);
        infoSprite.SpriteName = $"pv_{unit.id_short}";
        infoSprite.Color = known ? Color.White : Color.Black;
        infoBackgroundThumb.SpriteName = $"Battle_BG_{unit.Background}_thumb";
        info_SpaceIcon.SpriteName = Config.TexName_UnitSpaces[(int)unit.Space];
        info_SpaceLabel.SetLocaleText(Config.Text_UnitSpaces[(int)unit.Space]);
        infoUnitTitle.SetLocaleText(IfKnown(unit.name));
        infoUnitDesc.SetLocaleText(IfKnown(unit.desc));
        infoAchvTitle.SetLocaleText(IfKnown(achv.name));
        infoAchvDesc.SetLocaleText(IfKnown(achv.desc));
        gauge.Show(achv);
        reward.Show(achv);
        gauge.Node.Active = reward.Node.Active = known;
        lockMark.Active = !known;
    }
}
