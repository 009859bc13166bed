namespace Thurible.Game.Screens.Growth;

/// <summary>One level on a track. It goes from dark to lit once, and never back.</summary>
public class UpgradeUI_UpgNode(Node look) : Component
{
    public const int WideSlots = 5;
    protected static readonly Color Dark = new(0.23f, 0.23f, 0.23f), Lit = new(1, 0.77f, 0.23f);

    public bool IsOn { get; private set; }

    /// <summary>Its light-up effect has been played, or is not to be: a level reached before the track was built.</summary>
    public bool fxShowed;

    /// <summary>Its share of the track's width.</summary>
    public virtual int Slots => 1;

    protected Node Look => look;

    public static UpgradeUI_UpgNode Build()
    {
        var gem = Kit.Picture("ui_upg_node").Tinted(Dark);
        return new UpgradeUI_UpgNode(gem).OnNode("UpgNode").With(gem);
    }

    public void TurnOn()
    {
        IsOn = true;
        Light();
        if (fxShowed) return;
        fxShowed = true;
        Celebrate();
    }

    protected virtual void Light() => look.Tint = Lit;

    protected virtual void Celebrate()
    {
        if (!IsRunning) return;
        (look.Get<Tween>() ?? Tween.Scale(look, 1.9f, 1, 0.35f, Ease.Back)).Restart();
        // The row below would cover a flash that belonged to this one.
        Flourish.Flash(Node.FindAbove<UpgradeUI>()!, 70 + 12 * Slots, Theme.Gold).WorldPosition = Node.WorldPosition;
    }
}

/// <summary>A level that teaches a skill.</summary>
public sealed class UpgradeUI_UpgSkNode(RawData_MetaSkill skillDef, Node tile, Node link, Node lockedMarks) : UpgradeUI_UpgNode(tile)
{
    const float Size = 78;
    static readonly Color Locked = new(0.42f, 0.4f, 0.5f);

    public override int Slots => WideSlots;

    public static UpgradeUI_UpgSkNode Build(RawData_MetaSkill skill)
    {
        var tile = Kit.Icon(skill.icon, Size).Tinted(Locked);
        var link = Kit.Frame("ui_upg_link", 106, 16).Tinted(Dark);
        var level = Kit.Value($"{skill.unlockLv}", 24).At(26, -24);
        var lockedMarks = new Node("Locked", Kit.Sparkles(Size, Size, Theme.Mist, rate: 1).Scaled(0.7f), level);
        var button = Kit.Tappable(skill.id, Size + 16, Size, () => Tooltips.Shared.PopupSkillDesc(skill, tile.Node.WorldPosition),
            tile, lockedMarks);
        return new UpgradeUI_UpgSkNode(skill, tile, link, lockedMarks).OnNode("UpgSkIcon").With(link, button);
    }

    protected override void Light() => (Look.Tint, link.Tint, lockedMarks.Active) = (Color.White, Lit, false);

    protected override void Celebrate()
    {
        base.Celebrate();
        Tooltips.Shared.PopupGetSkill(skillDef);
    }
}

/// <summary>Counts the hero's levels beyond the end of the track.</summary>
public sealed class UpgradeUI_UpgExtraNode(Node badge, Label extraLvText) : UpgradeUI_UpgNode(badge)
{
    public override int Slots => WideSlots;

    public static new UpgradeUI_UpgExtraNode Build()
    {
        var label = Kit.Value("", 32, 78).At(0, 3).Named("extraLvText");
        var badge = Kit.Picture("ui_upg_extra").With(label);
        return new UpgradeUI_UpgExtraNode(badge, label).OnNode("UpgExtraNode").With(badge);
    }

    public void SetExtraLv(int extraLv)
    {
        var text = $"+{extraLv}";
        if (text == extraLvText.Text) return;
        extraLvText.Text = text;
        Celebrate();
    }
}
