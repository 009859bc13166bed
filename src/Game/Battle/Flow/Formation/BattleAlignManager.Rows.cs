namespace Thurible.Game.Battle.Flow;

public sealed partial class BattleAlignManager
{
    /// <summary>One registered unit.</summary>
    public sealed class EntryInfo(Unit unit, Camp camp, int initialRow)
    {
        public Unit unit { get; } = unit;

        public Camp camp { get; } = camp;

        /// <summary>The rows, one behind the other, that it needs.</summary>
        public int size { get; } = unit.def.alignSize;

        /// <summary>The row that holds it now.</summary>
        public int row { get; set; }

        /// <summary>The row that it came into; those who share a row came into the same one.</summary>
        public int initialRow { get; } = initialRow;

        public BattleUnitColumn? ui_UnitCol { get; set; }
    }

    /// <summary>One row of the formation.</summary>
    public sealed class RowInfo
    {
        // A unit that comes after one has left takes the place of the one that left last.
        readonly List<EntryInfo?> slots = [];
        readonly Stack<int> freed = [];

        public int row { get; set; }

        public GroundOccupyType occupyType { get; set; }

        /// <summary>-1 while the row is empty.</summary>
        public int initialRow { get; private set; } = -1;

        /// <summary>That of the unit added last.</summary>
        public BattleDistance battleDistance { get; private set; }

        /// <summary>The largest of its units, never below 1.</summary>
        public int size { get; private set; } = 1;

        /// <summary>The row's own marker, in the grid view only.</summary>
        public BattleUnitColumn? ui_EmptyRow { get; private set; }

        /// <summary>In the row's order.</summary>
        public IEnumerable<EntryInfo> units => slots.OfType<EntryInfo>();

        /// <summary>The row's order, with a gap for each unit that has left and whose place is not taken yet.</summary>
        internal List<EntryInfo?> Slots => slots;

        public int Count => slots.Count - freed.Count;

        public void Init(int row, bool showGrid)
        {
            this.row = row;
            if (showGrid && TakeColumn() is { } column) ui_EmptyRow = column;
        }

        public void SetEmpty()
        {
            (occupyType, initialRow, battleDistance, size) = (GroundOccupyType.EMPTY, -1, BattleDistance.MELEE, 1);
            slots.Clear();
            freed.Clear();
            ui_EmptyRow?.SetSizeAndCamp(1, Camp.NONE);
        }

        public void AddUnit(Unit unit, int initialRow, Camp camp) => AddUnit(new EntryInfo(unit, camp, initialRow));

        public void AddUnit(EntryInfo entryInfo)
        {
            entryInfo.row = row;
            if (occupyType != GroundOccupyType.EMPTY && entryInfo.initialRow != initialRow)
            {
                Log.Error($"one row's unit must have same initialRow!! : {row}th row ({entryInfo.unit.id})");
                return;
            }
            occupyType = OccupierOf(entryInfo.camp);
            (battleDistance, initialRow) = (entryInfo.unit.def.BattleDistance, entryInfo.initialRow);
            if (ui_EmptyRow is not null) entryInfo.ui_UnitCol ??= TakeColumn();
            entryInfo.ui_UnitCol?.SetSizeAndCamp(entryInfo.size, entryInfo.camp);
            if (freed.TryPop(out var slot)) slots[slot] = entryInfo;
            else slots.Add(entryInfo);
            UpdateMaxSize();
        }

        public bool RemoveUnit(Unit unit)
        {
            var slot = slots.FindIndex(entry => entry?.unit == unit);
            if (slot < 0) return false;
            slots[slot]!.ui_UnitCol?.Node.Active = false;
            slots[slot]!.ui_UnitCol = null;
            slots[slot] = null;
            freed.Push(slot);
            if (Count == 0) SetEmpty();
            UpdateMaxSize();
            return true;
        }

        public bool RemoveUnit(EntryInfo entryInfo) => RemoveUnit(entryInfo.unit);

        public void UpdateMaxSize() => size = Math.Max(1, units.Select(entry => entry.size).DefaultIfEmpty(1).Max());

        /// <summary>What its units make of it, when nothing covers it.</summary>
        public GroundOccupyType OwnOccupyType
        {
            get
            {
                foreach (var entry in slots)
                    if (entry is not null) return OccupierOf(entry.camp);
                return GroundOccupyType.EMPTY;
            }
        }

        static GroundOccupyType OccupierOf(Camp camp) => camp == Camp.ALLY ? GroundOccupyType.PLAYER : GroundOccupyType.ENEMY;

        static BattleUnitColumn? TakeColumn()
        {
            if (!PrepareColumns()) return null;
            var column = ObjectPoolingManager.Instance.TryGetObject(BattleUnitColumn.PoolName)?.Get<BattleUnitColumn>();
            column?.Node.Position = Vector2.Zero;
            return column;
        }
    }
}
