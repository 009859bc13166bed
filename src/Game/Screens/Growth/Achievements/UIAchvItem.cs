namespace Thurible.Game.Screens.Growth;

/// <summary>One row of a list of achievements.</summary>
public sealed class UIAchvItem(AchvReward reward) : Component
{
    public const float Width = 1130, Height = 142;
    const float TextX = -410, TextWidth = 740, FinishedAlpha = 0.6f;

    readonly Image card = Kit.Card(Width, Height);
    readonly Node shine = Kit.Frame("kit_band", Width - 20, Height - 18).Colored(Theme.Gold.Faded(0.24f));
    readonly AchvMedal achvIcon = AchvMedal.Build(126).At(-488, 0);
    readonly Label title = Kit.Value("", 32, TextWidth).Colored(Theme.Gold).Pivoted(Pivots.Left).At(TextX, 41).Named("Title");
    readonly Label desc = Kit.Value("", 26, TextWidth).Pivoted(Pivots.Left).At(TextX, 4).Named("Desc");
    readonly AchvGauge gauge = AchvGauge.Build(TextWidth).At(TextX + TextWidth / 2, -38);

    public static UIAchvItem Build(Action onClaimed)
    {
        var reward = AchvReward.Build(onClaimed).At(448, 0);
        var item = new UIAchvItem(reward);
        item.card.With(item.shine, item.achvIcon, item.title, item.desc, item.gauge);
        return Kit.Group(Width, Height, item.card, reward).Node.Add(item);
    }

    public void SetAchvData(RawData_Achievement achv)
    {
        var status = AchvReward.StatusOf(achv);
        var secret = achv.isHide && status == AchievementStatus.SHOW;
        Node.Name = achv.id;
        achvIcon.Show(achv, secret);
        title.SetLocaleText(achv.name);
        desc.Text = secret ? "???" : Texts.Get(achv.desc);
        gauge.Show(achv);
        reward.Show(achv);
        shine.Active = status == AchievementStatus.CLEAR;
        card.Node.Alpha = status == AchievementStatus.REWARDED ? FinishedAlpha : 1;
    }
}
