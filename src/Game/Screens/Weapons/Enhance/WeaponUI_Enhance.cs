namespace Thurible.Game.Screens.Weapons;

/// <summary>Picks the weapons to melt into another, and previews what they would make of it. Nothing is spent here.</summary>
public sealed partial class WeaponUI_Enhance : BasePopup
{
    readonly List<WepOwnInfo> selectWeaponDatas = [];
    WepOwnInfo wepInfo = null!;
    bool canEnhance;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    IEnumerable<int> Materials => selectWeaponDatas.Select(weapon => weapon.index);

    int DestAccExp => wepInfo.accExp + Progress.GetEnhanceTotalExp(wepInfo.index, Materials);

    int DestLevel => LocalDataManager.Shared.GetResultWepEnhLv_AccExp(DestAccExp);

    int Cost => Progress.GetEnhanceTotalCostGold(wepInfo.index, Materials);

    /// <summary>The experience that the picks give beyond the top level, which the weapon cannot keep.</summary>
    int Overflow => Math.Max(0, DestAccExp - LocalDataManager.Shared.GetWepEnhReqExp_Accumulative(Config.Wep_MaxEnhance));

    public void Pop(WepOwnInfo target)
    {
        wepInfo = target;
        selectWeaponDatas.Clear();
        showcase.Show(target);
        gauge.SetInitGuageRate(target.accExp);
        Tiles.AddExclusiveItem(target);
        Tiles.SortAndScrollToTop();
        InitWeaponPassiveSkillDesc();
        ShowPreview();
        Pop();
    }

    public override void Close()
    {
        PopupManager.ClosePopupTo(this);
        Tiles.ClearExclusiveList();
        base.Close();
    }

    public void SetWeaponInfoShowType(WeaponUI_InfoShowType flag)
    {
        foreach (var slot in resourceWeaponIconList) slot.SetWeaponInfoShowType(flag);
    }

    /// <summary>True when the picks already take the weapon to the top level, so that no further pick would be taken.</summary>
    public bool AtTopLevel => DestLevel >= Config.Wep_MaxEnhance;

    public int PickedOfTier(int tier) => selectWeaponDatas.Count(weapon => weapon.tier == tier);

    public IEnumerable<WepOwnInfo> SparesOfTier(int tier) =>
        Tiles.Weapons.Where(weapon => weapon.tier == tier && WeaponUI_WeaponList.IsSpare(weapon));

    /// <summary>
    /// Picks no more of them than it takes to reach the top level, nor more than the gold pays for; where the gold stops it, the toast
    /// tells how much more the next pick would take.
    /// </summary>
    public void SelectAllWeaponsByTier(int tier)
    {
        foreach (var weapon in SparesOfTier(tier).Except(selectWeaponDatas).ToList())
        {
            if (!AddSelectWeapon(weapon)) break;
            if (Progress.CheckGoldEnough(Cost)) continue;
            var shortBy = Cost - Progress.gold;
            selectWeaponDatas.Remove(weapon);
            PopupManager.Shared.CreatePopup_Refusal("T_TOAST_GOLD_SHORT", Config.TexName_Gold, TextFormatter.Number(shortBy));
            break;
        }
        ShowPreview();
    }

    public void DeselectWeapon(WepOwnInfo weapon)
    {
        selectWeaponDatas.Remove(weapon);
        ShowPreview();
    }

    public void DeselectAllWeaponsByTier(int tier)
    {
        selectWeaponDatas.RemoveAll(weapon => weapon.tier == tier);
        ShowPreview();
    }

    public void DeselectAll()
    {
        selectWeaponDatas.Clear();
        ShowPreview();
    }

    static void ShowTutoDialogue() => DialogueManager.Shared.PlayDialogue("DLG_TUTO_UI_ENHANCE")?.LeaveOnBack();

    void OpenEnhanceFilter() => enhFilterUI.Pop();

    WepOwnState StateOf(WepOwnInfo weapon) => WeaponUI_WeaponList.IsSpare(weapon)
        ? new(WeaponUI_IconStatus.ENHANCE, selectWeaponDatas.Contains(weapon))
        : new(WeaponUI_IconStatus.DISABLE_ENHANCE);

    void ToggleWeapon(WepOwnInfo weapon)
    {
        if (selectWeaponDatas.Contains(weapon)) DeselectWeapon(weapon);
        else if (AddSelectWeapon(weapon)) ShowPreview();
    }

    bool AddSelectWeapon(WepOwnInfo weapon)
    {
        var hasRoom = DestLevel < Config.Wep_MaxEnhance;
        if (hasRoom) selectWeaponDatas.Add(weapon);
        else WeaponLook.Refuse("T_WEP_ENHANCE_LIMIT");
        return hasRoom;
    }

    void ShowPreview()
    {
        var level = DestLevel;
        levelRow.ShowChange(wepInfo.enhance, level, WeaponLook.Level);
        attackRow.ShowChange(wepInfo.atk, wepInfo.AtkAt(level));
        gauge.SetDestGuageRate(DestAccExp);
        UpdateWeaponPassiveSkillDesc();
        UpdateSelectWeaponList();
        Tiles.UpdateCurPageWepInfo();
    }

    /// <summary>Lights the perks that the picks would wake, and marks those that they wake anew.</summary>
    void UpdateWeaponPassiveSkillDesc() => perks.Light(wepInfo.Row, DestLevel, since: wepInfo.enhance);

    void InitWeaponPassiveSkillDesc() => perks.ShowTexts(wepInfo.Row);

    /// <summary>The first picks in the slots, the count of the rest, and the price of them all.</summary>
    void UpdateSelectWeaponList()
    {
        var picked = selectWeaponDatas.Count;
        var affordable = Progress.CheckGoldEnough(Cost);
        enhanceButton.Cost.Show(Cost, affordable);
        canEnhance = picked > 0 && affordable;
        foreach (var (index, slot) in resourceWeaponIconList.Index())
        {
            slot.Node.Active = index < picked;
            if (index < picked) slot.SetWeaponData(selectWeaponDatas[index], WeaponUI_IconStatus.ENHANCE_SOURCE);
        }
        enhanceWeaponMaterialText.Active = picked == 0;
        enhanceMoreText.Text = picked > SlotCount ? $"+{picked - SlotCount}" : "";
    }

    void ClickEnhanceButton()
    {
        if (selectWeaponDatas.Count == 0) WeaponLook.Refuse("T_TOAST_PLS_SELECT_CONSUME_WEAPON");
        else if (!Progress.CheckGoldEnough(Cost)) PopupManager.Shared.CreatePopup_NotEnoughGold();
        else if (Overflow > 0) AskAboutOverflow();
        else Melt();
    }

    /// <summary>Experience beyond the top level is thrown away, though paid for, so the player is told how much before it is.</summary>
    void AskAboutOverflow()
    {
        overflowNote.Text = Texts.Format("T_WEP_ENH_OVERFLOW", TextFormatter.Number(Overflow), WeaponLook.Level(Config.Wep_MaxEnhance));
        meltAnyway.Cost.Show(Cost);
        overflow.Pop();
    }

    void Melt()
    {
        PopupManager.ClosePopupTo_Include(this);
        host.weaponEnhanceFX.Pop(wepInfo, selectWeaponDatas);
    }
}
