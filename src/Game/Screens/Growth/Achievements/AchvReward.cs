namespace Thurible.Game.Screens.Growth;

/// <summary>In the order that lists show them.</summary>
public enum AchievementStatus { CLEAR, SHOW, REWARDED }

/// <summary>The end of an achievement's row: what it pays, the button that claims it, or the stamp that it was claimed.</summary>
public sealed class AchvReward : Component
{
    readonly UIItemBox rewardItem = UIItemBox.Build(112);
    readonly CostButton clearButton;
    readonly Node claimedMark = Kit.Frame("achv_stamp", 190, 84).With(Kit.Text("T_ACHV_CLAIMED", 30, 150).Colored(Theme.Green)).Rotated(7);
    readonly TapGuard guard = TapGuard.Over(ClaimWidth, ClaimHeight);
    readonly Action onClaimed;
    readonly Func<string, Node?>? rowOf;
    string achvId = "";

    AchvReward(Action onClaimed, Func<string, Node?>? rowOf)
    {
        (this.onClaimed, this.rowOf) = (onClaimed, rowOf);
        // The claim shows what it pays, as the box that it takes the place of did.
        clearButton = Kit.CostButton("T_ACHV_CLAIM", Config.TexName_Dia, Tone.Go, ClickClearButton, ClaimWidth, ClaimHeight).Named("Claim")
            .Pulsing(1.05f, 0.6f);
    }

    const float ClaimWidth = 212, ClaimHeight = 116;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    /// <summary><paramref name="rowOf"/> finds where a list has put an achievement's reward after a claim has sorted it anew.</summary>
    public static AchvReward Build(Action onClaimed, Func<string, Node?>? rowOf = null)
    {
        var made = new AchvReward(onClaimed, rowOf);
        return new Node("Reward", made.rewardItem, made.clearButton, made.claimedMark, made.guard.Node).Add(made);
    }

    public static AchievementStatus StatusOf(RawData_Achievement achv) =>
        Progress.CheckAchvRewarded(achv.id) ? AchievementStatus.REWARDED
        : Progress.CheckAchvCleared(achv.id) ? AchievementStatus.CLEAR
        : AchievementStatus.SHOW;

    public void Show(RawData_Achievement achv)
    {
        SetAchv(achv);
        ShowState(StatusOf(achv));
    }

    public void SetAchv(RawData_Achievement achv)
    {
        achvId = achv.id;
        // What the claim credits, doublers and all.
        var amount = Progress.GetItemAmountCredited(achv.RewardType, achv.rewardAmount);
        rewardItem.SetItem(achv.RewardType, amount);
        var paid = clearButton.Cost;
        paid.Icon.SpriteName = IconOf(achv.RewardType, achv.rewardAmount);
        var counted = achv.RewardType != ItemType.CHARM;
        paid.Label.Node.Active = counted;
        if (counted) paid.Show(long.Parse(amount, System.Globalization.CultureInfo.InvariantCulture));
    }

    static string? IconOf(ItemType type, string amount) => type switch
    {
        ItemType.GOLD => Config.TexName_Gold,
        ItemType.DIA => Config.TexName_Dia,
        ItemType.CENSER => Config.TexName_Censer,
        ItemType.CHARM => LocalDataManager.Shared.GetCharmData(amount)?.texture,
        _ => null,
    };

    /// <summary>What it pays while in progress, the claim once cleared, the stamp once claimed.</summary>
    public void ShowState(AchievementStatus status)
    {
        rewardItem.Node.Active = status == AchievementStatus.SHOW;
        clearButton.Node.Active = status == AchievementStatus.CLEAR;
        claimedMark.Active = status == AchievementStatus.REWARDED;
    }

    void ClickClearButton()
    {
        var claimed = achvId;
        // The row may now hold the chain's next step, whose reward box would take the rest of a quick double click.
        guard.Raise();
        SoundManager.Shared.PlaySfx("UI_Stamp");
        Progress.GetRewardClearedAchv(claimed);
        onClaimed();
        LobbySceneManager.Shared.CheckAlertOn_And_UpdateLastConnectTime();
        // The flash goes with the claimed row, wherever the list has put it.
        Flourish.Flash(rowOf?.Invoke(claimed) ?? Node, 150, Theme.Gold);
    }
}
