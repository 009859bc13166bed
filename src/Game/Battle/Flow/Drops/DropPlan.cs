namespace Thurible.Game.Battle.Flow;

/// <summary>What one enemy of a stage carries.</summary>
public sealed record BattleDropItemBagDef(int dropGold)
{
    public List<ItemBoxType> dropBox { get; } = [];
}

/// <summary>Puts an enemy's share of the drops on it: a copy of its row's plan.</summary>
public sealed class BattleDropItemBag : Component
{
    public BattleDropItemBag(BattleDropItemBagDef plan) => SetDrops(plan);

    public BattleDropItemBagDef Contents { get; private set; } = null!;

    public void SetDrops(BattleDropItemBagDef def) => SetDrops(def.dropGold, def.dropBox);

    public void SetDrops(int dropGold, List<ItemBoxType> dropBox)
    {
        Contents = new(dropGold);
        Contents.dropBox.AddRange(dropBox);
    }
}

/// <summary>Shares a stage's gold and boxes out among its enemies before the fight.</summary>
public static class DropPlan
{
    const int MostStrayBoxes = 2;

    public static Dictionary<RawData_Wave, BattleDropItemBagDef> For(RawData_Stage stage, IReadOnlyList<IReadOnlyList<RawData_Wave>> waves)
    {
        var rows = waves.SelectMany(wave => wave).ToList();
        float totalSize = rows.Sum(SizeOf);
        var plan =
            rows.Distinct().ToDictionary(row => row, row => new BattleDropItemBagDef((int)(stage.dropGold / totalSize * SizeOf(row))));
        if (rows.Count == 0 || stage.silverBoxType.IsNullStr()) return plan;

        if ((waves[^1].FirstOrDefault(IsBoss) ?? waves[^1].FirstOrDefault(row => row.isElite)) is { } leader)
            plan[leader].dropBox.Add(GetItemBoxTypeByGoldenBoxRate(stage));
        for (var strays = Rng.Range(0, MostStrayBoxes + 1); strays > 0; strays--) plan[rows.GetRandom()].dropBox.Add(GetItemBoxTypeByGoldenBoxRate(stage));
        return plan;
    }

    /// <summary>The draw includes its upper end, which must not count as gold when gold has no weight.</summary>
    static ItemBoxType GetItemBoxTypeByGoldenBoxRate(RawData_Stage stage) =>
        stage.goldenBoxPercent <= 0 || Rng.Range(0, stage.silverBoxPercent + stage.goldenBoxPercent) < stage.silverBoxPercent
            ? ItemBoxType.SILVER
            : ItemBoxType.GOLD;

    static int SizeOf(RawData_Wave row) => LocalDataManager.Shared.GetUnitData(row.enemyId)?.alignSize ?? 1;

    static bool IsBoss(RawData_Wave row) => LocalDataManager.Shared.GetUnitData(row.enemyId)?.UnitType == UnitType.BOSS;
}
