namespace Thurible.Game.Battle.Flow;

/// <summary>The shell around a battle: it starts the fight, titles the waves, hosts the notices and leads out of the scene.</summary>
public sealed partial class BattleSceneManager : SceneController<BattleSceneManager>, INoticeBoard
{
    const string LobbyScene = "Lobby";
    const float ExitSeconds = 1.5f;

    /// <summary>How long a wave's title waits at most for the banner of the boss that its wave brings to come up.</summary>
    const float BossBannerLatest = 3;

    bool leaving;
    Routine? titling;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void Retry()
    {
        if (Leave(() => World.Current.Scenes.Load(BattleScene.Name))) Progress.isBattleReplaying = true;
    }

    /// <summary>Back to the map that the stage is on.</summary>
    public void GoLobbyScene()
    {
        if (BattleManager.Shared.curStageDef.StageType == StageType.CHAL) GoLobbyScene_Chal();
        else GoLobbyScene(E_LobbyUIList.ui_Stage);
    }

    public void GoLobbyScene_Upgrade() => GoLobbyScene(E_LobbyUIList.ui_Lvup);

    public void GoLobbyScene_Weapon() => GoLobbyScene(E_LobbyUIList.ui_Weapon);

    public void GoLobbyScene_Achv() => GoLobbyScene(E_LobbyUIList.ui_Journal);

    /// <summary>The way out of a challenge stage.</summary>
    public void GoLobbyScene_Chal() => GoLobbyScene(E_LobbyUIList.ui_Challenge);

    public void GoLobbyImmediately(E_LobbyUIList screen)
    {
        (Progress.lobbyInitUI, Progress.isShowedIntro, Progress.curScene) = (screen, true, E_SCENE.LOBBY);
        World.Current.Scenes.Load(LobbyScene);
    }

    public void ShowToastPopup(string content, string itemTexture, string itemAmount, E_POPUP_DECOTYPE decoType) =>
        toasts.Show(new(content, itemTexture, itemAmount, decoType));

    public void ShowAchievement(string achvId) => achvPopup.ShowAchvClearPopup(achvId);

    /// <summary>What the achievement banner takes of the screen while it shows.</summary>
    public Rect AchievementBanner => achvPopup.Showing;

    /// <summary>Whether a toast on show lies over any of <paramref name="box"/>.</summary>
    public bool ToastCovers(Rect box) => toasts.Covers(box);

    /// <summary>What a wave's title takes of the screen while it shows, at its full size.</summary>
    public Rect WaveBanner => waveTitle.IsLive ? Rect.Around(waveTitle.Position, Banners.WaveBand) : default;

    protected override void OnStart()
    {
        var director = BattleManager.Shared;
        PopupManager.Shared.ShowNoticesOn(this);
        director.summonWaveCallback.Add(WaveSummoned);
        director.playerCreatedCallback.Add(PlayerController.Shared.SetPlayer);
        director.StartBattle();
    }

    void GoLobbyScene(E_LobbyUIList screen) => Leave(() => GoLobbyImmediately(screen));

    /// <returns>False when the scene is being left already.</returns>
    bool Leave(Action load)
    {
        if (leaving) return false;
        leaving = true;
        fadeOut.Active = true;
        Defer(load, ExitSeconds);
        return true;
    }

    void WaveSummoned(int index)
    {
        var count = BattleManager.Shared.WaveCount;
        waveTitleText.Text = index + 1 == count ? Texts.Get("T_BATTLE_FINAL_WAVE") : Texts.Format("T_BATTLE_WAVE_TITLE", index + 1, count);
        waveTitle.Active = false;
        titling?.Stop();
        titling = Run(TitleWave());
    }

    /// <summary>
    /// Shows the wave's title once no boss's banner is to come or on show, so that the two never stand one over the other: a boss's
    /// banner follows its wave after a moment, and the title waits until it has gone, or has not come within a while.
    /// </summary>
    IEnumerator<Wait> TitleWave()
    {
        for (var waited = 0f; BattleManager.Shared.BossComing && waited < BossBannerLatest; waited += BattleManager.deltaTime)
            yield return Wait.NextTick;
        yield return Wait.While(() => BattleUIManager.Shared.Exists() && BattleUIManager.Shared.BossBannerShows);
        waveTitle.Active = true;
        ClearSpot.MakeWay(WaveBanner);
        if (BattleUIManager.Shared.Exists()) BattleUIManager.Shared.MakeWayForBanner(WaveBanner);
        SoundManager.Shared.PlaySfx("Wave_Start");
    }
}
