namespace Thurible.Game.Data;

/// <summary>The skill that a weapon gives the hero.</summary>
public sealed class RawData_WeaponSkill
{
    public string id { get; set; } = "";
    public string icon { get; set; } = "";
    public int cost { get; set; } = 1;
    public string name { get; set; } = "";
    public string desc { get; set; } = "";
    public string skillId { get; set; } = "";
}
