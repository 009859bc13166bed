/*
 * Holds one row of plain columns; perk stays an unchecked id, and a column that is never set reads
 * as empty, not null.
 */
namespace Thurible.Game.Data;

/// <summary>A collectable charm.</summary>
public sealed class RawData_Charm
{
    public string id { get; set; } = "";
    public string texture { get; set; } = "";
    public string name { get; set; } = "";
    public string fxDesc { get; set; } = "";
    public string desc { get; set; } = "";
    public string perk { get; set; } = "";
    public string whereToGet { get; set; } = "";
}
