/*
 * Runs the book of weapons: a shelf of cells, a detail page, and a popup that tells where an
 * unknown weapon is found. RefreshData builds the cells once, has each check whether its weapon is
 * now known, and then redraws the selection. That order matters, because the page takes its tint
 * and its unknown mark from the cell's flag. Closing the popup runs RefreshData again, so a weapon
 * gained there is revealed at once.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>The book of every weapon in the game, best first. One that the player has never owned is a shadow.</summary>
public sealed class JournalUI_Weapon : Component
{
    readonly BookShelf shelf = BookShelf.Build();
    const float FootHeight = 92;

    readonly WeaponUI_WeaponContents weaponDescPage = WeaponUI_WeaponContents.Build(FootHeight);
    readonly WeaponUI_Wheres wheresWeaponPopup = WeaponUI_Wheres.Build();
    readonly Node weaponUnknownMark;
    readonly List<JournalUI_WeaponItem> weaponItemList = [];
    JournalUI_WeaponItem? selectedWeaponItem;

    /// <summary>
    /// The button stands half of CardHeight below the origin, raised by 46 for half the foot and by
    /// 26 more.
    /// </summary>
    JournalUI_Weapon() => weaponUnknownMark = new Node("weaponUnknownMark",
        Kit.Icon("ui_icon_help", 90).At(0, 290).Pulsing(),
        // Under the facts, off the weapon's picture.
        Kit.Button("T_WEP_WHERE_TITLE", Tone.Blue, ShowWheres, 340, 68).At(0, (FootHeight - WeaponUI_WeaponContents.CardHeight) / 2 + 26));

    public static JournalUI_Weapon Build()
    {
        var book = new JournalUI_Weapon();
        var card = book.weaponDescPage.With(book.weaponUnknownMark).At(JournalUI.CardX, JournalUI.CardY).SlidingIn(-60, 0);
        return new Node("weaponTab", card, book.shelf, book.wheresWeaponPopup).Hidden().Add(book);
    }

    public void RefreshData()
    {
        if (weaponItemList.Count == 0) Init();
        foreach (var cell in weaponItemList) cell.UpdateData();
        SelectWeaponItemAndUpdateDetailPage(selectedWeaponItem ?? weaponItemList[0]);
    }

    /// <summary>Fills the shelf, the first time the book is opened.</summary>
    void Init()
    {
        var rows = LocalDataManager.Shared.GetAllWeaponData();
        // Highest tier first, then category in descending ordinal order, which does not depend on
        // the player's language. The sort is stable, so rows equal in both keep the order of the
        // table.
        foreach (var row in rows.OrderByDescending(row => row.tier).ThenByDescending(row => row.category, StringComparer.Ordinal))
        {
            var cell = JournalUI_WeaponItem.Build(row);
            // The cell is declared inside the loop, so each handler keeps its own.
            cell.weaponIcon.Tapped.Add(_ => SelectWeaponItemAndUpdateDetailPage(cell));
            shelf.Add(cell.Node);
            weaponItemList.Add(cell);
        }
    }

    void SelectWeaponItemAndUpdateDetailPage(JournalUI_WeaponItem cell)
    {
        selectedWeaponItem = cell;
        shelf.Outline(cell.Node);
        weaponDescPage.SetWeaponData(cell.Weapon);
        weaponDescPage.Showcase.Picture.Color = cell.known ? Color.White : Color.Black;
        weaponUnknownMark.Active = !cell.known;
    }

    void ShowWheres()
    {
        // Needs a selected cell, which RefreshData provides.
        wheresWeaponPopup.Pop(selectedWeaponItem!.wepDef);
        // Weapons can be drawn from there.
        wheresWeaponPopup.OnClose.Add(RefreshData);
    }
}
