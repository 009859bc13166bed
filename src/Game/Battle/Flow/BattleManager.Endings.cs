/*
 * Settles what a death brings and how a battle closes. OnUpdate calls CheckEndings until the game
 * is over, and the first of time over, defeat and victory to apply takes the battle. battlePhase
 * is the shared state: each ending moves it on, then waits in a coroutine before telling the HUD
 * or raising its callback. A death with an offer left only parks the battle, and
 * StartResurrectionProc puts it back in play.
 */
namespace Thurible.Game.Battle.Flow;

// Deaths, and the ways a battle ends. The waits here are real seconds.
public sealed partial class BattleManager
{
    const float FinalSlowMotion = 2.2f;
    const float ResurrectionOfferDelay = 2, ResurrectionTimeRefund = 10;
    const float VictoryDelay = 2, SlowDefeatDelay = 2.5f, PromptDefeatDelay = 0.05f;
    const float TimeOverNoticeDelay = 1, TimeOverDefeatDelay = 1.5f;

    /// <summary>
    /// Counts offers made, not accepted: WaitForResurrection takes one off as it opens the offer.
    /// From 1, the first death leaves 0 and the second goes to Defeat.
    /// </summary>
    public int remainResurrectionCount { get; private set; } = 1;

    public Signal victoryCallback { get; } = new();

    public Signal defeatCallback { get; } = new();

    public Signal<Unit> unitDeadCallback { get; } = new();

    public void UnitDead(Unit unit)
    {
        if (!unit.isPlayer)
        {
            Loot.Drop(unit);
            Achieve(unit.id + KillSuffix(unit));
            if (!unit.isPet) Achieve(unit.unitType == UnitType.BOSS ? "KILL_BOSS" : "KILL_ENEMY");
        }
        if (unit.unitType == UnitType.BOSS) KillAllEnemies();
        unitDeadCallback.Raise(unit);
    }

    /// <summary>Each of them drops its loot and is counted as it falls.</summary>
    public void KillAllEnemies()
    {
        // Walks a copy, as units leave the enemy list when they die and a list can't change under
        // foreach. isAlive is read at each turn because one death may bring on others.
        foreach (var enemy in enemies.ToArray())
            if (enemy.isAlive) enemy.Die();
    }

    public void UnitParried(Unit unit)
    {
        if (!unit.isPlayer && unit.gp <= 0 && PlayerController.Shared.AddOn_StunGold) Loot.ShakeLoose(unit);
    }

    /// <summary>Does nothing unless the offer is still open.</summary>
    public void StartResurrectionProc()
    {
        if (battlePhase != E_BattlePhase.WAIT_FOR_RESURRECTION) return;
        player.Resurrection();
        // A pastTime of 65 becomes 55, and one of 6 becomes 0 rather than negative.
        Hud.pastTime = Math.Max(0, Hud.pastTime - ResurrectionTimeRefund);
        SoundManager.Shared.ResumeBgm();
        // Leaving the waiting phase lets CheckEndings run again; lessons still under way are taken
        // up where they stood.
        battlePhase = lessons is null ? E_BattlePhase.INBATTLE : E_BattlePhase.TUTORIAL;
        Report("Battle_Resurrection");
    }

    /// <summary>
    /// The phase changes at once, so OnUpdate looks for no further ending. Only the callback waits,
    /// 2.5 seconds with the slow motion and 0.05 without.
    /// </summary>
    public void Defeat(bool isMuteAndSlowFx)
    {
        Report("Battle_Defeat");
        if (isMuteAndSlowFx) MuteBGMAndSlowMoFx();
        battlePhase = E_BattlePhase.DEFEAT;
        player.SetNoDmgModeWithNoAlpha();
        Run(DefeatProc(isMuteAndSlowFx));
        Achieve("DEFEAT");
    }

    IEnumerator<Wait> DefeatProc(bool isMuteAndSlowFx)
    {
        yield return Wait.Seconds(isMuteAndSlowFx ? SlowDefeatDelay : PromptDefeatDelay);
        defeatCallback.Raise();
    }

    static void Achieve(string eventName) => Progress.AddAchvEvent(eventName, 1);

    /// <summary>
    /// Hell is tested before hard, so a stage with both flags gives _HELL_KILL. Ordinary enemies
    /// get _KILL whatever the stage.
    /// </summary>
    string KillSuffix(Unit unit) =>
        unit.unitType != UnitType.BOSS ? "_KILL"
        : curStageDef.isHell ? "_HELL_KILL"
        // The Tuner is first met in hard mode.
        : curStageDef.isHard && unit.id != "UNIT_E_BOSS_TUNER" ? "_HARD_KILL"
        : "_KILL";

    // In this order; the first that ends the battle stops the others.
    void CheckEndings()
    {
        if (!TimeOverCheck() && !DefeatCheck()) VictoryCheck();
    }

    bool TimeOverCheck()
    {
        if (Hud.pastTime < Config.StageStar3_LimitSecond) return false;
        Run(TimeOver());
        return true;
    }

    bool DefeatCheck()
    {
        if (player.isAlive) return false;
        if (remainResurrectionCount <= 0) Defeat(true);
        else OfferResurrection();
        return true;
    }

    void VictoryCheck()
    {
        // Both halves matter: the field is also empty between waves, and with three waves
        // IsLastWave turns true only as index 2 is summoned.
        if (IsLastWave && GetEnemyAliveNum() == 0) Run(Victory());
    }

    void MuteBGMAndSlowMoFx()
    {
        SoundManager.Shared.StopBgm();
        SlowMotion(FinalSlowMotion);
    }

    IEnumerator<Wait> TimeOver()
    {
        StopMotion(Freeze);
        battlePhase = E_BattlePhase.TIMEOVER;
        SoundManager.Shared.StopBgm();
        SoundManager.Shared.PlaySfx("UI_TimeOver");
        Hud.HideAllControlButtons();
        yield return Wait.Seconds(TimeOverNoticeDelay);
        Hud.ShowTimeOverFx();
        yield return Wait.Seconds(TimeOverDefeatDelay);
        Hud.DefeatImmediately();
    }

    /// <summary>
    /// The first death in a stage is remembered in Progress, so Battle_FirstDie is sent only then,
    /// while Battle_Die goes out with every offer.
    /// </summary>
    void OfferResurrection()
    {
        if (!Progress.IsDiedBeforeInTheStage(curStageDef.id))
        {
            Report("Battle_FirstDie");
            Progress.SetDiedInStage(curStageDef.id);
        }
        Report("Battle_Die");
        Log.Info("Battle Die Called!");
        WaitForResurrection();
    }

    void WaitForResurrection()
    {
        MuteBGMAndSlowMoFx();
        remainResurrectionCount--;
        battlePhase = E_BattlePhase.WAIT_FOR_RESURRECTION;
        Defer(Hud.ShowResurrectionPopup, ResurrectionOfferDelay);
    }

    IEnumerator<Wait> Victory()
    {
        battlePhase = E_BattlePhase.VICTORY;
        MuteBGMAndSlowMoFx();
        player.SetNoDmgModeWithNoAlpha();
        SoundManager.Shared.PlaySfx("Hit_Final");
        var controller = PlayerController.Shared;
        Achieve("VICTORY");
        if (controller.NO_HIT_VICTORY) Achieve("NO_HIT_VICTORY");
        if (controller.NO_BACKDASH_VICTORY) Achieve("NO_BACKDASH_VICTORY");
        if (controller.NO_SKILL_VICTORY) Achieve("NO_SKILL_VICTORY");
        if (curStageDef.id == PlayerDataManager.TutorialStageId) Progress.AddGameProgressEvent(Config.ProgressEvent_TutoClear);
        yield return Wait.Seconds(VictoryDelay);
        player.Victory();
        victoryCallback.Raise();
    }
}
