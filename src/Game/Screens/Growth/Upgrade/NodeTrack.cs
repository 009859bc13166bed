namespace Thurible.Game.Screens.Growth;

/// <summary>The thirty nodes of a technology, from the node's origin to the right. Each lights up as its level is reached.</summary>
public sealed class NodeTrack(TechType tech) : Component
{
    const float FinalNodePosX = 1086;
    const int Slots = 46, ExtraNodeShowingLv = 30;

    readonly List<UpgradeUI_UpgNode> nodes = [];
    UpgradeUI_UpgExtraNode? extraLvNode;

    public IReadOnlyList<UpgradeUI_UpgNode> Nodes => nodes;

    int Level => PlayerDataManager.Shared.GetTechLevel(tech);

    /// <summary>Levels that are already reached light up without ceremony.</summary>
    public void CreateNodes()
    {
        var skills = LocalDataManager.Shared.GetMetaSkillDataByCategory(tech);
        for (var level = 1; level <= Config.Upg_Max_Nodes; level++)
        {
            var skill = skills.Find(skill => skill.unlockLv == level);
            var node = skill is null ? UpgradeUI_UpgNode.Build() : UpgradeUI_UpgSkNode.Build(skill);
            if (level <= Level) node.TurnOn(celebrate: false);
            nodes.Add(node);
        }
        // Skills go last, so that their tiles and sparks lie over the plain nodes.
        Node.With([.. nodes.OrderBy(node => node.Slots)]);
        Lay(nodes, Slots);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var node in nodes.Take(Level)) node.TurnOn(celebrate: true);
        if (tech != TechType.LV || Level < ExtraNodeShowingLv) return;
        extraLvNode ??= CreateExtraNode();
        extraLvNode.SetExtraLv(Level - ExtraNodeShowingLv);
    }

    static void Lay(IEnumerable<UpgradeUI_UpgNode> inOrder, int slots)
    {
        var (slot, slotWidth) = (0, FinalNodePosX / slots);
        foreach (var node in inOrder)
        {
            node.Node.X = (slot + node.Slots / 2f) * slotWidth;
            slot += node.Slots;
        }
    }

    UpgradeUI_UpgExtraNode CreateExtraNode()
    {
        var extra = UpgradeUI_UpgExtraNode.Build();
        Node.With(extra);
        Lay([.. nodes, extra], Slots + extra.Slots);
        return extra;
    }
}
