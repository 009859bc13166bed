/*
 * Holds a book's cells in a scrolling grid and marks one of them. A single border serves all
 * cells, and Outline moves it from one to the next.
 */
namespace Thurible.Game.Screens.Growth;

/// <summary>The scrolling grid of a book's cells, with a border around the chosen one.</summary>
sealed class BookShelf(Grid grid, ScrollView scroll) : Component
{
    public const float CellSize = 172;
    const float Pitch = 189;
    const int Columns = 6;

    readonly Image selection = Kit.Selection(CellSize, CellSize).Pulsing(1.02f);

    public static BookShelf Build()
    {
        var grid = Kit.Grid(Pitch, Pitch, Columns);
        grid.Padding = new(0, 6);
        // Six columns of 189 make 1134, and 32 more give a width of 1166.
        var scroll = Kit.Scroll(Axis.Vertical, Pitch * Columns + 32, JournalUI.ListHeight, grid);
        return scroll.At(JournalUI.ListX, JournalUI.ListY).FadingIn().Node.Add(new BookShelf(grid, scroll));
    }

    public void Add(Node cell) => grid.With(cell);

    public void Outline(Node cell)
    {
        selection.Node.SetParent(cell, keepWorldPose: false);
        // Makes the border the cell's first child, ahead of the cell's own parts.
        selection.Node.SetSiblingIndex(0);
    }

    /// <summary>
    /// Each time the shelf is shown it starts from the top.
    /// </summary>
    protected override void OnEnable() => scroll.Offset = 0;
}
