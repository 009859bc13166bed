/*
 * Carries the bot through one battle, from the hub and back to it. Enter opens the right map and
 * starts the stage, and PlayBattle then fights, takes up to one resurrection, counts and journals
 * the outcome and calls GoHome. PlayUntil skips Enter when the game is already outside the hub, so
 * PlayBattle needs a running battle but not a preceding Enter.
 */
namespace Thurible.Workshop.Bots;

// From the camp to a stage, through its battle and its result, and home again.
public sealed partial class Campaign
{
    const float MapSettles = 1.5f, PanelIsRead = 3, ResultPlays = 9;

    void Enter(RawData_Stage stage)
    {
        StageMap map = stage.StageType == StageType.CHAL ? OpenTrials() : OpenMap(StageUI.ModeOf(stage));
        game.Click(map.FindStageButton(stage.id)!.TouchArea).Seconds(PanelIsRead).Click(map.descPage.startButton);
        // PlayUntil reads the battle's stage soon after this, so the scene must have changed by
        // then.
        game.Until(() => game.SceneName == BattleScene.Name);
    }

    GalaxyChalUI OpenTrials()
    {
        game.Visit("bt_Galaxy", Hub.ui_Galaxy).Click("ChalBtn").Seconds(MapSettles);
        if (Progress.IsDailyChalRewardReady()) game.Click("bt_DailyReward");
        return Hub.ui_Galaxy_Chal;
    }

    StageUI OpenMap(E_StageMode mode)
    {
        var map = Hub.ui_Stage;
        game.Visit("bt_Story", map).Seconds(MapSettles).BackTo(map);
        if (map.curStageMode == mode) return map;
        var (portal, opened) = mode == E_StageMode.HELL_MODE
            ? ("PortalToHellMode", Config.ProgressEvent_HellModeOpen)
            : ("PortalToHardMode", Config.ProgressEvent_HardModeOpen);
        // Three ways to change mode: through the portal while the mode's opening event is
        // unrecorded; through a menu whose entries bear the mode's name once hell mode is open;
        // otherwise by the mode button alone.
        if (!Progress.CheckProgressEvent(opened)) game.Click(portal);
        else if (Progress.CheckProgressEvent(Config.ProgressEvent_HellModeOpen)) game.Click("modeBt").Click($"{mode}");
        else game.Click("modeBt");
        game.Until(() => map.curStageMode == mode).Seconds(2 * MapSettles);
        return map;
    }

    /// <returns>Whether it was won.</returns>
    bool PlayBattle(int tries)
    {
        var (battle, hud) = (BattleManager.Shared, BattleUIManager.Shared);
        var ending = fighter.Fight();
        var fell = ending == E_BattlePhase.WAIT_FOR_RESURRECTION;
        // The fighter rises at most once. A second fall leaves an ending other than VICTORY, which
        // counts as a defeat.
        if (fell) ending = RiseAndFightOn();
        var (won, hero) = (ending == E_BattlePhase.VICTORY, battle.player);
        Battles++;
        Defeats += won ? 0 : 1;
        journal.WriteLine(
            $"{Battles,3} {battle.curStageDef.id,-20} try {tries,2} {ending,-8} "
            + $"{hud.pastTime,3:0} s, health {hero.GetHpRate() * 100,3:0}%{(fell ? " fell" : "     ")}"
            + $" | level {Progress.GetTechLevel(TechType.LV),3} attack {hero.originStat.atk,5}"
            + $" tier {Progress.GetEquipedWeaponInfo().tier,2} | {game.Device.SecondsSinceStart / 60:0} min");
        GoHome(won ? "T_RESULT_CONTINUE" : "T_RESULT_MAP");
        return won;
    }

    /// <summary>By prayer if the angel is listening, else by rubies if there are any.</summary>
    E_BattlePhase RiseAndFightOn()
    {
        game.Until(() => PopupManager.Top is BattleResurrectionPopup).Seconds(1);
        var offer = Steward.CanPray(E_ADType.RESURRECTION) ? "bt_Pray"
            : Progress.CheckDiaEnough(Config.Battle_Resurrection_Cost_Dia) ? "T_REVIVE_PAY" : "T_REVIVE_GIVE_UP";
        game.Tap(offer).Until(() => BattleManager.Shared.battlePhase != E_BattlePhase.WAIT_FOR_RESURRECTION);
        // Also runs after giving up; if the battle is over by then, Fight skips its loop and just
        // reports the phase.
        return fighter.Fight();
    }

    void GoHome(string exit)
    {
        const int MostSeconds = 300;
        game.Seconds(ResultPlays);
        for (var second = 0; second < MostSeconds && game.SceneName == BattleScene.Name; second++)
        {
            // A followed prompt skips the one-second wait but still uses up one of the 300 turns.
            if (game.FollowPrompt(fighter.Lateness)) continue;
            if (PopupManager.Top is GainPopup) game.Press(Key.Confirm);
            else if (game.CanTap(exit)) game.Tap(exit);
            game.Seconds(1);
        }
        game.Until(() => game.SceneName == LobbySceneManager.SceneName);
    }
}
