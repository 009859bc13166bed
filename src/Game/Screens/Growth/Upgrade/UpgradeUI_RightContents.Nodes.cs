namespace Thurible.Game.Screens.Growth;

/// <summary>
/// The tracks of thirty nodes, one per technology, from the anchor's origin to the right. A level that teaches a skill takes a
/// wider node. Once the hero is at level thirty, his track makes room at its end for a node that counts the levels beyond.
/// </summary>
public sealed partial class UpgradeUI_RightContents
{
    public const float FinalNodePosX = 1086;
    public const int ExtraNodeShowingLv = 30;
    const int TrackSlots = 46;

    public readonly List<UpgradeUI_UpgNode> LvNodes = [], AtkNodes = [], HPNodes = [], CritNodes = [], CounterNodes = [], GoldNodes = [];
    public UpgradeUI_UpgExtraNode? extraLvNode;
    bool initialized;

    /// <summary>Builds the tracks, once.</summary>
    public void Init()
    {
        if (initialized) return;
        foreach (var tech in Enum.GetValues<TechType>()) CreateNodes(tech);
        RefreshNodesAll();
        initialized = true;
    }

    /// <summary>Levels already reached light up without their effect.</summary>
    public void CreateNodes(TechType type)
    {
        var (anchor, nodes) = TrackOf(type);
        var level = Progress.GetTechLevel(type);
        var skills = LocalDataManager.Shared.GetMetaSkillDataByCategory(type);
        var slot = 0;
        for (var j = 0; j < Config.Upg_Max_Nodes; j++)
        {
            var skill = skills.Find(skill => skill.unlockLv == j + 1);
            var slots = skill is null ? 1 : UpgradeUI_UpgNode.WideSlots;
            var x = SlotX(slot, slots, TrackSlots);
            nodes.Add(skill is null ? CreateNormalNode(anchor, x, level > j) : CreateSkillNode(anchor, x, level > j, skill));
            slot += slots;
        }
    }

    public UpgradeUI_UpgNode CreateNormalNode(Node anchor, float x, bool fxShowed)
    {
        var node = UpgradeUI_UpgNode.Build();
        anchor.With(node);
        // Plain nodes go first, so that the skills' tiles and sparks lie over them.
        node.Node.SetSiblingIndex(0);
        node.Node.X = x;
        node.fxShowed = fxShowed;
        return node;
    }

    public UpgradeUI_UpgSkNode CreateSkillNode(Node anchor, float x, bool fxShowed, RawData_MetaSkill skillDef)
    {
        var node = UpgradeUI_UpgSkNode.Build(skillDef);
        anchor.With(node);
        node.Node.X = x;
        node.fxShowed = fxShowed;
        return node;
    }

    public void CreateExtraNode()
    {
        if (extraLvNode is not null) return;
        var slot = 0;
        const int slots = TrackSlots + UpgradeUI_UpgNode.WideSlots;
        foreach (var node in LvNodes)
        {
            node.Node.X = SlotX(slot, node.Slots, slots);
            slot += node.Slots;
        }
        extraLvNode = UpgradeUI_UpgExtraNode.Build();
        LvNodeAnchor.With(extraLvNode);
        extraLvNode.Node.X = SlotX(slot, extraLvNode.Slots, slots);
    }

    // A node stands in the middle of its slots.
    static float SlotX(int slot, int width, int slotsOfTrack) => (slot + width / 2f) * (FinalNodePosX / slotsOfTrack);

    (Node Anchor, List<UpgradeUI_UpgNode> Nodes) TrackOf(TechType type) => type switch
    {
        TechType.LV => (LvNodeAnchor, LvNodes),
        TechType.ATK => (AtkNodeAnchor, AtkNodes),
        TechType.HP => (HPNodeAnchor, HPNodes),
        TechType.CRIT => (CritNodeAnchor, CritNodes),
        TechType.COUNTER => (CounterNodeAnchor, CounterNodes),
        _ => (GoldNodeAnchor, GoldNodes),
    };

    void RefreshTrack(TechType type)
    {
        var level = Progress.GetTechLevel(type);
        foreach (var node in TrackOf(type).Nodes.Take(Math.Min(level, Config.Upg_Max_Nodes))) node.TurnOn();
        var coreLv = Progress.GetTechLevel(TechType.LV);
        if (coreLv < ExtraNodeShowingLv) return;
        CreateExtraNode();
        extraLvNode!.SetExtraLv(coreLv - ExtraNodeShowingLv);
    }
}
