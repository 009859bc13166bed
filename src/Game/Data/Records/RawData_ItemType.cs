namespace Thurible.Game.Data;

/// <summary>How a kind of item is shown.</summary>
public sealed class RawData_ItemType
{
    public string id { get; set; } = "";
    public string texture { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
}
