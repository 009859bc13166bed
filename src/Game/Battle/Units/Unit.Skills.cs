namespace Thurible.Game.Battle.Units;

// Starting and casting skills, picking basic attacks, and their cool-downs.
public sealed partial class Unit
{
    RawData_Skill? activeSkillDef, passiveSkillDef;
    (RawData_Skill Skill, Unit? Target) casting;
    int curBasicAtkIndex;
    float zOffset_WhileSkillFX;

    public GameTimer basicAtkTimer => timer.Get(BasicAtkKey);

    public GameTimer activeSkillTimer => timer.Get(ActiveSkillKey);

    GameTimer castTimer => timer.Get(CastKey);

    GameTimer autoAtkTimer => timer.Get(AutoAtkKey);

    GameTimer passiveSkillTimer => timer.Get(PassiveSkillKey);

    GameTimer spotlightTimer => timer.Get(SpotlightKey);

    public bool UseSkill(string skillId, bool force, Unit? target = null)
    {
        if (Tables.GetSkillData(skillId) is { } skill) return UseSkill(skill, force, target);
        Log.Error($"There is no skillData : {skillId}");
        return false;
    }

    /// <returns>Whether the skill, or the casting of it, started.</returns>
    public bool UseSkill(RawData_Skill skill, bool force, Unit? target = null)
    {
        if (!isAlive) return false;
        if (skill.castingTime > 0) return CastingSkill(skill, force, target);
        if (!skill.state.IsNullStr() && !ChangeState(skill.state, force)) return false;
        UseSkillProc(skill, target);
        return true;
    }

    public bool Guard(bool force, bool mayParry)
    {
        var raised = UseSkill("SKILL_P_GUARD", force);
        parryChance = mayParry;
        return raised;
    }

    public void CounterAttack() => UseSkill("SKILL_P_COUNTER", true);

    public bool CheckBasicAttackAvailable() => def.BasicMeleeSkills.Length + def.BasicRangedSkills.Length > 0 && basicAtkTimer.timeOver;

    public bool CheckAutoAttackAvailable_Player() => def.BasicMeleeSkills.Length > 0 && autoAtkTimer.timeOver;

    public bool CheckNormalSkillAvailable() => activeSkillDef is not null && activeSkillTimer.timeOver;

    public bool CheckPassiveSkillAvailable() => passiveSkillDef is not null && passiveSkillTimer.timeOver;

    public void DoBasicMeleeAttack() => DoBasicAttack(def.BasicMeleeSkills);

    public void DoBasicMeleeFarAttack() => DoBasicAttack(def.BasicMeleeFarSkills);

    public void DoBasicRangedAttack() => DoBasicAttack(def.BasicRangedSkills);

    public void UseNormalSkill() => UseWithCoolDown(activeSkillDef, activeSkillTimer, false);

    /// <summary>The active skill, even out of a state that would refuse it.</summary>
    public void UseNormalSkill_Force() => UseWithCoolDown(activeSkillDef, activeSkillTimer, true);

    public void UsePassiveSkill() => UseWithCoolDown(passiveSkillDef, passiveSkillTimer, false);

    public void ResetBasicAtkCooltime()
    {
        var interval = 1 / stat.atkSpd;
        basicAtkTimer.StartTimer(isPlayer ? interval : interval * Rng.Range(1, 1.4f));
        if (isPlayer) autoAtkTimer.StartTimer(interval);
    }

    /// <summary>The short wait before the first attack of one who has just reached its place.</summary>
    public void ResetFirstBasicAtkCooltime_Enemy()
    {
        if (!isPlayer) basicAtkTimer.StartTimer(Rng.Range(1.5f, 4.5f) * 0.1f / stat.atkSpd);
    }

    void SetUpSkills() => (activeSkillDef, passiveSkillDef) = (Tables.GetSkillData(def.activeSkill), Tables.GetSkillData(def.passiveSkill));

    void UseWithCoolDown(RawData_Skill? skill, GameTimer coolDown, bool force)
    {
        if (skill is not null && UseSkill(skill, force)) coolDown.StartTimer(skill.coolTime);
    }

    void DoBasicAttack(string[] skills)
    {
        if (skills.Length == 0) return;
        var index = Rng.Range(0, skills.Length);
        if (unitType == UnitType.BOSS && index == curBasicAtkIndex) index = (index + 1) % skills.Length;
        // A pick that a locked state refuses is not one that the boss has shown.
        if (!UseSkill(skills[index], false)) return;
        curBasicAtkIndex = index;
        if (stat.atkSpd > 0) ResetBasicAtkCooltime();
    }

    bool CastingSkill(RawData_Skill skill, bool force, Unit? target)
    {
        if (!ChangeState(States.Casting, force)) return false;
        castTimer.StartTimer(skill.castingTime);
        casting = (skill, target);
        BattleUIManager.Shared.CreateSkillCastingBar(unitUid, skill);
        return true;
    }

    void StopCasting()
    {
        castTimer.Stop();
        BattleUIManager.Shared.RemoveSkillCastingBar(unitUid);
    }

    void CastFinish()
    {
        StopCasting();
        if (!casting.Skill.state.IsNullStr()) ChangeState(casting.Skill.state, true);
        UseSkillProc(casting.Skill, casting.Target);
    }

    /// <summary>The timer 7 alarm: the unit goes back behind the curtain.</summary>
    void ResetZOffset() => zOffset_WhileSkillFX = 0;

    void UseSkillProc(RawData_Skill skill, Unit? target)
    {
        SkillManager.Shared.UseSkill(skill, this, target);
        if (skill.triggerFX) TakeSpotlight();
        Jump(skill.jumpAmount);
    }

    /// <summary>The battle stops and darkens, with the unit in front of the curtain.</summary>
    void TakeSpotlight()
    {
        if (isPlayer || isPet) CreateEffect(isPlayer ? "FX_SPARK" : "FX_SPARK_GREEN");
        CreateEffect("FX_SKILL_ACTIVATE");
        CreateEffect("FX_SKILL_BLACK_CURTAIN");
        RemoveAllColorTineAndAdd();
        Director.StopMotion(Config.PlayerSkillTriggerStopTime);
        BringToFront(Config.PlayerSkillTriggerStopTime);
    }

    /// <summary>For that many seconds of battle time the unit is drawn in front of every other, and of the effects.</summary>
    public void BringToFront(float seconds)
    {
        spotlightTimer.StartTimer(seconds);
        zOffset_WhileSkillFX = Config.Layer_Player_OverEffect_Z;
    }
}
