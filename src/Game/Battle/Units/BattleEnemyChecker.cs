namespace Thurible.Game.Battle.Units;

/// <summary>Tells whether an opponent stands within a reach of the front of its unit, in any row.</summary>
public sealed class BattleEnemyChecker(float reach) : Component
{
    const float Height = 12;

    public bool isEnemyInRange { get; private set; }

    public Node Mount(float halfWidth, float facing, int layer)
    {
        var node = new Node("enemyChecker") { X = halfWidth * facing, ScaleX = facing, Layer = layer };
        node.Add(new Box { Size = new(reach, Height), Offset = new(reach / 2, 0) });
        return node.Add(this);
    }

    protected override void OnPhysicsStep() => isEnemyInRange = false;

    protected override void OnContactStay(Box other) => isEnemyInRange = true;
}
