namespace Thurible.Game.Screens.Common;

/// <summary>The three balances along the top of the hub and of its screens.</summary>
public sealed class ResourceUI(Label gold, Label dia, Label censer) : Component
{
    const float PillWidth = 236, PurseHeight = 64;

    /// <summary>
    /// The censers stay hidden until the player has a use for them. Their place on the bar is kept meanwhile, so that nothing else
    /// on it moves when they come.
    /// </summary>
    public Node CenserPurse => censer.Node.FindAbove<KitButton>()!;

    /// <param name="onPurse">What a tap on a balance does; by default it explains that currency.</param>
    public static ResourceUI Build(Action onMore, Action<ItemType>? onPurse = null)
    {
        var (gold, dia, censer) = (Balance("gold"), Balance("dia"), Balance("censer"));
        var bar = new ResourceUI(gold, dia, censer);
        onPurse ??= bar.PopupBalanceDesc;
        var row = Kit.Row(18,
            Kit.RoundButton("bt_More", "ui_icon_plus", onMore, 64),
            Purse(ItemType.GOLD, Config.TexName_Gold, gold, onPurse),
            Purse(ItemType.DIA, Config.TexName_Dia, dia, onPurse),
            Kit.Group(PillWidth, PurseHeight, Purse(ItemType.CENSER, Config.TexName_Censer, censer, onPurse)).Named("CenserPlace"));
        return Kit.Layer("ui_Resource", Layers.TopBar, row.Pivoted(Pivots.Right).At(916, 466)).Add(bar);
    }

    /// <summary>Opens the description of a currency beside its balance.</summary>
    public void PopupBalanceDesc(ItemType type)
    {
        var balance = type switch { ItemType.GOLD => gold, ItemType.DIA => dia, _ => censer };
        Tooltips.Shared.PopupItemTypeDesc(type, balance.Node.WorldPosition);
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

    static KitButton Purse(ItemType type, string icon, Label balance, Action<ItemType> onPurse) =>
        Kit.Tappable($"bt_{type}", PillWidth, PurseHeight, () => onPurse(type),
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
