namespace Thurible.Game.Data;

/// <summary>A bonus granted by a weapon, a charm or a technology.</summary>
public sealed class RawData_Perk
{
    public string id { get; set; } = "";
    public string icon { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";

    /// <summary>"STAT" pairs the keys of fxCode with fxAmount; "SYSTEM" names a handler in fxCode.</summary>
    public string fxType { get; set; } = "";
    public string fxCode { get; set; } = "";
    public string fxAmount { get; set; } = "";

    public string[] Codes => field ??= Column.List(fxCode);
    public string[] Amounts => field ??= Column.List(fxAmount);
}
