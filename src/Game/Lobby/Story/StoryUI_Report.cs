/*
 * Copies the player's progress into the widgets of the report page and runs its panel of grade
 * titles. Refresh reads PlayerDataManager.Shared in one pass, so the page shows the state at that
 * call and needs another after progress changes. OnOffGradeTitles toggles the panel, and OnUpdate
 * lets the back key shut it.
 */
namespace Thurible.Game.Lobby;

/// <summary>The page that sums up the player: power, clear rates, grade and beaten bosses.</summary>
public sealed partial class StoryUI_Report : Component
{
    /// <summary>
    /// Matched with gauges by position, so both must keep one order, and there can be no more
    /// gauges than entries here.
    /// </summary>
    static readonly (string Icon, string TextId, Func<PlayerDataManager, float> Rate)[] Rates =
    [
        ("ui_icon_lobby_lvup", "T_REPORT_GROWTH", progress => progress.GetContentsClearRate_Growth()),
        (Config.TexName_Weapon, "T_REPORT_WEAPON", progress => progress.GetContentsClearRate_Weapon()),
        ("ui_icon_map", "T_REPORT_STAGE", progress => progress.GetContentsClearRate_Stage()),
        (Config.TexName_Relic, "T_REPORT_RELIC", progress => progress.GetContentsClearRate_Relic()),
        ("ui_icon_lobby_journal", "T_REPORT_ACHV", progress => progress.GetContentsClearRate_Achv()),
        ("ui_icon_skull", "T_REPORT_BOSS", progress => progress.GetContentsClearRate_BossKill()),
    ];

    public void Refresh()
    {
        var progress = PlayerDataManager.Shared;
        curWeapon.SpriteName = "thumb_" + progress.GetEquipedWeaponInfo().wepId;
        curBattlePower.Text = TextFormatter.Format(progress.GetPlayerTotalPower(), TextFormatType.Number);
        chalPointLabel.ShowNumber(progress.ChalPoint, "D");
        foreach (var (index, (_, fill, percent)) in gauges.Index())
        {
            fill.ShowShare(Rates[index].Rate(progress));
            // Read back from the bar's horizontal scale, not from the rate, so ShowShare has to
            // run first. A scale of 0.425 is formatted from 42.5.
            percent.Text = TextFormatter.Format(fill.Node.ScaleX * 100, TextFormatType.Percent_F1);
        }
        text_Grade.Text = progress.GetContentsClearGrade_Text();
        text_GradeDesc.SetLocaleText(progress.GetContentsClearGrade_TitleText());
        var grade = progress.GetContentsClearGrade_Index();
        foreach (var (index, title) in gradeTitles.Index())
        {
            // With grade 2, titles 0 and 1 are cream, title 2 is gold, and from 3 on they read
            // "???" in mist.
            title.Text = index > grade ? "???" : Texts.Get(Config.GradeTitleText[index]);
            title.Color = index == grade ? Theme.Gold : index < grade ? Theme.Cream : Theme.Mist;
        }
        foreach (var boss in bsCheckerList) boss.Refresh();
    }

    void OnOffGradeTitles() => gradeTitlesObject.Active = !gradeTitlesObject.Active;

    protected override void OnUpdate()
    {
        // On the next tick, so that the same press does not also close the screen beneath.
        if (gradeTitlesObject.Active && World.Current.Input.WasPressed(Key.Back)) World.Current.Post(() => gradeTitlesObject.Active = false);
    }
}
