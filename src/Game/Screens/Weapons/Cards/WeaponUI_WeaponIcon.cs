/*
 * Fills a square tile from a weapon and a status, and raises Tapped when it is pressed.
 * SetWeaponData stores the weapon, sets the pictures and numbers, then hands over to
 * SetIconStatus, which turns the status into a set of flags through MarksOf and switches each mark
 * by them. The equipped and new marks are worked out from the stored weapon, so it has to be in
 * place before the status is applied. A later call to SetIconStatus alone keeps the weapon and
 * restyles the tile.
 */
namespace Thurible.Game.Screens.Weapons;

/// <summary>The use that a weapon tile is put to. It decides which marks show and whether the tile can be tapped.</summary>
public enum WeaponUI_IconStatus
{
    LIST, INFO, INFO_OWN, ENHANCE, ENHANCE_SOURCE, SELL, DISABLE_SELL, SELL_INFO, DISABLE_ENHANCE, BOOK, BOOK_UNKNOWN,
}

/// <summary>The square tile that stands for a weapon everywhere.</summary>
public sealed partial class WeaponUI_WeaponIcon : Component
{
    /// <summary>
    /// What a status allows, as bits to be combined. Equipped and New only permit their marks: the
    /// weapon itself must also be equipped or not yet viewed.
    /// </summary>
    [Flags]
    enum Marks { None = 0, Tap = 1, New = 2, Equipped = 4, CheckBox = 8, Dark = 16, Silhouette = 32, AlwaysStars = 64 }

    /// <summary>
    /// Survives a change of status only between those with a check box; any other goes through
    /// SetUnckeckedUI, which clears it.
    /// </summary>
    bool selected;

    public WepOwnInfo? wepOwnInfo { get; private set; }

    public WeaponUI_IconStatus curIconStatus { get; private set; }

    /// <summary>Raised with the weapon shown; what a tap means is up to the screen that holds the tile.</summary>
    public Signal<WepOwnInfo> Tapped { get; } = new();

    public void SetWeaponData(WepOwnInfo weapon, WeaponUI_IconStatus status, bool selected = false)
    {
        (wepOwnInfo, this.selected) = (weapon, selected);
        weaponThumbSprite.SpriteName = weapon.Row.Thumb;
        frameSprite.SpriteName = Config.GetTierFrameTexture(weapon.tier);
        // The category's number is the index into this table, so the two must keep the same order.
        wepCateIcon.SpriteName = Config.TexName_WepCate[(int)weapon.Row.Category];
        stars.ShowWeaponTier(weapon.tier);
        atkText.ShowNumber(weapon.atk);
        // The format leaves the corner blank at level 0, while level 3 reads +3.
        ShowLevel(weapon.enhance);
        lockIcon.Active = weapon.sellLock;
        SetIconStatus(status);
    }

    public void SetWeaponData_ByRawData(RawData_Weapon row) => SetWeaponData(WepOwnInfo.Of(row), WeaponUI_IconStatus.INFO);

    /// <summary>Replaces the level in the corner, for a tile that shows what is asked for or promised.</summary>
    public void ShowLevel(int enhance) => upgradeText.ShowNumber(enhance, "+0;;''");

    /// <summary>Shows the marks of the use, and lets the tile be tapped or not.</summary>
    public void SetIconStatus(WeaponUI_IconStatus status)
    {
        curIconStatus = status;
        var marks = MarksOf(status);
        bool Has(Marks mark) => (marks & mark) != 0;
        var progress = PlayerDataManager.Shared;
        button.Enabled = Has(Marks.Tap);
        // A tile that stops being tappable while its face is scaled would otherwise keep that
        // size.
        if (!button.Enabled) button.Face!.SetScaleXYZ(1, 1, 1);
        OnOffWeaponHide(Has(Marks.Silhouette));
        OnOffEquipMark(Has(Marks.Equipped) && wepOwnInfo is { } weapon && progress.IsEquipped(weapon));
        if (Has(Marks.New)) UpdateAlertMark();
        else
        {
            OnOffNewMark(false);
            OnOffAlertMark(false);
        }
        checkBoxObject.Active = Has(Marks.CheckBox);
        if (Has(Marks.CheckBox) && selected) SetCheckedUI();
        else SetUnckeckedUI();
        // Must follow the tick, which has just set the same node: a picked SELL tile stays dark
        // though it lacks Dark, and DISABLE_SELL turns dark though it is unticked.
        darkenObject.Active |= Has(Marks.Dark);
        // AlwaysStars overrides the player's choice here, but a later direct call to
        // SetWeaponInfoShowType replaces it.
        SetWeaponInfoShowType(Has(Marks.AlwaysStars) ? WeaponUI_InfoShowType.STAR : progress.GetWeaponInfoShowType());
    }

    public void SetWeaponInfoShowType(WeaponUI_InfoShowType type)
    {
        // Stars and attack share the foot of the tile, so at most one of them shows.
        OnOffStars(type == WeaponUI_InfoShowType.STAR);
        OnOffAttackText(type == WeaponUI_InfoShowType.ATK);
    }

    public void OnOffWeaponHide(bool hidden) => weaponThumbSprite.Color = hidden ? Color.Black : Color.White;

    public void OnOffEquipMark(bool shown) => equipTextObject.Active = shown;

    public void OnOffNewMark(bool shown) => newMarkObject.Active = shown;

    public void OnOffAlertMark(bool shown) => alertObject.Active = shown;

    public void OnOffAttackText(bool shown) => atkText.Node.Active = shown;

    public void OnOffStars(bool shown) => stars.Node.Active = shown;

    /// <summary>The new mark stays until the weapon has been seen.</summary>
    public void UpdateAlertMark()
    {
        OnOffNewMark(CheckAlertOn());
        OnOffAlertMark(CheckAlertOn());
    }

    public bool CheckAlertOn() => wepOwnInfo is { viewed: false };

    public void SetCheckedUI()
    {
        selected = true;
        darkenObject.Active = selectedObject.Active = true;
    }

    public void SetUnckeckedUI()
    {
        selected = false;
        darkenObject.Active = selectedObject.Active = false;
    }

    /// <summary>
    /// INFO and SELL_INFO fall to the last arm: no marks and no taps.
    /// </summary>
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

    void OnClickWeaponIcon()
    {
        if (wepOwnInfo is null) return;
        SoundManager.Shared.PlaySfx("UI_Arm_Click");
        Tapped.Raise(wepOwnInfo);
    }
}
