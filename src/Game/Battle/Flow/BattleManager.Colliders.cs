namespace Thurible.Game.Battle.Flow;

// Who owns a collider that something touched.
public sealed partial class BattleManager
{
    /// <summary>The collider's finder says, else its own node or its parent does.</summary>
    public BattleObject? GetHostBattleObjectOfCollider(Box collider)
    {
        var node = collider.Node;
        if (node.Get<BattleObjectFinder>() is { } finder) return finder.host;
        if ((node.Get<BattleObject>() ?? node.Parent?.Get<BattleObject>()) is { } owner) return owner;
        Log.Error($"Cannot find collider's host BattleObject! : Called by '{node.Name}'");
        return null;
    }
}
