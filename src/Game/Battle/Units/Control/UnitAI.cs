/*
 * Drives a unit by routines looked up by name when it is built and run in that order on each
 * update. A routine steers the unit by setting its state or asking it to attack or cast, and most
 * of the work goes through shared steps: walk to a place, then try a skill, then a basic attack.
 * The routines of one unit share timer and isFirstMoveFinished, so one can affect what another
 * does. Stop and Resume switch the whole set off and on.
 */
namespace Thurible.Game.Battle.Units;

/// <summary>Runs, each frame and in order, the behaviour routines that a unit's row names.</summary>
public sealed partial class UnitAI : Component
{
    const float ArrivalDistance = 0.2f;

    /// <summary>
    /// Names must match in case too. The entries read Anger only when they run, so the table does
    /// not depend on that field being set first. AI_MASK does nothing, but its name is still known.
    /// </summary>
    static readonly Dictionary<string, Action<UnitAI>> Routines = new()
    {
        ["AI_PLAYER"] = ai => ai.Player(),
        ["AI_BASICPET"] = ai => ai.Pet(),
        ["AI_BASICENEMY"] = ai => ai.BasicEnemy(),
        ["AI_MASK"] = _ => { },
        ["AI_BOSS_ANGRY_LOW_HP"] = ai => ai.EnrageOnce(Anger),
        ["AI_B_SLIME"] = ai => ai.Summoner("SKILL_SLIME_SUMMON", interval: 3, aura: "FX_HOLY_RING_SLIME_BOSS"),
        ["AI_B_CRABHORSE"] = ai => ai.Summoner("SKILL_CRABHORSE_SUMMON", interval: 4),
        ["AI_CAT"] = ai => ai.Cat(),
        ["AI_HGOD"] = ai => ai.HolyGod(),
        ["AI_EGOD"] = ai => ai.EvilGod(),
        ["AI_TUNER"] = ai => ai.Tuner(),
        ["AI_StopAndSkill"] = ai => ai.AI_StopAndSkill(),
        ["SAMPLE_SEQUENCIAL_SKILL"] = ai => ai.StrikeOnce(),
        ["unknown"] = ai => Log.Info($"unknown skill Activated : Unit={ai.host.Node.Name}"),
    };

    readonly Unit host;
    readonly List<Action<UnitAI>> routines = [];
    bool active = true;
    bool isFirstMoveFinished;
    float timer;

    /// <summary>Where <see cref="MoveToRepositionDest"/> walks to.</summary>
    public float repositionDestX { get; set; }

    public UnitAI(Unit host, IEnumerable<string> names)
    {
        this.host = host;
        // A name given twice runs twice a frame; an unknown one is logged and left out, and the
        // others still run.
        foreach (var name in names)
        {
            if (Routines.TryGetValue(name, out var routine)) routines.Add(routine);
            else Log.Error($"There is no behaviour routine : {name} ({host.id})");
        }
    }

    static BattleManager Director => BattleManager.Shared;

    public static IEnumerable<string> RoutineNames => Routines.Keys;

    public static bool Knows(string routineName) => Routines.ContainsKey(routineName);

    public void Stop() => active = false;

    public void Resume() => active = true;

    protected override void OnUpdate()
    {
        // The timer stands still while the unit is stopped or dead, so the routines' intervals
        // count active time only. A routine that calls Stop does not end the loop below: those
        // after it still run in that frame.
        if (!active || !host.isAlive) return;
        timer += BattleManager.deltaTime;
        foreach (var routine in routines) routine(this);
    }

    void Player()
    {
        var controller = PlayerController.Shared;
        // While a button is held, walking is neither started nor stopped here, but auto attacks go
        // on.
        if (!controller.IsButtonPressed) ChaseUpToAtkRange();
        if (controller.AutoMode) AutoBasicAttack_Player();
    }

    void Pet()
    {
        var hero = Director.player;
        var offset = host.companion is { } row ? new Vector2(row.moveOffsetX, row.moveOffsetY) : Vector2.Zero;
        // Comes before the return below, so the pet still follows when the hero has fallen or no
        // fight is on.
        MoveToDest_And_Idle(hero.Node.Position + offset);
        if (!hero.isAlive || Director.battlePhase != E_BattlePhase.INBATTLE) return;
        if (PlayerDataManager.Shared.GetCompanionStar_FromUnitID(host.id) >= 1 && AutoPassiveSkill()) return;
        AutoBasicAttack();
    }

    void BasicEnemy()
    {
        MoveToDest_And_Idle(BattleAlignManager.Shared.GetUnitDestPos(host));
        // A due skill takes the place of the basic attack in that frame. Only the basic attack
        // waits for the first arrival.
        if (!AutoNormalSkill()) AutoBasicAttack();
    }

    /// <summary>Stands where it is and only casts.</summary>
    void AI_StopAndSkill() => AutoNormalSkill();

    void StrikeOnce()
    {
        if (timer < 0.05f) return;
        host.ChangeState(States.Attack2, false);
        // After a Resume it would strike again, as the timer is already past 0.05.
        Stop();
    }

    /// <summary>Arrival is one-sided: standing short of a place to the right never counts.</summary>
    void MoveToDest_And_Idle(Vector2 destination)
    {
        host.moveDestPos = destination;
        var way = destination - Node.Position;
        // A near opponent stands in for the distance, but not for height or side: with one near, a
        // way of (-3, 0) counts as arrived, (-3, 0.5) does not.
        var arrived = way.Y < ArrivalDistance && way.X <= 0 && (way.Length() < ArrivalDistance || host.isEnemyInNear);
        // Opens the way for AutoBasicAttack, once. It has to be tested before WalkUnless, which
        // ends the walk that isMove tells of.
        if (arrived && host.isMove && !isFirstMoveFinished)
        {
            isFirstMoveFinished = true;
            host.ResetFirstBasicAtkCooltime_Enemy();
        }
        WalkUnless(arrived);
    }

    /// <summary>Walks on until an opponent is near.</summary>
    /// <returns>Whether one is.</returns>
    bool ChaseUpToAtkRange()
    {
        WalkUnless(host.isEnemyInNear);
        return host.isEnemyInNear;
    }

    /// <summary>Walks, forwards or backwards, until the unit stands at <see cref="repositionDestX"/>.</summary>
    /// <returns>Whether it does.</returns>
    public bool MoveToRepositionDest()
    {
        var x = Node.X;
        if (x > repositionDestX - 0.1f && x < repositionDestX + 0.1f)
        {
            host.ChangeStateToDefaultState(true);
            return true;
        }
        // Forward is towards smaller x here, so a unit at 2 bound for 5 walks backwards. Walking
        // starts only from idle, so any other state is left to finish.
        if (host.isIdle) host.ChangeState(x > repositionDestX ? States.Move : States.MoveBackward, false);
        return false;
    }

    /// <summary>Dashes to a place ahead, or dodges back to one behind, and stops there.</summary>
    public void DashToDest_And_Idle_Player(float destX, float destY)
    {
        host.moveDestPos = new(destX, destY);
        var way = host.moveDestPos - Node.Position;
        if (way.Length() < ArrivalDistance)
        {
            if (host.isMove) host.ChangeStateToDefaultState(true);
        }
        else if (host.isIdle) host.ChangeState(way.X > 0 ? States.Dash : States.Dodge, false);
    }

    void WalkUnless(bool arrived)
    {
        // Changes only a walking or an idle unit, so an attack under way is not cut off by the
        // call made on each frame.
        if (arrived && host.isMove) host.ChangeStateToDefaultState(true);
        else if (!arrived && host.isIdle) host.ChangeState(States.Move, false);
    }

    bool AutoBasicAttack_Player()
    {
        if (!host.isEnemyInRange_Melee || !host.CheckAutoAttackAvailable_Player()) return false;
        host.DoBasicMeleeAttack();
        return true;
    }

    /// <returns>Whether the unit was free to attack and an opponent stood within the reach of one of its attacks.</returns>
    bool AutoBasicAttack()
    {
        if (!isFirstMoveFinished || !host.CheckBasicAttackAvailable()) return false;
        // Tries the shortest reach first. A unit in melee range without melee skills falls through
        // to the far attack and then the ranged one.
        if (host.isEnemyInRange_Melee && host.def.BasicMeleeSkills.Length > 0) host.DoBasicMeleeAttack();
        else if (host.isEnemyInRange_Melee_Far && host.def.BasicMeleeFarSkills.Length > 0) host.DoBasicMeleeFarAttack();
        else if (host.isEnemyInRange_Ranged) host.DoBasicRangedAttack();
        else return false;
        return true;
    }

    bool AutoPassiveSkill()
    {
        var due = host.CheckPassiveSkillAvailable();
        if (due) host.UsePassiveSkill();
        return due;
    }

    bool AutoNormalSkill()
    {
        // Kept from before the cast, so the answer tells whether a skill was due, not whether
        // another is due now.
        var due = host.CheckNormalSkillAvailable();
        if (due) host.UseNormalSkill();
        return due;
    }
}
