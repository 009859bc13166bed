/*
 * Plain row of the WepTranInfo table; DesignTables keys it by tier, so a repeated tier stops the
 * load.
 */
namespace Thurible.Game.Data;

/// <summary>The costs of one weapon tier.</summary>
public sealed class RawData_WepTranInfo
{
    public int tier { get; set; }
    public int enhCostPerExp { get; set; }
    public int transCost { get; set; }
    public int transCost_Censer { get; set; }
    public int convertCost { get; set; }
    public int enchantSlot { get; set; }
}
