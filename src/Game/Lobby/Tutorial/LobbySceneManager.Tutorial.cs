/*
 * Decides on entry to the lobby which lessons to run, and supplies the steps they are made of.
 * ProgressEventProc picks one of three branches from the recorded events: the way to the first
 * battle, the mission and menu lessons, or the later lessons followed by OpenForBusiness. Lesson
 * wraps each of them with the waiting, saving and clean-up they share. Pause, PointAt, Read, Talk
 * and Cartoon return a Wait and also set focusCurtain, so the curtain's state passes from one step
 * to the next.
 */
namespace Thurible.Game.Lobby;

// What the hub shows first. Every visit starts from the top and passes over what the save records as done,
// so a lesson that was cut short is taken up again.
public sealed partial class LobbySceneManager
{
    const float Beat = 0.5f, ShortBeat = 0.4f;

    public UI_FocusCurtain focusCurtain { get; } = UI_FocusCurtain.Build();

    bool IsNoticeUp => ui_ErrorExit.Node.Active || changeLanguageSuccessPopup.Node.Active;

    IEnumerator<Wait> ProgressEventProc()
    {
        camp.Npc_Guide.Active = IsDone(Config.ProgressEvent_TutoClear);
        camp.Npc_Cherubim.Node.Active = Progress.CheckStageCleared(Config.AngelShopTutoStage);
        // Stays hidden during the lessons; OpenForBusiness shows it again once daily missions have
        // started.
        ui_Resource.CenserPurse.Active = false;
        if (Progress.isShowedIntro) intro.Lift();
        else
        {
            // On the first showing the intro has to finish by itself before a lesson may begin.
            yield return Wait.While(() => intro.Node.Active);
            yield return Pause(0.1f);
        }

        if (!IsDone(Config.ProgressEvent_TutoClear)) yield return Lesson(LeadToFirstBattle());
        else if (!IsDone(Config.ProgressEvent_Tuto2Clear) || !IsDone(Config.ProgressEvent_Tuto3Clear))
        {
            // Tested separately, so a player who stopped after the mission lesson goes straight to
            // the menus, and one who finishes it now gets both in a single visit.
            if (!IsDone(Config.ProgressEvent_Tuto2Clear)) yield return Lesson(TeachMission());
            if (!IsDone(Config.ProgressEvent_Tuto3Clear)) yield return Lesson(TeachMenus());
        }
        else
        {
            // Several lessons can be due at once and then run in this order. Each condition is
            // tested when its turn comes, so weapons gained in the gift lesson count for
            // HasSpareWeapons.
            if (IsDue(Config.ProgressEvent_CompanionTuto, Config.CompanionTutoStage)) yield return Lesson(TeachCompanions());
            if (IsDue(Config.ProgressEvent_AngelShopTuto, Config.AngelShopTutoStage)) yield return Lesson(TeachGiftsAndEquipping());
            if (IsDue(Config.ProgressEvent_WeaponEnhanceTuto, Config.WeaponEnhanceTutoStage) && HasSpareWeapons)
                yield return Lesson(TeachEnhancing());
            if (IsDue(Config.ProgressEvent_GalaxyTuto, Config.GalaxyTutoStage)) yield return Lesson(TeachChallenges());
            OpenForBusiness();
        }
    }

    void OpenForBusiness()
    {
        focusCurtain.Hide();
        ui_Resource.CenserPurse.Active = IsDone(Config.ProgressEvent_StartDailyMission);
        camp.Npc_Cherubim.CheckADReadyAndUpdateCherubimEnable();
        // A request for one visit: the screen is opened and the request cleared, or the next visit
        // would open it again. After a lesson that cleared it, this passes none.
        TurnUIOn(Progress.lobbyInitUI);
        Progress.lobbyInitUI = E_LobbyUIList.none;
        if (IsDue(Config.ProgressEvent_RateThisAppOpen, Config.RateThisApp_AfterStage))
        {
            PopupRateThisApp();
            // Recorded on opening, whatever the player answers, so the popup comes up once.
            Progress.AddGameProgressEvent(Config.ProgressEvent_RateThisAppOpen);
        }
        // Something above may have started a dialogue; the buttons are then not shown from here.
        if (!dialoguePlayer.isPlaying) ShowAllUnlockedBtn();
    }

    /// <summary>
    /// Walks the player from the lobby into the tutorial stage, and ends when the stage screen goes
    /// away. It does not record TutoClear, so it runs again on later visits until that event
    /// exists.
    /// </summary>
    IEnumerator<Wait> LeadToFirstBattle()
    {
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_L1", "FirstDialogue");
        yield return Cartoon("CD_TUTO_LOBBY");
        Unlock(LobbyBtnType.WORLDMAP);
        yield return Pause(Beat);
        yield return PointAt(ui_Lobby[LobbyBtnType.WORLDMAP], until: () => ui_Stage.Node.Active);
        yield return Pause(Beat);
        // Looked up only after the stage screen is active. The tutorial stage must have a button
        // there, since a null result would fail here.
        yield return PointAt(ui_Stage.FindStageButton(PlayerDataManager.TutorialStageId)!.TouchArea,
            until: () => ui_Stage.focusedStageButton is not null);
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_L2", "Stage1Enter");
        yield return Pause(0.65f);
        yield return PointAt(ui_Stage.descPage.startButton, until: () => !ui_Stage.Node.Active);
    }

    IEnumerator<Wait> TeachMission()
    {
        Progress.UnlockLobbyBtn(LobbyBtnType.WORLDMAP);
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_L3", "Stage1Clear");
        yield return Cartoon("CD_TUTO2_LOBBY");
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_L4", "ObjectTuto");
        Unlock(LobbyBtnType.MISSION);
        yield return Pause(Beat);
        yield return PointAt(ui_Lobby[LobbyBtnType.MISSION], until: () => ui_Story.Node.Active);
        yield return Read(TutorialPopups.Mission());
        yield return Talk("DLG_TUTO_UI_STORY");
        yield return Pause(1);
        // The note has just told of the tale and the scenes to watch again on this screen: they answer while the hand shows the way out.
        yield return PointAt(ui_Story.closeBtn, until: () => !ui_Story.Node.Active, darken: false, holds: false);
        Progress.AddGameProgressEvent(Config.ProgressEvent_Tuto2Clear);
    }

    /// <summary>
    /// Has two checkpoints. After Tuto3Read, a resumed lesson replays the cartoon and the unlocking
    /// but skips the note; after Tuto3Clear, it is over.
    /// </summary>
    IEnumerator<Wait> TeachMenus()
    {
        yield return Cartoon("CD_TUTO3_LOBBY");
        Unlock(LobbyBtnType.RESOURCE, LobbyBtnType.LVUP, LobbyBtnType.WEAPON, LobbyBtnType.RELIC,
            LobbyBtnType.SHOP, LobbyBtnType.ACHIEVEMENT);
        // The player may roam the camp for long before opening the world map: the note read stays read.
        if (!IsDone(Config.ProgressEvent_Tuto3Read))
        {
            yield return Read(TutorialPopups.Menus());
            Progress.AddGameProgressEvent(Config.ProgressEvent_Tuto3Read);
        }
        focusCurtain.Hide();
        // Waits without a time limit and with the curtain off, so the player can try the new menus
        // first.
        yield return Wait.Until(() => ui_Stage.Node.Active);
        AnalyticsManager.Shared.SendTutorialStep("Tutorial_L5", "FinalDialogue");
        yield return Cartoon("CD_TUTO4_LOBBY");
        Progress.AddGameProgressEvent(Config.ProgressEvent_Tuto3Clear);
        AnalyticsManager.Shared.SendEvent("Tutorial_CLEAR");
        Progress.SetAchvEvent("TUTO_CLEAR", 1);
    }

    static bool IsDone(string progressEvent) => Progress.CheckProgressEvent(progressEvent);

    /// <summary>
    /// For example, a cleared stage whose lesson is already recorded is not due, and neither is an
    /// unrecorded lesson whose stage is still ahead.
    /// </summary>
    static bool IsDue(string progressEvent, string afterStage) => !IsDone(progressEvent) && Progress.CheckStageCleared(afterStage);

    /// <summary>
    /// The caller has already created the iterator, but its body does not run until it is waited
    /// on. Nothing of the lesson happens while a notice is up.
    /// </summary>
    Wait Lesson(IEnumerator<Wait> steps)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            // Each lesson starts from the bare camp, but never at the cost of an error notice or of a restart that is due.
            if (IsNoticeUp) focusCurtain.Hide();
            yield return Wait.While(() => IsNoticeUp);
            PopupManager.CloseAll();
            yield return Wait.For(steps);
            Progress.AutoSave_Deprecated();
            // PointAt and Pause leave the curtain blocking, so without this a finished lesson
            // could leave the lobby dead to clicks.
            focusCurtain.Hide();
        }
    }

    /// <summary>
    /// Registers the whole set first, so that a single refresh shows the buttons together.
    /// </summary>
    void Unlock(params ReadOnlySpan<LobbyBtnType> buttons)
    {
        foreach (var button in buttons) Progress.UnlockLobbyBtn(button);
        ShowAllUnlockedBtn();
    }

    /// <summary>
    /// Blocks at the call, before the wait begins, and does not lift the block afterwards; the next
    /// step has to change the curtain.
    /// </summary>
    Wait Pause(float seconds)
    {
        focusCurtain.Block();
        return Wait.Seconds(seconds);
    }

    /// <summary>
    /// Shows the way to a button until the condition holds, then blocks again so that no stray
    /// click slips in before the next step. The condition should test the result of the click, such
    /// as a screen being active, since the click itself is not watched.
    /// </summary>
    Wait PointAt(Node button, Func<bool> until, bool darken = true, bool holds = true)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            // A screen's first-visit dialogue comes before anything on that screen.
            focusCurtain.Block();
            yield return Wait.While(() => dialoguePlayer.isPlaying);
            focusCurtain.Show(button, darken, holds);
            yield return Wait.Until(until);
            focusCurtain.Block();
        }
    }

    /// <summary>
    /// The curtain must be off for the note's own button to answer, and it stays off after the note
    /// is closed.
    /// </summary>
    Wait Read(BasePopup note)
    {
        focusCurtain.Hide();
        return Wait.For(TutorialPopups.Read(note));
    }

    Wait Talk(string dialogueId) => Playing(DialogueManager.Shared.PlayDialogue(dialogueId));

    Wait Cartoon(string cartoonId) => Playing(DialogueManager.Shared.PlayCartoonDialogue(cartoonId));

    /// <summary>
    /// Uses its argument only to learn whether a dialogue was started. If none was, a single tick
    /// passes and the lesson goes on; otherwise it waits for dialoguePlayer to finish.
    /// </summary>
    Wait Playing(Component? shown)
    {
        focusCurtain.Block();
        return shown is null ? Wait.NextTick : Wait.While(() => dialoguePlayer.isPlaying);
    }
}
