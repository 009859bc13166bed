namespace Thurible.Game.Battle.Units;

/// <summary>Tells whether an opponent stands within a reach of the front of its unit, in any row.</summary>
public sealed class BattleEnemyChecker(float reach) : Component
{
    const float Height = 12;

    readonly Box box = new() { Size = new(0, Height) };

    public bool isEnemyInRange { get; private set; }

    /// <summary>A node of its own on the layer that sees the other side; its unit places it.</summary>
    public Node Mount(int layer)
    {
        var node = new Node("enemyChecker") { Layer = layer };
        node.Add(box);
        SetColliderSize(reach);
        return node.Add(this);
    }

    /// <summary>The box reaches from the checker's origin to that far ahead of it.</summary>
    public void SetColliderSize(float width) => (box.Size, box.Offset) = (new(width, box.Size.Y), new(width * 0.5f, box.Offset.Y));

    protected override void OnPhysicsStep() => isEnemyInRange = false;

    protected override void OnContactStay(Box other) => isEnemyInRange = true;
}
