/*
 * Lays out a weapon's particulars as rows inside a scrolling plate. The constructor creates the
 * icons, labels, cost dots and perk lines without a weapon, and Build sets their scroll view on
 * the plate and adds the component to it. Show then refills the same controls for each weapon, so
 * it must overwrite whatever the previous one left, the scroll position included.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>What a weapon does, in a well that scrolls: its category's bonus, its skill, its perks and its story.</summary>
public sealed class WeaponFacts : Component
{
    const int MostSkillCost = 3;

    readonly Image wepCateIcon, skillSprite;
    readonly Label wepCateLabel, wepCateBonusLabel, skillNameLabel, skillDescLabel, descLabel;
    readonly Node[] skillCostIcon;
    readonly PerkLines perks;
    readonly ScrollView scrollView;

    WeaponFacts(float width, float height, float fontSize, float gap)
    {
        var (inner, badge) = (width - 40, fontSize * 2.6f);
        // The badge and Entry's gap of 14 take their share first: width 600 at font size 30 leaves
        // 560 - 78 - 14 = 468 for the text.
        var beside = inner - badge - 14;
        (wepCateIcon, skillSprite) = (Kit.Icon(null, badge, badge * 0.85f), Kit.Icon(null, badge));
        wepCateLabel = Kit.Value("", fontSize + 2).Colored(Theme.Gold);
        skillNameLabel = Kit.Value("", fontSize + 2).Colored(Theme.Blue);
        wepCateBonusLabel = Kit.Body(null, beside, size: fontSize).Pivoted(Pivots.Left).Colored(Theme.Green);
        skillDescLabel = Kit.Body(null, beside, size: fontSize).Pivoted(Pivots.Left);
        descLabel = Kit.Body(null, inner, size: fontSize).Colored(Theme.Mist);
        skillCostIcon = [.. Enumerable.Range(0, MostSkillCost).Select(_ => Kit.Icon("wep_skill_cost", fontSize))];
        perks = PerkLines.Build(inner, fontSize);

        var rows = Kit.Column(gap,
            Entry(wepCateIcon, wepCateLabel, wepCateBonusLabel),
            Entry(skillSprite, Kit.Row(6, [skillNameLabel, .. skillCostIcon]), skillDescLabel),
            Kit.Rule(inner), perks, Kit.Rule(inner), descLabel);
        rows.Padding = new(0, gap);
        scrollView = Kit.Scroll(Axis.Vertical, width - 12, height - 12, rows);
    }

    public static WeaponFacts Build(float width, float height, float fontSize, float gap)
    {
        var facts = new WeaponFacts(width, height, fontSize, gap);
        return Kit.Plate(width, height, WeaponKit.Dusk).With(facts.scrollView).Named("Facts").Node.Add(facts);
    }

    public void Show(WepOwnInfo weapon, string noPerksTextId)
    {
        // The category's number indexes three Config tables, which must share its order.
        var category = (int)weapon.Row.Category;
        wepCateIcon.SpriteName = Config.TexName_WepCate[category];
        wepCateLabel.SetLocaleText(Config.Text_WepCate[category]);
        wepCateBonusLabel.Text = WeaponLook.PerkText(Config.Perk_WepCate[category]);

        var skill = LocalDataManager.Shared.GetWeaponSkillData(weapon.wepSkill);
        (skillSprite.SpriteName, skillNameLabel.Text, skillDescLabel.Text) = (skill?.icon, Texts.Get(skill?.name), Texts.Get(skill?.desc));
        // A cost of 2 shows dots 0 and 1. Without a skill the comparison with null is false, so
        // the dots all hide; a cost above MostSkillCost still shows three.
        foreach (var (index, dot) in skillCostIcon.Index()) dot.Active = index < skill?.cost;

        // The since argument stays at Wep_MaxEnhance, so no perk waking at or below that level is
        // marked new.
        perks.Show(weapon.Row, weapon.enhance, noneTextId: noPerksTextId);
        descLabel.SetLocaleText(weapon.desc);
        scrollView.Offset = 0;
    }

    static Strip Entry(Image icon, Node heading, Label text) => Kit.Row(14, icon, Kit.Column(0, heading, text).Pivoted(Pivots.Left));
}
