/*
 * Builds the battle scene and its cast. The constructor makes the camera and hangs the layers
 * under one node, OnWake prepares the drop plan, music, timer alarms and pools, and StartBattle
 * creates the hero and the acquired companions. The phase machine then goes on from STARTING, or
 * rests in TUTORIAL until EndLessons hands the battle back to it.
 */
namespace Thurible.Game.Battle.Flow;

/// <summary>The battle director. This file sets the stage up and brings the hero and the companions on.</summary>
public sealed partial class BattleManager : SceneController<BattleManager>
{
    const float CompanionBanePercent = 20;

    static readonly Vector2 HeroStart = new(2, -0.1f);

    static readonly string[] CommonEffects =
    [
        "FX_P_BIG_BASH1_ANI", "FX_P_BIG_BASH2_ANI", "FX_P_BIG_BASH3_ANI", "FX_P_BIG_BASH4_ANI", "FX_P_BIG_BASH_CRIT",
        "FX_HIT_PLAYER_WINDOW", "FX_HIT_COMMON", "FX_PARRY", "FX_PARRY_AFTER", "FX_PARRY_AFTER_WHITE", "FX_HIT_BLOOD_SELF",
        "FX_HIT_SPREAD_SELF", "FX_WARNING_GUARDBREAK", "FX_BURST_WHITE", "FX_RESURRECTION", "FX_SPARK", "FX_SPARK_GREEN",
        "FX_SKILL_ACTIVATE", "FX_SKILL_BLACK_CURTAIN", "FX_JACKPOT", "FX_DASH_DUST", "FX_DODGE_DUST", "FX_TELL",
    ];

    /// <summary>
    /// Null outside the tutorial stage and after EndLessons. StartResurrectionProc reads it to
    /// choose the phase to return to.
    /// </summary>
    BattleTutorial? lessons;

    /// <param name="waves">The enemies, wave by wave.</param>
    public BattleManager(RawData_Stage stage, IReadOnlyList<IReadOnlyList<RawData_Wave>> waves)
    {
        (curStageDef, waveSummonList) = (stage, waves);
        // Comes first, as the camera's rig is one of the children of the node built next.
        camera = new(Backdrop.Build(stage.bg));
        new Node(nameof(BattleManager), camera.Rig, layerBGs, layerEnemy, layerPlayer, layerBullet, layerEffect, layerBattleWidgetUI,
            layerBattleUI, layerColumnUI, layerObjectPool).Add(this);
    }

    // The layers all lie at the origin, so that Y 0 is the middle of the lane in each of them and in the world.
    public Node layerBGs { get; } = new("layerBGs") { Z = 50 };

    public Node layerEnemy { get; } = new("layerEnemy");

    public Node layerPlayer { get; } = new("layerPlayer") { Z = Config.Layer_Player_Z };

    /// <summary>
    /// The slots of this layer run from -101 to -151.25 (201 steps of -0.25), so the foremost of
    /// them still lies behind the unit bars at -155.
    /// </summary>
    public Node layerBullet { get; } = new("layerBullet") { Z = -101 };

    /// <summary>
    /// The same steps take an effect placed directly in this layer from -160 to -210.25, short of
    /// layerBattleUI at -260.
    /// </summary>
    public Node layerEffect { get; } = new("layerEffect") { Z = -160 };

    /// <summary>For the bars over units, in world space.</summary>
    public Node layerBattleWidgetUI { get; } = new("layerBattleWidgetUI") { Z = -155 };

    /// <summary>For casting bars and damage numbers, in world space.</summary>
    public Node layerBattleUI { get; } = new("layerBattleUI") { Z = -260 };

    /// <summary>For the formation's markers on the ground, in the developer's grid view.</summary>
    public Node layerColumnUI { get; } = new("layerColumnUI") { Z = 40 };

    public Node layerObjectPool { get; } = new("layerObjectPool");

    public BattleCamera camera { get; }

    public RawData_Stage curStageDef { get; }

    public IReadOnlyList<IReadOnlyList<RawData_Wave>> waveSummonList { get; }

    /// <summary>There from the moment the scene has started.</summary>
    public Unit player { get; private set; } = null!;

    /// <summary>
    /// Stays null if curPartner names no companion that has been acquired.
    /// </summary>
    public Unit? partnerPet { get; private set; }

    /// <summary>
    /// Raised inside CreatePlayer, before StartBattle has assigned player, so a listener should use
    /// the unit it is handed.
    /// </summary>
    public Signal<Unit> playerCreatedCallback { get; } = new();

    static LocalDataManager Tables => LocalDataManager.Shared;

    static PlayerDataManager Progress => PlayerDataManager.Shared;

    static BattleUIManager Hud => BattleUIManager.Shared;

    public void StartBattle()
    {
        player = CreatePlayer();
        foreach (var companion in Tables.GetAllCompanionData())
        {
            if (!Progress.IsCompanionAccquired(companion.id)) continue;
            var pet = CreatePet(companion);
            if (companion.id == Progress.curPartner) partnerPet = pet;
        }
        SetAuto(true);
        // The order counts: the line is measured from the hero, and the camera is then set by that
        // line.
        UpdateFrontLine();
        camera.ResetCameraToAllyFrontLine();
        if (curStageDef.id != PlayerDataManager.TutorialStageId) return;
        // ActOnPhase leaves TUTORIAL as it is, so it summons no wave until EndLessons.
        battlePhase = E_BattlePhase.TUTORIAL;
        lessons = Node.Add<BattleTutorial>();
    }

    public Unit CreatePlayer()
    {
        var hero = CreateUnit(Config.PlayerUnitId, Camp.ALLY, 1);
        hero.Node.Position = HeroStart;
        playerCreatedCallback.Raise(hero);
        return hero;
    }

    /// <summary>Sends every effect back, ends every skill and lets go of every unit. Nothing in a normal battle calls it.</summary>
    public void ClearBattle()
    {
        foreach (var effect in layerEffect.FindAll<Effect>(Among.Active)) effect.Die();
        SkillManager.Shared.ClearSkillObjects();
        foreach (var unit in allyList.Concat(enemyList).ToList()) DeleteUnit(unit);
    }

    public void RestartBattle()
    {
        ClearBattle();
        StartBattle();
    }

    /// <summary>
    /// Anything but ENEMY, a camp of no side included, has ENEMY as its opposite.
    /// </summary>
    public static Camp GetOppositeCamp(Camp camp) => camp == Camp.ENEMY ? Camp.ALLY : Camp.ENEMY;

    public void EndLessons()
    {
        lessons = null;
        // The next ActOnPhase then opens the battle as on other stages, with the cartoon or the
        // pause before the first wave.
        battlePhase = E_BattlePhase.STARTING;
    }

    /// <summary>
    /// Only applies the setting as it stands, so isHideCompanion has to be changed before the call.
    /// </summary>
    public void ToggleHideCompanion()
    {
        foreach (var ally in allies)
            if (ally.isPet) ally.SetCompanionVisible(!Progress.isHideCompanion);
    }

    protected override void OnWake()
    {
        ContactLayers.Allow(World.Current.Contacts);
        Progress.curScene = E_SCENE.BATTLE;
        // CreateEnemy looks each wave row up in this plan, so it has to be filled before the first
        // wave.
        dropPlan = DropPlan.For(curStageDef, waveSummonList);
        SoundManager.Shared.PlayBgm(curStageDef.bgm);
        stopMotionTimer.AddAlarmListener(EndStopMotion);
        slowMotionTimer.AddAlarmListener(EndSlowMotion);
        showPlayerOverEffectTimer.AddAlarmListener(ResetPlayerLayserPos);
        unitDeadCallback.Add(camera.CheckTurnOnLastUnitKillFX, this);
        Preload();
        Report("Battle_Enter");
    }

    void Preload()
    {
        BattlePools.Prepare(DamageFontEffect.TemplatePath, 50);
        BattleDropItem.Preload();
        foreach (var effectId in CommonEffects) BattlePools.PreloadEffect(effectId);
        // The hero's id is put in front of the enemies', and Distinct keeps a unit that comes in
        // several waves from being gone through twice. An id without a unit row adds nothing.
        foreach (var unitId in waveSummonList.SelectMany(wave => wave).Select(row => row.enemyId).Prepend(Config.PlayerUnitId).Distinct())
            foreach (var bulletId in Tables.GetUnitData(unitId)?.PreloadBullets ?? []) BattlePools.PreloadBullet(bulletId);
    }

    Unit CreatePet(RawData_Companion companion)
    {
        var pet = CreateUnit(companion.unitId!, Camp.ALLY, 1);
        pet.companion = companion;
        pet.originStat.atk = Progress.GetCompanionAtk(companion.id);
        pet.SetPetMode();
        // Each kind gets a bonus against the other: a DEVIL companion 20 percent toward angels, an
        // ANGEL one 20 percent toward devils. Other spaces get neither.
        if (pet.def.Space == E_UnitSpace.DEVIL) pet.originStat.angel_Dmg_Percent = CompanionBanePercent;
        if (pet.def.Space == E_UnitSpace.ANGEL) pet.originStat.devil_Dmg_Percent = CompanionBanePercent;
        return pet;
    }

    void Report(string eventName) => Progress.SendHeroEvent(eventName, ("StageID", curStageDef.id));
}
