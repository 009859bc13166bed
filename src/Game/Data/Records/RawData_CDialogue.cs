/*
 * Holds one row of plain columns, with nothing parsed or checked here.
 */
namespace Thurible.Game.Data;

/// <summary>A cartoon cutscene.</summary>
public sealed class RawData_CDialogue
{
    public string id { get; set; } = "";
    public string title { get; set; } = "";
    public string unlockStage { get; set; } = "";
}
