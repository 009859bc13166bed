namespace Thurible.Game.Battle.Units;

// The state machine, whose states are rows of the State table, and the unit's timers.
public sealed partial class Unit
{
    /// <summary>The keys of <see cref="timer"/>: the cast, the basic-attack, the hero's own attack, the active and passive skill
    /// cool-downs, knock-back, stun, and the moment a skill's unit stands in front of its curtain.</summary>
    const int CastKey = 0, BasicAtkKey = 1, AutoAtkKey = 2, ActiveSkillKey = 3;

    const int KnockBackKey = 4, StunKey = 5, PassiveSkillKey = 6, SpotlightKey = 7;

    readonly RawData_State defaultStateDef;
    string lastAnim = "";

    public RawData_State state { get; private set; }

    public GameTimer stateTimer { get; } = new();

    /// <summary>The unit's other timers, advanced in the order of their keys here.</summary>
    public MultiGameTimer timer { get; } =
        AddTimers(CastKey, BasicAtkKey, AutoAtkKey, ActiveSkillKey, PassiveSkillKey, KnockBackKey, StunKey, SpotlightKey);

    /// <summary>The guard button is held.</summary>
    public bool guardContinue { get; set; }

    public bool isIdle => state.id == States.Idle;

    public bool isMove => state.id is States.Move or States.MoveBackward;

    public bool isSuperArmor => def.superArmor || state.superArmor;

    public bool isGuard => state.guard;

    bool IsLocked => !isIdle && !isMove && stateTimer.time <= state.stateLockTime;

    public bool ChangeState(string stateId, bool force) => Tables.GetStateData(stateId) is { } row && ChangeState(row, force);

    public bool ChangeState(RawData_State row, bool force)
    {
        if (!force && (!isAlive || IsLocked)) return false;
        SkillManager.Shared.HostStateEnded(this);
        state = row;
        stateTimer.StartTimer(row.animTime);
        if (!castTimer.timeOver) StopCasting();
        animPlayer.Play(PickAnim(row.Anims));
        parryChance = false;
        stunTimer.ResetAndStop();
        stunFx.Active = false;
        guardFx.Active = row.guard;
        return true;
    }

    public void ChangeStateToDefaultState(bool force)
    {
        if (gp <= 0) Gp_Restore();
        ChangeState(defaultStateDef, force);
    }

    public void TerminateState(bool force)
    {
        if (state.id == States.Parried && gp <= 0) SetStun(Config.ParryStunTime);
        else if (!state.nextState.IsNullStr()) ChangeState(state.nextState, force);
        else if (guardContinue) Guard(true, false);
        else ChangeStateToDefaultState(force);
    }

    /// <summary>The state timer's alarm.</summary>
    public void TerminateState_Force() => TerminateState(true);

    /// <summary>A guard lasts only while its button is held.</summary>
    public void CheckGuardContinue()
    {
        if (!guardContinue && state.id == States.Guard) TerminateState(false);
    }

    public void Victory() => ChangeState(States.Victory, true);

    void SetUpTimers()
    {
        stateTimer.AddAlarmListener(TerminateState_Force);
        castTimer.AddAlarmListener(CastFinish);
        stunTimer.AddAlarmListener(EndStun);
        spotlightTimer.AddAlarmListener(ResetZOffset);
        ResetBasicAtkCooltime();
        if (activeSkillDef is not null) activeSkillTimer.StartTimer(activeSkillDef.coolTime);
        if (passiveSkillDef is not null) passiveSkillTimer.StartTimer(passiveSkillDef.coolTime);
    }

    static MultiGameTimer AddTimers(params ReadOnlySpan<int> keys)
    {
        var timers = new MultiGameTimer();
        foreach (var key in keys) timers.Add(key);
        return timers;
    }

    /// <summary>At random, but never the same of several twice running.</summary>
    string PickAnim(string[] names)
    {
        if (names.Length == 1) return names[0];
        var index = Rng.Range(0, names.Length);
        return lastAnim = names[names[index] == lastAnim ? (index + 1) % names.Length : index];
    }

    void AnimEventProc(string text)
    {
        SkillManager.Shared.HostAnimEvent(this, text);
        if (text == "end") AnimFinished();
    }

    /// <summary>A state without a length of its own lasts until its clip says that it ends.</summary>
    public void AnimFinished()
    {
        if (state.animTime == 0) TerminateState(true);
    }

    /// <summary>Ends the state once the clip that it was heard for is over, and hears no more.</summary>
    public void SkillCompleteDelegate(Animator player, Clip clip)
    {
        player.Completed = null;
        TerminateState(true);
    }

    void StateProc(float step)
    {
        stateTimer.ElapsedTime(step);
        timer.ElapsedTime(step);
        CheckGuardContinue();
        if (!isAlive && unitType is not (UnitType.PLAYER or UnitType.BOSS) && stateTimer.time > Config.DeadBodyRemainTime) DestroyProc();
    }

    void DestroyProc()
    {
        SkillManager.Shared.HostDead(this);
        // Pooled things that hang on the unit must not go down with it.
        using var bullets = Scratch<Bullet>.Rent();
        foreach (var bullet in Node.FindAll(Among.All, bullets.List)) bullet.TerminateProc();
        Effect.EndAllOn(Node);
        Node.Destroy();
    }
}
