namespace Thurible.Game.Data;

/// <summary>One line of a portrait dialogue; the rows of one id play in order.</summary>
public sealed class RawData_Dialogue
{
    public string id { get; set; } = "";
    public string portrait { get; set; } = "";

    /// <summary>"PORT" for a portrait, any other text for a unit picture, empty for no picture.</summary>
    public string pType { get; set; } = "";
    public string pos { get; set; } = "";
    public string name { get; set; } = "";
    public string talk { get; set; } = "";
}
