/*
 * Shows one achievement as a row, with medal, texts and gauge on a card and the reward end beside
 * it. The page fills new and reused rows alike by calling SetAchvData and then UpdateAchvStatus.
 * The first writes the achievement's content, and the second picks one of three looks, all applied
 * through Present. The order matters, because the in-progress look overwrites the medal and
 * description of a hidden achievement.
 */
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
    /// <summary>
    /// The gauge is placed by its middle, -410 + 370 = -40, so that its left end lines up with the
    /// labels, which are pivoted left at -410.
    /// </summary>
    readonly AchvGauge gauge = AchvGauge.Build(TextWidth).At(TextX + TextWidth / 2, -38);

    public static UIAchvItem Build(Action onClaimed, Func<string, Node?>? rowOf = null)
    {
        var reward = AchvReward.Build(onClaimed, rowOf).At(448, 0);
        var item = new UIAchvItem(reward);
        item.card.With(item.shine, item.achvIcon, item.title, item.desc, item.gauge);
        // The reward is the card's sibling, not its child, so the fade that Present puts on a
        // claimed card leaves the stamp at full strength.
        return Kit.Group(Width, Height, item.card, reward).Node.Add(item);
    }

    public RawData_Achievement achvData { get; private set; } = null!;

    /// <summary>The end of the row: what it pays, its claim or its stamp.</summary>
    public Node Reward => reward.Node;

    public AchievementStatus achvStatus { get; private set; }

    public void SetAchvData(RawData_Achievement _achvData)
    {
        achvData = _achvData;
        Node.Name = achvData.id;
        // On a reused row this also clears the secret icon that a hidden achievement may have
        // left.
        achvIcon.Show(achvData);
        title.SetLocaleText(achvData.name);
        desc.Text = Texts.Get(achvData.desc);
        gauge.Show(achvData);
        reward.SetAchv(achvData);
    }

    public void UpdateAchvStatus(AchievementStatus _status)
    {
        achvStatus = _status;
        switch (achvStatus)
        {
            case AchievementStatus.CLEAR: ClearAchvItem(); break;
            case AchievementStatus.SHOW: ShowAchvItem(); break;
            case AchievementStatus.REWARDED: RewardedAchvItem(); break;
        }
    }

    /// <summary>Cleared, and waiting to be claimed.</summary>
    public void ClearAchvItem() => Present(AchievementStatus.CLEAR, shine: true, alpha: 1);

    /// <summary>In progress. A hidden achievement keeps its secret until it is cleared.</summary>
    public void ShowAchvItem()
    {
        Present(AchievementStatus.SHOW, shine: false, alpha: 1);
        if (!achvData.isHide) return;
        // Only the icon and the description are masked; rim, title, gauge and reward still show.
        achvIcon.Show(achvData, secret: true);
        desc.Text = "???";
    }

    public void RewardedAchvItem() => Present(AchievementStatus.REWARDED, shine: false, alpha: FinishedAlpha);

    void Present(AchievementStatus status, bool shine, float alpha)
    {
        reward.ShowState(status);
        this.shine.Active = shine;
        card.Node.Alpha = alpha;
    }
}
