/*
 * Lays out the report page: the hero's panel on the left, gauges and boss tiles on the right, and
 * a hidden table of grades over the right side. Labels, gauges and tiles are created as fields,
 * mostly empty, so that they can be filled later without searching the nodes. The constructor
 * builds the table, then Build places the panels around the page's centre.
 */
namespace Thurible.Game.Lobby;

public sealed partial class StoryUI_Report
{
    /// <summary>
    /// The panels take 510 + 1190 = 1700 of the page's 1720, which leaves a gap of 20 between them.
    /// </summary>
    const float HeroWidth = 510, RecordWidth = 1190, Height = StoryUI.PageHeight, BarWidth = 440;

    readonly Image curWeapon = Kit.Icon(null, 84).Named("curWeapon");
    readonly Label curBattlePower = Figure("curBattlePower"), chalPointLabel = Figure("chalPointLabel");
    readonly Label text_Grade = Kit.Value("", 112, 200).Colored(Theme.Gold).Named("text_Grade");
    // Small enough for the longest nickname in every language, on a ribbon that reaches a little past the panel.
    readonly Label text_GradeDesc = Kit.Value("", 30).Named("text_GradeDesc");
    /// <summary>
    /// One gauge for each entry of Rates, in the same order: Gauge(int) reads both by one index.
    /// </summary>
    readonly (Image Bar, Image Fill, Label Percent)[] gauges = [.. Rates.Select(_ => Gauge())];
    /// <summary>
    /// Runs parallel to Config.GradeText, whose grade GradeTable puts beside the title of the same
    /// index.
    /// </summary>
    readonly Label[] gradeTitles = [.. Config.GradeText.Select(_ => Kit.Value("", 28, 250))];
    readonly StoryUI_BSChecker[] bsCheckerList = [.. StoryUI_BSChecker.BuildAll()];
    readonly Node gradeTitlesObject;

    /// <summary>
    /// The field initialisers have already run, so GradeTable finds the labels in gradeTitles.
    /// </summary>
    StoryUI_Report()
    {
        gradeTitlesObject = GradeTable().Named("gradeTitlesObject").Hidden();
        // While the grades are up, the back key closes them rather than the screen beneath.
        gradeTitlesObject.Add<BackKeyGuard>();
    }

    public static StoryUI_Report Build()
    {
        var page = new StoryUI_Report();
        // Gives 265, which puts the panel's right edge at 265 + 595 = 860, the edge of the page.
        // The grade table shares this place and comes last, to lie over the panel.
        const float RecordX = (StoryUI.PageWidth - RecordWidth) / 2;
        return page.OnNode("ui_report").With(
            page.HeroPanel().At((HeroWidth - StoryUI.PageWidth) / 2, 0),
            page.RecordPanel().At(RecordX, 0),
            page.gradeTitlesObject.At(RecordX, 0));
    }

    /// <summary>
    /// Pivoted on the left, so x is where the text starts, however long the value grows.
    /// </summary>
    static Label Figure(string name) => Kit.Value("", 40, 300).Inked().Pivoted(Pivots.Left).Named(name);

    /// <summary>
    /// The frame ends at -160 + 48 = -112, so caption and value start 20 to its right.
    /// </summary>
    static Node Line(Node icon, string captionId, Label value) => Kit.Group(HeroWidth - 80, 96,
        Kit.Frame(Config.FrameTex_Normal, 96, 96).With(icon).At(-160, 0),
        Kit.Text(captionId, 26, 300).Inked(Theme.Sepia).Pivoted(Pivots.Left).At(-92, 24),
        value.At(-92, -18));

    Node HeroPanel() => Kit.Parchment(HeroWidth, Height).With(
        Kit.Rays(460, Theme.Gold).At(0, 180),
        Kit.Frame("kit_disc", 190, 36).Colored(Theme.Sepia.Faded(0.3f)).At(-70, -8),
        HeroWeapon.Figure(100).At(-70, -8),
        Kit.Text("T_REPORT_GRADE", 28, 200).Inked(Theme.Sepia).At(126, 392),
        text_Grade.At(126, 318).Pulsing(1.05f, 1.2f),
        Kit.Ribbon(text_GradeDesc, HeroWidth + 30).At(0, -84),
        Kit.HelpButton("bt_Grades", OnOffGradeTitles, 68).At(-186, 328),
        Line(curWeapon, "T_REPORT_POWER", curBattlePower).At(0, -212),
        Kit.Rule(HeroWidth - 80).At(0, -280),
        Line(Kit.Icon("ui_icon_lobby_galaxy", 76), "T_GALAXY_C_POINTS", chalPointLabel).At(0, -348));

    /// <summary>
    /// Six columns of 186 make 1116 and two gauges of 560 make 1120, both within the panel's 1190.
    /// A wider cell or another column has to keep to that.
    /// </summary>
    Node RecordPanel() => Kit.Panel(RecordWidth, Height).With(
        Kit.Grid(560, 92, columns: 2).With([.. Enumerable.Range(0, Rates.Length).Select(Gauge)]).At(0, 272),
        Kit.Rule(RecordWidth - 80).At(0, 118),
        Kit.Grid(186, 258, columns: 6).With([.. bsCheckerList]).At(0, -152));

    /// <summary>
    /// Kit.Gauge has to stay first in the tuple: it hands out fill, which the second element reads.
    /// </summary>
    static (Image, Image, Label) Gauge() => (Kit.Gauge(BarWidth, 32, Theme.Green, out var fill), fill, Kit.Value("", 28).Colored(Theme.Gold));

    Node Gauge(int index) => new("Gauge",
        Kit.Icon(Rates[index].Icon, 76).At(-230, 0),
        Kit.Text(Rates[index].TextId, 28, 300).Pivoted(Pivots.Left).At(-174, 20),
        gauges[index].Percent.Pivoted(Pivots.Right).At(252, 20),
        gauges[index].Bar.At(40, -18));

    /// <summary>
    /// Cards of 356 by 128 in cells of 370 by 144 leave gaps of 14 and 16. Its close button calls
    /// the same OnOffGradeTitles as the help button on the hero's panel.
    /// </summary>
    Node GradeTable()
    {
        var cells = gradeTitles.Select((title, index) =>
            Kit.Card(356, 128).With(Kit.Value(Config.GradeText[index], 44).Colored(Theme.Gold).At(-128, 0), title.At(40, 0)).Node);
        return Kit.Panel(RecordWidth, Height).PoppingIn().With(
            Kit.Text("T_REPORT_GRADE_TITLES", Theme.HeadingSize, 800).At(0, 372),
            Kit.Grid(370, 144, columns: 3).With([.. cells]).At(0, -42),
            Kit.RoundButton("Close", "ui_icon_close", OnOffGradeTitles, 72).At(520, 372));
    }
}
