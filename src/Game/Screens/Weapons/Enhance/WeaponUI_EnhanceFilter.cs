namespace Thurible.Game.Screens.Weapons;

/// <summary>
/// Picks or drops all the spare weapons of a tier at once. A tier is ticked while all of it is picked; one that gold or the top
/// level let be taken only in part has a faint tick and counts its picks against its spares. At the top level a tier with nothing
/// picked is dimmed, and the reason is written below.
/// </summary>
public sealed class WeaponUI_EnhanceFilter(WeaponUI_Enhance hostUI) : BasePopup
{
    const int Tiers = 10;
    const float PartTick = 0.4f;

    readonly Node[] checkIcons = [.. Enumerable.Range(0, Tiers).Select(_ => Kit.Icon("ui_icon_check", 66).At(4, 6).PoppingIn())];
    // The mark fades as a whole, since the check itself fades in whenever it is shown.
    readonly Node[] ticks = [.. Enumerable.Range(0, Tiers).Select(_ => new Node("Tick"))];
    readonly Label[] pcsCountLabel = [.. Enumerable.Range(0, Tiers).Select(_ => Kit.Value("", 30, 170).Named("Count").Pivoted(Pivots.Right).At(212, 0))];
    readonly int[] picked = new int[Tiers], spares = new int[Tiers];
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
        for (var index = 0; index < Tiers; index++) spares[index] = hostUI.SparesOfTier(index + 1).Count();
        ShowMarks();
        base.Pop();
    }

    Node TierButton(int tier)
    {
        var stars = TierStars.Build(40).At(-60, 0);
        stars.ShowWeaponTier(tier);
        var button = Kit.Tappable($"Tier{tier}", 480, 88, () => ToggleAddEnhanceList(tier),
            Kit.Card(480, 88), Kit.Note(48, 48).At(-196, 0).With(ticks[tier - 1].With(checkIcons[tier - 1])), stars, pcsCountLabel[tier - 1]);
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
            var (some, all) = (hostUI.PickedOfTier(index + 1), spares[index]);
            picked[index] = some;
            mark.Active = some > 0;
            ticks[index].Alpha = some < all ? PartTick : 1;
            var label = pcsCountLabel[index];
            label.SetLocaleText("T_WEP_ENH_COUNT", some > 0 && some < all ? $"{some}/{all}" : all);
            label.Node.Alpha = all > 0 ? 1 : 0.4f;
        }
        atTopLevel = hostUI.AtTopLevel;
        limit.Node.Active = atTopLevel;
    }
}
