namespace Thurible.Game.Battle.Hud;

/// <summary>
/// The offer to rise again, for rubies or a prayer. It waits for ever, and closing it in any other way gives up.
/// It has no cross, so the back key does nothing here: giving up cannot be undone.
/// </summary>
public sealed class BattleResurrectionPopup : BasePopup
{
    const float PrayerLoadingSeconds = 5.2f;
    const string PrayerIcon = "ui_icon_pray";

    readonly Label desc = Kit.Body("T_REVIVE_DESC", 440, 190, 30).Inked();
    readonly Amount diaHaveAmount = Kit.Amount(Config.TexName_Dia).Named("diaHaveAmountText");
    readonly CostButton pay, pray;
    readonly Node icon_loading = Kit.Spinner(56).At(-128, 30).Hidden().Node.Add(new SelfActiveFalse(PrayerLoadingSeconds)).Node;
    bool isDetermined;

    /// <summary>The offer's time, full as it opens. The offer waits for the player's choice, so nothing counts it down.</summary>
    public float leftTime { get; private set; } = 5;

    BattleResurrectionPopup()
    {
        pay = Kit.CostButton("T_REVIVE_PAY", Config.TexName_Dia, Tone.Gold, OnBtnClicked_Dia, 350);
        pray = Kit.CostButton("T_REVIVE_PAY", PrayerIcon, Tone.Blue, OnBtnClicked_AD, 350).Named("bt_Pray").With(icon_loading);
        // Each still answers a press, with why it cannot act.
        pay.Readiness = () => Progress.CheckDiaEnough(Config.Battle_Resurrection_Cost_Dia);
        pray.Readiness = () => ADManager.Shared.isAdReady(E_ADType.RESURRECTION);
        Balances.WatchWhileOpen(this, ShowPurse);
    }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public static BattleResurrectionPopup Build()
    {
        var popup = new BattleResurrectionPopup();
        var angel = Kit.Group(300, 300,
            Kit.Rays(440, Theme.Gold), Kit.Figure("anim_npc_angel", 105).At(0, -140), Kit.Sparkles(260, 260, Theme.Cream));
        // The angel who makes the offer is looked at while it is read: a notice keeps off her.
        angel.Node.Add(new KeepClear());
        var offer = Kit.Column(18,
            Kit.Note(500, 230).With(popup.desc),
            Kit.Pill(220).With(popup.diaHaveAmount));
        Kit.Dialog("ui_Resurrection", "T_REVIVE_TITLE", null,
            Kit.Row(angel, offer),
            Kit.Row(popup.pay, popup.pray),
            Kit.Button("T_REVIVE_GIVE_UP", Tone.Quiet, popup.CloseDefeat, 280, 80)).Add(popup).Node.Add<BackKeyGuard>();
        return popup;
    }

    /// <summary>The rubies held, and the price in red while they fall short; again whenever a currency changes.</summary>
    void ShowPurse()
    {
        diaHaveAmount.Show(Progress.dia);
        pay.Cost.Show(Config.Battle_Resurrection_Cost_Dia, Progress.CheckDiaEnough(Config.Battle_Resurrection_Cost_Dia));
    }

    public override void Pop()
    {
        base.Pop();
        leftTime = Config.Battle_Resurrection_CloseTime;
        isDetermined = false;
        // Time is given back only where the clock runs.
        desc.SetLocaleText(BattleManager.Shared.curStageDef.HasTimeLimit ? "T_REVIVE_DESC" : "T_REVIVE_DESC_NO_CLOCK");
        ShowPurse();
        SoundManager.Shared.PlaySfx("UI_Popup");
        Run(AdTimeUpdate());
    }

    /// <summary>Giving up: the battle is lost at once.</summary>
    public void CloseDefeat() => Close();

    public override void Close()
    {
        if (!isDetermined) BattleManager.Shared.Defeat(false);
        isDetermined = true;
        base.Close();
    }

    IEnumerator<Wait> AdTimeUpdate()
    {
        while (true)
        {
            pray.Cost.Label.Text = ADManager.Shared.GetBtnDesc(E_ADType.RESURRECTION);
            yield return Wait.Seconds(1);
        }
    }

    void OnBtnClicked_Dia()
    {
        if (Progress.UseDia(Config.Battle_Resurrection_Cost_Dia)) Resurrect(paidInDia: true);
    }

    void OnBtnClicked_AD()
    {
        if (!ADManager.Shared.isAdReady(E_ADType.RESURRECTION))
        {
            PopupManager.Shared.CreatePopup_Refusal("T_TOAST_REVIVE_COOLTIME", PrayerIcon);
            return;
        }
        icon_loading.Active = true;
        ADManager.Shared.ShowAd(E_ADType.RESURRECTION, isAnswered =>
        {
            // An answer may come after the offer has been settled in another way.
            if (isAnswered && !isDetermined && this.Exists()) Resurrect(paidInDia: false);
        });
    }

    void Resurrect(bool paidInDia)
    {
        isDetermined = true;
        Progress.GetAdReward_Resurrection(paidInDia);
        Close();
    }
}
