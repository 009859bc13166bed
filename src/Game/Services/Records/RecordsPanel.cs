/*
 * Builds the leaderboard and achievements popups from what GameRecords reads. Each public method
 * turns its entries into row nodes, and Show puts them under a description in a dialog, opens it
 * and arranges for it to be destroyed on closing. Nothing is kept between showings, so a new one
 * reads the records again. When the host has no records or the store is unavailable, GameRecords
 * hands back an empty list, which looks here the same as having earned nothing.
 */
namespace Thurible.Game.Services;

/// <summary>The panels that show this machine's leaderboard and achievements. Each is made for one showing.</summary>
public static class RecordsPanel
{
    /// <summary>
    /// The half row leaves the last visible one cut off, a sign that the list scrolls: ten rows get
    /// 5.5 × 110 = 605 of height, three get 330.
    /// </summary>
    const float RowWidth = 1000, RowHeight = 100, RowPitch = 110, MostRowsShown = 5.5f;
    /// <summary>
    /// Scores come in hundredths of a percent, so a full clear is 100 × 100. It must keep step with
    /// GameRecords.ReportClearRate.
    /// </summary>
    const int FullScore = 10_000;

    static readonly string[] Medals = ["ui_icon_star_rainbow", "ui_icon_star", "ui_icon_star_grey"];

    public static void ShowLeaderboard() =>
        Show("Leaderboard", "T_RECORDS_LEADERBOARD", Texts.Get("T_RECORDS_LEADERBOARD_DESC"),
            [.. GameRecords.ReadScores().Select(ScoreRow)]);

    public static void ShowAchievements()
    {
        // A lookup accepts rows that share an id and yields nothing for an unknown one, where a
        // dictionary would throw. Its Count is the number of distinct ids.
        var known = LocalDataManager.Shared.GetAllAchievementData().Where(row => row.gpgsId != "").ToLookup(row => row.gpgsId);
        // An earned id without a table row drops out, and Take(1) keeps shared ids to one row, so
        // rows.Length and known.Count are counted alike.
        Node[] rows = [.. GameRecords.ReadAchievements().SelectMany(earned => known[earned.Id].Take(1), AchievementRow)];
        Show("Achievements", "T_JOURNAL_RECORDS", Texts.FormatUnbroken("T_RECORDS_ACHIEVEMENTS_DESC", rows.Length, known.Count), rows);
    }

    static void Show(string name, string titleId, string description, Node[] rows)
    {
        var popup = new BasePopup();
        Node list = rows.Length == 0
            ? Kit.Column(16, Kit.Icon("ui_icon_lobby_journal", 150).Bobbing(4), Kit.Body("T_RECORDS_EMPTY"))
            : Kit.Scroll(Axis.Vertical, RowWidth + 40, Math.Min(rows.Length, MostRowsShown) * RowPitch,
                Kit.Grid(RowWidth, RowPitch, columns: 1).With(rows));
        Kit.Dialog(name, titleId, popup.Close, Kit.Value(description, Theme.SmallSize).Wrapped(RowWidth).Colored(Theme.Mist), list)
            .Add(popup);
        popup.Node.SetParent(null, keepWorldPose: false);
        popup.OnClose.Add(popup.Node.Destroy);
        popup.Pop();
    }

    static Node ScoreRow(Score score, int index)
    {
        var bar = Kit.Bar(440, 36, index == 0 ? Theme.Gold : Theme.Blue);
        bar.Value = (float)score.Points / FullScore;
        // Rows from the fourth on have no medal name, so the icon gets null and just the rank
        // number remains. With 7525 points the text reads 75.25 and the bar stands at 0.7525.
        return Row(score.Date,
            Kit.Icon(Medals.ElementAtOrDefault(index), 80).At(-436, 0),
            Kit.Value($"{index + 1}", 32).At(-436, -3),
            Kit.Value(LocaleFormats.Now.PercentOf((score.Points / 100m).ToString("0.00", LocaleFormats.Culture)), 38, 170).Pivoted(Pivots.Right).At(-200, 0),
            bar.At(50, 0));
    }

    static Node AchievementRow(EarnedAchievement earned, RawData_Achievement row) => Row(earned.Date,
        Kit.Icon(row.IconSprite, 68).At(-436, 0),
        Kit.Text(row.name, 32, 660).Colored(Theme.Gold).Pivoted(Pivots.Left).At(-380, 19),
        Kit.Value(Goal(row), 26, 660).Pivoted(Pivots.Left).At(-380, -20));

    /// <summary>Away from the enemy's page of the journal, its goal names the enemy that it counts.</summary>
    static string Goal(RawData_Achievement row) =>
        row.KilledUnitId is { } unitId && LocalDataManager.Shared.GetUnitData(unitId) is { } unit
            ? $"{Texts.Get(unit.name)} · {Texts.Get(row.desc)}"
            : Texts.Get(row.desc);

    static Node Row(DateOnly date, params ReadOnlySpan<Node> parts) => Kit.Card(RowWidth, RowHeight).With(parts).With(
        Kit.Value(LocaleFormats.Now.DateOf(date), Theme.SmallSize).Colored(Theme.Mist).Pivoted(Pivots.Right).At(470, 0));
}
