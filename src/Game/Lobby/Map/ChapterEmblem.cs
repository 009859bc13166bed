namespace Thurible.Game.Lobby;

public static class ChapterEmblem
{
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
