namespace Thurible.Game.Screens.Growth;

/// <summary>One weapon in the book: a shadow behind a lock until the player has owned one.</summary>
public sealed class JournalUI_WeaponItem(WeaponUI_WeaponIcon weaponIcon, Node lockObject) : Component
{
    public WeaponUI_WeaponIcon weaponIcon { get; } = weaponIcon;

    public Node lockObject { get; } = lockObject;

    public RawData_Weapon wepDef { get; private set; } = null!;

    /// <summary>Stands for the weapon on the cards, which show an owned one.</summary>
    public WepOwnInfo Weapon { get; private set; } = null!;

    public bool known { get; private set; }

    static bool IsInTheBook(RawData_Weapon weapon) => PlayerDataManager.Shared.CheckWeaponExistsInTheBook(weapon.id);

    public static JournalUI_WeaponItem Build(RawData_Weapon weapon)
    {
        var icon = WeaponUI_WeaponIcon.Build(BookShelf.CellSize);
        var item = new JournalUI_WeaponItem(icon, Kit.Icon("ui_icon_lock", 44).At(54, -22));
        icon.With(item.lockObject).Named(weapon.id).Node.Add(item);
        item.SetWeaponItemData(weapon);
        return item;
    }

    public void SetWeaponItemData(RawData_Weapon weapon)
    {
        (wepDef, Weapon) = (weapon, WepOwnInfo.Of(weapon));
        Show(IsInTheBook(weapon));
    }

    /// <summary>Redraws the cell only when the weapon has come into the book since.</summary>
    public void UpdateData()
    {
        if (IsInTheBook(wepDef) != known) Show(!known);
    }

    void Show(bool isKnown)
    {
        known = isKnown;
        weaponIcon.SetWeaponData(Weapon, known ? WeaponUI_IconStatus.BOOK : WeaponUI_IconStatus.BOOK_UNKNOWN);
        lockObject.Active = !known;
    }
}
