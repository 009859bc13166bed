/*
 * Holds one story row, whose cartoon ids are split from a single column on first read.
 */
namespace Thurible.Game.Data;

/// <summary>A chapter of the story screen.</summary>
public sealed class RawData_Story
{
    public string id { get; set; } = "";
    public int index { get; set; }
    public string unlockStage { get; set; } = "";
    public string clearStage { get; set; } = "";
    public string title { get; set; } = "";
    public string mission { get; set; } = "";
    public string desc1 { get; set; } = "";
    public string desc2 { get; set; } = "";
    public string unitTex { get; set; } = "";
    public string cartoonDialogues { get; set; } = "";

    /// <summary>
    /// Only the colon separates: "a:b" gives two ids, while "a,b" stays one. An empty column gives
    /// an empty array.
    /// </summary>
    public string[] Cartoons => field ??= Column.List(cartoonDialogues, ":");
}
