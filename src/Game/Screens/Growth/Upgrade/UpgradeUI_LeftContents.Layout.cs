namespace Thurible.Game.Screens.Growth;

public sealed partial class UpgradeUI_LeftContents
{
    const float LineWidth = 360, LineHeight = 42, ListY = -160, ButtonY = -376;

    readonly Image weaponSprite = Kit.Icon(null, 70).Named("WeaponSprite");
    readonly StatLabel totalPower = Number(Kit.Value("", 42).Colored(Theme.Gold).Named("TotalPower"), TextFormatType.Number);
    readonly Node shortPanel = new("PlayerStatContents");
    readonly Node detailPanel = new Node("PlayerStatDetailContents").Hidden();
    readonly ScrollView detailScroll;

    UpgradeUI_LeftContents()
    {
        detailScroll = Kit.Scroll(Axis.Vertical, LineWidth + 30, LineHeight * 7.5f, List(HeroStat.All));
        detailScroll.Node.Find<ScrollMark>(Among.All)!.Node.Tint = Theme.Sepia;
        detailPanel.With(detailScroll.At(0, ListY), Switch("T_LVUP_SIMPLE", detailed: false));
        shortPanel.With(List(HeroStat.All.Where(stat => stat.IsKey)).At(0, ListY), Switch("T_LVUP_DETAIL", detailed: true));
    }

    public Pedestal Hero { get; } = Pedestal.Build(HeroWeapon.Figure(92), "p_cast", Color.Hex(0xffb24a));

    public static UpgradeUI_LeftContents Build()
    {
        var panel = new UpgradeUI_LeftContents();
        var powerName = Kit.Text("T_HERO_POWER", 28, 120).Pivoted(Pivots.Left).At(-LineWidth / 2 + 12, 0);
        return Kit.Parchment(440, 890).With(
            Kit.Card(LineWidth + 20, 76).Named("Power").With(powerName, panel.totalPower.At(LineWidth / 2 - 12, 0)).At(0, 62),
            panel.Hero.At(-14, 130),
            Kit.Card(84, 84).With(panel.weaponSprite).At(-150, 374),
            panel.shortPanel,
            panel.detailPanel).Node.Add(panel);
    }

    static StatLabel Number(Label label, TextFormatType format) => label.Pivoted(Pivots.Right).Node.Add(new StatLabel(label, format));

    TextButton Switch(string textId, bool detailed) => Kit.Button(textId, Tone.Blue, () => ShowDetails(detailed), 280, 72).At(0, ButtonY);

    Strip List(IEnumerable<HeroStat> stats) => Kit.Column(0, [.. stats.Select(Line)]);

    Widget Line(HeroStat stat)
    {
        var value = Number(Kit.Value("", 28).Inked().Named("Value"), stat.Format);
        lines.Add((stat, value));
        return Kit.Group(LineWidth, LineHeight,
            Kit.Rule(LineWidth).At(0, -LineHeight / 2),
            Kit.Text(stat.NameId, 25, 236).Inked(Theme.Sepia).Pivoted(Pivots.Left).At(-LineWidth / 2, 0).Named("Name"),
            value.At(LineWidth / 2, 0)).Named(stat.NameId);
    }
}
