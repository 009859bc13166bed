namespace Thurible.Game.Data;

/// <summary>Appends a wave to a stage.</summary>
public sealed class RawData_Stage_Wave_Linker
{
    public string stageId { get; set; } = "";
    public string waveId { get; set; } = "";
}
