/*
 * Runs the book of enemies: a shelf of cells, one for each unit achievement that names a unit, and
 * a detail page for the selected cell. RefreshData fills the shelf once, brings the marks on the
 * cells up to date and then redraws the page. The page reads the known flag stored on the cell, so
 * the cells must be updated before a selection is drawn. A tap on a cell comes back through its
 * event to the same selection method.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>The book of enemies, each with the reward for defeating enough of them.</summary>
public sealed partial class JournalUI_Unit : Component
{
    readonly List<JournalUI_UnitItem> unitItemList = [];
    /// <summary>
    /// Null until the first selection, then kept, so a later refresh shows the same enemy again.
    /// </summary>
    JournalUI_UnitItem? selectedUnitItem;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void RefreshData()
    {
        if (unitItemList.Count == 0) Init();
        UpdateUnitList();
        // The fallback to the first cell needs Init to have built at least one.
        SelectUnitItemAndUpdateDetailPage(selectedUnitItem ?? unitItemList[0]);
    }

    /// <summary>A unit is known once one of them has been counted.</summary>
    public void UpdateUnitList()
    {
        foreach (var cell in unitItemList)
        {
            var id = cell.unitAchvData.id;
            // Either sign is enough: at 0 percent, an achievement that is marked as cleared still
            // makes its unit known.
            cell.SetUnitKnown(Progress.GetAchvClearPercent(id) > 0 || Progress.CheckAchvCleared(id));
            cell.SetAlertIconActive(AchvReward.StatusOf(cell.unitAchvData) == AchievementStatus.CLEAR);
        }
    }

    public void SelectUnitItemAndUpdateDetailPage(JournalUI_UnitItem cell)
    {
        var (unit, achv, known) = (cell.unitData, cell.unitAchvData, cell.known);
        string IfKnown(string textId) => known ? textId : "T_QQQ";

        selectedUnitItem = cell;
        shelf.Outline(cell.Node);
        infoSprite.SpriteName = $"pv_{unit.id_short}";
        infoSprite.Color = known ? Color.White : Color.Black;
        infoBackgroundThumb.SpriteName = $"Battle_BG_{unit.Background}_thumb";
        // As on the stage panel: a kind that no weapon family answers to tells nothing, and alone it passed for a button.
        info_SpaceIcon.Node.Parent!.Active = unit.Space != E_UnitSpace.OTHER;
        // Both Config arrays are indexed by the enum's number, so their order must follow
        // E_UnitSpace. They are read for OTHER too, though its icon is hidden, so that value needs
        // an entry as well.
        info_SpaceIcon.SpriteName = Config.TexName_UnitSpaces[(int)unit.Space];
        info_SpaceLabel.SetLocaleText(Config.Text_UnitSpaces[(int)unit.Space]);
        infoUnitTitle.SetLocaleText(IfKnown(unit.name));
        infoUnitDesc.SetLocaleText(IfKnown(unit.desc));
        infoAchvTitle.SetLocaleText(IfKnown(achv.name));
        infoAchvDesc.SetLocaleText(IfKnown(achv.desc));
        gauge.Show(achv);
        reward.SetAchv(achv);
        gauge.Node.Active = reward.Node.Active = known;
        lockMark.Active = !known;
        // A status other than REWARDED or CLEAR is drawn as in progress.
        switch (AchvReward.StatusOf(achv))
        {
            case AchievementStatus.REWARDED: UpdateAchvArea_Rewarded(); break;
            case AchievementStatus.CLEAR: UpdateAchvArea_Cleared(); break;
            default: UpdateAchvArea_InProgress(); break;
        }
    }

    public void UpdateAchvArea_InProgress() => reward.ShowState(AchievementStatus.SHOW);

    public void UpdateAchvArea_Cleared() => reward.ShowState(AchievementStatus.CLEAR);

    public void UpdateAchvArea_Rewarded() => reward.ShowState(AchievementStatus.REWARDED);

    /// <summary>Fills the shelf, the first time the book is opened.</summary>
    void Init()
    {
        foreach (var achv in LocalDataManager.Shared.GetAllAchievementDataByType(AchieveCategory.UNIT))
        {
            // An achievement without a unit gives no cell, and is skipped before it can reach the
            // list or the shelf.
            if (JournalUI_UnitItem.Build(achv) is not { } cell) continue;
            cell.onButtonClick += SelectUnitItemAndUpdateDetailPage;
            unitItemList.Add(cell);
            shelf.Add(cell.Node);
        }
    }
}
