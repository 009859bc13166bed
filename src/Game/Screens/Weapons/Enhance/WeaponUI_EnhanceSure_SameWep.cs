/*
 * Asks whether to melt a spare copy for one more level. Pop shows the next level and fetches the
 * spares: the first is described as the copy to be spent, and their number decides whether the
 * confirm button is ready. Confirming carries out the enhance through Progress straight away. If
 * that succeeds, the popup closes and the effect popup, which this class builds and attaches to
 * the host, gets the weapon with its old exp total.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>Offers one level for a spare copy of the same weapon: the least missed one, neither equipped nor locked.</summary>
public sealed class WeaponUI_EnhanceSure_SameWep : BasePopup
{
    const float Width = 560;

    readonly WeaponShowcase showcase = WeaponShowcase.Build(460, 320);
    readonly StatRow levelRow = StatRow.Build("T_WEP_LEVEL", Width, onParchment: false);
    readonly StatRow attackRow = StatRow.Build("T_WEP_ATTACK", Width, onParchment: false);
    readonly Label enhanceBonusLabel = Kit.Body(null, Width - 56, size: 30).Pivoted(Pivots.Left).Colored(Theme.Green);
    readonly Label countText = Kit.Value("", 34, 120).Named("countText");
    readonly ProgressBar countGuage = Kit.Bar(Width - 320, 30, Theme.Green).Named("countGuage");
    readonly Label expLost = WeaponLook.ProgressLostNote(Width);
    readonly Label spent = Kit.Body(null, Width, size: Theme.SmallSize).Named("Spent");
    readonly Node enhanceBonus;
    readonly CostButton confirm;
    readonly WeaponUI_EnhanceFX_NoConsume weaponEnhanceFX;
    WepOwnInfo wepInfo = null!;
    /// <summary>
    /// Set once in each Pop; the result of EnhanceWeapon_BySameWeapon still has the last word on a
    /// click.
    /// </summary>
    bool hasSpare;

    WeaponUI_EnhanceSure_SameWep(WeaponUI host)
    {
        weaponEnhanceFX = host.Sequel(WeaponUI_EnhanceFX_NoConsume.Build(host));
        enhanceBonus = Kit.Row(12, Kit.Icon("ui_icon_up", 44), enhanceBonusLabel).Named("NextPerk");
        confirm = Kit.CostButton("T_WEP_SAMEWEP", Config.TexName_Weapon, Tone.Blue, ClickEnhanceButton);
        confirm.Readiness = () => hasSpare;
    }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static WeaponUI_EnhanceSure_SameWep Build(WeaponUI host)
    {
        var sure = new WeaponUI_EnhanceSure_SameWep(host);
        var copies = Kit.Row(16, Kit.Text("T_WEP_SAMEWEP_COPIES", 30, 180).Colored(Theme.Mist), sure.countGuage, sure.countText);
        var terms = Kit.Column(16,
            sure.levelRow, sure.attackRow, sure.enhanceBonus, copies,
            sure.spent, sure.expLost,
            Kit.Body("T_WEP_SAMEWEP_NOTE", Width, size: Theme.SmallSize).Colored(Theme.Mist));
        return WeaponKit.Question("SameWeapon", "T_WEP_SAMEWEP", sure.ClickCancelButton,
            Kit.Row(40, sure.showcase, terms),
            WeaponKit.CancelOr(sure.confirm, sure.ClickCancelButton)).Add(sure);
    }

    public void Pop(WepOwnInfo weapon)
    {
        wepInfo = weapon;
        showcase.Show(weapon);
        levelRow.ShowChange(weapon.enhance, weapon.enhance + 1, WeaponLook.Level);
        attackRow.ShowChange(weapon.atk, weapon.nextEnhAtk);
        var unlock = weapon.enhance + 1;
        var perk = WeaponLook.PerkText(PerkLines.PerkAt(weapon.Row, unlock));
        // The level stands before the perk: a weapon at +2 gets a text that begins with (+3).
        // Without a perk the label stays empty, prefix and all, and the row is hidden below.
        enhanceBonusLabel.Text = perk == "" ? "" : $"(+{unlock})[000000].[-]{perk}";
        WeaponLook.ShowProgressLost(expLost, weapon);
        enhanceBonus.Active = perk != "";

        var spares = Progress.GetSameWeaponSpares(weapon);
        var held = spares.Count;
        // An empty list gives null, which hides the note. The first spare is named as the one to
        // be melted, so the order of this list has to agree with the choice that
        // EnhanceWeapon_BySameWeapon makes.
        ShowSpent(spares.FirstOrDefault());
        hasSpare = held > 0;
        // The copies there are to melt; the one that a merge takes is the price on its button.
        countText.Text = TextFormatter.Number(held);
        // One copy is enough, so the bar is full from the first: no copies give 0, while one and
        // five both give 1. The label keeps the real count.
        countGuage.Value = Math.Min(held, 1);
        countText.Color = held > 0 ? Theme.Cream : Theme.Red;
        // The price is a copy of this very weapon, so its thumb replaces the general weapon icon
        // set at construction.
        confirm.Cost.Icon.SpriteName = weapon.Row.Thumb;
        confirm.Cost.Show(1, affordable: held > 0);
        Pop();
    }

    /// <summary>Names the copy that the merge melts, and warns when it carries enhancement of its own.</summary>
    void ShowSpent(WepOwnInfo? copy)
    {
        spent.Node.Active = copy is not null;
        if (copy is null) return;
        // Exp alone counts as enhancement: a copy at level 0 with some exp still gets the red
        // warning.
        var enhanced = copy.enhance > 0 || copy.exp > 0;
        spent.Text = Texts.Format(enhanced ? "T_WEP_SAMEWEP_SPENT_ENHANCED" : "T_WEP_SAMEWEP_SPENT", WeaponLook.Level(copy.enhance));
        spent.Color = enhanced ? Theme.Red : Theme.Mist;
    }

    void ClickCancelButton() => Close();

    void ClickEnhanceButton()
    {
        // Read before the enhance, because the effect popup needs the total from before it.
        var originExp = wepInfo.accExp;
        // A refusal leaves the popup open and plays no effect.
        if (!Progress.EnhanceWeapon_BySameWeapon(wepInfo.index)) return;
        Close();
        weaponEnhanceFX.Pop(wepInfo, originExp);
    }
}
