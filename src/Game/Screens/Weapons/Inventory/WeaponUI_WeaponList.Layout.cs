/*
 * Lays out the inventory panel: the grid on top, and below it a slot that shows either the plain
 * bar or the selling bar. Both bars hang on one node, which multiSellTween moves when the selling
 * mode starts or ends. multiSellPopup is a cover over the equipped weapon's card, popped for as
 * long as the mode lasts. The ticks in sellTierIcons are made here and switched by
 * RefreshSellPrice.
 */
namespace Thurible.Game.Screens.Weapons;

public sealed partial class WeaponUI_WeaponList
{
    public const float PanelWidth = 1230;
    const float BarWidth = 1170, BarHeight = 132;
    /// <summary>
    /// Has to match the toggles in TierButton: with 7 here, tier 7 would read toggles[6] of an
    /// array of six and throw.
    /// </summary>
    const int TierButtons = 6;

    readonly WeaponUI host;
    readonly Label weaponCountLabel = Kit.Value("", 34).Named("Count");
    readonly Node[] sellTierIcons = [.. Enumerable.Range(0, TierButtons).Select(_ => Kit.Icon("ui_icon_check", 50).At(34, 34))];
    readonly BasePopup multiSellPopup = CardCover();
    readonly TextButton infoButton;
    readonly CostButton sellButton;
    readonly Tween multiSellTween;

    WeaponUI_WeaponList(WeaponUI host)
    {
        this.host = host;
        Tiles = WeaponUI_RecycleList.Build(192, 704, StateOf).At(0, 70);
        Tiles.Tapped.Add(OnTapped);
        infoButton = Kit.Button(Kit.Value(), Tone.Quiet, ToggleInfoShowType, 350, 84).Named("ShowInfo");
        sellButton = Kit.CostButton("T_WEP_SELL", Config.TexName_Gold, Tone.Gold, ConfirmSell, 256, 116).Named("SellTicked");
        sellButton.Readiness = () => sellList.Count > 0;
        // Both bars take in buttons made above, so those have to exist by now. The selling bar
        // starts 132 below the plain one, and raising the pair by 132 brings it into the slot as
        // the plain bar leaves at the top.
        var bars = new Node("Bars", PlainBar(), SellBar().At(0, -BarHeight));
        multiSellTween = Tween.Position(bars, Vector2.Zero, new(0, BarHeight), 0.2f, Ease.Smooth);
    }

    public WeaponUI_RecycleList Tiles { get; }

    public static WeaponUI_WeaponList Build(WeaponUI host)
    {
        var list = new WeaponUI_WeaponList(host);
        var slot = Kit.Group(BarWidth, BarHeight, list.multiSellTween).At(0, -354);
        // Hides the bar that is outside the slot, and the parts of both that pass its edge during
        // the move.
        slot.ClipsChildren = true;
        return Kit.Panel(PanelWidth, Kit.ScreenBody.Size.Y)
            .With(list.Tiles, Kit.Rule(BarWidth).At(0, -285), slot, list.multiSellPopup).Node.Add(list);
    }

    // While selling, the equipped weapon's card and its buttons are out of reach.
    static BasePopup CardCover()
    {
        var size = new Vector2(WeaponUI_WeaponContents.CardWidth, WeaponUI_WeaponContents.CardHeight);
        var cover = new HitArea { Size = size }.OnNode("MultiSell").With(Kit.Plate(size.X, size.Y, Theme.Night.Faded(0.6f)).FadingIn());
        // Measured from the panel's centre. With the card flush left and the panel flush right in
        // the screen body, their centres lie the body's width less half of each width apart, and
        // the card is on the negative side.
        return cover.At((PanelWidth + size.X) / 2 - Kit.ScreenBody.Size.X, 0).Hidden().Node.Add<BasePopup>();
    }

    Node PlainBar() => new("PlainBar",
        Kit.Row(12, Kit.Icon(Config.TexName_Weapon, 64), weaponCountLabel).Pivoted(Pivots.Left).At(-560, 0),
        Kit.Row(16, infoButton, Kit.Button("T_WEP_SELL_MANY", Tone.Gold, StartMultiSellMode, 410, 84)).Pivoted(Pivots.Right).At(570, 0));

    Strip SellBar() => Kit.Row(8,
        [Kit.Button("T_CANCEL", Tone.Quiet, CancelMultiSell, 280, 96), .. Enumerable.Range(1, TierButtons).Select(TierButton), sellButton]);

    /// <summary>
    /// Tiers count from 1 and the arrays from 0, so tier 1 takes toggles[0] and sellTierIcons[0].
    /// </summary>
    Node TierButton(int tier)
    {
        // Five of them end inside the tile's outline.
        var stars = TierStars.Build(17).At(0, -22);
        stars.ShowWeaponTier(tier);
        Action[] toggles =
        [
            ToogleAddSellList_Tier1, ToogleAddSellList_Tier2, ToogleAddSellList_Tier3,
            ToogleAddSellList_Tier4, ToogleAddSellList_Tier5, ToogleAddSellList_Tier6,
        ];
        return Kit.Tappable($"Tier{tier}", 96, 100, toggles[tier - 1],
            Kit.Frame(Config.GetTierFrameTexture(tier), 96, 100), Kit.Value($"{tier}", 38).At(0, 12), stars, sellTierIcons[tier - 1]);
    }
}
