namespace Thurible.Game.Battle.Flow;

/// <summary>The enemy formation: eight rows, one behind the other, starting just ahead of the hero. Row 0 is the nearest.</summary>
public sealed class BattleAlignManager : SceneController<BattleAlignManager>
{
    const float FrontGap = 1.8f;

    /// <summary>From one unit of a row to the next.</summary>
    static readonly Vector2 Stagger = new(-Config.BattleAlign_multiUnitOffset, Config.BattleAlign_columnIntervalY);

    readonly Row[] rows = [.. Enumerable.Range(0, Config.BattleAlign_totalColumn).Select(_ => new Row())];
    readonly Queue<(Unit Unit, long Tick)> fallen = [];

    /// <summary>Refuses, with an error, a row that another group holds or that lacks the room behind it.</summary>
    public void RegistEnemy(Unit unit, int row)
    {
        var size = unit.def.alignSize;
        if (size > 1 && Enumerable.Range(row, size).Any(needed => !IsRow(needed) || !IsEmpty(needed)))
            Log.Error($"There is no empty cell for long unit!! ({unit.id}:{size}cell needed from {row}th row)");
        else if (!IsRow(row)) return;
        else if (Admits(row, row)) rows[row].Add(unit, row);
        else Log.Error($"one row's unit must have same initialRow!! : {row}th row ({unit.id})");
    }

    /// <summary>-1 for a unit that is not in the formation.</summary>
    public int RowOf(Unit unit)
    {
        for (var row = 0; row < Config.BattleAlign_totalColumn; row++)
            if (rows[row].Units.Contains(unit)) return row;
        return -1;
    }

    /// <summary>That row or, where another group has moved up into it, the first behind it that takes a newcomer.</summary>
    public int OpenRowFrom(int row)
    {
        while (row < Config.BattleAlign_totalColumn - 1 && !Admits(row, row)) row++;
        return row;
    }

    public bool SwapForward(Unit unit) => Swap(unit, -1);

    public bool SwapBackward(Unit unit) => Swap(unit, 1);

    /// <summary>A long unit stands in the middle of its rows; those who share a row spread out across the lane.</summary>
    public Vector2 GetUnitDestPos(Unit unit)
    {
        var row = RowOf(unit);
        if (row < 0)
        {
            Log.Error($"There is no unit in AlignManager : {unit.id}");
            return Vector2.Zero;
        }
        var fellows = rows[row].Units;
        var x = BattleManager.Shared.player.Node.X + FrontGap + (row + (unit.def.alignSize - 1) / 2f) * Config.BattleAlign_columnIntervalX;
        return new Vector2(x, 0) + Stagger * (fellows.IndexOf(unit) - (fellows.Count - 1) / 2f);
    }

    protected override void OnStart() => BattleManager.Shared.unitDeadCallback.Add(unit => fallen.Enqueue((unit, Time.Tick)));

    protected override void OnUpdate()
    {
        while (fallen.TryPeek(out var death) && death.Tick < Time.Tick)
        {
            fallen.Dequeue();
            if (RowOf(death.Unit) is >= 0 and var row && rows[row].Units.Remove(death.Unit)) PullAllMeleeUnits();
        }
    }

    static bool IsRow(int row) => row is >= 0 and < Config.BattleAlign_totalColumn;

    bool IsEmpty(int row) => rows[row].Units.Count == 0 && !IsTail(row);

    /// <summary>Covered by a long unit that stands in an earlier row.</summary>
    bool IsTail(int row)
    {
        var head = 0;
        while (head < row) head += rows[head].Size;
        return head > row;
    }

    bool Admits(int row, int group) => IsEmpty(row) || rows[row].Holds(group);

    /// <summary>Front to back, so that a chain of groups advances by a row each.</summary>
    void PullAllMeleeUnits()
    {
        for (var row = 1; row < Config.BattleAlign_totalColumn; row++)
        {
            var (units, group) = (rows[row].Units, rows[row].Group);
            for (var i = 0; i < units.Count; i++)
            {
                if (!units[i].isMelee || !Admits(row - 1, group)) continue;
                rows[row - 1].Add(units[i], group);
                units.RemoveAt(i--);
            }
        }
    }

    bool Swap(Unit unit, int amount)
    {
        var from = RowOf(unit);
        var to = from + amount;
        if (from < 0 || !IsRow(to) || IsEmpty(to) || rows[to].Holds(rows[from].Group)) return false;
        (rows[from], rows[to]) = (rows[to], rows[from]);
        foreach (var moved in rows[to].Units.Concat(rows[from].Units)) moved.DoSpeedMove();
        return true;
    }

    sealed class Row
    {
        public List<Unit> Units { get; } = [];

        /// <summary>The row that its units first came into. Only units that came into the same one may share a row.</summary>
        public int Group { get; private set; }

        public int Size
        {
            get
            {
                var size = 1;
                foreach (var unit in Units) size = Math.Max(size, unit.def.alignSize);
                return size;
            }
        }

        public bool Holds(int group) => Units.Count > 0 && Group == group;

        public void Add(Unit unit, int group)
        {
            Units.Add(unit);
            Group = group;
        }
    }
}
