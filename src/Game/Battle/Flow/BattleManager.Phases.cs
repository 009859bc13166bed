/*
 * Drives the battle tick by tick as a state machine over battlePhase. OnUpdate runs the timers,
 * camera and front lines, then the endings, and last ActOnPhase, whose cases each return the phase
 * to store. The usual round is a pause, SUMMONING, INBATTLE until no enemy lives, and the pause
 * again; cartoons can slip in before the first wave and before the last, and a coroutine moves the
 * phase on when one ends.
 */
namespace Thurible.Game.Battle.Flow;

// The phase machine, the waves and the front lines.
public sealed partial class BattleManager
{
    const float WavePause = 0.5f;
    const float FarthestRetreat = 12;
    const float TalkSpeed = 40;
    /// <summary>
    /// Counted from 0 like curWaveIndex, so this is the third wave.
    /// </summary>
    const int TalkingWave = 2;
    const float BossEntranceDelay = 1.1f;

    static readonly Vector2 GuideOffset = new(24, 2.4f);

    float summonWait;

    public E_BattlePhase battlePhase { get; set; } = E_BattlePhase.STARTING;

    /// <summary>
    /// Rests on the order of the enum's members: a phase placed after WAIT_FOR_RESURRECTION stops
    /// the ending checks.
    /// </summary>
    public bool gameOver => battlePhase >= E_BattlePhase.WAIT_FOR_RESURRECTION;

    /// <summary>The wave summoned last; -1 before the first.</summary>
    public int curWaveIndex { get; private set; } = -1;

    public int WaveCount => waveSummonList.Count;

    public Signal<int> summonWaveCallback { get; } = new();

    /// <summary>Whether the wave last summoned brings a boss whose banner has yet to come up.</summary>
    public bool BossComing { get; private set; }

    /// <summary>
    /// Only ever moves right: with the player at 30 it stands at 18, and stays there if the player
    /// walks back to 20. At the start, 2 - 12 is below 0 and leaves it at 0.
    /// </summary>
    public float PlayerMoveBoundary_Left { get; private set; }

    public float allyFrontLine { get; private set; }

    public float enemyFrontLine { get; private set; } = Config.PlayerMoveBoundary_Right;

    /// <summary>
    /// With three waves it holds from index 2 on; with none, -1 &gt;= -1 holds from the start.
    /// </summary>
    public bool IsLastWave => curWaveIndex >= WaveCount - 1;

    public int GetEnemyAliveNum()
    {
        var alive = 0;
        foreach (var enemy in enemies)
            if (enemy.isAlive) alive++;
        return alive;
    }

    protected override void OnUpdate()
    {
        // The timers run on Time.Delta rather than on the battle's deltaTime, so a freeze or slow
        // motion can't delay its own end.
        slowMotionTimer.ElapsedTime(Time.Delta);
        stopMotionTimer.ElapsedTime(Time.Delta);
        UpdateAllAnimSpeed();
        PlayerMoveBoundary_Left = Math.Max(PlayerMoveBoundary_Left, player.Node.X - FarthestRetreat);
        showPlayerOverEffectTimer.ElapsedTime(Time.Delta);
        camera.MoveCamera();
        UpdateFrontLine();
        if (!gameOver) CheckEndings();
        ActOnPhase();
    }

    void UpdateFrontLine()
    {
        allyFrontLine = player.Node.X + player.GetColliderHalfWith_World();
        // Starts afresh from the boundary each time, so the line springs back once no holder is
        // left. A holder at X 20 with a half width of 1 draws it in to 19.
        enemyFrontLine = Config.PlayerMoveBoundary_Right;
        // The layer, unlike the registry, still holds those who have just fallen.
        foreach (var child in layerEnemy.Children)
            if (child.Get<Unit>() is { isHoldFrontline: true } enemy)
                enemyFrontLine = Math.Min(enemyFrontLine, child.X - enemy.GetColliderHalfWith_World());
    }

    /// <summary>
    /// The result is stored only when the case has run, so it replaces any phase set from within
    /// that case. TUTORIAL and the PLAYING phases match no case and stay until other code moves
    /// them.
    /// </summary>
    void ActOnPhase() => battlePhase = battlePhase switch
    {
        E_BattlePhase.STARTING when curStageDef.dl_pre_battle.IsNullStr() || Progress.isBattleReplaying => WaitSummonForSec(WavePause),
        E_BattlePhase.STARTING => BeginCartoon(curStageDef.dl_pre_battle, WaitPreDialogueEnd),
        E_BattlePhase.CLOSING_PRE_DIALOGUE => EndCartoon(WaitSummonForSec(WavePause)),
        E_BattlePhase.WAIT_FOR_SUMMON => ContinueWaveWait(),
        E_BattlePhase.SHOW_BOSS_DIALOGUE => BeginCartoon(curStageDef.dl_pre_boss, WaitBossDialogueEnd),
        E_BattlePhase.CLOSING_BOSS_DIALOGUE => EndCartoon(E_BattlePhase.SUMMONING),
        E_BattlePhase.SUMMONING => SummonNextWave(),
        E_BattlePhase.INBATTLE when GetEnemyAliveNum() == 0 => WaitSummonForSec(WavePause),
        var unchanged => unchanged,
    };

    /// <summary>Counts battle time, so that the wait holds while the battle does; then the next wave, or the boss's dialogue.</summary>
    E_BattlePhase WaitSummonForSec(float time)
    {
        summonWait = time;
        return ContinueWaveWait();
    }

    E_BattlePhase WaitPreDialogueEnd()
    {
        Run(WaitDialogueEnd(E_BattlePhase.CLOSING_PRE_DIALOGUE));
        return E_BattlePhase.PRE_DIALOGUE_PLAYING;
    }

    E_BattlePhase WaitBossDialogueEnd()
    {
        Run(WaitDialogueEnd(E_BattlePhase.CLOSING_BOSS_DIALOGUE));
        return E_BattlePhase.BOSS_DIALOGUE_PLAYING;
    }

    /// <summary>From the tick after the cartoon began. One that was seen before is skipped, and so ends the wait at once.</summary>
    IEnumerator<Wait> WaitDialogueEnd(E_BattlePhase closing)
    {
        // The tick's pause lets ActOnPhase store the PLAYING phase first; a closing phase set
        // before that would be overwritten.
        yield return Wait.NextTick;
        yield return Wait.Until(() => !Hud.IsDialoguePlaying);
        battlePhase = closing;
    }

    E_BattlePhase ContinueWaveWait()
    {
        summonWait -= deltaTime;
        if (summonWait > 0) return E_BattlePhase.WAIT_FOR_SUMMON;
        // True when the next wave is the last: with three waves, at index 1 (1 + 2 == 3); with a
        // single wave, at -1, before anything is summoned.
        var bossSpeaks = curWaveIndex + 2 == WaveCount && !curStageDef.dl_pre_boss.IsNullStr();
        return bossSpeaks ? E_BattlePhase.SHOW_BOSS_DIALOGUE : E_BattlePhase.SUMMONING;
    }

    /// <summary>
    /// Takes the wait as a function because it has to start after PlayCartoonDialogue; a call
    /// written as the argument would run before the dialogue began.
    /// </summary>
    static E_BattlePhase BeginCartoon(string dialogueId, Func<E_BattlePhase> waitForEnd)
    {
        Hud.HideAllControlButtons();
        Hud.HideAllHpBar();
        Hud.PlayCartoonDialogue(dialogueId);
        return waitForEnd();
    }

    static E_BattlePhase EndCartoon(E_BattlePhase next)
    {
        Hud.ShowAllControlButtons();
        Hud.ShowAllHpBar();
        return next;
    }

    E_BattlePhase SummonNextWave()
    {
        if (IsLastWave) return E_BattlePhase.INBATTLE;
        curWaveIndex++;
        if (curWaveIndex == 0) Say(curStageDef.talk_wave1, curStageDef.talk1_shout);
        if (curWaveIndex == TalkingWave) Say(curStageDef.talk_finalWave, curStageDef.talk_final_shout);

        var level = EnemyLevel();
        var wave = waveSummonList[curWaveIndex].Select(row => CreateEnemy(row.enemyId, level, row.row, row.isElite, row)).ToList();
        // Those who share a row only know their places once all have joined it.
        RealignEnemyPositions(wave);
        BossComing = false;
        foreach (var enemy in wave)
            if (enemy.unitType == UnitType.BOSS)
            {
                BossComing = true;
                Run(BossEntrance(enemy));
            }
        if (curWaveIndex == TalkingWave && curStageDef.id == PlayerDataManager.TutorialStageId) ShowFrightenedGuide();
        if (DashLesson.IsDue(curStageDef, wave)) Run(DashLesson.Teach());
        // OnUpdate measured the lines before this wave existed, so they are taken again before
        // summonWaveCallback's listeners hear of it.
        UpdateFrontLine();
        summonWaveCallback.Raise(curWaveIndex);
        return E_BattlePhase.INBATTLE;
    }

    /// <summary>Puts them off the screen's right edge, level with their places in the formation.</summary>
    public void RealignEnemyPositions(IEnumerable<Unit> units)
    {
        foreach (var unit in units)
            if (unit.isAlive) PlaceOffScreen(unit);
    }

    static void Say(string textId, bool shout)
    {
        if (!textId.IsNullStr()) Hud.ShowPlayerTalkBubble(textId, shout, TalkSpeed);
    }

    /// <summary>
    /// Challenge level 1 adds nothing: stage level 10 with a level_inc of 2 gives 10 there and 14
    /// at challenge level 3. A challenge without a row falls back to the stage's level.
    /// </summary>
    float EnemyLevel()
    {
        if (curStageDef.StageType != StageType.CHAL || Tables.GetStageData_Chal(curStageDef.id) is not { } challenge)
            return curStageDef.level;
        return curStageDef.level + challenge.level_inc * (Progress.GetChalStageLevel(challenge.index) - 1);
    }

    void ShowFrightenedGuide()
    {
        if (World.Current.Templates.Find("Prefabs/AnimRoots/anim_npc_guide")?.Instantiate(layerBGs) is not { } guide) return;
        guide.Position = player.Node.Position + GuideOffset;
        guide.Require<Animator>().Play("scared");
    }

    /// <summary>
    /// The fight goes on during the delay, as SummonNextWave doesn't wait for this routine.
    /// BossComing stays true until the banner is shown.
    /// </summary>
    IEnumerator<Wait> BossEntrance(Unit boss)
    {
        Hud.ShowBossHpBar(boss.unitUid);
        yield return Wait.Seconds(BossEntranceDelay);
        StopMotion(Config.BossAppearFXTime);
        camera.isBossAppeared = true;
        Hud.ShowBossAppearFx(boss.id);
        BossComing = false;
    }
}
