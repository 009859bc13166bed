namespace Thurible.Game.Battle.Hud;

/// <summary>The one way in which a battle changes what is on the screen. This file holds its life, the spoils and the endings.</summary>
public sealed partial class BattleUIManager : SceneController<BattleUIManager>
{
    const float VictoryPopupDelay = 2, DefeatPopupDelay = 1;

    /// <summary>Battle time against the limit.</summary>
    public float pastTime { get; set; }

    /// <summary>Counted as it drops, ahead of the counter on the screen, and before the doublers, which the victory applies.</summary>
    public int gold { get; private set; }

    public List<ItemBoxDef> dropBoxDefs { get; } = [];

    public bool enableComboGuage { get => comboGuageUI.Node.Active; set => comboGuageUI.Node.Active = value; }

    public bool enableBerserkMode { get; set; }

    /// <summary>The wave whose number is shown.</summary>
    int curWaveIndex = -1;

    static BattleManager Director => BattleManager.Shared;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void GetGold(int amount) => gold += amount;

    public void GetItemBox(ItemBoxType boxType)
    {
        var stage = Director.curStageDef;
        var (typeName, amount) = boxType == ItemBoxType.GOLD
            ? (stage.goldenBoxType, stage.goldenBoxAmount)
            : (stage.silverBoxType, stage.silverBoxAmount);
        var type = Column.Member<ItemType>(typeName);
        dropBoxDefs.Add(new(boxType, type, type switch
        {
            ItemType.GOLD => $"{Progress.GetGoldIncreasedByPerk(int.Parse(amount))}",
            ItemType.DIA => $"{Progress.GetDiaIncreasedByPerk(int.Parse(amount))}",
            _ => amount,
        }));
    }

    /// <summary>Counts a coin that has come in at what the victory pays for it, doublers and all.</summary>
    public void AddGold_UI(int amount) => goldCounter.Add(Progress.GetGoldIncreasedByDoublers(amount));

    public void AddBox_UI() => boxCounter.Add(1);

    public void ShowHitEffect()
    {
        screenSideHitBloodEffects.Active = false;
        screenSideHitBloodEffects.Active = true;
    }

    public void ShowBossAppearFx(string unitId) => bossAppearFx.ShowBossAppearFx(unitId);

    /// <summary>Whether the banner that announces a boss is on show.</summary>
    public bool BossBannerShows => bossAppearFx.Node.IsLive;

    public void ShowTimeOverFx() => timeOverFx.Active = true;

    public void ShowResurrectionPopup() => ui_Resurrection.Pop();

    public void HideTimeOverFx() => timeOverFx.Active = false;

    public void DefeatImmediately() => ShowResult(defeatPopup);

    // The ways out of the result screens, which the scene's shell takes.
    public void GoLobbyScene_Upgrade() => BattleSceneManager.Shared.GoLobbyScene_Upgrade();

    public void GoLobbyScene_Weapon() => BattleSceneManager.Shared.GoLobbyScene_Weapon();

    public void GoLobbyScene_Achv() => BattleSceneManager.Shared.GoLobbyScene_Achv();

    /// <summary>The hero's health, the clock with the wave counter, and the pause button, outright.</summary>
    public void HideUpperUIs() => SetUpperUIs(false);

    public void ShowUpperUIs() => SetUpperUIs(true);

    void SetUpperUIs(bool shown)
    {
        playerHpUI.Node.Active = shown;
        waveUI.Active = shown;
        pauseUI.Active = shown;
    }

    public BattleHpBar? GetUnitHpBar(int unitUid)
    {
        foreach (var child in Director.layerBattleWidgetUI.Children)
            if (child.Active && child.Get<BattleHpBar>() is { } bar && bar.host.unitUid == unitUid) return bar;
        return null;
    }

    protected override void OnWake()
    {
        dialoguePlayer.OnPlay.Add(DialogueBegan);
        dialoguePlayer.OnFinished.Add(DialogueEnded);
        talkBubbleShowTime.AddAlarmListener(HidePlayerTalkBubble);
        Director.playerCreatedCallback.Add(buffIconManager.SetPlayer);
        ShowBattleUIs();
    }

    protected override void OnStart()
    {
        PopupManager.Shared.ResetWithDefaultPopup(pausePopup);
        Director.victoryCallback.Add(() => Run(FinishBattleAfterSec(victoryPopup.Node, VictoryPopupDelay)), this);
        Director.defeatCallback.Add(() => Run(FinishBattleAfterSec(defeatPopup.Node, DefeatPopupDelay)), this);
        BattleInputManager.Shared.buttonPressedEvent.Add(ButtonPressed);
        BattleInputManager.Shared.buttonReleasedEvent.Add(ButtonReleased);
        SetUpControls();
        playerHpUI.SetUpHpGuageLength(Director.player.stat.maxHp);
        if (Director.curStageDef.StageType == StageType.CHAL) clock.KeepOnlyLastStar();
        UpdateWaveNum();
    }

    protected override void OnUpdate()
    {
        var player = Director.player;
        if (!Director.gameOver && player.isAlive) UpdatePastTime();
        playerHpUI.UpdateMainHpBar(player.hp, player.stat.maxHp);
        UpdateWaveNum();
        UpdateSkillGuageBar();
        UpdatePetSkill();
        UpdateAtkBtCooltime();
        talkBubbleShowTime.ElapsedTime(BattleManager.deltaTime);
    }

    void UpdatePastTime()
    {
        // On a stage without a time limit the clock stands still at its start.
        if (Director.curStageDef.HasTimeLimit) pastTime = Math.Min(Config.StageStar3_LimitSecond, pastTime + BattleManager.deltaTime);
        clock.Show(pastTime);
    }

    /// <summary>The first wave's number shows from the start.</summary>
    void UpdateWaveNum()
    {
        var index = Math.Max(Director.curWaveIndex, 0);
        if (index <= curWaveIndex) return;
        curWaveIndex = index;
        waveProgressText.SetLocaleText("T_BATTLE_WAVE_TITLE", index + 1, Director.WaveCount);
    }

    IEnumerator<Wait> FinishBattleAfterSec(Node popup, float waitSec)
    {
        yield return Wait.Seconds(waitSec);
        ShowResult(popup);
    }

    /// <summary>
    /// Only the buttons leave; the rest of the HUD stays where it is, under the result's shade. The numbers still in the air go, as a
    /// battle frozen by the clock running out would else keep them standing behind the result.
    /// </summary>
    void ShowResult(Node popup)
    {
        HideAllControlButtons();
        HidePlayerTalkBubble();
        HideTimeOverFx();
        foreach (var number in Director.layerBattleUI.FindAll<DamageFontEffect>(Among.Active)) number.Node.Active = false;
        popup.Active = true;
    }
}
