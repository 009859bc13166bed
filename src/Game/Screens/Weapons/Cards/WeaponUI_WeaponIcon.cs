namespace Thurible.Game.Screens.Weapons;

/// <summary>The use that a weapon tile is put to. It decides which marks show and whether the tile can be tapped.</summary>
public enum WeaponUI_IconStatus
{
    LIST, INFO, INFO_OWN, ENHANCE, ENHANCE_SOURCE, SELL, DISABLE_SELL, SELL_INFO, DISABLE_ENHANCE, BOOK, BOOK_UNKNOWN,
}

/// <summary>The square tile that stands for a weapon everywhere.</summary>
public sealed partial class WeaponUI_WeaponIcon : Component
{
    [Flags]
    enum Marks { None = 0, Tap = 1, New = 2, Equipped = 4, CheckBox = 8, Dark = 16, Silhouette = 32, AlwaysStars = 64 }

    public WepOwnInfo? wepOwnInfo { get; private set; }

    public WeaponUI_IconStatus curIconStatus { get; private set; }

    /// <summary>Raised with the weapon shown; what a tap means is up to the screen that holds the tile.</summary>
    public Signal<WepOwnInfo> Tapped { get; } = new();

    public void SetWeaponData(WepOwnInfo weapon, WeaponUI_IconStatus status, bool selected = false)
    {
        (wepOwnInfo, curIconStatus) = (weapon, status);
        weaponThumbSprite.SpriteName = weapon.Row.Thumb;
        frameSprite.SpriteName = Config.GetTierFrameTexture(weapon.tier);
        wepCateIcon.SpriteName = Config.TexName_WepCate[(int)weapon.Row.Category];
        stars.ShowWeaponTier(weapon.tier);
        atkText.ShowNumber(weapon.atk);
        ShowLevel(weapon.enhance);
        lockIcon.Active = weapon.sellLock;
        ShowMarks(weapon, MarksOf(status), selected);
    }

    public void SetWeaponData_ByRawData(RawData_Weapon row) => SetWeaponData(WepOwnInfo.Of(row), WeaponUI_IconStatus.INFO);

    /// <summary>Replaces the level in the corner, for a tile that shows what is asked for or promised.</summary>
    public void ShowLevel(int enhance) => upgradeText.ShowNumber(enhance, "+0;;''");

    static Marks MarksOf(WeaponUI_IconStatus status) => status switch
    {
        WeaponUI_IconStatus.LIST => Marks.Tap | Marks.New | Marks.Equipped,
        WeaponUI_IconStatus.INFO_OWN => Marks.Equipped,
        WeaponUI_IconStatus.ENHANCE => Marks.Tap | Marks.CheckBox | Marks.AlwaysStars,
        WeaponUI_IconStatus.ENHANCE_SOURCE => Marks.Tap,
        WeaponUI_IconStatus.SELL => Marks.Tap | Marks.CheckBox,
        WeaponUI_IconStatus.DISABLE_SELL => Marks.Dark | Marks.Equipped,
        WeaponUI_IconStatus.DISABLE_ENHANCE => Marks.Dark | Marks.Equipped | Marks.AlwaysStars,
        WeaponUI_IconStatus.BOOK => Marks.Tap | Marks.AlwaysStars,
        WeaponUI_IconStatus.BOOK_UNKNOWN => Marks.Tap | Marks.AlwaysStars | Marks.Silhouette,
        _ => Marks.None,
    };

    void ShowMarks(WepOwnInfo weapon, Marks marks, bool selected)
    {
        bool Has(Marks mark) => (marks & mark) != 0;
        var progress = PlayerDataManager.Shared;
        button.Enabled = Has(Marks.Tap);
        if (!button.Enabled) button.Face!.Scale = Vector2.One;
        weaponThumbSprite.Color = Has(Marks.Silhouette) ? Color.Black : Color.White;
        newMarkObject.Active = Has(Marks.New) && !weapon.viewed;
        equipTextObject.Active = Has(Marks.Equipped) && progress.IsEquipped(weapon);
        checkBoxObject.Active = Has(Marks.CheckBox);
        selectedObject.Active = Has(Marks.CheckBox) && selected;
        darkenObject.Active = Has(Marks.Dark) || selectedObject.Active;

        var info = Has(Marks.AlwaysStars) ? WeaponUI_InfoShowType.STAR : progress.GetWeaponInfoShowType();
        stars.Node.Active = info == WeaponUI_InfoShowType.STAR;
        atkText.Node.Active = info == WeaponUI_InfoShowType.ATK;
    }

    void OnClickWeaponIcon()
    {
        if (wepOwnInfo is null) return;
        SoundManager.Shared.PlaySfx("UI_Arm_Click");
        Tapped.Raise(wepOwnInfo);
    }
}
