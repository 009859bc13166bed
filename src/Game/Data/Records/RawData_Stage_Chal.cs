namespace Thurible.Game.Data;

/// <summary>What a challenge stage has beyond its row in the Stage table, under the same id.</summary>
public sealed class RawData_Stage_Chal
{
    public string id { get; set; } = "";

    /// <summary>Its place in the save's list of challenge levels.</summary>
    public int index { get; set; }
    public string unlockStage { get; set; } = "";

    /// <summary>Enemy levels added by each challenge level above 1.</summary>
    public float level_inc { get; set; } = 1;
}
