namespace Thurible.Game.Battle.Flow;

// Making units, and finding them again.
public sealed partial class BattleManager
{
    const int LastNearRow = 2;

    static readonly PerWorld<int> nextUnitUid = new();

    static readonly BuffDef Elite = new()
    {
        buffEffect = new() { HP_PERCENT = 200, ATK_SPD_PERCENT = 10, ATK_PERCENT = 20 },
        visualEffectIds = ["FX_FRENZY", "FX_FRENZY_GROUND"],
        scalePercent_Add = 30,
    };

    readonly List<Unit> allyList = [], enemyList = [];
    Dictionary<RawData_Wave, BattleDropItemBagDef> dropPlan = [];

    /// <summary>The hero, dead or alive, and the companions.</summary>
    public ListView<Unit> allies => new(allyList);

    /// <summary>In the order of their coming. They leave it as they die.</summary>
    public ListView<Unit> enemies => new(enemyList);

    /// <param name="row">The row of the formation, counted from 1.</param>
    /// <param name="waveDef">Whose share of the stage's drops it carries, if any.</param>
    public Unit CreateEnemy(string unitId, float level, int row, bool isElite = false, RawData_Wave? waveDef = null)
    {
        var enemy = CreateUnit(unitId, Camp.ENEMY, level, isElite);
        BattleAlignManager.Shared.RegistEnemy(enemy, row - 1);
        if (waveDef is not null) enemy.Node.Add(new BattleDropItemBag(dropPlan[waveDef]));
        PlaceOffScreen(enemy);
        if (!isElite) return enemy;
        enemy.buffManager.AddBuff(Elite);
        Hud.ShowBossHpBar(enemy.unitUid);
        return enemy;
    }

    public void SetAuto(bool flag)
    {
        foreach (var ally in allyList) ally.SetAuto(flag);
    }

    public void DeleteUnit(Unit unit) => enemyList.Remove(unit);

    public Unit? GetUnitById(int uid) => WithUid(allyList, uid) ?? WithUid(enemyList, uid);

    public bool CheckUnitExists(Unit unit) => unit.camp == Camp.ALLY || CheckEnemyExists(unit);

    public bool CheckEnemyExists(Unit unit) => enemyList.Contains(unit);

    public bool CheckEnemyExists(int uid) => WithUid(enemyList, uid) is not null;

    /// <summary>An ally's share of its hit points; 0 for anyone else.</summary>
    public float GetUnitHpRate(int uid) => WithUid(allyList, uid) is { } ally ? ally.GetHpRate() : 0;

    /// <summary>Every unit, once it is set up.</summary>
    public Signal<Unit> unitCreatedCallback { get; } = new();

    public void UnitCreated(Unit unit) => unitCreatedCallback.Raise(unit);

    /// <summary>Whom a bullet aims at. Companions and the dead are never chosen, and a tie goes to the earlier unit.</summary>
    public Unit? GetUnitByCond(BulletAimTarget condition, Unit host)
    {
        if (condition == BulletAimTarget.PLAYER) return player;
        if (condition is BulletAimTarget.NONE or BulletAimTarget.SKILL_TARGET) return null;
        var ownSide = condition is BulletAimTarget.ALLY_FRONT or BulletAimTarget.ALLY_REAR or BulletAimTarget.ALLY_LOW_HP_RATE;
        Unit? pick = null;
        // A host of no side stands with the enemies, and so aims at the allies.
        var hostIsAlly = host.camp == Camp.ALLY;
        foreach (var candidate in ownSide == hostIsAlly ? allyList : enemyList)
            if (candidate is { isAlive: true, isPet: false } && (pick is null || Beats(candidate, pick, condition, host.GetDirAmount())))
                pick = candidate;
        return pick;
    }

    static bool Beats(Unit candidate, Unit pick, BulletAimTarget condition, float facing)
    {
        var ahead = (candidate.Node.X - pick.Node.X) * facing;
        return condition switch
        {
            BulletAimTarget.ALLY_FRONT => ahead > 0,
            BulletAimTarget.ALLY_REAR or BulletAimTarget.OPPO_FRONT => ahead < 0,
            // It settles on the first of those who hang back, rather than on the very last.
            BulletAimTarget.OPPO_REAR => BattleAlignManager.Shared.GetUnitEntryInfo(pick)?.row > LastNearRow ? ahead < 0 : ahead > 0,
            _ => candidate.GetHpRate() < pick.GetHpRate(),
        };
    }

    static Unit? WithUid(List<Unit> units, int uid)
    {
        foreach (var unit in units)
            if (unit.unitUid == uid) return unit;
        return null;
    }

    Unit CreateUnit(string unitId, Camp camp, float level, bool isElite = false)
    {
        var unit = Unit.InitByUnitDef(nextUnitUid.Value++, unitId, camp, level);
        unit.isElite = isElite;
        (camp == Camp.ENEMY ? enemyList : allyList).Add(unit);
        (camp == Camp.ENEMY ? layerEnemy : layerPlayer).With(unit);
        if (!unit.isPet) Hud.CreateHpBar(unit.unitUid);
        UnitCreated(unit);
        return unit;
    }

    void PlaceOffScreen(Unit enemy) =>
        enemy.Node.Position = BattleAlignManager.Shared.GetUnitDestPos(enemy) + new Vector2(BattleCamera.ViewWidth, 0);
}
