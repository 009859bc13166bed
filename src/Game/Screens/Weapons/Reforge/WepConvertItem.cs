namespace Thurible.Game.Screens.Weapons;

/// <summary>A shape that a weapon has or may take: its tile, name and category. A click on it shows the full card.</summary>
public sealed class WepConvertItem : Component
{
    public const float Width = 252, Height = 400;

    readonly WeaponUI_WeaponIcon wepItem = WeaponUI_WeaponIcon.Build(200).At(0, 84);
    readonly Label nameLabel = Kit.Body(null, Width - 24, 80, 30).At(0, -66);
    readonly Image wepCateIcon = Kit.Icon(null, 44);
    readonly Label wepCateLabel = Kit.Value("", 26, 158).Colored(Theme.Gold).Pivoted(Pivots.Left);

    WeaponUI_Convert? hostScene;

    public RawData_Weapon wepDef { get; private set; } = null!;

    /// <param name="hostScene">The screen that converts into this shape; none for a shape only shown.</param>
    public static WepConvertItem Build(WeaponUI_Convert? hostScene = null)
    {
        var item = new WepConvertItem { hostScene = hostScene };
        return Kit.Tappable("Shape", Width, Height, item.OnTouchDetailBtn,
            Kit.Card(Width, Height), item.wepItem, item.nameLabel, item.wepCateIcon.At(-76, -146), item.wepCateLabel.At(-48, -146),
            Kit.Icon("ui_icon_help", 40).At(74, 156)).Node.Add(item);
    }

    public void SetUpIcon(RawData_Weapon def, int enhance)
    {
        wepDef = def;
        // The shape at the level that the weapon keeps, with the attack that it will have there.
        wepItem.SetWeaponData(WepOwnInfo.Of(def, enhance), WeaponUI_IconStatus.INFO);
        nameLabel.SetLocaleText(def.name);
        wepCateIcon.SpriteName = Config.TexName_WepCate[(int)def.Category];
        wepCateLabel.SetLocaleText(Config.Text_WepCate[(int)def.Category]);
    }

    public void OnTouchConverBtn() => hostScene?.DoConvert(wepDef);

    void OnTouchDetailBtn() => Tooltips.Shared.PopupWeaponDesc(wepDef, Node.WorldPosition, showAtkDelta: false);
}
