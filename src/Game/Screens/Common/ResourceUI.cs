namespace Thurible.Game.Screens.Common;

/// <summary>The three balances along the top of the hub and of its screens.</summary>
public sealed class ResourceUI(Label gold, Label dia, Label censer) : Component
{
    const float PillWidth = 236;

    /// <summary>The censers stay hidden until the player has a use for them.</summary>
    public Node CenserPurse => censer.Node.FindAbove<KitButton>()!;

    public static ResourceUI Build(Action onMore)
    {
        var (gold, dia, censer) = (Balance("gold"), Balance("dia"), Balance("censer"));
        var row = Kit.Row(18,
            Kit.RoundButton("bt_More", "ui_icon_plus", onMore, 64),
            Purse(ItemType.GOLD, Config.TexName_Gold, gold),
            Purse(ItemType.DIA, Config.TexName_Dia, dia),
            Purse(ItemType.CENSER, Config.TexName_Censer, censer));
        return Kit.Layer("ui_Resource", Layers.TopBar, row.Pivoted(Pivots.Right).At(916, 466)).Add(new ResourceUI(gold, dia, censer));
    }

    public void Refresh()
    {
        var record = PlayerDataManager.Shared.playerData;
        UpdateGoldText(record.gold);
        UpdateDiaText(record.dia);
        UpdateCenserText(record.censer);
    }

    protected override void OnStart()
    {
        PlayerDataManager.Shared.OnGoldChange.Add(UpdateGoldText);
        PlayerDataManager.Shared.OnDiaChange.Add(UpdateDiaText);
        PlayerDataManager.Shared.OnCenserChange.Add(UpdateCenserText);
        Refresh();
    }

    static Label Balance(string name)
    {
        var label = Kit.Value("", 32, PillWidth - 86).Pivoted(Pivots.Right).At(PillWidth / 2 - 22, 0).Named(name);
        Tween.Scale(label, 1.2f, 1, 0.25f);
        return label;
    }

    static KitButton Purse(ItemType type, string icon, Label balance) =>
        Kit.Tappable($"bt_{type}", PillWidth, 64, () => Tooltips.Shared.PopupItemTypeDesc(type, balance.Node.WorldPosition),
            Kit.Pill(PillWidth), Kit.Icon(icon, 58).At(30 - PillWidth / 2, 0), balance);

    static void Show(Label label, int amount)
    {
        var before = label.Text;
        label.ShowNumber(amount);
        if (before != "" && before != label.Text) label.Node.Require<Tween>().Restart();
    }

    void UpdateGoldText(int amount) => Show(gold, amount);

    void UpdateDiaText(int amount) => Show(dia, amount);

    void UpdateCenserText(int amount) => Show(censer, amount);
}
