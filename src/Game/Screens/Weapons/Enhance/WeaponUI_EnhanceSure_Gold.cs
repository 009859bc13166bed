/*
 * Asks whether to spend gold on a try at one more level. Pop turns away a weapon at the top level,
 * and otherwise fills in the present and next values and opens. ShowPrice sets canPay, which
 * decides whether the confirm button is ready, both on opening and when the balance watch calls
 * it. Confirming checks the gold again, closes, and hands the weapon to the host's
 * weaponEnhanceFX; this class takes no gold itself.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>Offers a chance at one level for gold.</summary>
public sealed class WeaponUI_EnhanceSure_Gold : BasePopup
{
    const float Width = 560;

    readonly WeaponUI host;
    readonly WeaponShowcase showcase = WeaponShowcase.Build(460, 320);
    readonly StatRow levelRow = StatRow.Build("T_WEP_LEVEL", Width, onParchment: false);
    readonly StatRow attackRow = StatRow.Build("T_WEP_ATTACK", Width, onParchment: false);
    readonly Label enhanceBonusLabel = Kit.Body(null, Width - 56, size: 30).Pivoted(Pivots.Left).Colored(Theme.Green);
    readonly Label expLost = WeaponLook.ProgressLostNote(Width);
    readonly Node enhanceBonus;
    readonly CostButton confirm;
    /// <summary>
    /// Null until a Pop gets past the level check. ShowPrice and ClickEnhanceButton both read its
    /// index, so neither may run before that.
    /// </summary>
    WepOwnInfo wepInfo = null!;
    bool canPay;

    WeaponUI_EnhanceSure_Gold(WeaponUI host)
    {
        this.host = host;
        enhanceBonus = Kit.Row(12, Kit.Icon("ui_icon_up", 44), enhanceBonusLabel).Named("NextPerk");
        confirm = Kit.CostButton("T_WEP_GAMBLE", Config.TexName_Gold, Tone.Gold, ClickEnhanceButton);
        confirm.Readiness = () => canPay;
        // Registered before any weapon is set, so it relies on the watch calling ShowPrice only
        // while the popup is open.
        Balances.WatchWhileOpen(this, ShowPrice);
    }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static WeaponUI_EnhanceSure_Gold Build(WeaponUI host)
    {
        var sure = new WeaponUI_EnhanceSure_Gold(host);
        // Read and formatted once, when the popup is built, unlike the price, which is looked up
        // at each opening.
        var chance = TextFormatter.Format(PlayerDataManager.EnhanceByRatePercent, TextFormatType.Percent_F1);
        var terms = Kit.Column(16,
            sure.levelRow, sure.attackRow, sure.enhanceBonus,
            Kit.Value(Texts.Get("T_WEP_SUCCESS_RATE") + chance, 38, Width).Colored(Theme.Gold),
            sure.expLost,
            Kit.Body("T_WEP_GAMBLE_NOTE", Width, size: Theme.SmallSize).Colored(Theme.Mist));
        return WeaponKit.Question("LuckyStrike", "T_WEP_GAMBLE", sure.ClickCancelButton,
            Kit.Row(40, sure.showcase, terms),
            WeaponKit.CancelOr(sure.confirm, sure.ClickCancelButton)).Add(sure);
    }

    public void Pop(WepOwnInfo weapon)
    {
        // Checked first because the rows below show enhance + 1, which does not exist at the top
        // level. A refused weapon leaves wepInfo as it was.
        if (weapon.enhance == Config.Wep_MaxEnhance)
        {
            WeaponLook.Refuse("T_TOAST_WEAPON_ALREADY_MAX_LV");
            return;
        }
        wepInfo = weapon;
        showcase.Show(weapon);
        levelRow.ShowChange(weapon.enhance, weapon.enhance + 1, WeaponLook.Level);
        attackRow.ShowChange(weapon.atk, weapon.nextEnhAtk);
        enhanceBonusLabel.Text = WeaponLook.PerkText(PerkLines.PerkAt(weapon.Row, weapon.enhance + 1));
        WeaponLook.ShowProgressLost(expLost, weapon);
        // A next level without a perk gives an empty text, and the whole row goes, arrow included.
        enhanceBonus.Active = enhanceBonusLabel.Text != "";
        ShowPrice();
        Pop();
    }

    /// <summary>Red, and the button dim, while the gold falls short; again whenever a currency changes.</summary>
    void ShowPrice()
    {
        var price = Progress.GetEnhanceGold(wepInfo.index);
        canPay = Progress.CheckGoldEnough(price);
        confirm.Cost.Show(price, canPay);
    }

    void ClickCancelButton() => Close();

    void ClickEnhanceButton()
    {
        // Price and gold are looked up afresh rather than read from canPay. When the gold falls
        // short the method returns before Close, so this question stays open.
        if (!Progress.CheckGoldEnough(Progress.GetEnhanceGold(wepInfo.index)))
        {
            PopupManager.Shared.CreatePopup_NotEnoughGold();
            return;
        }
        Close();
        host.weaponEnhanceFX.Pop(wepInfo, []);
    }
}
