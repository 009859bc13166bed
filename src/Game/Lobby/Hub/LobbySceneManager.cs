namespace Thurible.Game.Lobby;

/// <summary>The hub between battles: its opening sequence, its notices and the way out to a battle.</summary>
public sealed partial class LobbySceneManager : SceneController<LobbySceneManager>, INoticeBoard
{
    public const string SceneName = "Lobby";
    const float LeavingSeconds = 2;

    public bool IsLeaving => screenFadeout.Active;

    public bool IsScreenOpen
    {
        get
        {
            foreach (var child in Node.Children)
                if (child.Active && child.Get<Canvas>() is { Order: Layers.Screens }) return true;
            return false;
        }
    }

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void CheckAlertOn_And_UpdateLastConnectTime()
    {
        CountConnectDay();
        Progress.UpdateLastConnectTime();
        ui_Lobby.CheckAlertOn();
    }

    public void ShowAllUnlockedBtn()
    {
        if (!IsLeaving) ui_Lobby.ShowAllUnlockedBtn();
    }

    /// <summary>Leaves for the stage in <see cref="PlayerDataManager.curStage"/>.</summary>
    public void GoBattle()
    {
        if (IsLeaving) return;
        SoundManager.Shared.FadeOutBgm();
        screenFadeout.Active = true;
        camp.Hero.MoveOut();
        ui_Lobby.HideAllBtn();
        Progress.AutoSave();
        Run(GoBattle_Proc());
    }

    public void ShowToastPopup(string content, string itemTexture, string itemAmount, E_POPUP_DECOTYPE decoType) =>
        toasts.Show(new(content, itemTexture, itemAmount, decoType));

    public void ShowAchievement(string achvId) => achvPopup.ShowAchvClearPopup(achvId);

    public bool PopupErrorExit(string errCode)
    {
        ui_ErrorExit.Pop(errCode);
        return true;
    }

    protected override void OnStart()
    {
        PopupManager.Shared.ResetWithDefaultPopup(ui_ExitGame);
        PopupManager.Shared.ShowNoticesOn(this);
        Host.Current.Device.KeepsScreenAwake = true;
        Progress.curScene = E_SCENE.LOBBY;
        Progress.VerifyPlayerData();
        StartServices();
        Progress.SetAchvEvent("CONNECT", 1);
        Progress.isBattleReplaying = false;
        CountConnectDay();
        InitScreens();
        ui_Resource.Refresh();
        Listen();
        ui_Lobby.ShowMission(MissionText());
        SoundManager.Shared.PlayBgm("BGM_Lobby");
        CheckAlertOn_And_UpdateLastConnectTime();
        camp.Init();
        Run(ProgressEventProc());
        OfferCloudSave();
        Progress.AutoSave();
    }

    void Listen()
    {
        Progress.OnUpdatePlayerState.Add(CheckAlertOn_And_UpdateLastConnectTime);
        intro.OnIntroOff.Add(OnIntroFinished);
        dialoguePlayer.OnPlay.Add(ui_Lobby.HideAllBtn);
        dialoguePlayer.OnFinished.Add(ShowAllUnlockedBtn);
        dialoguePlayer.OnFinished.Add(camp.Refresh);
        dialoguePlayer.OnPlay.Add(camp.Npc_Cherubim.DisableCherubim);
        dialoguePlayer.OnFinished.Add(camp.Npc_Cherubim.CheckADReadyAndUpdateCherubimEnable);
        dialoguePlayer.cartoonDialogue.OnCurtainDown_Cartoon.Add(HideBG);
        dialoguePlayer.cartoonDialogue.OnCurtainUp_Cartoon.Add(ShowBG);
        // The bar goes with the hub, and its listener with it.
        Progress.LoadDataFinished.Add(ui_Resource.Refresh);
    }

    void OnIntroFinished()
    {
        if (dialoguePlayer.isPlaying) return;
        camp.Refresh();
        camp.Npc_Cherubim.CheckADReadyAndUpdateCherubimEnable();
    }

    // A cutscene covers the whole screen, so the camp need not be drawn behind it.
    void HideBG() => camp.Node.Alpha = 0;

    void ShowBG() => camp.Node.Alpha = 1;

    static void CountConnectDay()
    {
        var (record, now) = (Progress.playerData, TimeManager.GetRealTime);
        if (record.startDate == SaveDate.Never)
        {
            record.startDate = record.lastConnectedTime = now;
            Progress.SetAchvEvent("CONNECT_DAY", 1);
        }
        else if (record.lastConnectedTime.Date != now.Date)
        {
            Progress.SetAchvEvent("CONNECT_DAY", ++record.realConnectedDays);
            Progress.UpdateLastConnectTime();
            // The day's missions have just been reset, and being here is one of them.
            Progress.SetAchvEvent("CONNECT", 1);
        }
        Progress.AutoSave_Deprecated();
    }

    IEnumerator<Wait> GoBattle_Proc()
    {
        TurnOffAllUI();
        yield return Wait.Seconds(LeavingSeconds);
        Progress.curScene = E_SCENE.BATTLE;
        World.Current.Scenes.Load("Battle");
    }

    /// <summary>
    /// The mission of the last chapter open; once that chapter is done too, which is when hell mode opens, the road that is left,
    /// and once every stage is cleared, that none is.
    /// </summary>
    static string MissionText()
    {
        var tables = LocalDataManager.Shared;
        if (tables.GetLastStoryData() is not { } chapter) return "T_NULL";
        if (!Progress.CheckStageCleared(chapter.clearStage)) return chapter.mission;
        var everyStageCleared = tables.GetAllStageData_Story().All(stage => Progress.CheckStageCleared(stage.id));
        return everyStageCleared ? "T_STORY_ALL_DONE_MISSION" : "T_STORY_HELL_MISSION";
    }
}
