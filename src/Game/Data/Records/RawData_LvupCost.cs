namespace Thurible.Game.Data;

/// <summary>A row of one of the three level-cost tables. Its position counts, not <see cref="curLv"/>.</summary>
public sealed class RawData_LvupCost
{
    public int curLv { get; set; }
    public int cost { get; set; }
}
