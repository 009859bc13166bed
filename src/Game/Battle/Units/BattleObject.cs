namespace Thurible.Game.Battle.Units;

public enum BattleObjectType { UNIT, BULLET, GROUND, UNKNOWN }

/// <summary>Marks what owns battle colliders: a unit, a bullet or the ground. Ids count on from one battle to the next.</summary>
public sealed class BattleObject(BattleObjectType battleObjectType = BattleObjectType.UNKNOWN) : Component
{
    static readonly PerWorld<int> nextId = new(() => 1);

    int _id;

    public BattleObjectType battleObjectType { get; } = battleObjectType;

    public int Id => _id;

    protected override void OnWake() => _id = nextId.Value++;
}

/// <summary>Sits on a collider below its owner and points to it.</summary>
public sealed class BattleObjectFinder(BattleObject host) : Component
{
    public BattleObject host { get; } = host;
}
