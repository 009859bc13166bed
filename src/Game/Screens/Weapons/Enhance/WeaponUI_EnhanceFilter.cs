namespace Thurible.Game.Screens.Weapons;

/// <summary>
/// Picks or drops all the spare weapons of a tier at once. A tier is marked only while some of it is picked. At the top level
/// a tier with nothing picked is dimmed, and the reason is written below.
/// </summary>
public sealed class WeaponUI_EnhanceFilter(WeaponUI_Enhance hostUI) : BasePopup
{
    const int Tiers = 10;

    readonly Node[] checkIcons = [.. Enumerable.Range(0, Tiers).Select(_ => Kit.Icon("ui_icon_check", 66).At(4, 6).PoppingIn())];
    readonly Label[] pcsCountLabel = [.. Enumerable.Range(0, Tiers).Select(_ => Kit.Value("", 30, 170).Pivoted(Pivots.Right).At(212, 0))];
    readonly int[] picked = new int[Tiers];
    readonly Label limit = Kit.Body("T_WEP_ENHANCE_LIMIT", 980, size: Theme.SmallSize).Colored(Theme.Red).Named("Limit");
    bool atTopLevel;

    public static WeaponUI_EnhanceFilter Build(WeaponUI_Enhance hostUI)
    {
        var filter = new WeaponUI_EnhanceFilter(hostUI);
        Strip Five(int first) => Kit.Column(12, [.. Enumerable.Range(first, Tiers / 2).Select(filter.TierButton)]);
        return Kit.Dialog("Filter", "T_WEP_ENH_FILTER", filter.Close,
            Kit.Row(Five(1), Five(6)),
            filter.limit,
            Kit.Row(Kit.Button("T_WEP_ENH_CLEAR", Tone.Quiet, filter.DeselectAll), Kit.Button("T_OK", Tone.Go, filter.Close))).Add(filter);
    }

    public override void Pop()
    {
        ShowMarks();
        foreach (var (index, label) in pcsCountLabel.Index())
        {
            var count = hostUI.SparesOfTier(index + 1).Count();
            label.SetLocaleText("T_WEP_ENH_COUNT", count);
            label.Node.Alpha = count > 0 ? 1 : 0.4f;
        }
        base.Pop();
    }

    Node TierButton(int tier)
    {
        var stars = TierStars.Build(40).At(-60, 0);
        stars.ShowWeaponTier(tier);
        var button = Kit.Tappable($"Tier{tier}", 480, 88, () => ToggleAddEnhanceList(tier),
            Kit.Card(480, 88), Kit.Note(48, 48).At(-196, 0).With(checkIcons[tier - 1]), stars, pcsCountLabel[tier - 1]);
        button.Readiness = () => !atTopLevel || picked[tier - 1] > 0;
        return button.Node;
    }

    /// <summary>Drops a tier that has picks, and otherwise picks what of it can be taken.</summary>
    void ToggleAddEnhanceList(int tier)
    {
        if (picked[tier - 1] > 0) hostUI.DeselectAllWeaponsByTier(tier);
        else hostUI.SelectAllWeaponsByTier(tier);
        ShowMarks();
    }

    void DeselectAll()
    {
        hostUI.DeselectAll();
        ShowMarks();
    }

    void ShowMarks()
    {
        foreach (var (index, mark) in checkIcons.Index())
        {
            picked[index] = hostUI.PickedOfTier(index + 1);
            mark.Active = picked[index] > 0;
        }
        atTopLevel = hostUI.AtTopLevel;
        limit.Node.Active = atTopLevel;
    }
}
