using System.Runtime.InteropServices;

namespace Thurible.Game.Battle.Units;

// Where no move is free, trying each in turn goes over every run for every one of them. The asides lie on a grid instead, a column
// for each step aside and a row for each step up or down, so each box of moves that touch is laid on the grid once, by its corners,
// and every aside's count is read off its cell.
public sealed partial class DamageFontEffect
{
    /// <summary>The steps aside and up that the <see cref="Asides"/> are made of, each in rising order.</summary>
    static readonly float[] AsideColumns = [.. Asides.Select(move => move.X).Distinct().Order()],
        AsideRows = [.. Asides.Select(move => move.Y).Distinct().Order()];

    static readonly float ColumnStep = AsideColumns[1] - AsideColumns[0], RowStep = AsideRows[1] - AsideRows[0];

    /// <summary>The column and row of the grid in which each of the <see cref="Asides"/> lies.</summary>
    static readonly (int Column, int Row)[] AsideCells =
        Array.ConvertAll(Asides, move => (Array.IndexOf(AsideColumns, move.X), Array.IndexOf(AsideRows, move.Y)));

    /// <summary>
    /// The move that touches the other numbers at the fewest samples, the earliest of those that tie, of <paramref name="moves"/>:
    /// <paramref name="placeCount"/> own places, then the <see cref="Asides"/>.
    /// </summary>
    int Fewest(ReadOnlySpan<Vector2> moves, int placeCount)
    {
        Span<int> counts = stackalloc int[moves.Length];
        for (var i = 0; i < placeCount; i++) counts[i] = Touches(moves[i], int.MaxValue);
        TallyAsides(moves[placeCount..], counts[placeCount..]);
        var fewest = 0;
        for (var i = 1; i < counts.Length; i++)
            if (counts[i] < counts[fewest]) fewest = i;
        return fewest;
    }

    /// <summary>Fills <paramref name="counts"/> with what <see cref="Touches"/> counts, with no limit, for each of the <paramref name="asides"/>.</summary>
    void TallyAsides(ReadOnlySpan<Vector2> asides, Span<int> counts)
    {
        // Where the columns and rows fall, as the moves were worked out, both in rising order: the columns run the other way where
        // the number drifts to the left.
        Span<float> xs = stackalloc float[AsideColumns.Length], ys = stackalloc float[AsideRows.Length];
        for (var i = 0; i < asides.Length; i++) (xs[AsideCells[i].Column], ys[AsideCells[i].Row]) = (asides[i].X, asides[i].Y);
        var flipped = xs[0] > xs[^1];
        if (flipped) xs.Reverse();
        var grid = new Rect(new(xs[0], ys[0]), new(xs[^1], ys[^1]));
        // Each box of moves adds its weight at its first cell and takes it off past its last, each way; summing up then counts.
        var width = xs.Length + 1;
        Span<int> cells = stackalloc int[width * (ys.Length + 1)];
        cells.Clear();
        var boxes = CollectionsMarshal.AsSpan(runBoxes.Value);
        var firstWarning = boxes.Length - warningsKept.Value;
        for (var run = 0; run < boxes.Length; run++)
        {
            if (!Overlaps(boxes[run], grid)) continue;
            var (found, weight) = (Materialized(run), Weight(run, firstWarning));
            foreach (var moves in CollectionsMarshal.AsSpan(touching.Value)[found.Start..found.End])
            {
                if (!Overlaps(moves, grid)) continue;
                var (left, right) = (Below(xs, moves.Min.X, ColumnStep), AtOrBelow(xs, moves.Max.X, ColumnStep));
                var (bottom, top) = (Below(ys, moves.Min.Y, RowStep), AtOrBelow(ys, moves.Max.Y, RowStep));
                if (left >= right || bottom >= top) continue;
                cells[bottom * width + left] += weight;
                cells[bottom * width + right] -= weight;
                cells[top * width + left] -= weight;
                cells[top * width + right] += weight;
            }
        }
        for (var row = 0; row < ys.Length; row++)
            for (var column = 0; column < xs.Length; column++)
            {
                var at = row * width + column;
                if (column > 0) cells[at] += cells[at - 1];
                if (row > 0) cells[at] += cells[at - width] - (column > 0 ? cells[at - width - 1] : 0);
            }
        for (var i = 0; i < asides.Length; i++)
        {
            var (column, row) = AsideCells[i];
            counts[i] = cells[row * width + (flipped ? xs.Length - 1 - column : column)];
        }
    }

    /// <summary>Whether the two share a point, edges included, as <see cref="Rect.Contains"/> counts them.</summary>
    static bool Overlaps(Rect a, Rect b) => a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    /// <summary>
    /// How many of <paramref name="rising"/>, which lie about <paramref name="step"/> apart, lie below <paramref name="value"/>:
    /// guessed from the step, then made sure of.
    /// </summary>
    static int Below(ReadOnlySpan<float> rising, float value, float step)
    {
        var count = Math.Clamp((int)MathF.Ceiling((value - rising[0]) / step), 0, rising.Length);
        while (count > 0 && rising[count - 1] >= value) count--;
        while (count < rising.Length && rising[count] < value) count++;
        return count;
    }

    /// <summary>How many of <paramref name="rising"/>, which lie about <paramref name="step"/> apart, lie at or below <paramref name="value"/>.</summary>
    static int AtOrBelow(ReadOnlySpan<float> rising, float value, float step)
    {
        var count = Math.Clamp((int)MathF.Floor((value - rising[0]) / step) + 1, 0, rising.Length);
        while (count > 0 && rising[count - 1] > value) count--;
        while (count < rising.Length && rising[count] <= value) count++;
        return count;
    }
}
