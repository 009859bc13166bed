namespace Thurible.Game.Data;

/// <summary>One enemy of a wave; the rows of one id form the wave.</summary>
public sealed class RawData_Wave
{
    public string id { get; set; } = "";
    public int row { get; set; } = 1;
    public bool isElite { get; set; }
    public string enemyId { get; set; } = "";
}
