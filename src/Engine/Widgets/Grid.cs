namespace Thurible.Engine.Widgets;

/// <summary>Puts its children at the centres of equal cells, row by row.</summary>
public sealed class Grid(Vector2 cell, int columns = int.MaxValue) : Arrangement
{
    public Vector2 Cell { get; set { if (field == value) return; field = value; Resized(); } } = cell;

    public int Columns { get; set { if (field == value) return; field = value; Resized(); } } = columns;

    /// <summary>Keeps the width of a full row when there are fewer children than columns.</summary>
    public bool KeepsWidth { get; set { if (field == value) return; field = value; Resized(); } }

    protected override Vector2 Measure()
    {
        var count = 0;
        foreach (var child in Node.Children)
            if (child.Active) count++;
        return Cell * new Vector2(KeepsWidth ? Columns : Math.Min(count, Columns), count == 0 ? 0 : (count - 1) / Columns + 1);
    }

    protected override void Place(Vector2 topLeft)
    {
        var index = 0;
        foreach (var child in Node.Children)
        {
            if (!child.Active) continue;
            var (row, column) = Math.DivRem(index++, Columns);
            child.Position = topLeft + Cell * new Vector2(column + 0.5f, -row - 0.5f);
        }
    }
}
