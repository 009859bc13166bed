/*
 * Plain row of WepEnhInfo, which DesignTables loads into Enhances keyed by num.
 */
namespace Thurible.Game.Data;

/// <summary>One weapon enhance level.</summary>
public sealed class RawData_WepEnhInfo
{
    public int num { get; set; }
    public float dmgMult { get; set; }
    public int reqAccExp { get; set; }
}
