namespace Thurible.Game.Data;

/// <summary>One line of a hub figure; several rows share an id.</summary>
public sealed class RawData_NpcTalk
{
    public string id { get; set; } = "";
    public string talk { get; set; } = "";
}
