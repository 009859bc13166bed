/*
 * Holds one row of sell prices with a column per tier, so a price takes two steps:
 * DesignTables.SellPrices finds the row by num, then PriceOf picks the column.
 */
namespace Thurible.Game.Data;

/// <summary>The sell prices of all tiers at one enhance level.</summary>
public sealed class RawData_WepSellPrice
{
    public int num { get; set; }
    public int tier1 { get; set; }
    public int tier2 { get; set; }
    public int tier3 { get; set; }
    public int tier4 { get; set; }
    public int tier5 { get; set; }
    public int tier6 { get; set; }
    public int tier7 { get; set; }
    public int tier8 { get; set; }
    public int tier9 { get; set; }
    public int tier10 { get; set; }
    public int tier11 { get; set; }
    public int tier12 { get; set; }
    public int tier13 { get; set; }

    /// <summary>
    /// A tier outside 1 to 13 gives 0 instead of throwing, so PriceOf(14) is 0; another tier needs
    /// both a property and an arm here.
    /// </summary>
    public int PriceOf(int tier) => tier switch
    {
        1 => tier1,
        2 => tier2,
        3 => tier3,
        4 => tier4,
        5 => tier5,
        6 => tier6,
        7 => tier7,
        8 => tier8,
        9 => tier9,
        10 => tier10,
        11 => tier11,
        12 => tier12,
        13 => tier13,
        _ => 0,
    };
}
