namespace Thurible.Game.Screens.Weapons;

/// <summary>What it takes to turn two copies of a weapon into the next of its line, and what that next one is.</summary>
public sealed partial class WeaponUI_Transcendence : BasePopup
{
    const int RequiredLevel = Config.Wep_RequireEnhanceForTranscendence;

    WepOwnInfo wepOwnInfo = null!;
    bool canTranscend;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void Pop(WepOwnInfo weapon)
    {
        wepOwnInfo = weapon;
        var isReady = weapon.enhance >= RequiredLevel;
        baseSlot.Show(weapon, RequiredLevel, isReady,
            Texts.Format(isReady ? "T_WEP_TRANS_CHECK_SUCCESS" : "T_WEP_TRANS_CHECK_FAIL", RequiredLevel));
        if (Progress.FindPairTranscendenceWeapon(weapon) is { } pair)
            pairSlot.Show(pair, pair.enhance, true, Texts.Get("T_WEP_TRANS_CHECK_SUCCESS2"));
        else pairSlot.Show(weapon, 0, false, Texts.Get("T_WEP_TRANS_CHECK_FAIL2"));

        var next = weapon.lb_weapon_id == "" ? null : LocalDataManager.Shared.GetWeaponData(weapon.lb_weapon_id);
        (successor.Active, noSuccessor.Active) = (next is not null, next is null);
        if (next is not null)
        {
            showcase.Show(WepOwnInfo.Of(next));
            attack.Show(next.atk);
            perks.Show(next, 0);
        }

        ShowCosts();
        Pop();
    }

    /// <summary>The prices, red where the purse falls short, and whether the button is ready; again whenever a currency changes.</summary>
    void ShowCosts()
    {
        var (gold, censer) = (Progress.Get_TranscendenceWeapon_ReqGold(wepOwnInfo), Progress.Get_TranscendenceWeapon_ReqCenser(wepOwnInfo));
        costGold.Show(gold, Progress.CheckGoldEnough(gold));
        costCenser.Show(censer, Progress.CheckCenserEnough(censer));
        costCenser.Node.Active = censer > 0;
        canTranscend = Progress.Check_TranscendenceWeapon_Avail(wepOwnInfo);
    }

    void ClickCancelButton() => Close();

    void ClickTranscendenceButton()
    {
        if (!Progress.Check_TranscendenceWeapon_Avail(wepOwnInfo, showWarningToast: true)) return;
        host.ClosePopupsOverListView();
        transcendenceFX.Pop(wepOwnInfo);
    }
}
