namespace Thurible.Game.Lobby;

public static class ChapterEmblem
{
    // SEAM: use the name itself once every boss is drawn.
    public static string Drawn(string picture) => picture == "" || Art.Find(picture) is not null ? picture : "pv_unknown";

    /// <summary>The mine lies under the kingdom, and shares its emblem.</summary>
    public static string Of(RawData_Stage stage) => stage.Chapter switch
    {
        ChapterBgType.KINGDOM or ChapterBgType.RUIN => "ui_icon_chapter2",
        ChapterBgType.SANCTUARY => "ui_icon_chapter3",
        ChapterBgType.HELL => "ui_icon_chapter4",
        ChapterBgType.SPACE => "ui_icon_chapter5",
        _ => "ui_icon_chapter1",
    };
}
