namespace Thurible.Game.Lobby;

/// <summary>The panel that slides in beside a map to describe a stage and start it.</summary>
public sealed partial class StageUI_Desc : BasePopup
{
    const string Unknown = "???";

    /// <summary>The village counts as part of the forest, but looks nothing like it.</summary>
    const string VillageBackground = "bg_home";

    const float PanelShowDest = -990;

    /// <summary>The stage shown last.</summary>
    public RawData_Stage? def { get; private set; }

    /// <summary>Raised by every closing.</summary>
    public Signal onClose { get; } = new();

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    public void Pop(string stageId)
    {
        if (LocalDataManager.Shared.GetStageData(stageId) is not { } stage) return;
        def = stage;
        Pop();
        var isChallenge = stage.StageType == StageType.CHAL;
        var isFinished = isChallenge && Progress.CheckStageCleared_Chal(stageId, Config.Galaxy_MaxStages);
        var isOpen = IsOpen(stage);

        stageTitle.Text = isOpen ? Texts.Get(stage.name) : Unknown;
        stageTitle.FontSize = isChallenge ? TrialTitleSize : Theme.HeadingSize;
        if (isChallenge) UpdateInfo(stageId);
        stageDesc.Text = isOpen ? Texts.Get(stage.desc) : Unknown;
        ShowScene(stage);
        ShowStarRewards(stage, isOpen, earned: isChallenge && !isFinished ? 0 : Progress.GetClearedStageInfo(stageId)?.star ?? 0);
        ShowBoxDrops(stage, isOpen);
        lockedNote.Active = !isOpen;
        startButton.Interactable = isOpen;
        startButton.Node.Active = !isFinished;
        finishedNote.Active = isFinished;
        storyBtn_Start.Active = stage.dl_pre_battle != "";
        storyBtn_Victory.Active = stage.dl_victory != "";
        moveAnchor.MoveTo(new(PanelShowDest, 0));
        SoundManager.Shared.PlaySfx("UI_Page");
    }

    public override void Close()
    {
        // The panel can still be clicked as it slides away, and a second close would take the map off the stack.
        if (!PopupManager.IsOpen(this)) return;
        base.Close();
        moveAnchor.MoveTo(Vector2.Zero);
        onClose.Raise();
    }

    public void ResetPos()
    {
        moveAnchor.Stop();
        moveAnchor.Node.Position = Vector2.Zero;
        Node.Active = false;
    }

    /// <summary>A challenge's title carries the level that it is at.</summary>
    void UpdateInfo(string stageId) => stageTitle.Text += " " + TextFormatter.Level(Progress.GetChalStageLevel(stageId));

    static bool IsOpen(RawData_Stage stage) =>
        stage.StageType == StageType.CHAL || Progress.CheckStageCleared(stage.id) || Progress.CheckStageCleared(stage.prevStage);

    void ShowScene(RawData_Stage stage)
    {
        scenery.SpriteName = stage.bg == VillageBackground ? "Battle_BG_HOME_thumb" : $"Battle_BG_{stage.chapterType}_thumb";
        chapterIcon.SpriteName = chapterIcon_big.SpriteName = ChapterEmblem.Of(stage);
        chapterIcon_big.Node.Active = stage.bossPreview == "" && stage.bg != VillageBackground;
        stageNumber.Text = stage.stageNumText;
        bossPreview.SpriteName = stage.bossPreview;
        // A challenge opens once its boss has been beaten in the story, and so shows that boss in colour, as its node does.
        bossPreview.Color = Progress.CheckStageCleared(stage.id) || stage.StageType == StageType.CHAL ? Color.White : Color.Black;
        // A kind that no weapon family answers to tells nothing, and alone on its tag it passed for a button.
        unitSpaceIcon.Node.Parent!.Active = stage.BossSpace != E_UnitSpace.OTHER;
        unitSpaceIcon.SpriteName = Config.TexName_UnitSpaces[(int)stage.BossSpace];
        unitSpaceLabel.SetLocaleText(Config.Text_UnitSpaces[(int)stage.BossSpace]);
    }

    void ShowStarRewards(RawData_Stage stage, bool isOpen, int earned)
    {
        foreach (var (index, star) in clearStars.Index()) star.SpriteName = index < earned ? "ui_icon_star" : "ui_icon_star_off";
        starRewardAnchor.Active = isOpen && stage.starDrop1_Type != "";
        if (!starRewardAnchor.Active) return;
        foreach (var (index, (type, amount)) in stage.StarRewards.Index())
        {
            var (item, stars, tick) = rewards[index];
            // One number, earned or not: what the star adds, doublers and all, since a star pays once and no first clear pays more.
            item.SetItem(type, Progress.GetItemAmountCredited(type, amount));
            item.Darken(index < earned);
            tick.Active = index < earned;
            foreach (var star in stars) star.SpriteName = index < earned ? "ui_icon_star" : "ui_icon_star_grey";
        }
    }

    void ShowBoxDrops(RawData_Stage stage, bool isOpen)
    {
        boxDropAnchor.Active = isOpen && stage.silverBoxPercent != 0;
        if (!boxDropAnchor.Active) return;
        silverBox.Item.SetItem(stage.silverBoxType, stage.silverBoxAmount);
        silverBox.Percent.Text = TextFormatter.Format(stage.silverBoxPercent, TextFormatType.Percent);
        goldenBox.Item.SetItem(stage.goldenBoxType, stage.goldenBoxAmount);
        goldenBox.Percent.Text = TextFormatter.Format(stage.goldenBoxPercent, TextFormatType.Percent);
    }

    void GoBattle()
    {
        Progress.curStage = def!.id;
        LobbySceneManager.Shared.GoBattle();
    }

    void PlayStartCutscene() => PlayStageCutscene(def!.dl_pre_battle);

    void PlayVictoryCutscene() => PlayStageCutscene(def!.dl_victory);

    void PlayStageCutscene(string dialogueId)
    {
        if (Progress.CheckStageCleared(def!.id)) DialogueManager.Shared.PlayCartoonDialogue(dialogueId, viewTwice: true);
        else PopupManager.Shared.CreatePopup_Refusal("T_ERROR_CLEAR_STAGE_NEEDED", "ui_icon_lobby_lvup");
    }
}
