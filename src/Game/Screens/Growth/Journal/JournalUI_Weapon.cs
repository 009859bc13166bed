namespace Thurible.Game.Screens.Growth;

/// <summary>The book of every weapon in the game, best first. One that the player has never owned is a shadow.</summary>
public sealed class JournalUI_Weapon : Component
{
    readonly BookShelf shelf = BookShelf.Build();
    readonly WeaponUI_WeaponContents weaponDescPage = WeaponUI_WeaponContents.Build();
    readonly WeaponUI_Wheres wheresWeaponPopup = WeaponUI_Wheres.Build();
    readonly Node weaponUnknownMark;
    readonly List<Cell> cells = [];
    Cell? selected;

    JournalUI_Weapon() => weaponUnknownMark = new Node("weaponUnknownMark",
        Kit.Icon("ui_icon_help", 90).At(0, 290).Pulsing(),
        Kit.Button("T_WEP_WHERE_TITLE", Tone.Blue, ShowWheres, 340, 68).At(0, 196));

    public static JournalUI_Weapon Build()
    {
        var book = new JournalUI_Weapon();
        var card = book.weaponDescPage.With(book.weaponUnknownMark).At(JournalUI.CardX, JournalUI.CardY).SlidingIn(-60, 0);
        return new Node("weaponTab", card, book.shelf, book.wheresWeaponPopup).Hidden().Add(book);
    }

    public void RefreshData()
    {
        if (cells.Count == 0) FillShelf();
        foreach (var cell in cells)
        {
            cell.Icon.SetWeaponData(cell.Weapon, cell.IsKnown ? WeaponUI_IconStatus.BOOK : WeaponUI_IconStatus.BOOK_UNKNOWN);
            cell.Lock.Active = !cell.IsKnown;
        }
        SelectWeaponItemAndUpdateDetailPage(selected ?? cells[0]);
    }

    void FillShelf()
    {
        var rows = LocalDataManager.Shared.GetAllWeaponData();
        foreach (var row in rows.OrderByDescending(row => row.tier).ThenByDescending(row => row.category, StringComparer.Ordinal))
        {
            var cell = new Cell(WepOwnInfo.Of(row), WeaponUI_WeaponIcon.Build(BookShelf.CellSize),
                Kit.Icon("ui_icon_lock", 44).At(54, -22));
            cell.Icon.Tapped.Add(_ => SelectWeaponItemAndUpdateDetailPage(cell));
            shelf.Add(cell.Icon.With(cell.Lock).Named(row.id));
            cells.Add(cell);
        }
    }

    void SelectWeaponItemAndUpdateDetailPage(Cell cell)
    {
        selected = cell;
        shelf.Outline(cell.Icon);
        weaponDescPage.SetWeaponData(cell.Weapon);
        weaponDescPage.Showcase.Picture.Color = cell.IsKnown ? Color.White : Color.Black;
        weaponUnknownMark.Active = !cell.IsKnown;
    }

    void ShowWheres()
    {
        wheresWeaponPopup.Pop(selected!.Weapon.Row);
        // Weapons can be drawn from there.
        wheresWeaponPopup.OnClose.Add(RefreshData);
    }

    sealed record Cell(WepOwnInfo Weapon, WeaponUI_WeaponIcon Icon, Node Lock)
    {
        public bool IsKnown => PlayerDataManager.Shared.CheckWeaponExistsInTheBook(Weapon.wepId);
    }
}
