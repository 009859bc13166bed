namespace Thurible.Game.Battle.Units;

// What happens to a unit that is struck: parry, guard, shield or the full hit.
public sealed partial class Unit
{
    const float ParriedKnockBack = 3, ParriedJump = 10;
    const int WholeGuard = 999;

    bool parryChance;
    // The tick of the last parry: a blow that lands in the same moment is parried with it, though the first parry's counter has
    // already taken the unit out of its guard.
    long parriedAt = -1;

    public int hp { get; set; }

    /// <summary>Guard points.</summary>
    public int gp { get; set; }

    /// <summary>In the parry stance, or parrying in this very tick: each blow that lands in that moment is parried.</summary>
    public bool isParrying => isParryStance || parriedAt == Time.Tick;

    /// <summary>The first moments of a guard; the hero's must come from a fresh press.</summary>
    public bool isParryStance =>
        state.guard && (parryChance || !isPlayer) && stateTimer.time < state.parryTime * stat.counterAvailTimeInc * 0.01f;

    /// <returns>The hit points lost, or healed.</returns>
    public int Damaged(Bullet bullet)
    {
        var blow = DamageDef.Of(bullet, def.Space);
        var dealt = Damaged(blow);
        if (blow.bullet!.vampPercent > 0) blow.attacker?.Heal(blow.bullet.vampPercent * dealt * 0.01f);
        return dealt;
    }

    public int Damaged(in DamageDef blow)
    {
        if (!isAlive) return 0;
        if (blow.dmgType == DamageType.HEAL) return Heal(blow.dmg);
        if (blow.dmgType == DamageType.BUFF_NODMG) SetNoDmgMode(blow.dmg, true);
        else if (isParrying) Parry(blow);
        else if (isNoDmgMode) return 0;
        else if (isGuard) return TakeGuardedHit(blow);
        else if (!buffManager.CheckShieldBuff()) return TakeFullHit(blow);
        else
        {
            buffManager.PopOutShieldBuff();
            Haptic(E_HapticTypes.GUARD);
        }
        return 0;
    }

    /// <returns>The amount offered, which the maximum may have cut short.</returns>
    public int Heal(float amount) => Hp_Increase((int)MathF.Floor(stat.healMult * amount * 0.01f));

    /// <returns>The amount offered, which the maximum may have cut short.</returns>
    public int Hp_Increase(int amount)
    {
        if (!isAlive) return 0;
        hp = Math.Min(hp + amount, stat.maxHp);
        // A heal that brings nothing still says so.
        CreateDmgFontEffect(DamageType.HEAL, amount, false);
        return amount;
    }

    public int Hp_Decrease(int amount, DamageType type, bool isCrit, bool isMinor = false)
    {
        if (amount <= 0) return 0;
        hp = Math.Max(0, hp - amount);
        if (hp == 0) Die();
        CreateDmgFontEffect(type, amount, isCrit, isMinor);
        return amount;
    }

    public void Gp_Decrease(int amount)
    {
        if (amount <= 0) return;
        if (gp != 0 && gp <= amount)
        {
            CreateEffect("FX_GUARD_BREAK");
            ChangeState(States.Parried, true);
        }
        gp = Math.Max(0, gp - amount);
    }

    public void Gp_Restore() => gp = originStat.maxGp;

    /// <summary>Throws the unit off balance. A bullet may outlive its thrower, so the dead are let lie.</summary>
    public void Parried()
    {
        if (!isAlive) return;
        CreateEffect("FX_PARRIED");
        StartTextureTint(new(1, 0.4f, 0.4f));
        KnockBack(ParriedKnockBack);
        Jump(ParriedJump);
        Gp_Decrease(1);
        Director.UnitParried(this);
    }

    /// <summary>What the unit's damage reduction leaves of a blow; never less than 1.</summary>
    public int CalcuateDmgReduce(float damage) => (int)Math.Max(1, (100 - (int)stat.dmg_reduce) * (long)damage / 100);

    /// <summary>What a raised guard lets through; never less than 1.</summary>
    public float CalculateGuardDmg(float damage) => Math.Max(1, isGuard ? damage * (1 - stat.guardRate * 0.01f) : damage);

    /// <summary>Shows the number at the unit's body, coloured by the kind of damage.</summary>
    public void CreateDmgFontEffect(DamageType type, int dmg, bool isCrit, bool isMinor = false) =>
        DamageFontEffect.Show(this, type, dmg, isCrit, isMinor);

    public void ShakeBody() => bodyShaker.Shake(FlashSeconds);

    void Haptic(E_HapticTypes type)
    {
        if (isPlayer) BattleManager.Haptic(type);
    }

    int TakeGuardedHit(in DamageDef blow)
    {
        KnockBack(blow.knockBackAmount * Config.PlayerGuardKnockBackResiRate);
        Jump(blow.jumpAmount * Config.PlayerGuardKnockBackResiRate);
        Haptic(E_HapticTypes.GUARD);
        var damage = CalcuateDmgReduce(CalculateGuardDmg(blow.dmg));
        if (blow.bullet is { isBind: true }) Binded(Config.PlayerBindDurationTime);
        Sounds.PlayRandomSfx(0.5f, "Player_Guard_2", "Player_Guard_3");
        CreateEffect("FX_GUARD")?.Node.WorldPosition = guardFx.WorldPosition;
        FlashWhite();
        if (isPlayer) Guard(true, false);
        if (isGuard && blow.dmg_gp >= 1) Gp_Decrease(WholeGuard);
        return Hp_Decrease(damage, blow.dmgType, false);
    }

    int TakeFullHit(in DamageDef blow)
    {
        if (isPlayer)
        {
            BattleEventManager.Shared.CatchEvent(BattleEventType.Hit);
            Director.ShakeCamera_Hit();
            Haptic(E_HapticTypes.HIT);
            PlayerController.Shared.NO_HIT_VICTORY = false;
        }
        var damage = CalcuateDmgReduce(blow.dmg);
        if (blow.vampRate > 0) blow.attacker?.Heal(blow.vampRate * damage);
        KnockBack(blow.knockBackAmount);
        Jump(blow.jumpAmount);
        SetStun(blow.stun);
        if (blow.bullet is { isBind: true }) Binded(Config.PlayerBindDurationTime);
        Gp_Decrease(blow.dmg_gp);
        var isMinor = blow.attacker is { IsInBackground: true };
        if (!isMinor) ShowWound();
        if (!isSuperArmor) Flinch();
        if (blow.bullet is { parry: true }) Parried();
        damage = Hp_Decrease(damage, blow.dmgType, blow.isCrit, isMinor);
        if (isPlayer) CryOut();
        return damage;
    }

    void ShowWound()
    {
        StartTextureTint(new(1, 0.3f, 0.3f));
        ShakeBody();
        CreateEffect(isPlayer ? "FX_HIT_BLOOD_SELF" : "FX_HIT_BLOOD_ENEMY");
        if (isPlayer) CreateEffect("FX_HIT_SPREAD_SELF");
    }

    void Flinch()
    {
        ChangeState(States.Hit, true);
        if (!isPlayer) return;
        JoltScreen();
        SetNoDmgMode(Config.PlayerNoDmgTimeAfterHit, true);
    }

    void JoltScreen()
    {
        CreateEffect("FX_HIT_PLAYER_WINDOW");
        Director.StopMotion(Config.PlayerHitStopTime);
        BattleUIManager.Shared.ShowHitEffect();
        Director.ShakeCamera_Hit();
    }

    void CryOut()
    {
        if (hp == 0) Sounds.PlaySfx("Player_Death", 0.3f);
        Sounds.PlaySfx(hp > 0 ? "Player_Hit" : "Player_Hit_Final");
    }

    void Parry(in DamageDef blow)
    {
        parriedAt = Time.Tick;
        Sounds.PlayRandomSfx(0.6f, "Player_Counter_1", "Player_Counter_2");
        if (isPlayer)
        {
            BattleEventManager.Shared.CatchEvent(BattleEventType.CounterCount);
            PlayerDataManager.Shared.AddAchvEvent("COUNTER", 1);
        }
        CreateEffect("FX_PARRY");
        CreateEffect("FX_PARRY_AFTER");
        FlashWhite();
        Director.StopMotion(Config.PlayerParryStopTime);
        DamageFontEffect.ShowCounter(this);
        SetNoDmgMode(Config.Battle_NoDmgAfterParry, false);
        Haptic(E_HapticTypes.PARRY);
        if (blow.attacker is { } attacker) Counter(attacker, blow.bullet?.CounterType ?? BulletCounterType.IMMEDIATE);
    }

    void Counter(Unit attacker, BulletCounterType type)
    {
        if (type == BulletCounterType.BULLET) UseSkill("SKILL_P_COUNTER", true, attacker);
        else if (type == BulletCounterType.IMMEDIATE)
        {
            CounterAttack();
            attacker.Parried();
        }
    }
}
