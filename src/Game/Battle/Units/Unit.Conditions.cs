/*
 * Changes a unit between able, stunned, untouchable and dead. Stun is a timer beside a state,
 * while bind and timed invulnerability are buffs, which Die sweeps away with the rest. Die and
 * Resurrection turn isAlive, which SetStun and the colouring check.
 */
namespace Thurible.Game.Battle.Units;

// Stun, bind, invulnerability, death and resurrection.
public sealed partial class Unit
{
    const string NoDamageBuff = "NoDmgMode";
    const float CorpseDepth = 5;
    const float ResurrectionGrace = 5;

    public GameTimer stunTimer => timer.Get(StunKey);

    public bool isStunned => !stunTimer.timeOver;

    public bool isNoDmgMode => state.noDmg || buffManager.CheckNoDmgMode();

    public bool SetStun(float seconds)
    {
        if (seconds <= 0 || !isAlive) return false;
        ChangeState(States.Stunned, true);
        stunTimer.StartTimer(seconds);
        Sounds.PlaySfx("Enemy_Passout", 0.35f);
        stunFx.Active = true;
        return true;
    }

    /// <summary>
    /// The zero multiplier holds dashes too, since SkillObject.Dash scales its movement by it.
    /// </summary>
    public void Binded(float seconds) =>
        buffManager.AddBuff(new() { buffEffect = new() { MOVE_SPD_MULT = 0 }, lifetime = seconds, visualEffectIds = ["FX_HOLY_BINDED"] });

    /// <summary>The longer of this and a running invulnerability holds; 0 seconds is for good.</summary>
    public void SetNoDmgMode(float seconds, bool translucent)
    {
        if (buffManager.GetBuff(NoDamageBuff) is { } running)
        {
            // With 2 seconds left, a call for 1.5 is ignored, while 3 or 0 replaces the running
            // buff.
            if (running.alarmTime == 0 || seconds != 0 && seconds <= running.remainTime) return;
            EndNoDmgMode();
        }
        __AddNoDmgModeBuff(seconds, translucent);
    }

    /// <summary>
    /// Does not compare with a running invulnerability; SetNoDmgMode does that before it calls
    /// this.
    /// </summary>
    public void __AddNoDmgModeBuff(float seconds, bool translucent)
    {
        var tint = Color.White.Faded(translucent ? 0.5f : 1);
        buffManager.AddBuff(new() { uid = NoDamageBuff, noDmgMode = true, lifetime = seconds, tintColor = tint });
    }

    public void SetNoDmgModeWithNoAlpha() => SetNoDmgMode(0, false);

    public void EndNoDmgMode() => buffManager.DeleteBuff(NoDamageBuff);

    public void Die()
    {
        if (!isAlive) return;
        // Cleared before the rest, so that a Die or SetStun called from the steps below returns at
        // once.
        isAlive = false;
        Gp_Restore();
        buffManager.DeleteAllBuffs();
        Director.UnitDead(this);
        if (isPlayer) JoltScreen();
        Sounds.PlaySfx(def.deadSfx);
        ChangeState(States.Dead, true);
        // Only channelled scripts stop here; the host's other skills run on, and bullets already
        // out keep flying.
        SkillManager.Shared.HostDead(this);
        Node.SetLocalZ(CorpseDepth);
        Director.DeleteUnit(this);
    }

    public void Resurrection()
    {
        isAlive = true;
        UseSkill("SKILL_P_RESURRECTION", true);
        Heal(stat.maxHp * Config.Battle_Resurrection_HpHealRate);
        SetNoDmgMode(ResurrectionGrace, true);
    }

    void EndStun()
    {
        Gp_Restore();
        if (def.recoveryAtkBullet.IsNullStr()) ChangeStateToDefaultState(true);
        else UseSkill("SKILL_RECOVERY", true);
    }
}
