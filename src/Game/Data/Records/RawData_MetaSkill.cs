namespace Thurible.Game.Data;

/// <summary>A skill node of a technology, or the description of a companion's skill.</summary>
public sealed class RawData_MetaSkill
{
    public string id { get; set; } = "";
    public string category { get; set; } = "";
    public string icon { get; set; } = "";
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public int unlockLv { get; set; }
    public string perk { get; set; } = "";
}
