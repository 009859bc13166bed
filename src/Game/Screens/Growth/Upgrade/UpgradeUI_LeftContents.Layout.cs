namespace Thurible.Game.Screens.Growth;

public sealed partial class UpgradeUI_LeftContents
{
    const float LineWidth = 360, LineHeight = 42, ListY = -160, ButtonY = -376, GainRise = 14, GainSeconds = 1.2f;

    // Between a gain and its value, in the value's size: wider than the space that groups a number's digits in some languages, so
    // that the two never read as one number. Where a long caption leaves less room, the gain comes closer, down to a few units.
    // Its first swell stays small enough to keep off the row's caption.
    const float GainGap = 0.5f, SmallestGainGap = 1 / 3f, CaptionClearance = 4, GainSwell = 1.3f;

    public readonly Image WeaponSprite = Kit.Icon(null, 70).Named("WeaponSprite");
    public readonly Node PlayerStatContents = new("PlayerStatContents");
    public readonly Node PlayerStatDetailContents = new Node("PlayerStatDetailContents").Hidden();
    public readonly ScrollView PlayerStatScrollView;

    /// <summary>The short panel: the total power, then the key stats.</summary>
    public readonly Label[] PlayerStatLabels;

    /// <summary>The detailed panel: the total power, then every stat.</summary>
    public readonly Label[] PlayerStatsDetailLabels;

    public readonly Label IncFx_TotalPower, IncFx_HP, IncFx_Atk, IncFx_AtkSpd, IncFx_Guard, IncFx_CritRate, IncFx_CritDmg, IncFx_SkillDmg,
        IncFx_Counter, IncFx_Gold, IncFx_Vamp, IncFx_KB, IncFx_BA_DMG, IncFx_Heal, IncFx_CounterTime, IncFx_CounterHeal, IncFx_SkillVamp;

    readonly Label totalPower = Kit.Value("", 42).Colored(Theme.Gold).Pivoted(Pivots.Right).Named("TotalPower");
    readonly Label[] shortGains, detailGains;

    UpgradeUI_LeftContents()
    {
        IncFx_TotalPower = GainOn(totalPower);
        var (shortLines, detailLines) = (HeroStat.Key.Select(Line).ToArray(), HeroStat.All.Select(Line).ToArray());
        PlayerStatLabels = [totalPower, .. shortLines.Select(line => line.Value)];
        PlayerStatsDetailLabels = [totalPower, .. detailLines.Select(line => line.Value)];
        shortGains = [IncFx_TotalPower, .. shortLines.Select(line => GainOn(line.Value))];
        // The detailed panel's gains, one per stat in the order of the stat list.
        Label Gain(int stat) => GainOn(detailLines[stat].Value);
        (IncFx_HP, IncFx_Atk, IncFx_AtkSpd, IncFx_Guard, IncFx_CritRate, IncFx_CritDmg, IncFx_SkillDmg, IncFx_Counter) =
            (Gain(0), Gain(1), Gain(2), Gain(3), Gain(4), Gain(5), Gain(6), Gain(7));
        (IncFx_Gold, IncFx_Vamp, IncFx_KB, IncFx_BA_DMG, IncFx_Heal, IncFx_CounterTime, IncFx_CounterHeal, IncFx_SkillVamp) =
            (Gain(8), Gain(9), Gain(10), Gain(11), Gain(12), Gain(13), Gain(14), Gain(15));
        detailGains =
        [
            IncFx_TotalPower, IncFx_HP, IncFx_Atk, IncFx_AtkSpd, IncFx_Guard, IncFx_CritRate, IncFx_CritDmg, IncFx_SkillDmg, IncFx_Counter,
            IncFx_Gold, IncFx_Vamp, IncFx_KB, IncFx_BA_DMG, IncFx_Heal, IncFx_CounterTime, IncFx_CounterHeal, IncFx_SkillVamp,
        ];

        var detailList = Kit.Column(0, [.. detailLines.Select(line => line.Row)]);
        PlayerStatScrollView = Kit.Scroll(Axis.Vertical, LineWidth + 30, LineHeight * 7.5f, detailList);
        PlayerStatScrollView.Node.Find<ScrollMark>(Among.All)!.Node.Tint = Theme.Sepia;
        PlayerStatDetailContents.With(PlayerStatScrollView.At(0, ListY), Switch("T_LVUP_SIMPLE", ClickSimplifyBtn));
        var shortList = Kit.Column(0, [.. shortLines.Select(line => line.Row)]);
        PlayerStatContents.With(shortList.At(0, ListY), Switch("T_LVUP_DETAIL", ClickDetailBtn));
    }

    public Pedestal Hero { get; } = Pedestal.Build(HeroWeapon.Figure(92), "p_cast", Color.Hex(0xffb24a));

    public static UpgradeUI_LeftContents Build()
    {
        var panel = new UpgradeUI_LeftContents();
        var powerName = Kit.Text("T_HERO_POWER", 28, 120).Pivoted(Pivots.Left).At(-LineWidth / 2 + 12, 0);
        return Kit.Parchment(440, 890).With(
            Kit.Card(LineWidth + 20, 76).Named("Power").With(powerName, panel.totalPower.At(LineWidth / 2 - 12, 0)).At(0, 62),
            panel.Hero.At(-14, 130),
            Kit.Card(84, 84).With(panel.WeaponSprite).At(-150, 374),
            panel.PlayerStatContents,
            panel.PlayerStatDetailContents).Node.Add(panel);
    }

    /// <summary>A hidden label beside <paramref name="value"/> that rises, grows smaller and fades whenever it is played.</summary>
    static Label GainOn(Label value)
    {
        var gain = Kit.Value("", value.FontSize - 2).Colored(Theme.Green).Pivoted(Pivots.Right).Named("Gain").Hidden();
        var node = gain.Node;
        Tween.On(node, GainSeconds, Ease.Snap, t => node.Y = float.Lerp(-12, -12 + GainRise, t));
        Tween.Scale(node, GainSwell, 1, 0.2f);
        var fade = Tween.Alpha(node, 1, 0, 0.3f);
        fade.Delay = GainSeconds - 0.3f;
        fade.Finished.Add(() => node.Active = false);
        value.With(gain);
        return gain;
    }

    static TextButton Switch(string textId, Action onClick) => Kit.Button(textId, Tone.Blue, onClick, 280, 72).At(0, ButtonY);

    static (Widget Row, Label Value) Line(HeroStat stat)
    {
        var value = Kit.Value("", 28).Inked().Pivoted(Pivots.Right).Named("Value");
        var row = Kit.Group(LineWidth, LineHeight,
            Kit.Rule(LineWidth).At(0, -LineHeight / 2),
            Kit.Text(stat.NameId, 25, 236).Inked(Theme.Sepia).Pivoted(Pivots.Left).At(-LineWidth / 2, 0).Named("Name"),
            value.At(LineWidth / 2, 0)).Named(stat.NameId);
        return (row, value);
    }
}
