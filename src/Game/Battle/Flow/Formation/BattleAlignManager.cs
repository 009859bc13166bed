using System.Text;

namespace Thurible.Game.Battle.Flow;

/// <summary>
/// The enemy formation: eight rows, one behind the other, starting just ahead of the hero. Row 0 is the nearest, and forward
/// for an enemy is towards it. It tells each unit where to stand; the units walk there themselves.
/// </summary>
public sealed partial class BattleAlignManager : SceneController<BattleAlignManager>
{
    const float FrontGap = 1.8f;
    const int Rows = Config.BattleAlign_totalColumn;

    public BattleAlignManager()
    {
        for (var row = 0; row < Rows; row++) rowInfoList[row] = new();
    }

    /// <summary>Where row 0 begins: just ahead of the hero, once there is one.</summary>
    public float frontPosX => BattleManager.Shared.player is { } hero ? hero.Node.X + FrontGap : 0;

    /// <summary>Marks every row and every unit on the ground. For the developer.</summary>
    public bool showGridUI { get; } = Config.CheatOn;

    /// <summary>The rows under the keys 0 to 7.</summary>
    public Dictionary<int, RowInfo> rowInfoList { get; } = [];

    /// <summary>Refuses, with an error, a row that another group holds or that lacks the room behind it.</summary>
    public void RegistEnemy(Unit unit, int row)
    {
        var size = unit.def.alignSize;
        var needed = Enumerable.Range(row, Math.Max(size, 1));
        if (size > 1 && needed.Any(cell => !IsRow(cell) || rowInfoList[cell].occupyType != GroundOccupyType.EMPTY))
            Log.Error($"There is no empty cell for long unit!! ({unit.id}:{size}cell needed from {row}th row)");
        else RegistUnit(unit, row, Camp.ENEMY);
    }

    public void RegistUnit(Unit unit, int row, Camp camp)
    {
        if (!IsRow(row)) return;
        rowInfoList[row].AddUnit(unit, row, camp);
        Update_AfterAll();
    }

    /// <summary>The unit leaves its row in the next tick, and the melee units behind close up.</summary>
    public void UnregistUnit(Unit unit) => Run(UnregistUnitProc(unit));

    public EntryInfo? GetUnitEntryInfo(Unit unit) => Locate(unit, out _, out _, out _);

    /// <summary>That row or, where another group has moved up into it, the first behind it that takes a newcomer.</summary>
    public int OpenRowFrom(int row)
    {
        while (row < Rows - 1 && !Admits(rowInfoList[row], row)) row++;
        return row;
    }

    public bool MoveForward(Unit unit) => Forward(unit) is { } step && Move(unit, step);

    public bool MoveBackward(Unit unit) => Forward(unit) is { } step && Move(unit, -step);

    /// <summary>Into an empty row or one of its own group. Only the first row that the unit needs is looked at.</summary>
    public bool Move(Unit unit, int amount)
    {
        if (GetUnitEntryInfo(unit) is not { } entry || !IsRow(entry.row + amount)) return false;
        var target = rowInfoList[entry.row + amount];
        if (!Admits(target, entry.initialRow)) return false;
        rowInfoList[entry.row].RemoveUnit(entry);
        target.AddUnit(entry);
        Update_AfterAll();
        return true;
    }

    public bool SwapForward(Unit unit) => Forward(unit) is { } step && Swap(unit, step);

    public bool SwapBackward(Unit unit) => Forward(unit) is { } step && Swap(unit, -step);

    /// <summary>Trades rows with another group, or with the unit's own tail; both glide to their new places.</summary>
    public bool Swap(Unit unit, int amount)
    {
        if (GetUnitEntryInfo(unit) is not { } entry) return false;
        var (from, to) = (entry.row, entry.row + amount);
        if (!IsRow(to) || rowInfoList[to].occupyType == GroundOccupyType.EMPTY || rowInfoList[to].initialRow == entry.initialRow)
            return false;
        (rowInfoList[from], rowInfoList[to]) = (rowInfoList[to], rowInfoList[from]);
        foreach (var moved in rowInfoList[to].units.Concat(rowInfoList[from].units).ToList()) moved.unit.DoSpeedMove();
        Update_AfterAll();
        return true;
    }

    /// <summary>Front to back, so that a chain of groups advances by a row each; those who shoot stay where they are.</summary>
    public void PullAllMeleeUnits()
    {
        var all = Enumerable.Range(0, Rows).SelectMany(row => rowInfoList[row].units).Select(entry => entry.unit).ToList();
        foreach (var unit in all)
            if (unit.isMelee) MoveForward(unit);
    }

    /// <summary>A long unit stands in the middle of its rows; those who share a row spread out across the lane.</summary>
    public Vector2 GetUnitDestPos(Unit unit)
    {
        if (Locate(unit, out var key, out var index, out var count) is not { } entry)
        {
            Log.Error($"There is no unit in AlignManager : {unit.id}");
            return Vector2.Zero;
        }
        var x = frontPosX + key * Config.BattleAlign_columnIntervalX + (entry.size - 1) * 0.5f * Config.BattleAlign_columnIntervalX +
            ((count - 1) * Config.BattleAlign_multiUnitOffset * 0.5f - index * Config.BattleAlign_multiUnitOffset);
        var y = (count - 1) * Config.BattleAlign_columnIntervalY * -0.5f + index * Config.BattleAlign_columnIntervalY;
        return new(x, y);
    }

    public void Update_AfterAll()
    {
        UpdateEntryInfos();
        if (showGridUI) UpdateUI();
    }

    /// <summary>Gives every row and entry its key again, and marks the rows that long units cover.</summary>
    public void UpdateEntryInfos()
    {
        for (var key = 0; key < Rows; key++)
        {
            var info = rowInfoList[key];
            info.row = key;
            foreach (var entry in info.Slots) entry?.row = key;
            // A mark is cleared to what the row's own units make of it, so that a covered group keeps its row to itself.
            if (info.occupyType == GroundOccupyType.ENEMY_TAIL) info.occupyType = info.OwnOccupyType;
        }
        var covered = 0;
        for (var key = 0; key < Rows; key++)
        {
            if (covered <= 0) covered = rowInfoList[key].size;
            else rowInfoList[key].occupyType = GroundOccupyType.ENEMY_TAIL;
            covered--;
        }
    }

    /// <summary>Puts the grid view's markers on the ground: a lifted one for each row that is taken, and one under each unit.</summary>
    public void UpdateUI()
    {
        for (var key = 0; key < Rows; key++)
        {
            var info = rowInfoList[key];
            info.ui_EmptyRow?.Node.Position =
                new(frontPosX + key * Config.BattleAlign_columnIntervalX, info.occupyType == GroundOccupyType.EMPTY ? 0 : -8);
            foreach (var entry in info.Slots)
                if (entry?.ui_UnitCol is { } column) column.Node.Position = GetUnitDestPos(entry.unit);
        }
    }

    public void PrintAllUnitData()
    {
        var text = new StringBuilder();
        for (var key = 0; key < Rows; key++)
        {
            text.Append($"{key}th row : {rowInfoList[key].occupyType}\n");
            foreach (var entry in rowInfoList[key].units) text.Append($"{entry.unit.Node.Name} (size={entry.size})\n");
        }
        Log.Info(text.ToString());
    }

    protected override void OnWake()
    {
        for (var row = 0; row < Rows; row++) rowInfoList[row].Init(row, showGridUI);
        Update_AfterAll();
    }

    protected override void OnStart()
    {
        if (showGridUI) PrepareColumns();
        BattleManager.Shared.unitDeadCallback.Add(UnregistUnit);
    }

    protected override void OnUpdate() => Update_AfterAll();

    IEnumerator<Wait> UnregistUnitProc(Unit unit)
    {
        yield return Wait.NextTick;
        for (var row = 0; row < Rows; row++)
            if (rowInfoList[row].RemoveUnit(unit)) PullAllMeleeUnits();
        Update_AfterAll();
    }

    /// <summary>The row step that is forward for the unit's camp; none for a unit of neither camp.</summary>
    static int? Forward(Unit unit) => unit.camp switch
    {
        Camp.ENEMY => -1,
        Camp.ALLY => 1,
        _ => null,
    };

    /// <summary>By the keys, which hold even while a change is being made.</summary>
    /// <param name="index">How many of the row's units come before it.</param>
    EntryInfo? Locate(Unit unit, out int key, out int index, out int count)
    {
        for (key = 0; key < Rows; key++)
        {
            var (slots, found) = (rowInfoList[key].Slots, (EntryInfo?)null);
            (index, count) = (0, 0);
            foreach (var entry in slots)
            {
                if (entry is null) continue;
                if (entry.unit == unit) found = entry;
                else if (found is null) index++;
                count++;
            }
            if (found is not null) return found;
        }
        (key, index, count) = (-1, 0, 0);
        return null;
    }

    static bool IsRow(int row) => row is >= 0 and < Rows;

    static bool Admits(RowInfo info, int initialRow) => info.occupyType == GroundOccupyType.EMPTY || info.initialRow == initialRow;

    /// <summary>The grid view's markers. False when there are none to be had.</summary>
    static bool PrepareColumns()
    {
        var pools = ObjectPoolingManager.Instance;
        if (pools.CheckPoolExists(BattleUnitColumn.PoolName)) return true;
        if (World.Current.Templates.Find(BattleUnitColumn.TemplatePath) is not { } template)
        {
            Log.Error($"Create GpIcon Failed! : There is no prefab : {BattleUnitColumn.TemplatePath}");
            return false;
        }
        return pools.CreatePool(template, 30, 300, BattleManager.Shared.layerColumnUI);
    }
}
